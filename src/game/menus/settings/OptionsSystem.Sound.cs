using Rampline.Engine.Audio;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Modes.Race;

namespace Rampline.Game.Menus.Settings;

public sealed partial class OptionsSystem
{
    /// <summary>The panel's sound button: on becomes off and off on, at once.</summary>
    public void soundBtn()
    {
        soundActive = !soundActive;
        Faces();
        executeSoundSetting();
        SoundController.Static?.PlayClickSound();
    }

    /// <summary>
    /// Stores the sound setting and applies it to the listener, except over a race's pause panel, where the
    /// listener stays as the pause left it and the resume applies the setting.
    /// </summary>
    public void executeSoundSetting()
    {
        if (Zembo_IngameUiControl.Static is { Resumemenuparent.ActiveInHierarchy: true })
        {
            PrefKeys.Sound.Value = soundActive ? 1 : 0;
            return;
        }
        PrefKeys.Sound.Value = soundActive ? 1 : 0;
        ListenerFromSetting();
    }

    /// <summary>Sound on: the listener plays at full volume; off: it is paused and silent.</summary>
    public static void ListenerFromSetting()
    {
        var on = PrefKeys.Sound.Value != 0;
        AudioListener.Volume = on ? 1f : 0f;
        AudioListener.Pause = !on;
    }
}
