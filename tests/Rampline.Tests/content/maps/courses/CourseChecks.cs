using System.Numerics;
using Xunit.Abstractions;

namespace Rampline.Tests.Content.Maps.Courses;

/// <summary>The checks every timed course of jumps passes, shared by the Stunt and Fly Parkour maps.</summary>
internal static class CourseChecks
{
    /// <summary>Seconds within which a car that fell is back on the road on its wheels.</summary>
    public const float BackWithin = 4f;

    public static void CleanRun(CourseCase map, ITestOutputHelper output)
    {
        var run = CourseRun.Load(map.Mode, map.Map);
        var finished = run.Drive(90f);
        var time = RaceStart.Clock;
        output.WriteLine(
            $"{map}: {(finished ? "finished" : "not finished")} in {time:F1} s of race time, put back {run.PutBacks}×, lowest up {run.LowestUp:F2} {run.TippedAt}, built in {run.LoadMs:F0} ms"
        );
        Assert.True(finished, $"{map}: no finish in 90 s");
        Assert.Equal(0, run.PutBacks);
        Assert.True(run.LowestUp > 0.5f, $"{map}: tipped to {run.LowestUp:F2} of upright");
        Assert.InRange(time, 45f, 58f);
    }

    /// <summary>
    /// A careless run, with a stop of a few seconds a third of the way in or a fall off the road half way, still
    /// finishes, but not within 60 s.
    /// </summary>
    public static void CarelessRun(CourseCase map, bool fall, ITestOutputHelper output)
    {
        var run = CourseRun.Load(map.Mode, map.Map);
        run.Drive(fall ? 22f : 14f);
        if (fall)
            Off(run, run.Metres + 10f);
        else
            run.Halt(sitting: 4f);
        var finished = run.Drive(90f);
        output.WriteLine($"{map}, {(fall ? "a fall" : "a stop")}: {RaceStart.Clock:F1} s, put back {run.PutBacks}×");
        Assert.True(finished, $"{map}: no finish after {(fall ? "a fall" : "a stop")}");
        Assert.True(
            RaceStart.Clock > 60f,
            $"{map}: finished in {RaceStart.Clock:F1} s after {(fall ? "a fall" : "a stop")}"
        );
    }

    /// <summary>
    /// Thrown off the road at each place, over the wall or rolled off a lip, the car is back on the road on its
    /// wheels within <see cref="BackWithin"/> seconds and can drive on.
    /// </summary>
    public static void FallsEndBackOnTheRoad(CourseCase map, ITestOutputHelper output)
    {
        var run = CourseRun.Load(map.Mode, map.Map);
        run.Until(() => false, 1f);
        var places = new List<(string Name, Action Throw)>
        {
            ("over the left wall at the start", () => Off(run, 6f, side: -1)),
            ("over the right wall at the start", () => Off(run, 14f, side: 1)),
            ("over the wall in the middle", () => Off(run, 900f, side: 1)),
        };
        foreach (var lip in run.Lips)
            places.Add(($"rolled off the lip at {lip:F0} m", () => RollOff(run, lip)));
        foreach (var (name, toss) in places)
        {
            toss();
            var thrownAt = run.Seconds;
            // Let it leave the road first, then wait for it to be back on its wheels.
            run.Until(() => !run.OnRoad, 2f, _ => false);
            var back = run.Until(() => run.OnRoad && run.Car.rigid.Velocity.Length() < 2f, 12f, _ => false);
            var took = run.Seconds - thrownAt;
            output.WriteLine($"{map}, {name}: back on the road after {took:F1} s at {run.Metres:F0} m");
            Assert.True(back && took < BackWithin, $"{map}, {name}: not back on the road in {took:F1} s");
            Assert.True(Vector3.Dot(run.Car.Transform.Up, Vector3.UnitY) > 0.9f, $"{map}, {name}: not upright");
        }
        // From the last place it was put back, the car drives on to the finish.
        Assert.True(run.Drive(120f), $"{map}: did not drive on to the finish");
    }

    /// <summary>Over the wall on one side, a metre up and moving out sideways.</summary>
    private static void Off(CourseRun run, float metres, int side = 1)
    {
        var pose = run.Pose(metres, side * 20f, 2f);
        run.Throw(metres, pose.Position, pose.Rotation, pose.Right * side * 8f + pose.Forward * 5f);
    }

    /// <summary>Slowly over the lip of a take-off ramp, too slow to reach the landing.</summary>
    private static void RollOff(CourseRun run, float lip)
    {
        var pose = run.Pose(lip - 2f, 0f, 0.3f);
        run.Throw(lip - 2f, pose.Position, pose.Rotation, pose.Forward * 10f);
    }
}
