using System.Diagnostics;
using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenes;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;
using Rampline.Game.Track;
using Rampline.Game.Track.Progress;
using Rampline.Playtest.Driving;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Maps.CheckPoint;

/// <summary>
/// One map in the map trial scene with the stock starter car, driven by the script driver's autopilot on the
/// player's keys: how long it takes to build, how long a run to the finish line takes, and how the car fared.
/// </summary>
public abstract class MapTrialTest : EngineTest
{
    protected const float Dt = 1f / 30f;

    /// <summary>What one run came to: its time, whether it finished, how far the car tipped and its longest move in a frame.</summary>
    protected readonly record struct Outcome(
        float Seconds,
        bool Finished,
        float LowestUp,
        float LongestJump,
        string Where
    );

    protected Dravik_CarControllerV3 Car { get; private set; } = null!;

    protected Racetrack Track { get; private set; } = null!;

    /// <summary>
    /// Builds the chosen map (mode 4 for a check-point map, 0 for versus), runs it to "START" and returns the
    /// milliseconds its build and first frame took.
    /// </summary>
    protected double Load(Action choose, int mode, bool multi = false)
    {
        Runtime.Shutdown();
        Rampline.Engine.Storage.Prefs.UseMemory();
        Input.Reset();
        PrefKeys.Player1.Value = 0;
        PrefKeys.Mode.Value = mode;
        PrefKeys.Multi.Value = multi ? 1 : 0;
        choose();
        Runtime.Start(GameScenes.Create());
        var clock = Stopwatch.StartNew();
        Runtime.LoadNow(MapTrialScene.Name);
        Frame(Dt);
        var ms = clock.Elapsed.TotalMilliseconds;
        RaceStart.Await(Frame, Dt);
        Car = PlayerCar();
        Track = Racetrack.Instance!;
        return ms;
    }

    /// <summary>
    /// Drives to the finish, at most <paramref name="limit"/> seconds; <paramref name="meddle"/>, when given, may
    /// take over a frame (it returns true when it did) to make the run a careless one.
    /// </summary>
    protected Outcome Drive(float limit, Func<float, bool>? meddle = null)
    {
        var pilot = new Autopilot();
        var start = elapsed;
        float t = 0f,
            lowest = 1f,
            longest = 0f;
        var last = Car.Transform.Position;
        var where = "";
        while (t < limit && !finishCtrl.isOver)
        {
            if (meddle?.Invoke(t) == true)
                pilot.Stop();
            else
                pilot.Drive(Dt);
            Step();
            t = elapsed - start;
            var p = Car.Transform.Position;
            var moved = Vector3.Distance(last, p);
            if (moved > longest)
                (longest, where) = (moved, $"{t:F1} s at {p}");
            last = p;
            lowest = MathF.Min(lowest, Vector3.Dot(Car.Transform.Up, Vector3.UnitY));
        }
        pilot.Stop();
        // The career modes are timed by the interface's clock from "START"; a split-screen race has none.
        var seconds = PrefKeys.Multi.Value == 1 ? t : RaceStart.Clock;
        return new Outcome(seconds, finishCtrl.isOver, lowest, longest, where);
    }

    /// <summary>Whether the car is over its road, upright and on its wheels.</summary>
    protected bool OnRoad() =>
        Car.GetComponent<RacetrackProgressTracker>()!.isAboveRoad
        && Vector3.Dot(Car.Transform.Up, Vector3.UnitY) > 0.8f;

    /// <summary>Seconds until <paramref name="done"/> holds, at most <paramref name="limit"/>; past it, the limit.</summary>
    protected float Until(Func<bool> done, float limit)
    {
        var start = elapsed;
        while (elapsed - start < limit && !done())
            Step();
        return elapsed - start;
    }

    /// <summary>Metres along the road to the segment nearest the car.</summary>
    protected float MetresAlong()
    {
        var line = CentreLine();
        var p = Car.Transform.Position;
        var best = 0;
        for (var k = 1; k < line.Length; k++)
            if (Vector3.DistanceSquared(line[k], p) < Vector3.DistanceSquared(line[best], p))
                best = k;
        return best * Track.SegmentLength;
    }

    /// <summary>One frame of play, counted.</summary>
    private void Step()
    {
        Frame(Dt);
        elapsed += Dt;
    }

    private float elapsed;

    /// <summary>
    /// Drops the car, standing still, <paramref name="across"/> metres to the side of the road
    /// <paramref name="metres"/> along it, beyond the barrier, and returns the seconds until it is back on the road.
    /// </summary>
    protected float DropOff(float metres, float across, float limit)
    {
        var pose = TrackPose.On(Track, metres, across, 2f);
        Car.Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        Car.rigid.Velocity = Vector3.Zero;
        Car.rigid.AngularVelocity = Vector3.Zero;
        // Clear of the road first, so a car that never left it does not count as put back.
        Step();
        Assert.False(OnRoad(), $"dropped at {metres} m, {across} m across, still over the road");
        return Until(OnRoad, limit);
    }

    /// <summary>The road's centre line in the world, one point a segment.</summary>
    protected Vector3[] CentreLine() =>
        [.. Track.Segments.Select(s => Vector3.Transform(s.Position, Track.Transform.WorldMatrix))];

    /// <summary>The car under "cars1p", or under "cars2p" for player 2.</summary>
    protected static Dravik_CarControllerV3 PlayerCar(string group = "cars1p") =>
        Runtime.FindAll(new List<Dravik_CarControllerV3>()).First(c => c.Transform.Parent?.Object.Name == group);
}
