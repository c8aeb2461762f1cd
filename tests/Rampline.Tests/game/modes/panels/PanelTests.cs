/*
 * Covers four small panel behaviours, each in a scene holding just the objects it needs. The
 * controls panel stops time on its first showing and records that in a preference, which makes
 * later showings close themselves. The pause menu and the failed panel act on being switched on or
 * off, so those tests drive them through SetActive and read the time scale, the audio state and
 * the other objects. The reset button is judged by whether it can still be found in the scene.
 */
using Rampline.Content.Screens.Race.Controls;
using Rampline.Engine.Audio;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Modes.Panels;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Modes.Panels;

/// <summary>The controls panel, the pause menu's companion, the reset button's hiding and the failed panel's music.</summary>
public sealed class PanelTests : UiTest
{
    /// <summary>
    /// GameSettings.Current is static and one test replaces it, so fresh settings go back in before
    /// the next test runs.
    /// </summary>
    public override void Dispose()
    {
        GameSettings.Current = new GameSettings();
        base.Dispose();
    }

    /// <summary>
    /// Switches on both the panel and its infoCtrl by hand, then runs one frame so that the
    /// component has acted before the caller looks.
    /// </summary>
    private static SceneObject OpenControls()
    {
        SceneObject? panel = null;
        RunScene(_ => panel = ControlsPanel.Build().Build());
        panel!.SetActive(true);
        panel.GetComponent<infoCtrl>()!.Enabled = true;
        Frame();
        return panel;
    }

    [Theory]
    [InlineData("keyboard", "PcInfo", "MobileInfo")]
    [InlineData("mobile", "MobileInfo", "PcInfo")]
    public void The_first_time_the_controls_hold_the_game_until_start(string controls, string shown, string hidden)
    {
        GameSettings.Current = new GameSettings { ControllerType = controls };
        var panel = OpenControls();
        Assert.True(panel.ActiveSelf);
        Assert.Equal(1, PrefKeys.InfoData.Value);
        Assert.True(panel.Transform.Find("Panel/" + shown)!.Object.ActiveSelf);
        Assert.False(panel.Transform.Find("Panel/" + hidden)!.Object.ActiveSelf);
        // A picture of the page, to look at.
        UiSnapshot.Save(Path.Combine(Path.GetTempPath(), $"rampline-controls-{controls}.png"), Color.Black);
        // Sets time running behind the panel's back: the next frame must stop it again, which
        // shows that the hold is renewed while the panel is open. After Start is pressed, a
        // further frame must leave time at 1.
        Clock.TimeScale = 1f;
        Frame();
        Assert.Equal(0f, Clock.TimeScale);
        panel.Transform.Find("Panel/StartButton")!.Object.GetComponent<Button>()!.Press();
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1f, Clock.TimeScale);
        Frame();
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void On_later_runs_the_controls_close_at_once_and_the_game_runs()
    {
        // This is the mark the first showing leaves, so the panel takes the run for a later one.
        PrefKeys.InfoData.Value = 1;
        var panel = OpenControls();
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1f, Clock.TimeScale);
    }

    /// <summary>
    /// Opening the menu pauses the sound and hides Panel1; closing it undoes both, except that with
    /// the sound preference at 0 the listener stays paused.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void Closing_the_pause_menu_brings_back_time_the_race_panel_and_the_sound_when_it_is_on(
        int sound,
        bool stillPaused
    )
    {
        PrefKeys.Sound.Value = sound;
        SceneObject? menu = null,
            panel = null;
        RunScene(_ =>
        {
            panel = new SceneObject("Panel1");
            menu = new SceneObject("Resumemenu");
            menu.AddComponent<resumeScr>();
        });
        menu!.SetActive(false);
        Assert.True(panel!.ActiveSelf);
        // The test stops time itself, so the final check shows that closing the menu is what sets
        // it back to 1.
        Clock.TimeScale = 0f;
        menu.SetActive(true);
        Assert.True(AudioListener.Pause);
        Assert.False(panel.ActiveSelf);
        menu.SetActive(false);
        Assert.Equal(stillPaused, AudioListener.Pause);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(1f, Clock.TimeScale);
    }

    /// <summary>
    /// A hidden button is one that SceneObject.Find no longer returns. The "free" row shows that
    /// not just any mode flag hides it.
    /// </summary>
    [Theory]
    [InlineData("policeman", false)]
    [InlineData("derby", false)]
    [InlineData("hotPursuit", false)]
    [InlineData("free", true)]
    public void The_reset_button_is_hidden_in_the_modes_that_forbid_it(string flag, bool shown)
    {
        new Rampline.Engine.Storage.IntPref(flag).Value = 1;
        RunScene(_ => new SceneObject("P1rotate").AddComponent<rotateCatBtnCtrl>());
        Assert.Equal(shown, SceneObject.Find("P1rotate") is not null);
    }

    /// <summary>
    /// The music starts by itself when the scene begins. The failed panel is switched off while the
    /// scene is built, so its effect comes only with the later SetActive. Both sources share one
    /// silent clip, as only their IsPlaying state matters.
    /// </summary>
    [Fact]
    public void The_failed_panel_stops_the_music_and_plays_its_own()
    {
        var clip = new AudioClip("tone", new float[44100 * 2]);
        SceneObject? failed = null;
        RunScene(_ =>
        {
            new SceneObject("BG_MUSIC").AddComponent(
                new AudioSource
                {
                    Clip = clip,
                    Loop = true,
                    PlayOnEnable = true,
                }
            );
            failed = new SceneObject("failed");
            failed.AddComponent(new AudioSource { Clip = clip });
            failed.AddComponent<failedPanelCtrl>();
            failed.SetActive(false);
        });
        Frame();
        var music = SceneObject.Find("BG_MUSIC")!.GetComponent<AudioSource>()!;
        Assert.True(music.IsPlaying);
        failed!.SetActive(true);
        Assert.False(music.IsPlaying);
        Assert.True(failed.GetComponent<AudioSource>()!.IsPlaying);
    }
}
