using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Sidegame.Screens;

/// <summary>
/// The side game's screen sounds: rounder and bouncier than the car game's, like plastic toys. Each is made once,
/// on first use.
/// </summary>
public static class ScreenSounds
{
    private static readonly Lazy<AudioClip> button = new(MakeButton);
    private static readonly Lazy<AudioClip> tick = new(MakeTick);
    private static readonly Lazy<AudioClip> unlock = new(MakeUnlock);
    private static readonly Lazy<AudioClip> rewarded = new(MakeRewarded);

    /// <summary>A button: a soft bubbly pop that rises, 0.12 s.</summary>
    public static AudioClip Button => button.Value;

    /// <summary>A list settling on a card: a tiny wooden tick, 0.06 s.</summary>
    public static AudioClip Tick => tick.Value;

    /// <summary>Something bought: a sparkling run up a major chord, 0.7 s.</summary>
    public static AudioClip Unlock => unlock.Value;

    /// <summary>Coins paid: a shower of little bells, 0.9 s.</summary>
    public static AudioClip Rewarded => rewarded.Value;

    private static AudioClip MakeButton()
    {
        var x = Mono.ForSeconds(0.12f);
        var body = new Oscillator(Waveform.Sine);
        for (var i = 0; i < x.Length; i++)
        {
            var t = Mono.TimeAt(i);
            // The pitch leaps up as a bubble pops.
            var hz = 520f + 900f * (1f - Mono.Decay(t, 0.012f));
            x[i] = body.Next(hz, Mono.Rate) * Math.Min(t / 0.002f, 1f) * Mono.Decay(t, 0.03f);
        }
        return Finish("side-button", x, 0.55f);
    }

    private static AudioClip MakeTick()
    {
        var x = Mono.ForSeconds(0.06f);
        Chime(x, 0, 1760f, 0.012f, 0.8f);
        Chime(x, 0, 1760f * 2.7f, 0.005f, 0.3f);
        return Finish("side-tick", x, 0.3f);
    }

    private static AudioClip MakeUnlock()
    {
        var x = Mono.ForSeconds(0.7f);
        float[] notes = [523.3f, 659.3f, 784f, 1046.5f, 1318.5f]; // C5 E5 G5 C6 E6
        for (var n = 0; n < notes.Length; n++)
            Chime(x, Mono.FrameAt(0.06f * n), notes[n], 0.18f, n == notes.Length - 1 ? 0.9f : 0.6f);
        return Finish("side-unlock", x, 0.6f);
    }

    private static AudioClip MakeRewarded()
    {
        var x = Mono.ForSeconds(0.9f);
        float[] notes = [1568f, 2093f, 1760f, 2349f, 1975.5f, 2637f, 2093f, 3136f];
        for (var n = 0; n < notes.Length; n++)
            Chime(x, Mono.FrameAt(0.07f * n), notes[n], 0.09f, 0.55f);
        return Finish("side-rewarded", x, 0.5f);
    }

    /// <summary>A struck bell-like sine with a faint inharmonic partial.</summary>
    private static void Chime(float[] x, int at, float hz, float decay, float gain)
    {
        var tone = new Oscillator(Waveform.Sine);
        var partial = new Oscillator(Waveform.Sine);
        for (var i = at; i < x.Length; i++)
        {
            var t = Mono.TimeAt(i - at);
            var v =
                tone.Next(hz, Mono.Rate) + 0.25f * partial.Next(hz * 2.76f, Mono.Rate) * Mono.Decay(t, decay * 0.4f);
            x[i] += gain * Math.Min(t / 0.001f, 1f) * v * Mono.Decay(t, decay);
        }
    }

    private static AudioClip Finish(string name, float[] x, float peak)
    {
        Mono.Fade(x, 0f, Math.Min(0.02f, x.Length / (float)Mono.Rate / 3f));
        return Mono.Clip(name, x, peak);
    }
}
