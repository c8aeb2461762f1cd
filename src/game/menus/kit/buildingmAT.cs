using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Kit;

/// <summary>Gives a building the material of the scene it stands in: one of four looks, or a random one in scene 0.</summary>
public sealed class buildingmAT : Component
{
    public List<Material> mats = [];

    protected override void OnStart()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (renderer is null || mats.Count == 0 || Runtime.ActiveScene is not { } scene)
            return;
        var index = MaterialFor(scene.Number, mats.Count);
        if (index >= 0)
            renderer.Material = mats[index];
    }

    /// <summary>The entry for a scene number, or −1 to keep the material: 0 picks at random, 1–12 cycle through four.</summary>
    public static int MaterialFor(int sceneNumber, int count)
    {
        var index = sceneNumber switch
        {
            0 => Chance.Looks.Range(0, count),
            >= 1 and <= 12 => (sceneNumber - 1) % 4,
            _ => -1,
        };
        return index < count ? index : -1;
    }
}
