using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.Sky;

/// <summary>
/// An airship a hundred metres long come down on the mountainside: its silver envelope tilted nose-first into
/// the snow, ribbed with bands, its tail fins in the air, the gondola torn loose beside it and a beacon still lit.
/// </summary>
public static class CrashedAirship
{
    public const string Name = "Crashed airship";

    public static SceneObject Build(Transform parent, Vector3 at, float yaw, SceneryTheme theme)
    {
        var s = new Sculpture();
        var p = theme.Palette;
        var tilt =
            Matrix4x4.CreateRotationX(-0.38f)
            * Matrix4x4.CreateRotationZ(0.12f)
            * Matrix4x4.CreateTranslation(0f, 16f, 0f);
        s.Steel.Color = new Color(0.78f, 0.8f, 0.84f);
        s.Steel.Placement = Matrix4x4.CreateScale(18f, 18f, 55f) * tilt;
        s.Steel.Sphere(Vector3.Zero, 1f, segments: 18, rings: 10);
        // Bands round the envelope in the theme's accent.
        s.Solid.Color = p.Accent;
        for (var k = -3; k <= 3; k++)
        {
            var z = k * 13f;
            var r = 18.3f * MathF.Sqrt(MathF.Max(0f, 1f - z * z / (55f * 55f)));
            s.Solid.Placement = Matrix4x4.CreateScale(r, r, 1.6f) * Matrix4x4.CreateTranslation(0f, 0f, z) * tilt;
            s.Solid.Cylinder(new Vector3(0f, 0f, 0f), 1f, 1f, 1f, segments: 18, caps: false);
        }
        // Tail fins, high in the air at the back.
        s.Solid.Color = p.Accent;
        s.Solid.Placement = tilt;
        s.Solid.Box(new Vector3(0f, 14f, -46f), new Vector3(1.2f, 16f, 14f));
        s.Solid.Box(new Vector3(0f, -14f, -46f), new Vector3(1.2f, 16f, 14f));
        s.Solid.Box(new Vector3(14f, 0f, -46f), new Vector3(16f, 1.2f, 14f));
        s.Solid.Box(new Vector3(-14f, 0f, -46f), new Vector3(16f, 1.2f, 14f));
        s.Solid.Placement = Matrix4x4.Identity;
        // The gondola on its side in the snow, and the beacon on it.
        s.Solid.Color = p.Barrier;
        s.Solid.Placement = Matrix4x4.CreateRotationZ(0.5f) * Matrix4x4.CreateTranslation(30f, 3f, 20f);
        s.Solid.Box(Vector3.Zero, new Vector3(7f, 5f, 22f));
        s.Light.Color = p.Glow;
        s.Light.Placement = s.Solid.Placement;
        for (var z = -8f; z <= 8f; z += 4f)
            s.Light.Box(new Vector3(3.55f, 0.6f, z), new Vector3(0.1f, 1.6f, 2.4f));
        s.Solid.Placement = s.Light.Placement = Matrix4x4.Identity;
        s.Light.Color = new Color(1f, 0.2f, 0.15f);
        s.Light.Sphere(new Vector3(0f, 40f, -34f), 1.6f, 10, 6);
        // Snow heaped where the nose went in.
        s.Solid.Color = Color.White;
        s.Solid.Sphere(new Vector3(0f, -4f, 44f), 22f, segments: 10, rings: 5, flat: true);
        return s.Place(Name, parent, at, yaw, theme);
    }
}
