/*
 * Drives a car on the demo circuit's physics and checks the road, its walls and the tracker that
 * follows laps and puts fallen cars back. Each test calls Race first, which builds the track,
 * places the car and makes the tracker, pilot and probe; Watch then adds the pilot and probe to
 * the car. The pilot steers unless its Drives flag is off, and the probe gathers the worst values
 * of the run, which the test reads at the end.
 */
using System.Numerics;
using Rampline.Content.Maps;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Game.Track.Progress;
using Rampline.Tests.Game.Driving;

namespace Rampline.Tests.Content.Maps;

/// <summary>
/// The first car on the demo circuit's colliders, with a progress tracker on it: a flat-out lap, scraping the
/// walls past every kind of seam, hitting them at 400 km/h, and being put back after falling off a jump.
/// </summary>
public sealed class DemoCircuitDrivingTests : DrivingTest
{
    /// <summary>
    /// These four are filled by Race, so nothing may use them before it has run.
    /// </summary>
    private Racetrack track = null!;
    private RacetrackProgressTracker tracker = null!;
    private LapProbe probe = null!;
    private Pilot pilot = null!;

    /// <summary>
    /// A race scene with the circuit and the car on the road <paramref name="metres"/> along it and
    /// <paramref name="across"/> to the right, turned <paramref name="yaw"/> degrees off the road's heading.
    /// </summary>
    private void Race(float metres, float across = 0f, float yaw = 0f, IRacetrackWorld? world = null)
    {
        Start(
            () =>
            {
                track = DemoCircuit.Build(Themes.Alpine);
                new SceneObject("DravikCamera1p");
            },
            scene: 5
        );
        Frame();
        // The offset is turned by the road's own rotation, so across and up follow a banked or
        // sloping road and the car starts 0.3 m above its surface rather than inside it.
        var pose = RoadPose(metres);
        Matrix4x4.Decompose(pose, out _, out var rotation, out var at);
        Car.Transform.SetPositionAndRotation(
            at + Vector3.Transform(new Vector3(across, 0.3f, 0f), rotation),
            rotation * Vectors.Euler(0f, yaw, 0f)
        );
        // The tracker follows the car on from the curve it is put on.
        tracker = new RacetrackProgressTracker
        {
            World = world ?? PhysicsRacetrackWorld.Instance,
            currentCurve = track.GetSegment((int)(metres / track.SegmentLength)).Curve!.Index,
        };
        Car.Object.AddComponent(tracker);
        // The pilot starts from the segment the car stands on, found by cutting the division down
        // to a whole number; a distance past the end of the track is not wrapped here.
        pilot = new Pilot
        {
            Track = track,
            Car = Car,
            Segment = (int)(metres / track.SegmentLength),
        };
        probe = new LapProbe
        {
            Car = Car,
            Tracker = tracker,
            Pilot = pilot,
        };
    }

    /// <summary>The road's frame at the centre line, in the world.</summary>
    private Matrix4x4 RoadPose(float metres) =>
        track.GetSegment((int)(metres / track.SegmentLength)).GetSegmentToTrack(0f) * track.Transform.WorldMatrix;

    /// <summary>
    /// Kept apart from Race so that a test can set the pilot's offset or stop it from driving
    /// before it joins the car.
    /// </summary>
    private void Watch()
    {
        Car.Object.AddComponent(pilot);
        Car.Object.AddComponent(probe);
    }

    /// <summary>Runs until the car has covered the distance or the time is up; returns the seconds it took.</summary>
    private float Drive(float metres, float limit)
    {
        var covered = 0f;
        return RunUntil(
            () =>
            {
                // Adds up speed times a frame of 1/60 s, so it holds only for runs at that step.
                // At 50 m/s each frame adds 0.83 m, and 250 m take about 300 frames or 5 s. It
                // measures the path driven, sideways movement included, not progress along the
                // road.
                covered += Car.rigid.Velocity.Length() / 60f;
                return covered >= metres;
            },
            limit
        );
    }

    [Fact]
    public void It_laps_flat_out_on_the_centre_line_touching_nothing_and_the_tracker_counts_every_curve_in_turn()
    {
        Race(20f);
        Watch();
        var seconds = RunUntil(() => tracker.lapCount == 1, 90f);

        Assert.True(seconds < 90f, $"no lap in 90 s; last over curve {tracker.currentCurve}");
        var infos = track.CurveInfos!;
        // Every curve but the jumps, in rising order, and then curve 0 again as the lap closes.
        // With five curves and a jump at 3 this gives 0, 1, 2, 4, 0.
        int[] expected = [.. Enumerable.Range(0, infos.Length).Where(i => !infos[i].IsJump), 0];
        Assert.Equal(expected, probe.Curves);
        Assert.Empty(probe.Touches);
        Assert.True(probe.Jolt < 2f, $"a jolt of {probe.Jolt:F2} m/s at {probe.JoltAt}");
        Assert.True(probe.Drop < 1f, $"lost {probe.Drop:F2} m/s in a step at {probe.DropAt}");
        Assert.True(probe.TopKmh > 200f, $"reached only {probe.TopKmh:F0} km/h");
        Assert.InRange(tracker.LastLapTime, 50f, 75f);
        // Only one lap has been driven, so the last lap must also be the best.
        Assert.Equal(tracker.LastLapTime, tracker.BestLapTime);
    }

    [Theory]
    [InlineData(100f, 1, 250f, "open road")]
    [InlineData(100f, -1, 250f, "open road")]
    [InlineData(640f, 1, 220f, "into and out of the tunnel")]
    [InlineData(640f, -1, 220f, "into and out of the tunnel")]
    [InlineData(1070f, 1, 110f, "onto the ramp")]
    [InlineData(1070f, -1, 110f, "onto the ramp")]
    [InlineData(1520f, 1, 150f, "out of a banked turn")]
    [InlineData(1670f, 1, 150f, "out of a banked turn")]
    [InlineData(3100f, 1, 200f, "across the lap line")]
    [InlineData(3100f, -1, 200f, "across the lap line")]
    public void It_slides_along_a_wall_past_every_seam_without_catching(
        float from,
        int side,
        float distance,
        string seams
    )
    {
        // Started a little off the wall, drifting towards it, and steered to lean on it hard.
        Race(from, side * 13.3f);
        // The side is 1 for the right wall and -1 for the left, and turns the start, the target
        // line and the drift the same way: -1 starts at -13.3 m and steers for -15 m.
        pilot.Offset = side * 15f;
        Watch();
        // 50 m/s along the road is 180 km/h, with 0.5 m/s towards the chosen wall.
        Car.rigid.Velocity = Car.Transform.Forward * 50f + Car.Transform.Right * side * 0.5f;
        Drive(distance, 20f);

        // Makes sure that the car really leaned on the wall; one that kept clear of it would pass
        // the two checks below without testing a seam.
        Assert.True(probe.Widest > 13.8f, $"{seams}: kept {RoadSizes.Barrier - probe.Widest:F2} m from the wall");
        Assert.True(probe.Drop < 2f, $"{seams}: lost {probe.Drop:F1} m/s in a step at {probe.DropAt}");
        Assert.True(probe.Jolt < 2f, $"{seams}: a jolt of {probe.Jolt:F2} m/s at {probe.JoltAt}");
    }

    [Theory]
    [InlineData(100f, 90f, "a straight")]
    [InlineData(100f, -90f, "a straight, leftwards")]
    [InlineData(104f, 90f, "a seam between chunks")]
    [InlineData(400f, 60f, "a banked turn's outside")]
    [InlineData(400f, -60f, "a banked turn's inside")]
    [InlineData(750f, 90f, "the tunnel")]
    [InlineData(1165f, 90f, "the ramp")]
    [InlineData(3206f, 90f, "the lap line")]
    public void It_cannot_pass_through_a_wall_at_400_kmh(float metres, float yaw, string where)
    {
        Race(metres, yaw: yaw);
        // The pilot would steer the car back to the road's line, so it is switched off and the car
        // flies on in the direction Race turned it.
        pilot.Drives = false;
        Watch();
        // 400 km/h is 111 m/s, or about 1.85 m in a frame of 1/60 s, far enough to step over a
        // thin wall between two frames.
        Car.rigid.Velocity = Car.Transform.Forward * (400f / 3.6f);
        Run(2f);

        Assert.True(probe.Widest < RoadSizes.Barrier, $"{where}: {probe.Widest:F2} m across, past the wall");
        // The width alone does not show a car that has left the road in some other way, so the
        // tracker must still find road beneath it.
        Assert.True(
            tracker.isAboveRoad,
            $"{where}: no longer over the road at {Car.Transform.Position}, up {Car.Transform.Up}, curve {tracker.currentCurve}, {probe.Pilot!.Metres} m"
        );
    }

    /// <summary>The physics world for rays, with the camera switches written down.</summary>
    private static PhysicsRacetrackWorld Recording(List<string> calls) =>
        new() { ChaseCameraSwitch = (camera, on) => calls.Add($"{camera.Name} {(on ? "on" : "off")}") };

    [Fact]
    public void Rolled_off_a_ramp_into_the_gap_it_is_put_back_on_the_road_facing_along_it_and_drives_on()
    {
        // The tracker's camera switches are written to this list in order, which shows when the
        // car is put back without looking into the tracker.
        var calls = new List<string>();
        Race(1186f, world: Recording(calls));
        Watch();
        pilot.Drives = false;
        // At 8 m/s the car is too slow to clear the gap and drops off the lip.
        Car.rigid.Velocity = Car.Transform.Forward * 8f;
        Run(3f);
        var fell = tracker.currentCurve;
        Assert.True(Car.Transform.Position.Y < -10f, $"still at {Car.Transform.Position} after rolling off the lip");
        // No switch yet, so the car is still falling and the curve noted above is the one it fell
        // from.
        Assert.Empty(calls);

        // Ten seconds with nothing below it, then a second with the chase camera off.
        var waited = 3f + RunUntil(() => calls.Contains("DravikCamera1p on"), 12f);
        // The 3 s already run count towards the wait. If the camera never comes back on, the run
        // ends at its 12 s limit and the sum is at least 15, which falls outside the range.
        Assert.InRange(waited, 11f, 13f);
        Assert.Equal("DravikCamera1p off", calls[0]);
        // Gives the car time to settle on its wheels before its place, its grip and its speed are
        // checked.
        Run(2f);
        var infos = track.CurveInfos!;
        var back = tracker.currentCurve;
        // The car may go back to an earlier curve but never gain ground by falling, and the curve
        // must be one that allows a respawn.
        Assert.True(back <= fell && infos[back].CanRespawn, $"put back at curve {back} after falling at {fell}");
        var spot = Vector3.Transform(infos[back].RespawnPosition, track.Transform.WorldMatrix);
        // Only x and z are compared, as the car's height depends on how it sits on its wheels.
        var flat = Car.Transform.Position - spot;
        Assert.True(new Vector2(flat.X, flat.Z).Length() < 0.5f, $"at {Car.Transform.Position}, not {spot}");
        var along = Vector3.Normalize(
            Vector3.Transform(Vector3.UnitZ, track.Transform.Rotation * infos[back].RespawnRotation)
        );
        // A dot product of 0.99 allows about 8 degrees between the car's nose and the respawn
        // heading.
        Assert.True(Vector3.Dot(Car.Transform.Forward, along) > 0.99f, $"facing {Car.Transform.Forward}, not {along}");
        Assert.True(tracker.isAboveRoad);
        Assert.All(Car.Object.GetComponentsInChildren<Wheel>(), w => Assert.True(w.IsGrounded, w.Object.Name));
        Assert.True(Car.rigid.Velocity.Length() < 1f, $"still moving at {Car.rigid.Velocity.Length():F1} m/s");

        // From near rest the car must pass 10 m/s within 3 s, which shows that it can still be
        // driven after being put back.
        pilot.Drives = true;
        Car.externalController = true;
        Run(3f);
        Assert.True(Forward > 10f, $"drove on at only {Forward:F1} m/s");
        Assert.True(tracker.currentCurve >= back);
    }
}
