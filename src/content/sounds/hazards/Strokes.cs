using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Hazards;

/// <summary>The strokes the hazards' sounds are drawn with: booms, rushes of filtered noise, struck metal and bells.</summary>
internal static class Strokes
{
    /// <summary>A low boom: a sine that falls from <paramref name="from"/> to <paramref name="to"/> Hz and dies over <paramref name="decay"/> s.</summary>
    public static void Boom(float[] x, float at, float from, float to, float decay, float gain)
    {
        var body = new Oscillator(Waveform.Sine);
        var start = Mono.FrameAt(at);
        var end = Math.Min(x.Length, start + Mono.FrameAt(decay * 6f));
        for (var i = start; i < end; i++)
        {
            var t = Mono.TimeAt(i - start);
            var hz = to + (from - to) * Mono.Decay(t, decay * 0.3f);
            x[i] += gain * Math.Min(t / 0.003f, 1f) * body.Next(hz, Mono.Rate) * Mono.Decay(t, decay);
        }
    }

    /// <summary>
    /// Noise through a low-pass that sweeps from <paramref name="fromHz"/> to <paramref name="toHz"/>, shaped by a
    /// rise of <paramref name="rise"/> s and a fall of <paramref name="decay"/> s: blasts, whooshes, roars.
    /// </summary>
    public static void Rush(
        float[] x,
        float at,
        float length,
        float rise,
        float decay,
        float fromHz,
        float toHz,
        float gain,
        uint seed,
        NoiseColor color = NoiseColor.White
    )
    {
        var noise = new Noise(color, seed);
        var filter = new Biquad(FilterKind.LowPass, fromHz, 0.8f, Mono.Rate);
        var start = Mono.FrameAt(at);
        var end = Math.Min(x.Length, start + Mono.FrameAt(length));
        for (var i = start; i < end; i++)
        {
            var t = Mono.TimeAt(i - start);
            var u = t / length;
            if ((i & 63) == 0)
                filter.Set(FilterKind.LowPass, fromHz + (toHz - fromHz) * u, 0.8f, Mono.Rate);
            var shape = Math.Min(t / rise, 1f) * Mono.Decay(t - rise, decay);
            x[i] += gain * shape * filter.Process(noise.Next());
        }
    }

    /// <summary>Struck metal or a bell: partials at the given ratios of <paramref name="hz"/>, each ringing a little shorter than the last.</summary>
    public static void Ring(float[] x, float at, float hz, float[] ratios, float decay, float gain)
    {
        var start = Mono.FrameAt(at);
        for (var p = 0; p < ratios.Length; p++)
        {
            var tone = new Oscillator(Waveform.Sine, phase: 0.13 * p);
            var ringFor = decay / (1f + 0.5f * p);
            var level = gain / (1f + 0.6f * p);
            var end = Math.Min(x.Length, start + Mono.FrameAt(ringFor * 6f));
            for (var i = start; i < end; i++)
            {
                var t = Mono.TimeAt(i - start);
                x[i] +=
                    level * Math.Min(t / 0.001f, 1f) * tone.Next(hz * ratios[p], Mono.Rate) * Mono.Decay(t, ringFor);
            }
        }
    }

    /// <summary>Soft clipping of the whole sound, for the weight of big blasts.</summary>
    public static void Drive(float[] x, float amount)
    {
        for (var i = 0; i < x.Length; i++)
            x[i] = Saturation.Soft(x[i], amount);
    }
}
