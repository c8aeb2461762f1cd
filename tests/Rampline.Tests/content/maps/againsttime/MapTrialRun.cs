using System.Diagnostics;
using System.Numerics;
using Rampline.Content.Maps;
using Rampline.Content.Scenes;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;
using Rampline.Game.Track;
using Rampline.Game.Track.Progress;
using Rampline.Playtest.Driving;

namespace Rampline.Tests.Content.Maps.AgainstTime;

/// <summary>
/// One career map in the map trial scene with the stock starter car on its start, as a race in that mode loads
/// it, run through its countdown and driven from "START" by the script driver's autopilot on the player's keys.
/// </summary>
internal sealed class MapTrialRun
{
    private const float Fps = 60f;

    private MapTrialRun(Dravik_CarControllerV3 car, double loadMs)
    {
        Car = car;
        LoadMs = loadMs;
    }

    public Dravik_CarControllerV3 Car { get; }

    public RacetrackProgressTracker Tracker => Car.Object.GetComponent<RacetrackProgressTracker>()!;

    public Racetrack Track => Racetrack.Instance!;

    /// <summary>Milliseconds the scene took to load and build its road, up to the end of its first frame.</summary>
    public double LoadMs { get; }

    public static MapTrialRun Load(int mode, int map)
    {
        Runtime.Shutdown();
        Rampline.Engine.Storage.Prefs.UseMemory();
        Input.Reset();
        PrefKeys.Player1.Value = 0;
        PrefKeys.Mode.Value = mode;
        Runtime.Start(GameScenes.Create());
        MapTrialScene.Choose(mode, map);
        var watch = Stopwatch.StartNew();
        Runtime.LoadNow(MapTrialScene.Name);
        Step(1f / Fps);
        var loaded = watch.Elapsed.TotalMilliseconds;
        RaceStart.Await(Step, 1f / Fps);
        return new(Runtime.FindFirst<Dravik_CarControllerV3>()!, loaded);
    }

    public static void Step(float dt)
    {
        Input.BeginFrame(dt);
        Runtime.Tick(dt);
        Input.EndFrame();
    }

    /// <summary>What a drive to the finish came to: its race time on the interface's clock, and how the car fared.</summary>
    public readonly record struct Drive(float Seconds, bool Finished, float LowestUp, float LongestStep, string Where);

    /// <summary>
    /// Drives on the autopilot until the finish line ends the race or <paramref name="limit"/> seconds pass;
    /// from <paramref name="stopAt"/> seconds on, once, the driver brakes to a standstill and waits there for
    /// <paramref name="stopFor"/> seconds with its hands off the keys before driving on.
    /// </summary>
    public Drive ToFinish(float limit, float stopAt = float.MaxValue, float stopFor = 0f)
    {
        var pilot = new Autopilot();
        const float dt = 1f / Fps;
        float t = 0f,
            lowest = 1f,
            longest = 0f,
            stoodFor = 0f;
        var where = "";
        var last = Car.Transform.Position;
        while (t < limit && !finishCtrl.isOver)
        {
            if (t >= stopAt && stoodFor < stopFor)
            {
                pilot.Stop();
                var moving = Car.rigid.Velocity.Length() > 0.3f && stoodFor == 0f;
                if (moving)
                    Input.State.KeyDown(Key.Down);
                else
                {
                    Input.State.KeyUp(Key.Down);
                    stoodFor += dt;
                }
            }
            else
                pilot.Drive(dt);
            Step(dt);
            t += dt;
            var p = Car.Transform.Position;
            var moved = Vector3.Distance(last, p);
            if (moved > longest)
                (longest, where) = (moved, $"{t:F1} s at {p}");
            last = p;
            lowest = MathF.Min(lowest, Vector3.Dot(Car.Transform.Up, Vector3.UnitY));
        }
        pilot.Stop();
        return new Drive(RaceStart.Clock, finishCtrl.isOver, lowest, longest, where);
    }

    /// <summary>The distance from the car to the road's centre line, in metres across the ground.</summary>
    public float OffCentre()
    {
        var world = Track.Transform.WorldMatrix;
        var p = Car.Transform.Position;
        var best = float.MaxValue;
        foreach (var s in Track.Segments)
        {
            var q = Vector3.Transform(s.Position, world);
            best = MathF.Min(best, new Vector2(q.X - p.X, q.Z - p.Z).Length());
        }
        return best;
    }
}
