using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Engine.Physics.Wheels;
using Rampline.Tests.Support;
using Xunit.Abstractions;

namespace Rampline.Tests.Content.Maps.AgainstTime;

/// <summary>
/// A car that goes off the side of an Against Time or Racing map, in its first metres, half-way along and near
/// its end, drops into the open air beside the embankment and is put back on the road, facing along it, by the
/// maps' fall catch within a few seconds, as on every other map; nothing beside the road holds it up.
/// </summary>
public sealed class FallOffRoadTests(ITestOutputHelper output) : EngineTest
{
    private const float Fps = 30f;

    public static TheoryData<int, int> Maps()
    {
        var data = new TheoryData<int, int>();
        foreach (var mode in new[] { 1, 3 })
            for (var map = 1; map <= 6; map++)
                data.Add(mode, map);
        return data;
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Dropped_off_the_side_anywhere_it_is_put_back_on_the_road_within_a_few_seconds(int mode, int map)
    {
        var run = MapTrialRun.Load(mode, map);
        var length = TrackPose.Length(run.Track);
        foreach (var metres in new[] { 5f, length * 0.5f, length - 60f })
        {
            var segment = run.Track.GetSegment((int)(metres / run.Track.SegmentLength));
            // As if driven there: the tracker knows the curve the car is over.
            run.Tracker.currentCurve = segment.Curve!.Index;
            var side = metres > length * 0.4f ? -1f : 1f;
            var drop = TrackPose.On(run.Track, metres, side * 40f, 2f);
            Place(run, drop);
            // Falling freely, it is soon well below the road; held up, it never is.
            var road = TrackPose.On(run.Track, metres).Position.Y;
            var fell = Seconds(run, () => run.Car.Transform.Position.Y < road - 4f, 3f);
            Assert.True(fell < 3f, $"mode {mode} map {map}, {metres:F0} m: held up at {run.Car.Transform.Position}");

            var back = fell + Seconds(run, () => run.OffCentre() < 12f && run.Tracker.isAboveRoad, 15f);
            Seconds(run, () => false, 2f);
            output.WriteLine($"mode {mode} map {map}: off at {metres:F0} m, back on the road after {back:F1} s");
            Assert.True(back < 5f, $"mode {mode} map {map}, {metres:F0} m: not back after {back:F1} s");
            Assert.True(
                run.OffCentre() < 12f,
                $"mode {mode} map {map}, {metres:F0} m: at {run.Car.Transform.Position}"
            );
            Assert.All(
                run.Car.Object.GetComponentsInChildren<Wheel>(),
                w => Assert.True(w.IsGrounded, $"mode {mode} map {map}, {metres:F0} m: {w.Object.Name} in the air")
            );
            var along = TrackPose.On(run.Track, metres).Forward;
            Assert.True(Vector3.Dot(run.Car.Transform.Forward, along) > 0.5f, "facing back along the road");
        }
    }

    private static void Place(MapTrialRun run, TrackPose at)
    {
        run.Car.rigid.Velocity = Vector3.Zero;
        run.Car.rigid.AngularVelocity = Vector3.Zero;
        run.Car.Transform.SetPositionAndRotation(at.Position, at.Rotation);
    }

    /// <summary>Runs frames until the condition holds or the limit passes; returns the seconds run.</summary>
    private static float Seconds(MapTrialRun run, Func<bool> done, float limit)
    {
        var t = 0f;
        while (t < limit && !done())
        {
            MapTrialRun.Step(1f / Fps);
            t += 1f / Fps;
        }
        return t;
    }
}
