using System.Diagnostics;
using System.Numerics;
using Rampline.Content.Scenes;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;
using Rampline.Game.Track;
using Rampline.Game.Track.Progress;
using Rampline.Playtest.Driving;

namespace Rampline.Tests.Content.Maps.Courses;

/// <summary>
/// One career map in the map trial scene with the stock starter car, driven by the playtest autopilot on its
/// keys: how long the run takes to the finish line, how often the car is put back on the road, how far it
/// tipped, and how long the map took to build.
/// </summary>
internal sealed class CourseRun
{
    /// <summary>Frames a second; the laps of every car keep their time from 30 to 60.</summary>
    public const float Fps = 30f;

    /// <summary>Metres in one frame past which the car has been put back rather than driven.</summary>
    private const float PutBackStep = 12f;

    private readonly Autopilot pilot = new();
    private Vector3? last;

    private CourseRun(double loadMs)
    {
        LoadMs = loadMs;
        Car = Runtime.FindFirst<Dravik_CarControllerV3>()!;
        Tracker = Car.GetComponent<RacetrackProgressTracker>()!;
    }

    public Dravik_CarControllerV3 Car { get; }

    public RacetrackProgressTracker Tracker { get; }

    /// <summary>Milliseconds to build the scene and run its first frame, in which the road is built.</summary>
    public double LoadMs { get; }

    /// <summary>Game seconds since "START" set the race running.</summary>
    public float Seconds { get; private set; }

    public int PutBacks { get; private set; }

    /// <summary>The lowest the car's up came to the world's up (1 upright, 0 on its side).</summary>
    public float LowestUp { get; private set; } = 1f;

    public bool Finished => finishCtrl.isOver;

    /// <summary>Where the car first tipped past half of upright: metres along the road and seconds in.</summary>
    public string TippedAt { get; private set; } = "";

    /// <summary>Metres along the road to the start of the curve the car's tracker last confirmed.</summary>
    public float Metres =>
        Racetrack.Instance?.CurveInfos is { } infos
            ? infos[Math.Clamp(Tracker.currentCurve, 0, infos.Length - 1)].zOffset
            : 0f;

    /// <summary>All four wheels on the road the car's tracker is following.</summary>
    /// <summary>Metres along the road to the start of each gap.</summary>
    public float[] Lips => [.. Racetrack.Instance!.CurveInfos!.Where(c => c.IsJump).Select(c => c.zOffset)];

    public bool OnRoad => Tracker.isAboveRoad && Car.Object.GetComponentsInChildren<Wheel>().All(w => w.IsGrounded);

    /// <summary>A fresh game with car 0 chosen, and career map <paramref name="map"/> of mode <paramref name="mode"/> loaded.</summary>
    public static CourseRun Load(int mode, int map)
    {
        Runtime.Shutdown();
        Rampline.Engine.Storage.Prefs.UseMemory();
        Rampline.Engine.Input.Input.Reset();
        PrefKeys.Player1.Value = 0;
        PrefKeys.Mode.Value = mode;
        Runtime.Start(GameScenes.Create());
        MapTrialScene.Choose(mode, map);
        var clock = Stopwatch.StartNew();
        Runtime.LoadNow(MapTrialScene.Name);
        // The road itself is built as the scene starts, in its first frame.
        Rampline.Engine.Input.Input.BeginFrame(1f / Fps);
        Runtime.Tick(1f / Fps);
        Rampline.Engine.Input.Input.EndFrame();
        var ms = clock.Elapsed.TotalMilliseconds;
        RaceStart.Await(
            dt =>
            {
                Rampline.Engine.Input.Input.BeginFrame(dt);
                Runtime.Tick(dt);
                Rampline.Engine.Input.Input.EndFrame();
            },
            1f / Fps
        );
        return new CourseRun(ms);
    }

    /// <summary>
    /// Drives (or, while <paramref name="hands"/> says so, lets go of every key) until the finish or
    /// <paramref name="limit"/> seconds; returns whether the finish was reached.
    /// </summary>
    public bool Drive(float limit, Func<CourseRun, bool>? hands = null) => Until(() => Finished, limit, hands);

    /// <summary>Runs frames until <paramref name="done"/> holds or <paramref name="limit"/> more seconds pass.</summary>
    public bool Until(Func<bool> done, float limit, Func<CourseRun, bool>? hands = null)
    {
        var dt = 1f / Fps;
        var end = Seconds + limit;
        while (!done())
        {
            if (Seconds >= end)
                return false;
            if (hands is null || hands(this))
                pilot.Drive(dt);
            else
                pilot.Stop();
            Rampline.Engine.Input.Input.BeginFrame(dt);
            Runtime.Tick(dt);
            Rampline.Engine.Input.Input.EndFrame();
            Seconds += dt;
            Watch();
        }
        return true;
    }

    /// <summary>
    /// Puts the car at a place by the road <paramref name="metres"/> along it with a velocity, as a knock or a
    /// push off the road would, its tracker following from the curve there as if it had driven to it.
    /// </summary>
    public void Throw(float metres, Vector3 at, Quaternion facing, Vector3 velocity)
    {
        var infos = Racetrack.Instance!.CurveInfos!;
        var curve = 0;
        while (curve + 1 < infos.Length && infos[curve + 1].zOffset <= metres)
            curve++;
        Tracker.currentCurve = curve;
        Car.Transform.SetPositionAndRotation(at, facing);
        Car.rigid.Velocity = velocity;
        Car.rigid.AngularVelocity = Vector3.Zero;
        last = at;
    }

    public void Stop() => pilot.Stop();

    /// <summary>A player's slip: lets go of the keys and brakes to a stop, then sits still for a moment.</summary>
    public void Halt(float sitting)
    {
        pilot.Stop();
        Rampline.Engine.Input.Input.State.KeyDown(Rampline.Engine.Input.Key.Down);
        Until(() => Vector3.Dot(Car.rigid.Velocity, Car.Transform.Forward) < 0.5f, 10f, _ => false);
        Rampline.Engine.Input.Input.State.KeyUp(Rampline.Engine.Input.Key.Down);
        Until(() => false, sitting, _ => false);
    }

    /// <summary>The road's pose <paramref name="metres"/> along it, moved across and up.</summary>
    public Rampline.Content.Maps.Plan.TrackPose Pose(float metres, float across, float up) =>
        Rampline.Content.Maps.Plan.TrackPose.On(Racetrack.Instance!, metres, across, up);

    private void Watch()
    {
        var p = Car.Transform.Position;
        if (last is { } before && Vector3.Distance(before, p) > PutBackStep)
            PutBacks++;
        last = p;
        var up = Vector3.Dot(Car.Transform.Up, Vector3.UnitY);
        if (up < 0.5f && TippedAt.Length == 0)
            TippedAt = $"past the curve at {Metres:F0} m, {Seconds:F1} s in, {Car.rigid.Velocity.Length():F1} m/s";
        LowestUp = MathF.Min(LowestUp, up);
    }
}
