using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Interface;

/// <summary>The menus' small sounds: short, soft-edged and tuned to one another, so a screen full of them never grates.</summary>
internal static class InterfaceSounds
{
    /// <summary>A tiny high tick as the pointer comes onto a control.</summary>
    public static AudioClip HoverTick()
    {
        var x = Mono.ForSeconds(0.05f);
        Tone(x, 0, 2637f, 0.008f, 1f, 0.3f); // E7
        Click(x, 0, 6000f, 0.0015f, 0.3f, 91);
        return Finish("ui-hover", x, 0.3f);
    }

    /// <summary>A crisp press: a bright knock that drops a little in pitch, with a snap on its front.</summary>
    public static AudioClip Click()
    {
        var x = Mono.ForSeconds(0.1f);
        var body = new Oscillator(Waveform.Sine);
        for (var i = 0; i < x.Length; i++)
        {
            var t = Mono.TimeAt(i);
            var hz = 900f + 500f * Mono.Decay(t, 0.007f);
            x[i] += body.Next(hz, Mono.Rate) * Mono.Decay(t, 0.018f);
        }
        Tone(x, 0, 440f, 0.025f, 0.5f, 0f);
        Click(x, 0, 4000f, 0.002f, 0.6f, 92);
        return Finish("ui-click", x, 0.6f);
    }

    /// <summary>Two soft falling notes, a fifth apart: going back.</summary>
    public static AudioClip Back()
    {
        var x = Mono.ForSeconds(0.18f);
        Tone(x, 0, 880f, 0.03f, 0.8f, 0.2f); // A5
        Tone(x, Mono.FrameAt(0.055f), 587.3f, 0.045f, 0.9f, 0.2f); // D5
        return Finish("ui-back", x, 0.5f);
    }

    /// <summary>A bright rising chime, a fifth and an octave: done, bought, chosen.</summary>
    public static AudioClip Confirm()
    {
        var x = Mono.ForSeconds(0.5f);
        Bell(x, 0, 659.3f, 0.6f); // E5
        Bell(x, Mono.FrameAt(0.07f), 987.8f, 0.8f); // B5
        Bell(x, Mono.FrameAt(0.14f), 1318.5f, 0.35f); // E6
        return Finish("ui-confirm", x, 0.65f);
    }

    /// <summary>Two low, dull notes falling a semitone: not allowed. Buzzy enough to read, too soft to sting.</summary>
    public static AudioClip Error()
    {
        var x = Mono.ForSeconds(0.32f);
        Buzz(x, 0, 196f, 0.1f);
        Buzz(x, Mono.FrameAt(0.14f), 185f, 0.14f);
        return Finish("ui-error", x, 0.35f);
    }

    /// <summary>A sine with a touch of its third harmonic, struck and decaying.</summary>
    private static void Tone(float[] x, int at, float hz, float decay, float gain, float third)
    {
        var tone = new Oscillator(Waveform.Sine);
        var overtone = new Oscillator(Waveform.Sine);
        for (var i = at; i < x.Length; i++)
        {
            var t = Mono.TimeAt(i - at);
            var v = tone.Next(hz, Mono.Rate) + third * overtone.Next(hz * 3f, Mono.Rate);
            x[i] += gain * Math.Min(t / 0.001f, 1f) * v * Mono.Decay(t, decay);
        }
    }

    private static void Click(float[] x, int at, float hz, float decay, float gain, uint seed)
    {
        var noise = new Noise(NoiseColor.White, seed);
        var band = new Biquad(FilterKind.BandPass, hz, 1.2f, Mono.Rate);
        for (var i = at; i < x.Length; i++)
        {
            // Half a millisecond of rise: a snap, not a step.
            var t = Mono.TimeAt(i - at);
            x[i] += gain * Math.Min(t / 0.0005f, 1f) * band.Process(noise.Next()) * Mono.Decay(t, decay);
        }
    }

    private static void Bell(float[] x, int at, float hz, float gain)
    {
        var fm = new FmOperator();
        for (var i = at; i < x.Length; i++)
        {
            var t = Mono.TimeAt(i - at);
            x[i] +=
                gain
                * Math.Min(t / 0.002f, 1f)
                * fm.Next(hz, 2f, 1.2f * Mono.Decay(t, 0.08f), Mono.Rate)
                * Mono.Decay(t, 0.16f);
        }
    }

    private static void Buzz(float[] x, int at, float hz, float seconds)
    {
        var wave = new Oscillator(Waveform.Square, 0.4f);
        var soft = new Biquad(FilterKind.LowPass, 1200f, 0.8f, Mono.Rate);
        var end = Math.Min(x.Length, at + Mono.FrameAt(seconds + 0.04f));
        for (var i = at; i < end; i++)
        {
            var t = Mono.TimeAt(i - at);
            var level = Math.Min(t / 0.004f, 1f) * (t < seconds ? 1f : Mono.Decay(t - seconds, 0.006f));
            x[i] += 0.5f * level * soft.Process(wave.Next(hz, Mono.Rate));
        }
    }

    /// <summary>Ends at silence, then sets the peak.</summary>
    private static AudioClip Finish(string name, float[] x, float peak)
    {
        Mono.Fade(x, 0f, Math.Min(0.02f, x.Length / (float)Mono.Rate / 3f));
        return Mono.Clip(name, x, peak);
    }
}
