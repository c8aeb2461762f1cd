/*
 * Makes the turbocharger's two clips: a one-second whistle for looping and a 0.8 s one-shot for
 * the valve. The whistle reads its phase and noise from arrays prepared for the whole loop, then
 * adds filtered air; the valve shapes a single run of noise with a falling filter and a fluttering
 * envelope.
 */
using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>The turbocharger: its spooling whistle, high enough to pass a steep high-pass, and the blow-off valve's hiss.</summary>
internal static class TurboSound
{
    /// <summary>Hz of the whistle at pitch 1.</summary>
    private const float Whistle = 7200f;

    public static AudioClip WhistleLoop()
    {
        var frames = Mono.FrameAt(1f);
        var drift = Periodic.Wander(frames, 4, 71);
        var hz = new float[frames];
        // With drift between -1 and 1 the whistle stays within 3% of 7200 Hz, about 6984 to 7416
        // Hz.
        for (var i = 0; i < frames; i++)
            hz[i] = Whistle * (1f + 0.03f * drift[i]);
        // The phase comes from the whole pitch curve, so the callback can look it up by frame and
        // holds no oscillator state of its own.
        var phase = Periodic.Phase(hz);
        var air = Mono.Noise(frames, NoiseColor.White, 72);
        var blade = new Biquad(FilterKind.BandPass, 8000f, 4f, Mono.Rate);
        var rush = new Biquad(FilterKind.HighPass, 10000f, 0.7f, Mono.Rate);
        var x = new float[frames];
        Looped.Process(
            x,
            (_, i) =>
                0.6f * Periodic.Sine(phase[i], 1)
                + 0.15f * Periodic.Sine(phase[i], 2)
                + 0.6f * blade.Process(air[i])
                + 0.12f * rush.Process(air[i])
        );
        return Mono.Clip("turbo-whistle", x, 0.5f);
    }

    /// <summary>The valve dumping boost: a sharp hiss that falls in pitch and flutters as the pressure goes.</summary>
    public static AudioClip BlowOff()
    {
        var x = Mono.ForSeconds(0.8f);
        var noise = Mono.Noise(x.Length, NoiseColor.White, 73);
        var valve = new Biquad(FilterKind.BandPass, 4500f, 1.2f, Mono.Rate);
        var whoosh = new Biquad(FilterKind.LowPass, 600f, 0.7f, Mono.Rate);
        for (var i = 0; i < x.Length; i++)
        {
            var t = Mono.TimeAt(i);
            // The centre starts at 1800 + 2700 = 4500 Hz, matching the filter's first setting, and
            // sinks towards 1800 Hz.
            if (i % 32 == 0)
                valve.Set(FilterKind.BandPass, 1800f + 2700f * Mono.Decay(t, 0.2f), 1.2f, Mono.Rate);
            // The 22 Hz dips cut the level by up to half at first and grow shallower as the decay
            // runs down, leaving a smooth tail.
            var flutter = 1f - 0.5f * (0.5f + 0.5f * MathF.Sin(2f * MathF.PI * 22f * t)) * Mono.Decay(t, 0.25f);
            var level = Math.Min(t / 0.004f, 1f) * Mono.Decay(t, 0.18f) * flutter;
            x[i] = level * (valve.Process(noise[i]) + 0.3f * whoosh.Process(noise[i]));
        }
        Mono.Fade(x, 0f, 0.2f);
        return Mono.Clip("turbo-blow-off", x, 0.7f);
    }
}
