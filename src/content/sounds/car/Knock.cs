using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>A short low knock of metal parts meeting, with a click on its front: gear levers, solenoids, dogs engaging.</summary>
internal static class Knock
{
    /// <summary>Adds a knock at a frame: a sine that drops onto <paramref name="hz"/> and dies over <paramref name="decay"/> seconds.</summary>
    public static void Add(float[] x, int at, float hz, float decay, float gain, uint seed)
    {
        var body = new Oscillator(Waveform.Sine);
        var click = new Biquad(FilterKind.BandPass, 2500f, 1.5f, Mono.Rate);
        var noise = new Noise(NoiseColor.White, seed);
        var end = Math.Min(x.Length, at + Mono.FrameAt(decay * 7f));
        for (var i = at; i < end; i++)
        {
            var t = Mono.TimeAt(i - at);
            var tone = body.Next(hz * (1f + 0.8f * Mono.Decay(t, 0.004f)), Mono.Rate) * Mono.Decay(t, decay);
            var snap = 1.5f * Math.Min(t / 0.0005f, 1f) * click.Process(noise.Next()) * Mono.Decay(t, 0.004f);
            x[i] += gain * (Math.Min(t / 0.0015f, 1f) * tone + snap);
        }
    }
}
