/*
 * Implements the Keys hook by adding an object with a BuildKey component.
 */
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Runner;

namespace Rampline.Content.Scenes.Sidegame;

public static partial class IngameScene
{
    static partial void Keys(PlayerController runner) => new SceneObject("Build Key").AddComponent<BuildKey>();
}
