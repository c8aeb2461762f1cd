using System.Numerics;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using static Rampline.Content.Scenery.Roads.TemplateParts;

namespace Rampline.Content.Scenery.Roads;

/// <summary>
/// The road's lamps in staggered pairs, one spacing group a side so their rhythm runs on from one template to
/// the next; after dark each lights a pool of road under its head.
/// </summary>
internal sealed class RoadLamps(SceneryTheme theme, ThemeMaterials m)
{
    /// <summary>Spacing groups of the lamps on the left and on the right.</summary>
    public const int Left = 1,
        Right = 2;

    private readonly Mesh lamp = RoadsideMeshes.Lamp(theme.Palette.Pole);

    /// <summary>Sets out both rows, their poles <paramref name="across"/> metres from the centre line and <paramref name="up"/> above the road.</summary>
    public void Place(SceneObject root, float across, float up = 0f)
    {
        Material[] materials = [m.Metal, m.Glow];
        Lit(
            Spaced(root, "Lamp", lamp, materials, new Vector3(-across, up, 0f), 0f, Left, 12f, 38f, drawDistance: 600f)
        );
        Lit(
            Spaced(
                root,
                "Lamp",
                lamp,
                materials,
                new Vector3(across, up, 0f),
                180f,
                Right,
                37f,
                13f,
                drawDistance: 600f
            )
        );
    }

    private void Lit(SceneObject lampPart)
    {
        if (theme.LampLight <= 0f)
            return;
        var light = new SceneObject("Light", lampPart.Transform);
        light.Transform.LocalPosition = new Vector3(2.9f, 8.4f, 0f);
        light.AddComponent(
            new Light
            {
                Type = LightType.Point,
                Color = theme.Palette.Glow,
                Intensity = theme.LampLight,
                Range = 26f,
                Shadows = false,
            }
        );
    }
}
