/*
 * Builds a mast beside the track from three builders, split by how they are shown: the structure
 * takes the theme's prop material, while beacons and night rims become two lamps with their own
 * colours. One loop over the sections fills all three, so lights and steel share the same heights.
 * The root holding the parts is returned.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.Towers;

/// <summary>
/// A radio mast over the city: a three-sided lattice in red and white sections rising from a hilltop block,
/// guy wires to the ground, dishes on its shaft and red beacons up its height.
/// </summary>
public static class RadioMast
{
    private const float Height = 150f,
        Side = 6f;

    public static SceneObject Build(SceneryTheme theme, Transform parent, Racetrack track, float metres, float across)
    {
        var m = ThemeMaterials.For(theme);
        var root = LandmarkParts.Beside("Radio mast", parent, track, metres, across);
        var b = new MeshBuilder();
        var beacons = new MeshBuilder();
        var neon = new MeshBuilder();
        // Corners sit at radius Side, 120° apart, and the first is on +X. The guy wires use the
        // same angles, so each runs straight out from its own corner.
        Vector3 Corner(int k, float y) =>
            new(MathF.Cos(k * MathF.Tau / 3f) * Side, y, MathF.Sin(k * MathF.Tau / 3f) * Side);
        // An odd count makes both the lowest and the highest section red. Each is 150 / 13, about
        // 11.54, high.
        const int sections = 13;
        const float step = Height / sections;
        for (var s = 0; s < sections; s++)
        {
            b.Color = s % 2 == 0 ? new Color(0.85f, 0.2f, 0.18f) : new Color(0.92f, 0.92f, 0.92f);
            float y0 = s * step,
                y1 = y0 + step;
            for (var k = 0; k < 3; k++)
            {
                LandmarkParts.Beam(b, Corner(k, y0), Corner(k, y1), 0.45f);
                LandmarkParts.Beam(b, Corner(k, y1), Corner((k + 1) % 3, y1), 0.25f);
                // The diagonal climbs to the next corner, and the modulo takes corner 2 back to 0
                // to close the triangle.
                LandmarkParts.Beam(b, Corner(k, y0), Corner((k + 1) % 3, y1), 0.2f);
            }
            // True for s = 2, 5, 8 and 11, which puts beacons at about 34.6, 69.2, 103.8 and
            // 138.5. The bar is 15.6 long, so its ends stick out past the lattice.
            if (s % 3 == 2)
                beacons.Box(new Vector3(0f, y1, 0f), new Vector3(Side * 2.6f, 1.4f, 1.4f));
            // At night the sections' rims are lit, so the mast reads against a dark sky.
            if (theme.Night)
                for (var k = 0; k < 3; k++)
                    LandmarkParts.Beam(neon, Corner(k, y1), Corner((k + 1) % 3, y1), 0.5f);
        }
        beacons.Box(new Vector3(0f, Height + 4f, 0f), new Vector3(1.4f, 1.4f, 1.4f));
        b.Color = new Color(0.8f, 0.8f, 0.82f);
        b.Box(new Vector3(0f, Height + 2f, 0f), new Vector3(0.4f, 4f, 0.4f));
        b.Color = new Color(0.7f, 0.72f, 0.75f);
        b.Cylinder(new Vector3(0f, 70f, Side + 0.5f), 3f, 3f, 0.6f, segments: 10);
        b.Cylinder(new Vector3(0f, 95f, -Side - 0.5f), 2.4f, 2.4f, 0.6f, segments: 10);
        b.Color = new Color(0.6f, 0.62f, 0.65f);
        for (var k = 0; k < 3; k++)
        {
            // The foot is one unit below ground so that the wire's end doesn't show. Its two wires
            // meet the mast at 105 and 60.
            var foot = new Vector3(MathF.Cos(k * MathF.Tau / 3f) * 60f, -1f, MathF.Sin(k * MathF.Tau / 3f) * 60f);
            LandmarkParts.Beam(b, foot, Corner(k, Height * 0.7f), 0.12f);
            LandmarkParts.Beam(b, foot, Corner(k, Height * 0.4f), 0.12f);
        }
        b.Color = new Color(0.35f, 0.37f, 0.42f);
        b.Box(new Vector3(0f, 1f, 0f), new Vector3(16f, 4f, 16f));
        LandmarkParts.Part(root.Transform, "Mast", b, [m.Props]);
        LandmarkParts.Lamp(root.Transform, "Beacons", beacons, "mast beacons", new Color(1f, 0.1f, 0.08f));
        // By day nothing was added to neon, so no lamp is made from an empty mesh.
        if (neon.VertexCount > 0)
            LandmarkParts.Lamp(root.Transform, "Rims", neon, "mast rims", new Color(0.3f, 0.9f, 1f));
        return root;
    }
}
