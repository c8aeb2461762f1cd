using System.Diagnostics;
using System.Numerics;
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

    /// <summary>Builds the chosen map (mode 4 for a check-point map, 0 for versus) and returns the milliseconds its build and first frame took.</summary>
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
            Frame(Dt);
            t += Dt;
            var p = Car.Transform.Position;
            var moved = Vector3.Distance(last, p);
            if (moved > longest)
                (longest, where) = (moved, $"{t:F1} s at {p}");
            last = p;
            lowest = MathF.Min(lowest, Vector3.Dot(Car.Transform.Up, Vector3.UnitY));
        }
        pilot.Stop();
        return new Outcome(t, finishCtrl.isOver, lowest, longest, where);
    }

    /// <summary>Whether the car is over its road, upright and on its wheels.</summary>
    protected bool OnRoad() =>
        Car.GetComponent<RacetrackProgressTracker>()!.isAboveRoad
        && Vector3.Dot(Car.Transform.Up, Vector3.UnitY) > 0.8f;

    /// <summary>Seconds until <paramref name="done"/> holds, at most <paramref name="limit"/>; past it, the limit.</summary>
    protected static float Until(Func<bool> done, float limit)
    {
        var t = 0f;
        while (t < limit && !done())
        {
            Frame(Dt);
            t += Dt;
        }
        return t;
    }

    private static Dravik_CarControllerV3 PlayerCar() =>
        Runtime.FindAll(new List<Dravik_CarControllerV3>()).First(c => c.Transform.Parent?.Object.Name == "cars1p");
}
