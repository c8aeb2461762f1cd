using System.Numerics;
using Rampline.Content.Maps;
using Rampline.Content.Scenes;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Race;
using Rampline.Tests.Support;
using Xunit.Abstractions;

namespace Rampline.Tests.Content.Scenes.Race;

/// <summary>Races over the racing maps with the computer's field while the player waits on the grid.</summary>
public sealed class FieldRaceTests(ITestOutputHelper output) : EngineTest
{
    public static TheoryData<int, int> MapsAndSeeds()
    {
        var data = new TheoryData<int, int>();
        for (var map = 1; map <= CareerMaps.For(3).Count; map++)
            foreach (var seed in new[] { 1, 2 })
                data.Add(map, seed);
        return data;
    }

    [Theory]
    [MemberData(nameof(MapsAndSeeds))]
    public void The_seven_computer_cars_all_finish_unaided(int map, int seed)
    {
        MapTrialScene.ChooseRace(map);
        Runtime.Start(GameScenes.Create(), seed);
        Runtime.LoadNow(MapTrialScene.Name);
        var finished = new Dictionary<Dravik_AICarController, float>();
        var t = 0f;
        List<Dravik_AICarController> drivers = [];
        while (t < 180f)
        {
            Frame(1f / 30f);
            t += 1f / 30f;
            Runtime.FindAll(drivers);
            foreach (var d in drivers)
                if (d.isPassFinishPoint && !finished.ContainsKey(d))
                    finished[d] = t;
            if (drivers.Count == 7 && finished.Count == 7)
                break;
        }
        output.WriteLine(
            $"map {map} seed {seed}: " + string.Join(", ", finished.Values.Order().Select(v => v.ToString("F1")))
        );
        Assert.Equal(7, drivers.Count);
        Assert.Equal(7, finished.Count);
        // Nobody was carried: every car crossed the line on its own wheels, in its own time.
        Assert.All(drivers, d => Assert.False(d.isDead));
    }

    /// <summary>
    /// The script driver's autopilot on the keys alone, in starter car 0 from the third row, against the field on
    /// each racing map: it wins some and loses some, always close.
    /// </summary>
    [Fact]
    public void A_good_driver_can_win_but_not_by_a_mile()
    {
        var leads = new List<float>();
        for (var map = 1; map <= CareerMaps.For(3).Count; map++)
        {
            var (time, lead) = PlayerRace(map, seed: map);
            leads.Add(lead);
            output.WriteLine(
                $"map {map} seed {map}: player {time:F1} s, {(lead > 0 ? "won by" : "lost by")} {MathF.Abs(lead):F1} s"
            );
        }
        Assert.Contains(leads, l => l > 0f);
        Assert.All(leads, l => Assert.InRange(l, -3f, 3f));
    }

    /// <summary>The player's time, and how far ahead of the best computer car (negative: behind), in seconds.</summary>
    private (float Time, float Lead) PlayerRace(int map, int seed)
    {
        Runtime.Shutdown();
        Rampline.Engine.Storage.Prefs.UseMemory();
        Rampline.Engine.Input.Input.Reset();
        MapTrialScene.ChooseRace(map);
        Runtime.Start(GameScenes.Create(), seed);
        Runtime.LoadNow(MapTrialScene.Name);
        var pilot = new Rampline.Playtest.Driving.Autopilot();
        var t = 0f;
        var finished = new Dictionary<Dravik_AICarController, float>();
        List<Dravik_AICarController> drivers = [];
        while (t < 180f && !finishCtrl.isOver)
        {
            pilot.Drive(1f / 60f);
            Frame(1f / 60f);
            t += 1f / 60f;
            foreach (var d in Runtime.FindAll(drivers))
                if (d.isPassFinishPoint && !finished.ContainsKey(d))
                    finished[d] = t;
        }
        pilot.Stop();
        Assert.True(finishCtrl.isOver, "the player never finished");
        var finish = SceneObject.Find("LevelFinish")!.Transform.Position;
        // A computer car still racing is behind by the time its remaining way takes at its speed.
        var best = drivers.Min(d =>
            finished.TryGetValue(d, out var at)
                ? at - t
                : Vector3.Distance(d.Transform.Position, finish) / MathF.Max(d.rigid!.Velocity.Length(), 1f)
        );
        return (t, best);
    }
}
