using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Paint;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.Towers;

/// <summary>
/// A stunt crew's tower of giant tyres, seventy metres high above the trees, each tyre a little askew, with
/// painted rims, a wooden jump platform jutting from its top and a flag over it.
/// </summary>
public static class TyreTower
{
    public const string Name = "Tyre tower";

    public static SceneObject Build(Transform parent, Vector3 at, float yaw, SceneryTheme theme)
    {
        var s = new Sculpture();
        var p = theme.Palette;
        var h = new Hash(7);
        var rubber = new Color(0.09f, 0.09f, 0.1f);
        var y = 0f;
        for (var k = 0; k < 10; k++)
        {
            var x = (h.Next() - 0.5f) * 2.5f;
            var z = (h.Next() - 0.5f) * 2.5f;
            var r = 11f - k * 0.35f;
            s.Solid.Color = rubber;
            s.Solid.Cylinder(new Vector3(x, y, z), r, r, 6.2f, segments: 16, smooth: true);
            s.Solid.Color = k % 2 == 0 ? p.Accent : Color.White;
            s.Solid.Cylinder(new Vector3(x, y + 2.4f, z), r + 0.15f, r + 0.15f, 1.4f, segments: 16, caps: false);
            y += 6.6f;
        }
        // The platform and its flag.
        s.Solid.Color = p.Trunk;
        s.Solid.Box(new Vector3(8f, y + 0.5f, 0f), new Vector3(26f, 1f, 8f));
        s.Steel.Color = p.Pole;
        s.Steel.Box(new Vector3(0f, y + 7f, 0f), new Vector3(0.5f, 14f, 0.5f));
        s.Light.Color = p.Accent;
        s.Light.Box(new Vector3(3.2f, y + 12f, 0f), new Vector3(6f, 3.6f, 0.2f));
        return s.Place(Name, parent, at, yaw, theme);
    }
}
