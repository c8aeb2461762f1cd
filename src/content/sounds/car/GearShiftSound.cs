using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>A gear change: the lever's knock, the gear's engaging clunk, and a quick blip of the revs between them.</summary>
internal static class GearShiftSound
{
    public static AudioClip Build()
    {
        var x = Mono.ForSeconds(0.35f);
        Knock(x, 0, 170f, 0.025f, 0.9f, 81);
        Knock(x, Mono.FrameAt(0.075f), 120f, 0.035f, 0.6f, 82);
        // The revs flick up and settle: 3000 to 4300 and back within a quarter second.
        var blip = EngineFiring.Sweep(
            0.3f,
            t => 3000f + 1300f * MathF.Sin(MathF.PI * Math.Clamp(t / 0.25f, 0f, 1f)),
            EngineTone.Medium
        );
        var revs = EngineSound.Exhaust(blip, EngineTone.Medium, looped: false);
        Mono.Fade(revs, 0.02f, 0.08f);
        Mono.Add(x, revs, Mono.FrameAt(0.02f), 0.3f);
        Mono.Fade(x, 0f, 0.05f);
        return Mono.Clip("gear-shift", x, 0.6f);
    }

    /// <summary>A short low knock with a click of metal on its front.</summary>
    private static void Knock(float[] x, int at, float hz, float decay, float gain, uint seed)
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
