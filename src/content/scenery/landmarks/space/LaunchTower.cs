/*
 * Builds one scenery object beside the track and returns its root. Static geometry gathers in one
 * mesh builder, whose current colour goes to the shapes added after it, so colour changes and
 * shapes must keep their order. The beacon has its own builder because it is attached as a lamp,
 * not with the theme's prop material.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.Space;

/// <summary>
/// A rocket on its launch pad out on the desert floor: a white rocket with coloured bands and fins beside a
/// red lattice service tower with swing arms, on a concrete pad with a flame trench.
/// </summary>
public static class LaunchTower
{
    private const float Rocket = 70f,
        Tower = 84f;

    public static SceneObject Build(SceneryTheme theme, Transform parent, Racetrack track, float metres, float across)
    {
        var m = ThemeMaterials.For(theme);
        var root = LandmarkParts.Beside("Launch tower", parent, track, metres, across);
        var b = new MeshBuilder { Color = new Color(0.7f, 0.7f, 0.68f) };
        b.Box(new Vector3(0f, 0f, 0f), new Vector3(60f, 4f, 50f));
        b.Color = new Color(0.2f, 0.2f, 0.22f);
        b.Box(new Vector3(0f, 2.05f, 0f), new Vector3(12f, 0.1f, 30f));
        var white = new Color(0.95f, 0.95f, 0.96f);
        var band = theme.Palette.Accent;
        b.Color = white;
        b.Cylinder(new Vector3(0f, 6f, 0f), 4.5f, 4.5f, Rocket * 0.75f, segments: 16);
        b.Color = band;
        // At radius 4.55 the bands stand 0.05 proud of the 4.5 hull, so the surfaces don't
        // coincide and flicker. Their bases are at 6 + 70 × 0.3 = 27 and 6 + 70 × 0.62 = 49.4,
        // below the body's top at 58.5.
        b.Cylinder(new Vector3(0f, 6f + Rocket * 0.3f, 0f), 4.55f, 4.55f, 3f, segments: 16, caps: false);
        b.Cylinder(new Vector3(0f, 6f + Rocket * 0.62f, 0f), 4.55f, 4.55f, 2f, segments: 16, caps: false);
        b.Color = white;
        b.Cylinder(new Vector3(0f, 6f + Rocket * 0.75f, 0f), 4.5f, 0.3f, Rocket * 0.25f, segments: 16);
        b.Color = new Color(0.25f, 0.25f, 0.28f);
        b.Cylinder(new Vector3(0f, 2f, 0f), 3f, 4.2f, 4f, segments: 12);
        b.Color = band;
        for (var k = 0; k < 4; k++)
        {
            var a = k * MathF.PI * 0.5f + MathF.PI * 0.25f;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            // Each fin is a triangle whose root edge, from y = 6 to 18, lies at 4.4, just inside
            // the hull, so no gap shows.
            LandmarkParts.TwoSided(
                b,
                dir * 4.4f + new Vector3(0f, 6f, 0f),
                dir * 9f + new Vector3(0f, 4f, 0f),
                dir * 4.4f + new Vector3(0f, 18f, 0f)
            );
        }
        b.Color = new Color(0.75f, 0.18f, 0.12f);
        var x0 = -14f;
        // Bit 0 of k picks the side in x (-18 or -10) and bit 1 the side in z (-4 or 4).
        Vector3 Corner(int k, float y) => new(x0 + ((k & 1) == 0 ? -4f : 4f), y, (k & 2) == 0 ? -4f : 4f);
        // Neighbours here differ in one bit, so each pair is a side of the tower; plain 0, 1, 2, 3
        // would cut across from 1 to 2. The repeated 0 closes the loop and keeps round[s + 1] in
        // range at s = 3.
        int[] round = [0, 1, 3, 2, 0];
        for (var k = 0; k < 4; k++)
            LandmarkParts.Beam(b, Corner(k, 2f), Corner(k, Tower), 0.7f);
        for (var y = 2f; y < Tower; y += 8f)
        for (var s = 0; s < 4; s++)
        {
            LandmarkParts.Beam(b, Corner(round[s], y + 8f), Corner(round[s + 1], y + 8f), 0.4f);
            LandmarkParts.Beam(b, Corner(round[s], y), Corner(round[s + 1], y + 8f), 0.3f);
        }
        foreach (var y in new[] { 30f, 52f, 68f })
            LandmarkParts.Beam(b, new Vector3(x0 + 4f, y, 0f), new Vector3(-4.4f, y, 0f), 1.2f);
        LandmarkParts.Part(root.Transform, "Pad", b, [m.Props]);
        var lamp = new MeshBuilder();
        lamp.Box(new Vector3(x0, Tower + 1f, 0f), new Vector3(1.5f, 1.5f, 1.5f));
        LandmarkParts.Lamp(root.Transform, "Beacon", lamp, "tower beacon", new Color(1f, 0.15f, 0.1f));
        return root;
    }
}
