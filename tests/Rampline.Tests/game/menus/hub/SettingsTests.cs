/*
 * Checks that the settings panel's choices reach the static engine state: quality level, target
 * frame rate, listener volume and pause. A graphics level only recolours its button until the
 * panel closes. Because that state outlives a scene, the restart test resets it by hand, and the
 * sound test carries it from the menu into a race. Silence is measured on a real mixer rather than
 * read from a flag.
 */
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Menus.Settings;

namespace Rampline.Tests.Game.Menus.Hub;

/// <summary>The settings panel: the graphics level on closing, sound that really goes silent, and both kept.</summary>
public sealed class SettingsTests : MenuTest
{
    /// <summary>The music is made off the frame in a game; here it is made first, so it plays from the first frame.</summary>
    public SettingsTests() => _ = (GameSounds.MenuMusic, GameSounds.RaceMusic);

    [Fact]
    public void A_level_picked_shows_at_once_and_applies_when_the_panel_closes()
    {
        LoadMenu();
        Assert.Equal((1, 45), (Quality.Level, Clock.TargetFrameRate));
        Press(Key.O);
        Assert.Equal(Kit.Theme.Good, Face("HIGH"));
        Click("LOW");
        Assert.Equal(Kit.Theme.Good, Face("LOW"));
        Assert.Equal(Kit.Theme.Bad, Face("HIGH"));
        // The pick has changed only the button colours so far; quality and frame rate still hold 1
        // and 45, and closing the panel turns them into 0 and 30.
        Assert.Equal((1, 45), (Quality.Level, Clock.TargetFrameRate));
        Press(Key.Escape);
        Assert.Equal((0, 30), (Quality.Level, Clock.TargetFrameRate));
    }

    [Fact]
    public void Settings_and_the_name_survive_a_restart()
    {
        // A fresh GUID in the name keeps settings left by another run out of this one.
        var file = Path.Combine(Path.GetTempPath(), "rampline-settings-" + Guid.NewGuid().ToString("N") + ".json");
        try
        {
            Prefs.Open(file);
            LoadMenu();
            Click("SETTINGS");
            Click("MEDIUM");
            Press(Key.Alpha1);
            Click("Sound");
            Click("WHEEL");
            Click("CLOSE");
            // A restart is played out in one process: the runtime stops, the prefs are closed, and
            // the same file is opened again.
            Runtime.Shutdown();
            Prefs.Close();
            Prefs.Open(file);
            (Quality.Level, Clock.TargetFrameRate) = (1, 45);
            // Static values survive the shutdown, so the volume is put back to 1 here, as the
            // quality and frame rate are just above. Without this the checks below would pass on
            // leftovers instead of on what the file holds.
            AudioListener.Volume = 1f;
            LoadMenu();
            Assert.Equal((2, 60), (Quality.Level, Clock.TargetFrameRate));
            Assert.Equal((0f, true), (AudioListener.Volume, AudioListener.Pause));
            Assert.Equal(2, PrefKeys.ControlIndex.Value);
            Click("SETTINGS");
            Assert.True(Shown("Off"));
            Assert.False(Shown("On"));
        }
        finally
        {
            // The prefs move to memory before the file is deleted, and the tests that follow do
            // not write to it.
            Runtime.Shutdown();
            Prefs.UseMemory();
            File.Delete(file);
        }
    }

    [Fact]
    public void Sound_off_silences_the_menu_and_the_race_after_it()
    {
        var mixer = new Mixer();
        Runtime.AddSystem(mixer);
        try
        {
            LoadMenu();
            Run(1f);
            // The music has to be heard first; otherwise the silence checked later would also pass
            // with a mixer that receives nothing.
            Assert.True(mixer.Level(0.5f).Rms > 0.005f, $"the menu's music was not heard: {mixer.Level(0.5f)}");
            Press(Key.O);
            Press(Key.S);
            Press(Key.Escape);
            Run(1f);
            Assert.True(mixer.Level(0.5f).Peak < 1e-5f, $"the menu was heard: {mixer.Level(0.5f)}");
            PrefKeys.Mode.Value = 1;
            // The race is loaded straight from the menu without touching the settings again, so
            // the silence has to carry over by itself.
            Runtime.LoadNow("2");
            Run(2f);
            Assert.True(mixer.Level(1f).Peak < 1e-5f, $"the race was heard: {mixer.Level(1f)}");
        }
        finally
        {
            Runtime.RemoveSystem(mixer);
        }
    }

    [Fact]
    public void The_menu_plays_its_music_at_half_volume_and_a_race_its_own_which_steps_down_at_the_start()
    {
        LoadMenu();
        // This reference is kept across the scene change: the same controller plays the menu's
        // music and then the race's.
        var sound = SoundController.Static!;
        Assert.Same(GameSounds.MenuMusic, sound.bgSound!.Clip);
        Assert.Equal(0.5f, sound.bgSound.Volume);
        Assert.True(sound.bgSound.IsPlaying);
        PrefKeys.Mode.Value = 1;
        Runtime.LoadNow("2");
        Frame();
        // The menu let the race's loop go; the race has it made again and plays it once it is.
        var race = GameSounds.RaceMusic;
        Frame();
        Assert.Same(race, sound.bgSound.Clip);
        Assert.True(sound.bgSound.IsPlaying);
        // The player's car asks for its start clip as it starts.
        Assert.Contains(sound.audioSources, s => s.Clip == GameSounds.EngineStart && s.IsPlaying);
        // The hooks are raised by hand. With no subscriber the call does nothing, and since 0.4
        // and then 0.8 are expected, a missing handler fails at least one check.
        MenuMusic.InGameStartSoundCrease?.Invoke();
        Assert.Equal(0.4f, sound.bgSound.Volume);
        MenuMusic.bgMusicVolumeOn?.Invoke();
        Assert.Equal(0.8f, sound.bgSound.Volume);
    }

    /// <summary>
    /// Looks the button up by its full path, such as "Frame/Content/Quality/LOW", and gives its
    /// colour: the theme's Good marks the picked level and Bad another.
    /// </summary>
    private static Color Face(string level) =>
        SceneObject
            .Find("OptionsPanel")!
            .Transform.Find("Frame/Content/Quality/" + level)!
            .Object.GetComponent<Image>()!
            .Color;
}
