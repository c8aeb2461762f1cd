using Rampline.Content.Scenes;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Runner;
using Rampline.Playtest.Driving;
using Rampline.Tests.Support;

namespace Rampline.Tests.Playtest;

/// <summary>The side game's twenty levels played headless: by the pilot on the player's keys, and by nobody.</summary>
public sealed class RunnerAutopilotTests : EngineTest
{
    /// <summary>Frames of a thirtieth of a second: few frames for a long run, and the slowest rate the stairs hold at.</summary>
    private const float Step = 1f / 30f;

    private static IngameManager Start(int level)
    {
        PrefKeys.SideLevel.Value = level;
        Runtime.LoadNow("Ingame");
        Frame(Step);
        return IngameManager.Instance!;
    }

    /// <summary>Plays until the run leaves the playing state, or the time is up; the state it ends in.</summary>
    private static IngameState Play(IngameManager run, float seconds, Autopilot? pilot)
    {
        for (var t = 0f; t < seconds && run.IngameState == IngameState.Ingame_Playing; t += Step)
        {
            pilot?.Drive(Step);
            Frame(Step);
        }
        return run.IngameState;
    }

    [Fact]
    public void The_pilot_completes_every_level_with_the_keys_alone_and_each_raises_the_saved_level()
    {
        Runtime.Start(GameScenes.Create(), 3);
        Assert.Equal(20, LevelLibrary.Count());
        var pilot = new Autopilot();
        for (var level = 1; level <= 20; level++)
        {
            var run = Start(level);
            // The finish at running speed, with room for the climbs and the knock-backs.
            var allowed = run.FinishPlatformZPos / PlayerController.Instance!.movingSpeed + 20f;
            var end = Play(run, allowed, pilot);
            Assert.True(
                end == IngameState.Ingame_CompletedLevel,
                $"level {level} ended {end} at {PlayerController.Instance.Transform.Position}"
            );
            Assert.Equal(level + 1, PrefKeys.SideLevel.Value);
            pilot.Stop();
            // The end view comes up before the next level is asked for, as a player sees it.
            Run(2f, Step);
        }
    }

    [Fact]
    public void A_runner_left_alone_completes_the_first_level_only()
    {
        Runtime.Start(GameScenes.Create(), 4);
        Assert.Equal(IngameState.Ingame_CompletedLevel, Play(Start(1), 30f, null));
        for (var level = 2; level <= 20; level++)
        {
            var run = Start(level);
            // Every later level opens with a gap that only a stair crosses.
            var end = Play(run, 15f, null);
            Assert.True(end is IngameState.Ingame_Revive or IngameState.Ingame_GameOver, $"level {level} ended {end}");
            Assert.Equal(PlayerState.Player_Died, PlayerController.Instance!.PlayerState);
            Assert.Equal(level, PrefKeys.SideLevel.Value);
        }
    }
}
