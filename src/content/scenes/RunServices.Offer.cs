/*
 * Builds the offer screen under the kept root when Ensure runs.
 */
using Rampline.Content.Screens.Modes.Offer;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenes;

public static partial class RunServices
{
    static partial void Offer(SceneObject root) => OfferScreen.Build(root.Transform);
}
