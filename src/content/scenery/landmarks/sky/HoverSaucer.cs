using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.Sky;

/// <summary>
/// A flying saucer a hundred metres wide hovering over the city: a dark disc ringed with neon lights, a glowing
/// dome on top and a pale tractor beam falling to the streets below.
/// </summary>
public static class HoverSaucer
{
    public const string Name = "Hover saucer";

    public static SceneObject Build(Transform parent, Vector3 at, float yaw, SceneryTheme theme)
    {
        var s = new Sculpture();
        var p = theme.Palette;
        s.Steel.Color = new Color(0.2f, 0.22f, 0.28f);
        s.Steel.Cylinder(new Vector3(0f, -6f, 0f), 18f, 52f, 6f, segments: 24, smooth: false);
        s.Steel.Cylinder(new Vector3(0f, 0f, 0f), 52f, 30f, 7f, segments: 24, smooth: false);
        s.Light.Color = p.Glow;
        s.Light.Placement = Matrix4x4.CreateScale(1f, 0.55f, 1f) * Matrix4x4.CreateTranslation(0f, 7f, 0f);
        s.Light.Sphere(Vector3.Zero, 22f, segments: 16, rings: 8);
        s.Light.Placement = Matrix4x4.Identity;
        for (var k = 0; k < 24; k++)
        {
            var a = k * MathF.Tau / 24f;
            s.Light.Color = k % 2 == 0 ? p.Accent : p.Glow;
            s.Light.Sphere(new Vector3(MathF.Cos(a) * 52.5f, 0f, MathF.Sin(a) * 52.5f), 1.8f, 8, 5);
        }
        s.Light.Color = p.Glow * 0.35f;
        s.Light.Cylinder(new Vector3(0f, -400f, 0f), 40f, 16f, 394f, segments: 16, caps: false);
        return s.Place(Name, parent, at, yaw, theme);
    }
}
