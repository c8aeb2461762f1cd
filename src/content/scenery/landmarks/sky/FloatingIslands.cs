using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Paint;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.Sky;

/// <summary>
/// A drift of islands hanging in the sky: grassy tops on rocky roots that taper to a point, palms on the larger
/// ones and a waterfall spilling off the biggest into the air.
/// </summary>
public static class FloatingIslands
{
    public const string Name = "Floating islands";

    public static SceneObject Build(Transform parent, Vector3 at, float yaw, SceneryTheme theme)
    {
        var s = new Sculpture();
        var p = theme.Palette;
        var h = new Hash(11);
        for (var k = 0; k < 6; k++)
        {
            var r = k == 0 ? 34f : 10f + h.Next() * 14f;
            var centre =
                k == 0
                    ? Vector3.Zero
                    : new Vector3((h.Next() - 0.5f) * 240f, (h.Next() - 0.3f) * 70f, (h.Next() - 0.5f) * 180f);
            s.Solid.Color = p.Rock;
            s.Solid.Cylinder(centre - new Vector3(0f, r * 1.6f, 0f), 0f, r, r * 1.6f, segments: 9, smooth: false);
            s.Solid.Color = p.Foliage;
            s.Solid.Cylinder(centre, r, r * 0.92f, 2.5f, segments: 9, smooth: false);
            s.Solid.Color = p.Trunk;
            for (var t = 0; t < (int)(r / 8f); t++)
            {
                var a = h.Next() * MathF.Tau;
                var spot = centre + new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * r * 0.6f * h.Next();
                s.Solid.Color = p.Trunk;
                s.Solid.Cylinder(spot, 0.5f, 0.35f, 9f, segments: 5, smooth: false);
                s.Solid.Color = p.FoliageDark;
                s.Solid.Sphere(spot + new Vector3(0f, 9.5f, 0f), 3.6f, segments: 6, rings: 3, flat: true);
            }
        }
        // The waterfall: a ribbon of pale water pouring off the big island's edge.
        s.Light.Color = Color.Lerp(p.Water, Color.White, 0.6f);
        s.Light.Box(new Vector3(33f, -40f, 0f), new Vector3(1f, 80f, 8f));
        return s.Place(Name, parent, at, yaw, theme);
    }
}
