/*
 * Drives an oval circuit headless with the autopilot for ninety simulated seconds, then checks how
 * far the car went and how far it strayed. Each step lets the pilot set the keys before the frame
 * runs, then adds the distance moved and measures the gap to the track.
 */
using System.Numerics;
using Rampline.Game.Track.Authoring;
using Rampline.Game.Track.Curves;
using Rampline.Playtest.Driving;
using Rampline.Tests.Game.Driving;

namespace Rampline.Tests.Playtest;

/// <summary>The script driver's autopilot laps a circuit with the arrow keys alone.</summary>
public sealed class AutopilotTests : DrivingTest
{
    [Fact]
    public void It_laps_an_oval_on_the_keys_and_keeps_to_the_road()
    {
        Rampline.Game.Track.Racetrack? track = null;
        Start(
            world: () =>
            {
                Ground(3000f, 50f);
                track = TrackLayout.Begin("Oval").Arc(300f).Arc(400f, turn: 180f).Arc(300f).Arc(400f, turn: 180f).Track;
                track.MeshOverrun = RacetrackMeshOverrunOption.Loop;
            },
            at: new Vector3(0f, 0.05f, 5f)
        );
        var pilot = new Autopilot();
        var farthest = 0f;
        var start = Position;
        var travelled = 0f;
        var last = Position;
        for (var t = 0f; t < 90f; t += 1f / 60f)
        {
            pilot.Drive(1f / 60f);
            Frame();
            travelled += Vector3.Distance(last, Position);
            last = Position;
            var dd = DistanceToLine(track!, Position);
            // Prints progress about every two simulated seconds, since 120 frames of a sixtieth
            // make two.
            if ((int)(t * 60) % 120 == 0)
                Console.WriteLine($"t {t:F0} kmh {Kmh:F0} off {dd:F1} travelled {travelled:F0}");
            farthest = MathF.Max(farthest, dd);
        }
        // A lap is about 1.9 km; at racing speed ninety seconds hold more than one.
        Assert.True(travelled > 2000f, $"travelled {travelled:F0} m");
        Assert.True(farthest < 12f, $"strayed {farthest:F1} m from the centre line");
        Assert.True(Vector3.Distance(start, Position) < 2000f);
    }

    /// <summary>
    /// Measures on the ground plane, ignoring height, to the nearest segment position rather than
    /// to the line between two of them. A track without segments gives float.MaxValue, which fails
    /// the check on straying.
    /// </summary>
    private static float DistanceToLine(Rampline.Game.Track.Racetrack track, Vector3 p)
    {
        var best = float.MaxValue;
        foreach (var s in track.Segments)
            best = MathF.Min(best, Vector2.Distance(new(s.Position.X, s.Position.Z), new(p.X, p.Z)));
        return best;
    }
}
