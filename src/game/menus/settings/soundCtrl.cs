/*
 * Turns the game's sound on or off from a single button, with Set keeping the stored setting, the
 * audio listener and the two icons in step.
 */
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Menus.Settings;

/// <summary>A stand-alone mute button with its two faces.</summary>
public sealed class soundCtrl : Component
{
    public SceneObject? muteon,
        muteoff;

    protected override void OnEnable()
    {
        if (PrefKeys.SoundInitial.Value != 1)
        {
            PrefKeys.SoundInitial.Value = 1;
            PrefKeys.Sound.Value = 1;
        }
        Set(PrefKeys.Sound.Value != 0);
    }

    /// <summary>
    /// A paused listener means the sound is off, so its pause flag is already the next on value.
    /// </summary>
    public void soundBtn() => Set(AudioListener.Pause);

    private void Set(bool on)
    {
        PrefKeys.Sound.Value = on ? 1 : 0;
        AudioListener.Volume = on ? 1f : 0f;
        AudioListener.Pause = !on;
        muteoff?.SetActive(!on);
        muteon?.SetActive(on);
    }
}
