/*
 * Builds the keep as a root object beside the track with one child part holding all the geometry.
 * Build asks LandmarkParts.Beside for the root, fills one MeshBuilder with mound, tower,
 * battlements, openings and turrets, then hands it to LandmarkParts.Part with the theme's Props
 * material. Mound and banner take theme colours, while stone and slate are fixed. Masonry starts
 * at Y 8, the top of the mound, so that 8 recurs through the heights and must change everywhere
 * together.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.Castles;

/// <summary>
/// A castle keep on a grassy mound: a square stone tower with battlements, a round turret with a pointed roof at
/// each corner, narrow windows, and a long banner flying from the tallest turret.
/// </summary>
public static class CastleKeep
{
    private const float Half = 10f,
        Height = 30f;

    public static SceneObject Build(SceneryTheme theme, Transform parent, Racetrack track, float metres, float across)
    {
        var m = ThemeMaterials.For(theme);
        var p = theme.Palette;
        var root = LandmarkParts.Beside("Castle keep", parent, track, metres, across);
        var b = new MeshBuilder { Color = p.Verge };
        // The mound starts 2 below the root's origin and is 10 high, which puts its top at Y 8.
        b.Cylinder(new Vector3(0f, -2f, 0f), 40f, 20f, 10f, segments: 12, smooth: false);
        var stone = new Color(0.62f, 0.6f, 0.55f);
        var slate = new Color(0.25f, 0.3f, 0.42f);
        b.Color = stone;
        b.Box(new Vector3(0f, 8f + Height * 0.5f, 0f), new Vector3(Half * 2f, Height, Half * 2f));
        for (var k = -4; k <= 4; k += 2)
            foreach (var side in new[] { -1f, 1f })
            {
                // k * 2.2 gives centres at 0, 4.4 and 8.8 either side of the middle; one box
                // serves the Z faces and the next, with its sides swapped, the X faces.
                b.Box(new Vector3(k * 2.2f, 8f + Height + 1f, side * Half), new Vector3(2f, 2f, 1.4f));
                b.Box(new Vector3(side * Half, 8f + Height + 1f, k * 2.2f), new Vector3(1.4f, 2f, 2f));
            }
        b.Color = new Color(0.12f, 0.12f, 0.14f);
        // Rows fall at Y 14, 21 and 28; the next, 35, is past the limit of 34. The 0.02 offset
        // brings each pane's front 0.07 out of the wall, so the two surfaces don't coincide.
        for (var y = 14f; y < 8f + Height - 4f; y += 7f)
        for (var x = -5f; x <= 5f; x += 5f)
            b.Box(new Vector3(x, y, Half + 0.02f), new Vector3(1.2f, 3f, 0.1f));
        b.Box(new Vector3(0f, 11f, Half + 0.02f), new Vector3(4f, 6f, 0.1f));
        for (var k = 0; k < 4; k++)
        {
            // The low bit of k picks the X side and the next bit the Z side, so k = 1 is the
            // corner at +X, -Z, the taller turret that carries the banner.
            var c = new Vector3((k & 1) == 0 ? -Half : Half, 8f, (k & 2) == 0 ? -Half : Half);
            var tall = k == 1 ? 10f : 6f;
            b.Color = stone * 0.95f;
            b.Cylinder(c, 3.6f, 3.6f, Height + tall, segments: 12);
            b.Color = slate;
            b.Cylinder(c + new Vector3(0f, Height + tall, 0f), 4.4f, 0f, 8f, segments: 12, smooth: false);
            if (k == 1)
            {
                b.Color = new Color(0.5f, 0.5f, 0.52f);
                // The roof's tip is at Height + tall + 8 above c and the pole begins at + 7, so
                // its foot is buried in the roof.
                b.Box(c + new Vector3(0f, Height + tall + 10f, 0f), new Vector3(0.2f, 6f, 0.2f));
                b.Color = p.Accent;
                b.Box(c + new Vector3(2.6f, Height + tall + 11.6f, 0f), new Vector3(5f, 2.4f, 0.08f));
            }
        }
        LandmarkParts.Part(root.Transform, "Keep", b, [m.Props]);
        return root;
    }
}
