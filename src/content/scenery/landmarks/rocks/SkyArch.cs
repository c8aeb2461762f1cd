using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Paint;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.Rocks;

/// <summary>
/// A natural stone arch two hundred metres high in banded red rock, rising from two buttes; its span is higher
/// than the road in the sky, with a glowing sun disc framed beneath it.
/// </summary>
public static class SkyArch
{
    public const string Name = "Sun arch";

    public static SceneObject Build(Transform parent, Vector3 at, float yaw, SceneryTheme theme)
    {
        var s = new Sculpture();
        var p = theme.Palette;
        var h = new Hash(5);
        const float Span = 110f,
            Rise = 190f;
        for (var k = 0; k <= 24; k++)
        {
            var a = MathF.PI * k / 24f;
            var spot = new Vector3(
                -MathF.Cos(a) * Span,
                MathF.Sin(a) * Rise * 0.35f + Rise * 0.65f * MathF.Min(1f, MathF.Sin(a) * 3f),
                0f
            );
            s.Solid.Color = Color.Lerp(p.Rock, p.RockDark, (k % 3) / 2f * 0.5f + h.Next() * 0.2f);
            var size = 30f - MathF.Sin(a) * 12f;
            s.Solid.Box(spot, new Vector3(size, size * 0.9f, 26f));
        }
        // The buttes the arch stands on.
        foreach (var x in new[] { -Span, Span })
        {
            s.Solid.Color = p.RockDark;
            s.Solid.Cylinder(new Vector3(x, -4f, 0f), 40f, 28f, 60f, segments: 8, smooth: false);
        }
        s.Light.Color = new Color(1f, 0.78f, 0.4f);
        s.Light.Placement = Matrix4x4.CreateRotationX(MathF.PI * 0.5f) * Matrix4x4.CreateTranslation(0f, 120f, -40f);
        s.Light.Cylinder(Vector3.Zero, 34f, 34f, 1f, segments: 24);
        return s.Place(Name, parent, at, yaw, theme);
    }
}
