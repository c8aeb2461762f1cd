/*
 * Sets up a root object beside the track, models everything in coordinates local to it, and
 * returns it with three parts hung beneath. Rocks, tower, gallery, cap and cottage gather in one
 * vertex-coloured builder, so the colour set last applies to each shape that follows. The lantern
 * glass gets its own part for its metal material, and the lamp gets one because it must turn while
 * the rest stands still.
 */
using System.Numerics;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.A;

/// <summary>
/// A red and white lighthouse on a heap of rocks with the keeper's cottage at its foot: a tapering striped
/// tower, a railed gallery, a glazed lantern whose lamp turns, and a red cap.
/// </summary>
public static class Lighthouse
{
    /// <summary>
    /// Height of the striped shaft alone; it starts at 3, so the gallery sits at 33.
    /// </summary>
    private const float Tower = 30f;

    public static SceneObject Build(SceneryTheme theme, Transform parent, Racetrack track, float metres, float across)
    {
        var m = ThemeMaterials.For(theme);
        var p = theme.Palette;
        var root = LandmarkParts.Beside("Lighthouse", parent, track, metres, across);
        var red = new Color(0.78f, 0.12f, 0.12f);
        var white = new Color(0.95f, 0.95f, 0.93f);

        var b = new MeshBuilder();
        // The rocks it stands on.
        var h = new Paint.Hash(7);
        for (var k = 0; k < 9; k++)
        {
            var a = k * MathF.Tau / 9f;
            // Each rock draws twice from the sequence, tint first and then size, so adding or
            // reordering draws reshapes the rocks after it.
            b.Color = Color.Lerp(p.RockDark, p.Rock, h.Next());
            b.Sphere(new Vector3(MathF.Cos(a) * 9f, 0.5f, MathF.Sin(a) * 9f), 4f + h.Next() * 2f, 6, 4, flat: true);
        }
        b.Color = p.Rock;
        b.Cylinder(new Vector3(0f, -1f, 0f), 11f, 8f, 4f, segments: 10, smooth: false);
        // The tower in bands, narrowing as it rises.
        const int bands = 6;
        for (var k = 0; k < bands; k++)
        {
            // Each band's top radius equals the next one's bottom radius, so the uncapped rings
            // meet without a step: band 0 runs from 4.2 to 3.95 over heights 3 to 8, and band 5
            // ends at 2.7.
            float y0 = 3f + k * Tower / bands,
                r0 = 4.2f - 1.5f * k / bands,
                r1 = 4.2f - 1.5f * (k + 1) / bands;
            b.Color = k % 2 == 0 ? white : red;
            b.Cylinder(new Vector3(0f, y0, 0f), r0, r1, Tower / bands, segments: 16, caps: false);
        }
        var top = 3f + Tower;
        b.Color = new Color(0.2f, 0.22f, 0.25f);
        b.Cylinder(new Vector3(0f, top, 0f), 4f, 4f, 0.5f, segments: 16);
        for (var k = 0; k < 16; k++)
        {
            var a = k * MathF.Tau / 16f;
            b.Box(new Vector3(MathF.Cos(a) * 3.8f, top + 1f, MathF.Sin(a) * 3.8f), new Vector3(0.15f, 1.1f, 0.15f));
        }
        LandmarkParts.Ring(b, top + 1.5f, 3.8f, 0.15f, 16);
        b.Color = red;
        b.Cylinder(new Vector3(0f, top + 4.3f, 0f), 2.9f, 0.4f, 2.2f, segments: 12, smooth: false);
        b.Sphere(new Vector3(0f, top + 6.6f, 0f), 0.45f, 6, 4);
        // The cottage: whitewashed walls under a red roof, on the road's side of the tower.
        b.Color = white;
        b.Box(new Vector3(6f, 4.5f, 8f), new Vector3(9f, 4f, 6f));
        b.Color = red * 0.8f;
        LandmarkParts.Gable(b, new Vector3(6f, 6.5f, 8f), 9.4f, 2.5f, 6.4f);
        LandmarkParts.Part(root.Transform, "Tower", b, [m.Props]);

        var glass = new MeshBuilder { Color = new Color(0.55f, 0.75f, 0.85f) };
        glass.Cylinder(new Vector3(0f, top + 0.5f, 0f), 2.6f, 2.6f, 2.8f, segments: 12, smooth: false);
        LandmarkParts.Part(root.Transform, "Lantern", glass, [m.Metal]);

        var lamp = new MeshBuilder();
        // Modelled about its own origin, so that it turns in place. The arms reach 2.2 either way
        // along z, inside the glass of radius 2.6.
        lamp.Box(new Vector3(0f, 0f, 0f), new Vector3(1.2f, 1.2f, 1.2f));
        lamp.Box(new Vector3(0f, 0f, 1.4f), new Vector3(0.9f, 0.7f, 1.6f));
        lamp.Box(new Vector3(0f, 0f, -1.4f), new Vector3(0.9f, 0.7f, 1.6f));
        var beam = LandmarkParts.Part(
            root.Transform,
            "Lamp",
            lamp,
            [LandmarkParts.Lit("lighthouse lamp", new Color(1f, 0.95f, 0.7f))],
            new Vector3(0f, top + 1.9f, 0f),
            shadows: false
        );
        beam.AddComponent(new Spinner { Speed = 60f });
        return root;
    }
}
