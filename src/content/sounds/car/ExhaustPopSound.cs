using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>
/// Fuel lighting in the exhaust as the throttle lifts: sharp pops that bark through the pipe's resonances, a
/// thump of the gas, and the crackle of smaller ones after.
/// </summary>
internal static class ExhaustPopSound
{
    /// <summary>Each variant: its length, and its pops as (seconds in, strength).</summary>
    private static readonly (float Seconds, (float At, float Strength)[] Pops)[] Variants =
    [
        (0.25f, [(0f, 1f), (0.055f, 0.3f), (0.11f, 0.18f)]),
        (0.32f, [(0f, 0.85f), (0.075f, 1f), (0.15f, 0.25f), (0.19f, 0.15f)]),
        (0.42f, [(0f, 0.6f), (0.035f, 0.45f), (0.08f, 0.7f), (0.12f, 0.3f), (0.2f, 0.35f), (0.27f, 0.15f)]),
    ];

    public static int Count => Variants.Length;

    /// <summary>Variant <paramref name="index"/>: one big pop, a double pop, or a rattle of them.</summary>
    public static AudioClip Build(int index)
    {
        var (seconds, pops) = Variants[index];
        var x = Mono.ForSeconds(seconds);
        var scatter = new Noise(NoiseColor.White, 141 + (uint)index * 17);
        foreach (var (at, strength) in pops)
        {
            // No two pops alike: a little brighter or duller, and not quite where they were planned.
            var tune = 1f + 0.12f * scatter.Next();
            var when = Math.Max(0f, at + 0.004f * scatter.Next());
            Pop(x, Mono.FrameAt(when), strength, tune, 150 + (uint)index * 17 + (uint)(when * 1000f));
        }
        for (var i = 0; i < x.Length; i++)
            x[i] = Saturation.Soft(x[i], 1.8f);
        Mono.Fade(x, 0.0005f, 0.04f);
        return Mono.Clip($"exhaust-pop-{index + 1}", x, 0.85f);
    }

    /// <summary>One pop: a pressure spike and its rarefaction, ringing the pipe, with a crack of flame noise and a low thump.</summary>
    private static void Pop(float[] x, int at, float strength, float tune, uint seed)
    {
        var noise = new Noise(NoiseColor.White, seed);
        var pipe = new Biquad(FilterKind.BandPass, 130f * tune, 2f, Mono.Rate);
        var box = new Biquad(FilterKind.BandPass, 380f * tune, 2.5f, Mono.Rate);
        var tip = new Biquad(FilterKind.BandPass, 1100f * tune, 1.5f, Mono.Rate);
        var crack = new Biquad(FilterKind.BandPass, 3500f, 0.6f, Mono.Rate);
        var thump = new Oscillator(Waveform.Sine);
        var end = Math.Min(x.Length, at + Mono.FrameAt(0.12f));
        for (var i = at; i < end; i++)
        {
            var t = Mono.TimeAt(i - at);
            var pressure = Mono.Pulse(t, 0.0004f) - 0.6f * Mono.Pulse(t - 0.0018f, 0.0009f);
            var y =
                0.6f * pressure
                + 1.4f * pipe.Process(pressure)
                + 2f * box.Process(pressure)
                + 1.4f * tip.Process(pressure)
                + 0.8f * crack.Process(noise.Next()) * Mono.Decay(t, 0.008f)
                + 0.25f * Math.Min(t / 0.001f, 1f) * thump.Next(75f * tune, Mono.Rate) * Mono.Decay(t, 0.012f);
            x[i] += strength * y;
        }
    }
}
