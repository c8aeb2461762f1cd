using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>
/// The flasher relay, once a blink: a bright tick as the lamps light and a duller tock as they go out, each with
/// the little bounce of the contacts, all inside the half second the lamps are lit.
/// </summary>
internal static class IndicatorSound
{
    private const float Seconds = 0.47f;

    /// <summary>Seconds in when the relay lets go.</summary>
    private const float Off = 0.42f;

    // The plastic housing's modes, struck by the armature.
    private static readonly float[] Housing = [1850f, 3300f, 5100f];

    public static AudioClip Build()
    {
        var x = Mono.ForSeconds(Seconds);
        Click(x, 0, 1f, 1f, 131);
        Click(x, Mono.FrameAt(Off), 0.78f, 0.6f, 132);
        Mono.Fade(x, 0.0003f, 0.02f);
        return Mono.Clip("indicator", x, 0.55f);
    }

    /// <summary>The armature's snap, a bounce 2.5 ms later, and the housing ringing; <paramref name="tune"/> lowers a tock.</summary>
    private static void Click(float[] x, int at, float tune, float gain, uint seed)
    {
        Strike(x, at, tune, gain, seed);
        Strike(x, at + Mono.FrameAt(0.0025f), tune * 1.04f, 0.35f * gain, seed + 10);
    }

    private static void Strike(float[] x, int at, float tune, float gain, uint seed)
    {
        var noise = new Noise(NoiseColor.White, seed);
        var snap = new Biquad(FilterKind.BandPass, 4500f * tune, 1.2f, Mono.Rate);
        var modes = new Oscillator[Housing.Length];
        for (var m = 0; m < modes.Length; m++)
            modes[m] = new Oscillator(Waveform.Sine, phase: 0.25 * m);
        var thock = new Oscillator(Waveform.Sine);
        var end = Math.Min(x.Length, at + Mono.FrameAt(0.05f));
        for (var i = at; i < end; i++)
        {
            var t = Mono.TimeAt(i - at);
            var rise = Math.Min(t / 0.0002f, 1f);
            var y = 1.2f * snap.Process(noise.Next()) * Mono.Decay(t, 0.0008f);
            for (var m = 0; m < modes.Length; m++)
                y +=
                    0.3f
                    / (1f + m)
                    * modes[m].Next(Housing[m] * tune, Mono.Rate)
                    * Mono.Decay(t, 0.006f / (1f + 0.5f * m));
            y += 0.4f * thock.Next(650f * tune, Mono.Rate) * Mono.Decay(t, 0.003f);
            x[i] += gain * rise * y;
        }
    }
}
