using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.Fairground;

/// <summary>
/// A loop-the-loop sculpture sixty metres high: a banked hoop of road in the theme's stripes on a concrete
/// plinth, with lamps round its inside and a steel car frozen at the top of the loop.
/// </summary>
public static class GiantLoop
{
    public const string Name = "Giant loop";

    public static SceneObject Build(Transform parent, Vector3 at, float yaw, SceneryTheme theme)
    {
        var s = new Sculpture();
        var p = theme.Palette;
        const float Radius = 28f;
        var centre = new Vector3(0f, Radius + 4f, 0f);
        s.Solid.Color = p.Barrier;
        s.Solid.Box(new Vector3(0f, 1f, 0f), new Vector3(30f, 4f, 18f));
        s.Solid.Box(new Vector3(0f, 3.5f, 0f), new Vector3(22f, 1.5f, 14f));
        // The deck in alternating stripes, its rails in steel, and lamps inside.
        for (var k = 0; k < 48; k++)
        {
            var a = k * MathF.Tau / 48f;
            var spot = centre + new Vector3(MathF.Sin(a), -MathF.Cos(a), 0f) * Radius;
            s.Solid.Color = k % 2 == 0 ? p.Accent : Color.White;
            s.Solid.Placement = Matrix4x4.CreateRotationZ(a) * Matrix4x4.CreateTranslation(spot);
            s.Solid.Box(Vector3.Zero, new Vector3(3.9f, 1.2f, 10f));
            s.Steel.Color = p.Pole;
            s.Steel.Placement = s.Solid.Placement;
            s.Steel.Box(new Vector3(0f, 0.9f, 4.8f), new Vector3(3.9f, 1.2f, 0.4f));
            s.Steel.Box(new Vector3(0f, 0.9f, -4.8f), new Vector3(3.9f, 1.2f, 0.4f));
            if (k % 4 == 0)
            {
                s.Light.Color = p.Glow;
                s.Light.Placement = s.Solid.Placement;
                s.Light.Box(new Vector3(0f, 0.7f, 0f), new Vector3(0.6f, 0.2f, 8f));
            }
        }
        s.Solid.Placement = s.Steel.Placement = s.Light.Placement = Matrix4x4.Identity;
        // A car on its roof at the top of the loop.
        s.Steel.Color = p.Accent;
        s.Steel.Box(centre + new Vector3(0f, Radius - 2.1f, 0f), new Vector3(4.4f, 1.4f, 2.2f));
        s.Steel.Box(centre + new Vector3(0.3f, Radius - 3.1f, 0f), new Vector3(2.2f, 0.9f, 1.9f));
        s.Solid.Color = new Color(0.1f, 0.1f, 0.12f);
        foreach (var x in new[] { -1.4f, 1.4f })
        foreach (var z in new[] { -1.1f, 1.1f })
            s.Solid.Box(centre + new Vector3(x, Radius - 1.1f, z), new Vector3(1.3f, 1.3f, 0.5f));
        // Struts from the plinth to the loop's sides.
        foreach (var x in new[] { -1f, 1f })
            LandmarkParts.Beam(
                s.Steel,
                new Vector3(x * 12f, 4f, 0f),
                centre + new Vector3(x * Radius * 0.92f, -6f, 0f),
                1.2f
            );
        return s.Place(Name, parent, at, yaw, theme);
    }
}
