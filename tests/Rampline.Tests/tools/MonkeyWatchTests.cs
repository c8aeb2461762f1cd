/*
 * Feeds a MonkeyWatch made-up control lists and real engine frames, then reads the faults it
 * noted. Play drives both sides; a test brings about one fault through the clock, mixer or saved
 * values before calling it.
 */
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Playtest.Monkey;
using Rampline.Tests.Support;

namespace Rampline.Tests.Tools;

/// <summary>The long random session's watch on an empty scene: each kind of fault is caught, and plain play is not one.</summary>
public sealed class MonkeyWatchTests : EngineTest
{
    /// <summary>
    /// The limits are short so that a few simulated seconds pass them.
    /// </summary>
    private readonly MonkeyWatch watch = new(
        stuckSeconds: 5f,
        frozenSeconds: 3f,
        silentSeconds: 3f,
        silentWallSeconds: 0
    );

    private Mixer? mixer;

    public override void Dispose()
    {
        // The mixer leaves the runtime before the base class shuts it down.
        if (mixer is not null)
            Runtime.RemoveSystem(mixer);
        base.Dispose();
    }

    private void Play(float seconds, Func<int, string[]>? controls = null)
    {
        // Six seconds make 360 frames. Each one reports the controls first, then ticks the engine,
        // then lets the watch judge the result.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            watch.SawControls(controls?.Invoke(frame) ?? ["PLAY", "Settings"]);
            Frame();
            watch.AfterFrame(1f / 60f);
        }
    }

    [Fact]
    public void A_changing_screen_that_runs_and_plays_sound_is_no_fault()
    {
        RunScene(_ => { });
        // Whole-number division swaps the screen each second: frames 0 to 59 show PLAY, 60 to 119
        // BACK. That stays well inside the five-second stuck limit.
        Play(8f, frame => frame / 60 % 2 == 0 ? ["PLAY"] : ["BACK"]);
        Assert.Empty(watch.Faults);
    }

    [Theory]
    [InlineData("stuck", "no way out of a screen of scene 0")]
    [InlineData("frozen", "frozen: the game clock stood still")]
    [InlineData("silent", "silent for 3 s with sound on")]
    [InlineData("coins", "coins went negative (-5)")]
    [InlineData("side coins", "side-game coins went negative (-1)")]
    public void Each_fault_is_noted_once_with_its_scene(string fault, string noted)
    {
        RunScene(_ => { });
        switch (fault)
        {
            case "frozen":
                Clock.TimeScale = 0f;
                break;
            case "silent":
                Runtime.AddSystem(mixer = new Mixer { Heard = false });
                PrefKeys.Sound.Value = 1;
                // Nothing an earlier game left holds the sound.
                (AudioListener.Pause, AudioListener.Volume) = (false, 1f);
                break;
            case "coins":
                PrefKeys.Money.Value = -5;
                break;
            case "side coins":
                PrefKeys.SideCoins(0).Value = -1;
                break;
        }
        // Changing controls keep the screen from counting as stuck, except in that case.
        Play(
            6f,
            frame =>
                fault == "stuck" ? ["CONFIRM"] : [frame.ToString(System.Globalization.CultureInfo.InvariantCulture)]
        );
        // The fault lasts beyond its limit, yet Single fails if it is noted again or if another
        // kind is noted beside it.
        Assert.Contains(noted, Assert.Single(watch.Faults));
        Assert.Equal(fault == "stuck", watch.Stuck);
    }
}
