using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.Space;

/// <summary>
/// An observatory on a rocky knoll: a white drum under a silver dome with its shutter open to the sky, a lower
/// wing beside it and a second, smaller dome.
/// </summary>
public static class Observatory
{
    /// <summary>
    /// Adds all the geometry to one builder, from the ground up, and attaches it to the root in a
    /// single call at the end. Parts overlap slightly so that no gaps show: the knoll tops out at y
    /// = 20 while the drum starts at 19.
    /// </summary>
    public static SceneObject Build(SceneryTheme theme, Transform parent, Racetrack track, float metres, float across)
    {
        var m = ThemeMaterials.For(theme);
        var p = theme.Palette;
        var root = LandmarkParts.Beside("Observatory", parent, track, metres, across);
        var b = new MeshBuilder();
        // The fixed seed gives the same rocks on every build. Each rock draws twice, first for its
        // colour and then for its radius (9 to 13), so an extra draw would change all the rocks
        // after it.
        var h = new Paint.Hash(5);
        b.Color = Color.Lerp(p.Verge, p.RockDark, 0.35f);
        b.Cylinder(new Vector3(0f, -2f, 0f), 46f, 22f, 22f, segments: 9, smooth: false);
        for (var k = 0; k < 7; k++)
        {
            var a = k * MathF.Tau / 7f;
            b.Color = Color.Lerp(p.RockDark, p.Rock, h.Next());
            b.Sphere(new Vector3(MathF.Cos(a) * 36f, 3f, MathF.Sin(a) * 36f), 9f + h.Next() * 4f, 6, 4, flat: true);
        }
        var white = new Color(0.93f, 0.93f, 0.92f);
        b.Color = white;
        b.Cylinder(new Vector3(0f, 19f, 0f), 13f, 13f, 12f, segments: 20);
        b.Box(new Vector3(16f, 23f, 4f), new Vector3(18f, 8f, 12f));
        b.Cylinder(new Vector3(22f, 26f, 4f), 4.5f, 4.5f, 2f, segments: 14);
        b.Color = new Color(0.25f, 0.3f, 0.4f);
        // Gives four windows, at x = 9, 13, 17 and 21. The wing's front wall is at z = 4 + 6 = 10,
        // so panes centred on 10.05 and 0.1 thick lie just on its surface.
        for (var x = 9f; x < 25f; x += 4f)
            b.Box(new Vector3(x, 24f, 10.05f), new Vector3(2f, 2.2f, 0.1f));
        b.Color = new Color(0.92f, 0.94f, 0.97f);
        b.Sphere(new Vector3(0f, 31f, 0f), 13.5f, 24, 12);
        b.Sphere(new Vector3(22f, 28f, 4f), 4.6f, 14, 8);
        b.Color = new Color(0.08f, 0.09f, 0.12f);
        // Much of this dark box is hidden inside the dome; only what rises through the surface is
        // seen. At z = 8.5 the dome is about 41.5 high and the box reaches 44.
        b.Box(new Vector3(0f, 38f, 6.5f), new Vector3(3.6f, 12f, 4f));
        LandmarkParts.Body(root, b, [m.Props]);
        return root;
    }
}
