/*
 * Builds two clips sample by sample from seeded noise: a one-second ignition and a two-second burn
 * meant to repeat. The ignition runs its filters once from rest and fades out, while the burn goes
 * through Looped.Process with its flutter and noise laid out beforehand by frame index.
 */
using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>Nitrous oxide: a whump and a rising rush as it lights, then a steady fluttering roar while it burns.</summary>
internal static class NitroSound
{
    public static AudioClip Start()
    {
        var x = Mono.ForSeconds(1f);
        var noise = Mono.Noise(x.Length, NoiseColor.White, 41);
        var crackle = new Noise(NoiseColor.White, 42);
        var rush = new Biquad(FilterKind.BandPass, 500f, 0.9f, Mono.Rate);
        var body = new Oscillator(Waveform.Sine);
        var soften = new OnePole(FilterKind.LowPass, 3000f, Mono.Rate);
        for (var i = 0; i < x.Length; i++)
        {
            var t = Mono.TimeAt(i);
            // The centre climbs evenly in pitch from 500 Hz to 3500 Hz over 0.25 s, passing about
            // 1320 Hz halfway, then holds. Retuning only every 32 frames spares working out
            // coefficients for each sample.
            if (i % 32 == 0)
                rush.Set(FilterKind.BandPass, 500f * MathF.Pow(7f, Math.Min(t / 0.25f, 1f)), 0.9f, Mono.Rate);
            var swell = Math.Min(t / 0.015f, 1f) * (0.35f + 0.65f * Mono.Decay(t, 0.18f));
            var whump = body.Next(50f + 40f * Mono.Decay(t, 0.03f), Mono.Rate) * Mono.Decay(t, 0.07f);
            // The first draw decides whether a pop happens, the second gives its size and sign.
            // Zeros still go through the filter so each pop's tail rings out.
            var pops = soften.Process(t < 0.15f && crackle.Next() > 0.995f ? crackle.Next() : 0f);
            x[i] = 1.4f * swell * rush.Process(noise[i]) + 0.8f * Math.Min(t / 0.003f, 1f) * whump + 2f * pops;
        }
        // The swell settles towards 0.35 rather than silence, so without this fade the clip would
        // end abruptly.
        Mono.Fade(x, 0f, 0.25f);
        return Mono.Clip("nitro-start", x, 0.8f);
    }

    public static AudioClip Loop()
    {
        var frames = Mono.FrameAt(2f);
        var flutter = Periodic.Wander(frames, 50, 43);
        var hiss = Mono.Noise(frames, NoiseColor.White, 44);
        var rumble = Mono.Noise(frames, NoiseColor.Brown, 45);
        var high = new Biquad(FilterKind.BandPass, 2600f, 0.5f, Mono.Rate);
        var mid = new Biquad(FilterKind.BandPass, 900f, 0.8f, Mono.Rate);
        var low = new Biquad(FilterKind.LowPass, 150f, 0.7f, Mono.Rate);
        var x = new float[frames];
        Looped.Process(
            x,
            (_, i) =>
                (1f + 0.12f * flutter[i])
                * (high.Process(hiss[i]) + 0.5f * mid.Process(hiss[i]) + 0.5f * low.Process(rumble[i]))
        );
        return Mono.Clip("nitro-loop", x, 0.7f);
    }
}
