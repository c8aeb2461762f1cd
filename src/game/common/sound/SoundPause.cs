using Rampline.Engine.Audio;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Common.Sound;

/// <summary>
/// Pausing the game's sound and bringing it back, as every pause and every rewarded advert does: with sound on, the
/// listener is paused and silent, then unpaused at full volume; with sound off neither does anything.
/// </summary>
public static class SoundPause
{
    /// <summary>
    /// The setting as a race scene starts: with sound on the listener is unpaused at full volume; with it off the
    /// listener is silent.
    /// </summary>
    public static void ApplySetting()
    {
        AudioListener.Pause = false;
        AudioListener.Volume = PrefKeys.SoundOn ? 1f : 0f;
    }

    public static void Pause()
    {
        if (!PrefKeys.SoundOn)
            return;
        AudioListener.Pause = true;
        AudioListener.Volume = 0f;
    }

    public static void Resume()
    {
        if (!PrefKeys.SoundOn)
            return;
        AudioListener.Pause = false;
        AudioListener.Volume = 1f;
    }
}
