using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.City;

/// <summary>
/// A black glass pyramid ninety metres high, its edges and tiers traced in neon, with a beam of light rising
/// from its tip into the night.
/// </summary>
public static class NeonPyramid
{
    public const string Name = "Neon pyramid";

    public static SceneObject Build(Transform parent, Vector3 at, float yaw, SceneryTheme theme)
    {
        var s = new Sculpture();
        var p = theme.Palette;
        const float Half = 70f,
            Height = 90f;
        s.Steel.Color = new Color(0.05f, 0.06f, 0.1f);
        s.Steel.Cylinder(new Vector3(0f, 0f, 0f), Half * 1.414f, 0f, Height, segments: 4, smooth: false);
        var apex = new Vector3(0f, Height, 0f);
        var neon = p.Glow;
        var pink = p.Accent;
        for (var k = 0; k < 4; k++)
        {
            var a = MathF.PI * 0.5f * k;
            var corner = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * Half * 1.414f;
            s.Light.Color = neon;
            LandmarkParts.Beam(s.Light, corner, apex, 1.2f);
            // Tiers: rings of neon at a third and two thirds up.
            for (var tier = 1; tier <= 3; tier++)
            {
                var t = tier / 4f;
                var next =
                    new Vector3(MathF.Cos(a + MathF.PI * 0.5f), 0f, MathF.Sin(a + MathF.PI * 0.5f)) * Half * 1.414f;
                var lift = new Vector3(0f, Height * t, 0f);
                s.Light.Color = tier % 2 == 0 ? neon : pink;
                LandmarkParts.Beam(s.Light, corner * (1f - t) + lift, next * (1f - t) + lift, 0.8f);
            }
        }
        s.Light.Color = neon * 0.8f;
        s.Light.Cylinder(apex, 1.4f, 5f, 260f, segments: 8, caps: false);
        return s.Place(Name, parent, at, yaw, theme);
    }
}
