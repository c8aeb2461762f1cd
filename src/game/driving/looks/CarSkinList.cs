using Rampline.Engine.Graphics;
using Rampline.Engine.Resources;

namespace Rampline.Game.Driving.Looks;

/// <summary>The skins the garage sells, by the index stored in "currentCarMaterials"; content registers them.</summary>
public static class CarSkinList
{
    public const string ResourcePath = "Cars/Skins";

    public static IReadOnlyList<Material> All => Resources.Load<IReadOnlyList<Material>>(ResourcePath) ?? [];
}
