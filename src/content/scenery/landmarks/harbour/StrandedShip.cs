using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.Harbour;

/// <summary>
/// A container ship run aground in the harbour, a hundred and sixty metres long and listing: a dark hull with a
/// red waterline, stacks of coloured containers, a white bridge tower with lit windows and a funnel.
/// </summary>
public static class StrandedShip
{
    public const string Name = "Stranded cargo ship";

    public static SceneObject Build(Transform parent, Vector3 at, float yaw, SceneryTheme theme)
    {
        var s = new Sculpture();
        var p = theme.Palette;
        var list = Matrix4x4.CreateRotationZ(0.09f) * Matrix4x4.CreateTranslation(0f, -4f, 0f);
        foreach (var b in new[] { s.Solid, s.Steel, s.Light })
            b.Placement = list;
        s.Solid.Color = new Color(0.62f, 0.12f, 0.1f);
        s.Solid.Box(new Vector3(0f, 3f, 0f), new Vector3(26f, 6f, 150f));
        s.Solid.Color = new Color(0.12f, 0.16f, 0.22f);
        s.Solid.Box(new Vector3(0f, 12f, 0f), new Vector3(26f, 12f, 150f));
        // The bow: a wedge of two slanted faces.
        s.Solid.Cylinder(new Vector3(0f, 0f, 75f), 13f, 13f, 18f, segments: 3, smooth: false);
        Color[] colours =
        [
            new(0.85f, 0.35f, 0.12f),
            new(0.15f, 0.45f, 0.7f),
            new(0.9f, 0.75f, 0.2f),
            new(0.2f, 0.6f, 0.35f),
            new(0.75f, 0.2f, 0.25f),
        ];
        for (var row = 0; row < 8; row++)
        for (var col = 0; col < 3; col++)
        for (var tier = 0; tier < 2 + (row + col) % 3; tier++)
        {
            s.Solid.Color = colours[(row * 3 + col + tier * 2) % colours.Length];
            s.Solid.Box(
                new Vector3(-8f + col * 8f, 20.6f + tier * 2.8f, 50f - row * 13f),
                new Vector3(7.6f, 2.6f, 12f)
            );
        }
        // The bridge tower at the stern, its lit windows and the funnel.
        s.Solid.Color = new Color(0.92f, 0.92f, 0.9f);
        s.Solid.Box(new Vector3(0f, 30f, -62f), new Vector3(24f, 24f, 14f));
        s.Light.Color = p.Glow;
        for (var f = 0; f < 4; f++)
            s.Light.Box(new Vector3(0f, 22f + f * 5f, -54.9f), new Vector3(20f, 1.6f, 0.2f));
        s.Solid.Color = p.Accent;
        s.Solid.Cylinder(new Vector3(0f, 42f, -66f), 3.5f, 3f, 12f, segments: 10);
        s.Light.Color = new Color(1f, 0.2f, 0.15f);
        s.Light.Sphere(new Vector3(0f, 46f, -58f), 1f, 8, 5);
        return s.Place(Name, parent, at, yaw, theme);
    }
}
