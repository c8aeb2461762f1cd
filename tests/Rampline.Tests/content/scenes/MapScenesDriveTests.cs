using Rampline.Content.Maps;
using Rampline.Content.Scenes.Career;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Race;
using Rampline.Playtest.Driving;
using Rampline.Tests.Content.Maps;
using Xunit.Abstractions;

namespace Rampline.Tests.Content.Scenes;

/// <summary>
/// Every map scene of the game, career variants, Racing maps and versus maps, builds and is driven to its finish by
/// the script driver's autopilot on player 1's keys.
/// </summary>
public sealed class MapScenesDriveTests(ITestOutputHelper output) : GameSceneTest
{
    /// <summary>Game seconds the autopilot has to reach the finish. Build times are reported, not held to a bound.</summary>
    private const float Allowed = 240f;

    private static double all;

    public sealed record MapScene(string Name, int Scene, int Mode, int Level, bool Versus)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<MapScene> All()
    {
        var data = new TheoryData<MapScene>();
        // Levels 1, 2, 3 pick maps 1, 2, 3 and levels 19, 20, 21 maps 4, 5, 6.
        foreach (var mode in new[] { 1, 2, 4, 5 })
        foreach (var level in new[] { 1, 2, 3, 19, 20, 21 })
            data.Add(new MapScene($"mode {mode} level {level}", mode + 1, mode, level, false));
        for (var k = 0; k < CareerMaps.PerMode; k++)
            data.Add(new MapScene($"racing {k + 1}", RacingScenes.FirstMap + k, RacingScenes.Mode, 1, false));
        for (var k = 0; k < VersusMaps.Count; k++)
            data.Add(new MapScene($"versus {k + 1}", VersusMaps.FirstScene + k, 0, 1, true));
        return data;
    }

    [Theory]
    [MemberData(nameof(All))]
    public void Each_map_scene_builds_and_the_autopilot_drives_it_to_the_finish(MapScene map)
    {
        PrefKeys.Mode.Value = map.Mode;
        if (map.Mode > 0)
            PrefKeys.NextLevel[map.Mode].Value = map.Level;
        PrefKeys.Multi.Value = map.Versus ? 1 : 0;
        PrefKeys.Player2.Value = 1;
        const float Dt = 1f / 30f;
        // The road is built as the scene starts, so the load counts up to the end of its first frame.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Load(map.Scene);
        Frame(Dt);
        var loadMs = clock.Elapsed.TotalMilliseconds;
        Assert.Equal(map.Scene, Scene);
        // The career maps count down to "START"; the split-screen ones start as the cars stand in the start area.
        RaceStart.Await(Frame, Dt);
        var pilot = new Autopilot();
        var t = 0f;
        // Played at 30 frames a second: the autopilot keeps to the road as well as at 60, in half the frames.
        for (; t < Allowed && !finishCtrl.isOver; t += Dt)
        {
            pilot.Drive(Dt);
            Frame(Dt);
        }
        pilot.Stop();
        all += clock.Elapsed.TotalSeconds;
        output.WriteLine(
            $"{map}: built in {loadMs:F0} ms, finished after {t:F1} s of play (race clock {RaceStart.Clock:F1} s); {all:F1} s so far"
        );
        Assert.True(finishCtrl.isOver, $"{map}: no finish in {Allowed} s");
    }
}
