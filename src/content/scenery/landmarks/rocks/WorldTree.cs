using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Paint;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.Rocks;

/// <summary>
/// A tree so old it reaches past the sky road: a trunk twenty metres thick, boughs spreading out like roads of
/// their own, a crown of great leafy clouds and lanterns hung in it.
/// </summary>
public static class WorldTree
{
    public const string Name = "World tree";

    public static SceneObject Build(Transform parent, Vector3 at, float yaw, SceneryTheme theme)
    {
        var s = new Sculpture();
        var p = theme.Palette;
        var h = new Hash(13);
        s.Solid.Color = p.Trunk;
        s.Solid.Cylinder(new Vector3(0f, -4f, 0f), 22f, 9f, 190f, segments: 10, smooth: false);
        // Roots at its foot, boughs up the trunk.
        for (var k = 0; k < 6; k++)
        {
            var a = k * MathF.Tau / 6f + h.Next() * 0.3f;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            s.Solid.Color = p.Trunk;
            LandmarkParts.Beam(s.Solid, dir * 10f, dir * 40f + new Vector3(0f, -3f, 0f), 7f);
            var from = new Vector3(0f, 110f + k * 14f, 0f);
            var tip = from + dir * (60f + h.Next() * 30f) + new Vector3(0f, 25f, 0f);
            LandmarkParts.Beam(s.Solid, from, tip, 5f - k * 0.4f);
            s.Solid.Color = Color.Lerp(p.Foliage, p.FoliageDark, h.Next());
            s.Solid.Sphere(tip + new Vector3(0f, 8f, 0f), 24f + h.Next() * 10f, segments: 8, rings: 5, flat: true);
            s.Light.Color = p.Glow;
            s.Light.Sphere(tip + new Vector3(0f, -6f, 0f), 1.4f, 8, 5);
        }
        s.Solid.Color = p.Foliage;
        s.Solid.Sphere(new Vector3(0f, 205f, 0f), 48f, segments: 10, rings: 6, flat: true);
        return s.Place(Name, parent, at, yaw, theme);
    }
}
