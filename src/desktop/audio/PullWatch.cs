using Rampline.Engine.Audio;
using Rampline.Engine.Diagnostics;

namespace Rampline.Desktop.Audio;

/// <summary>
/// Decides each frame who drives the mix: the sound card while it keeps asking for frames, the game clock once it
/// has been quiet for half a second, and the card again as soon as it asks once more. Says so in one line each way.
/// </summary>
internal sealed class PullWatch(Mixer mixer)
{
    /// <summary>Seconds the card may stay silent before the game clock takes over the mix.</summary>
    public const float StallSeconds = 0.5f;

    private long seen;
    private float quietFor;

    /// <summary>The card is streaming: it drives the mix from now on, counting pulls from <paramref name="pulled"/>.</summary>
    public void Begin(long pulled)
    {
        seen = pulled;
        quietFor = 0f;
        mixer.DevicePulls = true;
    }

    /// <summary>Once a frame, with the frames the card has asked for so far and the frame's unscaled seconds.</summary>
    public void Update(long pulled, float unscaledSeconds)
    {
        if (pulled != seen)
        {
            seen = pulled;
            quietFor = 0f;
            if (!mixer.DevicePulls)
                Log.Info("The sound device is back.");
            mixer.DevicePulls = true;
            return;
        }
        if (float.IsFinite(unscaledSeconds) && unscaledSeconds > 0f)
            quietFor += unscaledSeconds;
        if (quietFor >= StallSeconds && mixer.DevicePulls)
        {
            Log.Warning("The sound device stopped asking for sound; playing silently.");
            mixer.DevicePulls = false;
        }
    }
}
