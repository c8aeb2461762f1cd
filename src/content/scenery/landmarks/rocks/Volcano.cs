using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Paint;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.Rocks;

/// <summary>
/// A smoking volcano a hundred metres high: a craggy cone of dark rock, glowing lava in its crater
/// and running down its flanks, and a plume of grey smoke over it.
/// </summary>
public static class Volcano
{
    public const string Name = "Volcano";

    public static SceneObject Build(Transform parent, Vector3 at, float yaw, SceneryTheme theme)
    {
        var s = new Sculpture();
        var p = theme.Palette;
        var h = new Hash(31);
        var rock = Color.Lerp(p.RockDark, new Color(0.18f, 0.14f, 0.13f), 0.6f);
        // Stacked frustums with a little jitter make a rough cone.
        float y = -4f,
            r = 170f;
        for (var tier = 0; tier < 5; tier++)
        {
            var height = 24f;
            var top = r * 0.76f;
            s.Solid.Color = Color.Lerp(rock, p.Rock * 0.7f, h.Next() * 0.4f);
            s.Solid.Cylinder(new Vector3(h.Next() * 4f, y, h.Next() * 4f), r, top, height, segments: 11, smooth: false);
            y += height - 2f;
            r = top;
        }
        // The crater's glowing lake and the lava streaks down the sides.
        var lava = new Color(1f, 0.38f, 0.08f);
        s.Light.Color = lava;
        s.Light.Cylinder(new Vector3(0f, y - 3f, 0f), r * 0.8f, r * 0.8f, 3.4f, segments: 11, smooth: false);
        for (var k = 0; k < 7; k++)
        {
            var a = k * MathF.Tau / 7f + h.Next() * 0.4f;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            var from = dir * r * 0.9f + new Vector3(0f, y - 1f, 0f);
            var to = dir * (135f + h.Next() * 25f) + new Vector3(0f, 6f + h.Next() * 8f, 0f);
            LandmarkParts.Beam(s.Light, from, to, 3.2f + h.Next() * 2f);
        }
        // Smoke: grey puffs climbing and leaning with the wind.
        for (var k = 0; k < 5; k++)
        {
            s.Solid.Color = Color.Lerp(new Color(0.35f, 0.33f, 0.33f), new Color(0.72f, 0.7f, 0.68f), k / 4f);
            s.Solid.Sphere(
                new Vector3(k * 12f, y + 12f + k * 11f, k * 4f),
                20f + k * 6f,
                segments: 8,
                rings: 5,
                flat: true
            );
        }
        return s.Place(Name, parent, at, yaw, theme);
    }
}
