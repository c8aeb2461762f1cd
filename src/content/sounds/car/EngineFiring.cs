using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>
/// The pressure pulses a four-cylinder engine sends down its exhaust, in firing order 1-3-4-2: each cylinder with
/// its own strength and timing, each firing with a little play, a reflection back from the pipe's end and a burst
/// of combustion noise. The uneven cylinders give the half-order harmonics an engine has and a buzzer lacks.
/// </summary>
internal static class EngineFiring
{
    // By firing slot: how strong each cylinder fires, and how late, as a share of the firing interval.
    private static readonly float[] CylinderGain = [1f, 0.6f, 0.85f, 0.7f];
    private static readonly float[] CylinderLag = [0f, 0.025f, -0.018f, 0.012f];

    /// <summary>Seconds the pressure wave takes down the pipe and back.</summary>
    private const float Reflection = 0.0023f;

    private const float PulseSeconds = 0.012f;

    /// <summary>Whole cycles at steady revs, each pulse's tail wrapped onto the start.</summary>
    public static EnginePulses Loop(EngineTone tone)
    {
        var x = new EnginePulses(tone.CycleFrames * tone.Cycles);
        var play = new Noise(NoiseColor.White, tone.Seed);
        var interval = tone.CycleFrames / 4.0;
        for (var n = 0; n < tone.Cycles * 4; n++)
            Fire(x, n * interval, interval, n % 4, tone, ref play, wrap: true);
        return x;
    }

    /// <summary>Pulses at revs that change with time, <paramref name="rpm"/> of seconds, for a blip of the throttle.</summary>
    public static EnginePulses Sweep(float seconds, Func<float, float> rpm, EngineTone tone)
    {
        var x = new EnginePulses(Mono.FrameAt(seconds));
        var play = new Noise(NoiseColor.White, tone.Seed);
        var at = 0.0;
        for (var n = 0; at < x.Length; n++)
        {
            // Four firings to two revolutions: one every 30/rpm seconds.
            var interval = 30.0 * Mono.Rate / Math.Max(rpm(Mono.TimeAt((int)at)), 300f);
            Fire(x, at, interval, n % 4, tone, ref play, wrap: false);
            at += interval;
        }
        return x;
    }

    private static void Fire(
        EnginePulses x,
        double at,
        double interval,
        int slot,
        EngineTone tone,
        ref Noise play,
        bool wrap
    )
    {
        // Even a smooth engine keeps some of its cylinders' differences; a loping one has them all.
        var uneven = 0.4f + 0.6f * tone.Lump;
        at += (CylinderLag[slot] + 0.012f * play.Next()) * uneven * interval;
        var gain = (1f + (CylinderGain[slot] - 1f) * uneven) * (1f + (0.08f + 0.1f * tone.Lump) * play.Next());
        var width = 0.0009f - 0.0006f * tone.Bright;
        var start = (int)Math.Floor(at);
        var offset = (float)(at - start);
        var frames = Mono.FrameAt(PulseSeconds);
        for (var k = 0; k < frames; k++)
        {
            var t = (k - offset) / Mono.Rate;
            if (t < 0f)
                continue;
            var pressure = Mono.Pulse(t, width) - 0.55f * Mono.Pulse(t - Reflection, width * 1.6f);
            var burst = play.Next() * Mono.Decay(t, 0.005f);
            var f = start + k;
            if (wrap)
                f = ((f % x.Length) + x.Length) % x.Length;
            else if ((uint)f >= (uint)x.Length)
                continue;
            x.Pressure[f] += pressure * gain;
            x.Rasp[f] += burst * gain;
        }
    }
}
