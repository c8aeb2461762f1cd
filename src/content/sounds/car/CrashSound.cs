using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>Car bodies hitting things: a thud, a crunch of noise and the ring of struck panels; heavy hits add rattling debris.</summary>
internal static class CrashSound
{
    // Struck sheet metal rings at partials far from any harmonic series.
    private static readonly float[] Panel = [420f, 1130f, 1870f, 2650f, 3800f];
    private static readonly float[] Frame = [230f, 610f, 1010f, 1580f, 2380f, 3300f];

    public static AudioClip Light()
    {
        var x = Mono.ForSeconds(0.6f);
        Thud(x, 0, 140f, 60f, 0.08f, 0.9f);
        Crunch(x, 0, 0.04f, 2000f, 0.8f, 51);
        Ring(x, 0, Panel, 0.04f, 0.1f, 0.35f, 52);
        Mono.Fade(x, 0f, 0.1f);
        return Mono.Clip("crash-light", x, 0.75f);
    }

    public static AudioClip Heavy()
    {
        var x = Mono.ForSeconds(1.5f);
        Thud(x, 0, 110f, 45f, 0.12f, 1f);
        Crunch(x, 0, 0.25f, 1200f, 1.2f, 53);
        Crunch(x, Mono.FrameAt(0.01f), 0.15f, 500f, 0.8f, 57);
        Ring(x, 0, Frame, 0.12f, 0.45f, 0.3f, 54);
        Ring(x, Mono.FrameAt(0.03f), Panel, 0.1f, 0.3f, 0.3f, 55);
        Debris(x, 56);
        Mono.Fade(x, 0f, 0.3f);
        for (var i = 0; i < x.Length; i++)
            x[i] = Saturation.Soft(x[i], 1.3f);
        return Mono.Clip("crash-heavy", x, 0.89f);
    }

    /// <summary>The body's low knock: a sine that falls from <paramref name="from"/> to <paramref name="to"/> Hz.</summary>
    private static void Thud(float[] x, int at, float from, float to, float decay, float gain)
    {
        var body = new Oscillator(Waveform.Sine);
        var end = Math.Min(x.Length, at + Mono.FrameAt(decay * 6f));
        for (var i = at; i < end; i++)
        {
            var t = Mono.TimeAt(i - at);
            var hz = to + (from - to) * Mono.Decay(t, decay * 0.4f);
            x[i] += gain * Math.Min(t / 0.002f, 1f) * body.Next(hz, Mono.Rate) * Mono.Decay(t, decay);
        }
    }

    /// <summary>Crumpling: band-passed noise in short cracks at uneven times, further apart as the hit dies.</summary>
    private static void Crunch(float[] x, int at, float decay, float centre, float gain, uint seed)
    {
        var noise = new Noise(NoiseColor.White, seed);
        var band = new Biquad(FilterKind.BandPass, centre, 0.7f, Mono.Rate);
        var end = Math.Min(x.Length, at + Mono.FrameAt(decay * 6f));
        var crack = 0f;
        var next = at;
        for (var i = at; i < end; i++)
        {
            var t = Mono.TimeAt(i - at);
            if (i >= next)
            {
                // A new crack every 3 to 20 ms, the gaps growing as the hit dies.
                crack = 0.5f + 0.5f * MathF.Abs(noise.Next());
                next = i + Mono.FrameAt((0.003f + 0.017f * MathF.Abs(noise.Next())) * (1f + t / decay));
            }
            crack *= 0.9985f;
            var rise = Math.Min(t / 0.0005f, 1f);
            x[i] += gain * rise * band.Process(noise.Next()) * Mono.Decay(t, decay) * (0.25f + crack);
        }
    }

    /// <summary>Struck metal: each partial rings for its own time, between <paramref name="shortest"/> and <paramref name="longest"/> seconds.</summary>
    private static void Ring(float[] x, int at, float[] partials, float shortest, float longest, float gain, uint seed)
    {
        var detune = new Noise(NoiseColor.White, seed);
        for (var p = 0; p < partials.Length; p++)
        {
            var hz = partials[p] * (1f + 0.02f * detune.Next());
            var decay = longest + (shortest - longest) * p / Math.Max(1, partials.Length - 1);
            var level = gain / (1f + 0.4f * p);
            var tone = new Oscillator(Waveform.Sine, phase: 0.5 + 0.5 * detune.Next());
            var end = Math.Min(x.Length, at + Mono.FrameAt(decay * 7f));
            for (var i = at; i < end; i++)
            {
                var t = Mono.TimeAt(i - at);
                x[i] += level * Math.Min(t / 0.001f, 1f) * tone.Next(hz, Mono.Rate) * Mono.Decay(t, decay);
            }
        }
    }

    /// <summary>Bits falling after a heavy hit: small bright pings scattered over the first second.</summary>
    private static void Debris(float[] x, uint seed)
    {
        var scatter = new Noise(NoiseColor.White, seed);
        for (var k = 0; k < 9; k++)
        {
            var when = 0.08f + 0.45f * (1f + scatter.Next()) * (0.3f + k / 12f);
            var at = Mono.FrameAt(Math.Min(when, 1.1f));
            var hz = 3000f + 2000f * (1f + scatter.Next());
            Ring(x, at, [hz, hz * 1.51f, hz * 2.17f], 0.02f, 0.06f, 0.12f * (1f - k / 12f), seed + (uint)k);
        }
    }
}
