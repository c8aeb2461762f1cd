using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.Sky;

/// <summary>
/// A lighthouse standing on a rock that floats over the harbour: a red-and-white striped tower, a gallery and
/// a glowing lamp room, its beam reaching out across the sky road.
/// </summary>
public static class SkyLighthouse
{
    public const string Name = "Sky lighthouse";

    public static SceneObject Build(Transform parent, Vector3 at, float yaw, SceneryTheme theme)
    {
        var s = new Sculpture();
        var p = theme.Palette;
        s.Solid.Color = p.RockDark;
        s.Solid.Cylinder(new Vector3(0f, -70f, 0f), 0f, 30f, 70f, segments: 9, smooth: false);
        s.Solid.Color = p.Foliage;
        s.Solid.Cylinder(new Vector3(0f, 0f, 0f), 30f, 28f, 2f, segments: 9, smooth: false);
        const int Bands = 8;
        for (var k = 0; k < Bands; k++)
        {
            s.Solid.Color = k % 2 == 0 ? Color.White : new Color(0.8f, 0.12f, 0.12f);
            var r0 = 9f - k * 0.55f;
            s.Solid.Cylinder(new Vector3(0f, 2f + k * 7f, 0f), r0, r0 - 0.55f, 7f, segments: 14, caps: false);
        }
        var top = 2f + Bands * 7f;
        s.Steel.Color = new Color(0.15f, 0.15f, 0.18f);
        s.Steel.Cylinder(new Vector3(0f, top, 0f), 7f, 7f, 1f, segments: 14);
        s.Light.Color = new Color(1f, 0.92f, 0.6f);
        s.Light.Cylinder(new Vector3(0f, top + 1f, 0f), 4f, 4f, 6f, segments: 12);
        s.Steel.Cylinder(new Vector3(0f, top + 7f, 0f), 5f, 0.5f, 4f, segments: 12);
        // The beam: a long faint cone out of the lamp room.
        s.Light.Color = new Color(1f, 0.9f, 0.6f) * 0.55f;
        s.Light.Placement =
            Matrix4x4.CreateRotationZ(-MathF.PI * 0.5f + 0.08f) * Matrix4x4.CreateTranslation(0f, top + 4f, 0f);
        s.Light.Cylinder(Vector3.Zero, 2f, 18f, 220f, segments: 10, caps: false);
        return s.Place(Name, parent, at, yaw, theme);
    }
}
