/*
 * Runs the in-race interface from StartRace and follows its countdown, clock, pop-ups, sound and
 * pause keys over simulated time. Damage and drift are reported through the RaceReports delegates,
 * the way driving code reaches the interface. Results are read from the interface's texts and
 * panels and from the shared time scale and audio listener.
 */
using Rampline.Engine.Audio;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Race;

namespace Rampline.Tests.Game.Modes.Race;

/// <summary>The start of a career race, the clocks, the pop-ups and the sound setting.</summary>
public sealed class CountdownAndClockTests : InterfaceTest
{
    /// <summary>
    /// Samples the text every 0.01 s and notes each new non-empty value with its time and whether
    /// the race was running, so blanks between numbers are skipped. "START" comes at about 4.2 s of
    /// the 6 s, which leaves about 1.8 s on the race clock.
    /// </summary>
    [Fact]
    public void The_countdown_shows_four_to_one_then_start_and_sets_the_race_running()
    {
        StartRace(3, 1);
        var seen = new List<(float At, string Text, bool Running)>();
        var last = "";
        for (var t = 0f; t < 6f; t += 0.01f)
        {
            Frame(0.01f);
            var text = Ui.geriSayimText!.Value;
            if (text != last && text.Length > 0)
                seen.Add((t, text, gameManager.startGame));
            last = text;
        }
        Assert.Equal(["4", "3", "2", "1", "START"], seen.Select(s => s.Text));
        Assert.Equal([0.2f, 1.2f, 2.2f, 3.2f, 4.2f], seen.Select(s => MathF.Round(s.At, 1)));
        Assert.Equal([false, false, false, false, true], seen.Select(s => s.Running));
        // A tick after "START" changes nothing; the clock runs from the start.
        Assert.True(gameManager.startGame);
        Assert.InRange(Ui.levelDecayTime, 1.7f, 1.9f);
        Assert.Equal("LEVEL 1", Ui.infoPanellevelInfo!.Value);
        Assert.Equal("Against Time", Ui.infoPaneGameModeText!.Value);
        Assert.Equal("Lvl 1 / 36", Ui.levelInfo!.Value);
    }

    /// <summary>
    /// The drift report still adds its 40 points, while the 25 damage is dropped and the total
    /// stays 0.
    /// </summary>
    [Fact]
    public void Split_screen_shows_no_pop_ups_and_counts_no_damage_but_still_counts_drift()
    {
        StartRace(187, 0, split: true);
        RaceReports.addDriftPoint!(40f);
        RaceReports.drifPointBaseControlFonk!(true);
        RaceReports.damageBaseControlFonk!(25);
        Frame();
        Assert.Equal(40f, Ui.driftPoint);
        Assert.Equal(0, Ui.totalDamage);
        Assert.False(Ui.driftTımeBaseImage!.ActiveSelf);
        Assert.False(Ui.DAMAGEBaseImage!.ActiveSelf);
        Assert.Equal("Lvl 3 /12", Ui.levelInfo!.Value);
    }

    /// <summary>
    /// The second hit comes 1.5 s after the first and restarts the two seconds. The total of 25 +
    /// 21 = 46 therefore still shows 1.5 s after that hit and is gone at 2.1 s.
    /// </summary>
    [Fact]
    public void One_player_sees_the_damage_total_for_two_seconds_after_the_last_hit()
    {
        StartRace(3, 1);
        RaceReports.damageBaseControlFonk!(25);
        Run(1.5f);
        RaceReports.damageBaseControlFonk!(21);
        Run(1.5f);
        Assert.True(Ui.DAMAGEBaseImage!.ActiveSelf);
        Assert.Equal("+46 DAMAGE", Ui.DAMAGEText!.Value);
        Run(0.6f);
        Assert.False(Ui.DAMAGEBaseImage.ActiveSelf);
    }

    /// <summary>
    /// Sound off works through volume 0 and not by pausing the listener, so the countdown's source
    /// still counts as playing in both rows.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1f)]
    [InlineData(0, false, 0f)]
    public void A_race_is_heard_only_with_sound_on(int sound, bool paused, float volume)
    {
        PrefKeys.Sound.Value = sound;
        StartRace(3, 1);
        Assert.Equal((paused, volume), (AudioListener.Pause, AudioListener.Volume));
        Run(0.3f);
        Assert.True(Ui.geriSayimSource[0]!.IsPlaying);
    }

    /// <summary>
    /// Space is tried before the finish, where the scene must stay 3, and after it, where it leaves
    /// for the loading scene with 2 as the target.
    /// </summary>
    [Fact]
    public void Escape_pauses_and_resumes_and_space_waits_for_the_finish()
    {
        StartRace(3, 1);
        Input.State.KeyDown(Key.Space);
        Frame();
        Input.State.KeyUp(Key.Space);
        Frame();
        Assert.Equal(3, Scene);
        Input.State.KeyDown(Key.Escape);
        Frame();
        Input.State.KeyUp(Key.Escape);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(Ui.Resumemenuparent!.ActiveSelf);
        Assert.True(Ui.pausePanelInfoPanels[0]!.ActiveSelf);
        Assert.False(Ui.pausePanelInfoPanels[2]!.ActiveSelf);
        // Taken while paused; a further second must leave the race clock at exactly this value.
        var clock = Ui.levelDecayTime;
        Run(1f);
        Assert.Equal(clock, Ui.levelDecayTime);
        Input.State.KeyDown(Key.Escape);
        Frame();
        Input.State.KeyUp(Key.Escape);
        Frame();
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(Ui.Resumemenuparent.ActiveSelf);
        FinishAfter(50f);
        Input.State.KeyDown(Key.Space);
        Frame();
        Frame();
        Assert.Equal(11, Scene);
        Assert.Equal(2, PrefKeys.LoadingScreenValue.Value);
    }
}
