/*
 * Assembles a ferris wheel beside the track from a still frame and a turning wheel. Build draws
 * the frame on the root object itself, then hangs the wheel under it at hub height and the bulbs
 * under the wheel, so one Spinner on the wheel carries both. The wheel and bulb meshes are
 * modelled round their own origin, which becomes the pivot. Cabins belong to the wheel mesh and
 * turn rigidly with it.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.Fairground;

/// <summary>
/// A ferris wheel on the quay: two A-frames holding a turning wheel of spokes and a double rim strung with
/// bulbs, its gondolas in bright colours hanging from the rim.
/// </summary>
public static class FerrisWheel
{
    /// <summary>
    /// The hub height of 30 leaves the rim 6 above the ground. The lowest cabin hangs to 2.6, just
    /// over the base's top at 2, so a smaller margin would make them collide.
    /// </summary>
    private const float Radius = 24f,
        Hub = Radius + 6f;

    public static SceneObject Build(SceneryTheme theme, Transform parent, Racetrack track, float metres, float across)
    {
        var m = ThemeMaterials.For(theme);
        var root = LandmarkParts.Beside("Ferris wheel", parent, track, metres, across);
        var white = new Color(0.92f, 0.92f, 0.95f);
        var frame = new MeshBuilder { Color = white };
        foreach (var z in new[] { -4f, 4f })
        {
            LandmarkParts.Beam(frame, new Vector3(-14f, -1f, z * 1.6f), new Vector3(0f, Hub, z), 1f);
            LandmarkParts.Beam(frame, new Vector3(14f, -1f, z * 1.6f), new Vector3(0f, Hub, z), 1f);
        }
        frame.Color = new Color(0.3f, 0.3f, 0.35f);
        frame.Box(new Vector3(0f, 1f, 0f), new Vector3(36f, 2f, 16f));
        LandmarkParts.Body(root, frame, [m.Props]);

        var wheel = new MeshBuilder { Color = white };
        var bulbs = new MeshBuilder();
        const int spokes = 16;
        Color[] cabins = [theme.Palette.Accent, new(0.15f, 0.65f, 0.95f), new(1f, 0.8f, 0.2f), new(0.3f, 0.8f, 0.4f)];
        for (var k = 0; k < spokes; k++)
        {
            float a0 = k * MathF.Tau / spokes,
                a1 = (k + 1) * MathF.Tau / spokes;
            foreach (var z in new[] { -2.5f, 2.5f })
            {
                Vector3 Rim(float a, float r) => new(MathF.Cos(a) * r, MathF.Sin(a) * r, z);
                // Set afresh for each side, as the previous spoke left its cabin's colour behind.
                wheel.Color = white;
                LandmarkParts.Beam(wheel, Vector3.Zero with { Z = z }, Rim(a0, Radius), 0.35f);
                LandmarkParts.Beam(wheel, Rim(a0, Radius), Rim(a1, Radius), 0.6f);
                LandmarkParts.Beam(wheel, Rim(a0, Radius * 0.55f), Rim(a1, Radius * 0.55f), 0.3f);
                // No colour is set here: the lamp material ignores vertex colours and takes the
                // one passed to Lamp.
                bulbs.Box(Rim((a0 + a1) * 0.5f, Radius + 0.5f), new Vector3(0.5f, 0.5f, 0.5f));
            }
            wheel.Color = cabins[k % cabins.Length];
            var c = new Vector3(MathF.Cos(a0) * Radius, MathF.Sin(a0) * Radius - 2.2f, 0f);
            wheel.Box(c, new Vector3(2.6f, 2.4f, 3.6f));
        }
        wheel.Color = new Color(0.3f, 0.3f, 0.35f);
        wheel.Cylinder(new Vector3(0f, 0f, -4.5f), 1.4f, 1.4f, 1f, segments: 10);
        // Lifting the part rather than its vertices keeps the hub at the local origin, so the
        // wheel spins in place.
        var turning = LandmarkParts.Part(root.Transform, "Wheel", wheel, [m.Props], new Vector3(0f, Hub, 0f));
        // The wheel lies in its x-y plane, its face to the road; the bulbs turn with it.
        LandmarkParts.Lamp(turning.Transform, "Bulbs", bulbs, "wheel bulbs", new Color(1f, 0.85f, 0.45f));
        turning.AddComponent(new Spinner { Axis = Vector3.UnitZ, Speed = 6f });
        return root;
    }
}
