using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>An engine's voice: firing pulses through the exhaust's body and resonances, a little hiss and overdrive.</summary>
internal static class EngineSound
{
    /// <summary>A steady loop at the tone's revs.</summary>
    /// <remarks>Peaks at −6 dBFS: the car plays two or three of these at once, cross-faded by the revs.</remarks>
    public static AudioClip Loop(string name, EngineTone tone)
    {
        var x = Exhaust(EngineFiring.Loop(tone), tone, looped: true);
        return Mono.Clip(name, x, 0.5f);
    }

    /// <summary>Runs pulses through the exhaust; a loop's filters are run round twice so its seam is smooth.</summary>
    public static float[] Exhaust(EnginePulses pulses, EngineTone tone, bool looped)
    {
        var x = pulses.Pressure;
        var rasp = pulses.Rasp;
        var body = new Biquad(FilterKind.LowPass, 800f, 0.7f, Mono.Rate);
        var pipe = new Biquad(FilterKind.BandPass, 85f, 2f, Mono.Rate);
        var box = new Biquad(FilterKind.BandPass, 250f, 3f, Mono.Rate);
        var tube = new Biquad(FilterKind.BandPass, 620f, 4f, Mono.Rate);
        var edge = new Biquad(FilterKind.BandPass, 1450f, 3f, Mono.Rate);
        var tip = new Biquad(FilterKind.BandPass, 3100f, 2f, Mono.Rate);
        var airy = new Biquad(FilterKind.BandPass, 4000f, 0.7f, Mono.Rate);
        var roar = new Biquad(FilterKind.BandPass, 1800f, 0.6f, Mono.Rate);
        var muffler = new Biquad(FilterKind.LowPass, 3500f + 2500f * tone.Bright, 0.7f, Mono.Rate);
        var dc = new OnePole(FilterKind.HighPass, 25f, Mono.Rate);
        var hiss = Mono.Noise(x.Length, NoiseColor.White, tone.Seed + 3);
        // The load breathes a little, a few times round the loop.
        var breath = Periodic.Wander(x.Length, Math.Max(3, tone.Cycles / 4), tone.Seed + 7);
        var upper = 0.25f + 0.4f * tone.Bright;
        var top = 0.05f + 0.2f * tone.Bright;
        float Step(float pressure, int i)
        {
            // The combustion noise rings the pipes too.
            var e = pressure + tone.Rasp * 0.5f * rasp[i];
            var y =
                0.5f * body.Process(e)
                + 0.6f * pipe.Process(e)
                + 0.8f * box.Process(e)
                + 0.7f * tube.Process(e)
                + upper * edge.Process(e)
                + top * tip.Process(e)
                + 0.02f * airy.Process(hiss[i])
                + tone.Rasp * 1.2f * roar.Process(rasp[i]);
            return dc.Process(muffler.Process(y) * (1f + 0.06f * breath[i]));
        }
        if (looped)
            Looped.Process(x, Step);
        else
            for (var i = 0; i < x.Length; i++)
                x[i] = Step(x[i], i);
        var peak = Mono.Peak(x);
        for (var i = 0; i < x.Length; i++)
            x[i] = Saturation.Soft(0.9f * x[i] / peak, 1.2f);
        return x;
    }
}
