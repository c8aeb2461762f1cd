using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>
/// Turning the key: the solenoid's clunk, the starter whining as it drags the engine through its compressions, the
/// engine catching, a brief rev and the fall to idle, handing over to the idle loop as it fades.
/// </summary>
internal static class EngineStartSound
{
    private const float Seconds = 1.2f;

    /// <summary>Seconds in when the engine catches and the starter lets go.</summary>
    private const float Catch = 0.56f;

    /// <summary>Compressions a second at cranking speed: two a revolution at about 220 rpm.</summary>
    private const float Compressions = 7.4f;

    /// <summary>Hz of the starter's gear mesh at full cranking speed.</summary>
    private const float Whine = 360f;

    public static AudioClip Build()
    {
        var x = Mono.ForSeconds(Seconds);
        Knock.Add(x, 0, 140f, 0.02f, 0.6f, 101);
        Crank(x);
        Knock.Add(x, Mono.FrameAt(Catch + 0.07f), 190f, 0.012f, 0.25f, 102);
        var catchAt = Mono.FrameAt(Catch);
        Mono.Add(x, Running(x.Length - catchAt), catchAt);
        // The idle loop takes over a second in; this fades under it.
        Mono.Fade(x, 0.001f, 0.25f);
        return Mono.Clip("engine-start", x, 0.8f);
    }

    /// <summary>
    /// The starter: a geared whine that sags as each compression loads it and surges as it lets go, the brushes'
    /// hiss, and a chuff of air from the exhaust each time a cylinder passes top dead centre.
    /// </summary>
    private static void Crank(float[] x)
    {
        var hiss = new Noise(NoiseColor.White, 103);
        var air = new Noise(NoiseColor.Pink, 104);
        var brushes = new Biquad(FilterKind.BandPass, 3200f, 1.2f, Mono.Rate);
        var chuffBody = new Biquad(FilterKind.LowPass, 420f, 0.9f, Mono.Rate);
        var soften = new Biquad(FilterKind.LowPass, 5500f, 0.7f, Mono.Rate);
        // The engine stopped part-way up a compression.
        double whinePhase = 0,
            strokes = 0.4;
        var chuff = 0f;
        var end = Math.Min(x.Length, Mono.FrameAt(Catch + 0.1f));
        for (var i = Mono.FrameAt(0.015f); i < end; i++)
        {
            var t = Mono.TimeAt(i) - 0.015f;
            // Spins up in a few tens of ms; once the engine fires it overruns, and the pinion springs out.
            var spin = 1f - Mono.Decay(t, 0.035f);
            var over = Math.Clamp((t + 0.015f - Catch - 0.02f) / 0.04f, 0f, 1f);
            var u = (float)(strokes - Math.Floor(strokes));
            // Load builds towards top dead centre and lets go past it.
            var load = (1f - over) * 6.75f * u * u * (1f - u);
            var speed = spin * (1f - 0.3f * load) * (1f + 0.35f * over);
            var before = strokes;
            strokes += Compressions * speed / Mono.Rate;
            if (Math.Floor(strokes) > Math.Floor(before) && t + 0.015f < Catch)
                chuff = 1f;
            chuff *= 0.99935f;
            whinePhase += Whine * speed / Mono.Rate;
            var p = 2.0 * Math.PI * whinePhase;
            var gear = (float)(Math.Sin(p) + 0.5 * Math.Sin(2 * p) + 0.3 * Math.Sin(3 * p) + 0.15 * Math.Sin(5 * p));
            var level = spin * (0.6f + 0.4f * load) * (1f - over);
            var motor = 0.3f * gear + 0.25f * brushes.Process(hiss.Next());
            var puff = chuff * chuff * chuffBody.Process(air.Next()) * 3f;
            x[i] += soften.Process(level * motor + (1f - over) * puff);
        }
    }

    /// <summary>The first stumbling firings, a flick of the revs to 2700 and the drop to a 1000 rpm idle.</summary>
    private static float[] Running(int frames)
    {
        var tone = new EngineTone(1000, 4, 0.75f, 0.5f, 0.4f, 105);
        static float Rpm(float t) =>
            t < 0.2f ? 600f + 2100f * Smooth(t / 0.2f) : 1000f + 1700f * Mono.Decay(t - 0.2f, 0.1f);
        var pulses = EngineFiring.Sweep(Mono.TimeAt(frames), Rpm, tone);
        // It catches on a cylinder or two before all four fire in earnest.
        for (var i = 0; i < pulses.Length; i++)
        {
            var catching = Math.Min(Mono.TimeAt(i) / 0.06f, 1f);
            pulses.Pressure[i] *= 0.4f + 0.6f * catching;
        }
        var x = EngineSound.Exhaust(pulses, tone, looped: false);
        for (var i = 0; i < x.Length; i++)
        {
            // Louder while the throttle flicks open, quieter at idle.
            var rev = (Rpm(Mono.TimeAt(i)) - 1000f) / 1700f;
            x[i] *= 0.55f + 0.45f * Math.Clamp(rev, 0f, 1f);
        }
        Mono.Fade(x, 0.003f, 0f);
        return x;
    }

    private static float Smooth(float u) => u * u * (3f - 2f * u);
}
