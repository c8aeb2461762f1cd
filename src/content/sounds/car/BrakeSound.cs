using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>
/// Pads on spinning discs: a rushing hiss that pulses with each turn of the wheel, a low judder, and a thin squeal
/// that comes and goes.
/// </summary>
internal static class BrakeSound
{
    private const float Seconds = 2f;

    /// <summary>Turns of the wheel a second; a disc a little out of true grabs once a turn.</summary>
    private const float Turns = 9f;

    /// <summary>Hz of the squeal.</summary>
    private const float Squeal = 3150f;

    public static AudioClip Loop()
    {
        var frames = Mono.FrameAt(Seconds);
        var wheel = Periodic.Phase(Filled(frames, Turns));
        var squealHz = new float[frames];
        var wobble = Periodic.Wander(frames, 14, 121);
        for (var i = 0; i < frames; i++)
            squealHz[i] = Squeal * (1f + 0.004f * wobble[i]);
        var squeal = Periodic.Phase(squealHz);
        // The squeal rings only while the pads happen to catch the disc's mode, a few times round the loop.
        var bursts = Periodic.Wander(frames, 6, 122);
        var grit = Mono.Noise(frames, NoiseColor.White, 123);
        var rumble = Mono.Noise(frames, NoiseColor.Brown, 124);
        var rush = new Biquad(FilterKind.BandPass, 3800f, 0.8f, Mono.Rate);
        var scour = new Biquad(FilterKind.BandPass, 1200f, 1.2f, Mono.Rate);
        var judder = new Biquad(FilterKind.LowPass, 180f, 0.7f, Mono.Rate);
        var dull = new Biquad(FilterKind.LowPass, 7000f, 0.7f, Mono.Rate);
        var x = new float[frames];
        Looped.Process(
            x,
            (_, i) =>
            {
                var grab = 0.75f + 0.25f * Periodic.Sine(wheel[i], 1);
                var ring = Math.Max(0f, bursts[i]);
                var tone = Periodic.Sine(squeal[i], 1) + 0.15f * Periodic.Sine(squeal[i], 2);
                var friction = dull.Process(rush.Process(grit[i]) + 0.5f * scour.Process(grit[i]));
                return grab * (friction + 0.6f * judder.Process(rumble[i])) + 0.35f * ring * ring * tone;
            }
        );
        return Mono.Clip("brake", x, 0.7f);
    }

    private static float[] Filled(int frames, float value)
    {
        var x = new float[frames];
        Array.Fill(x, value);
        return x;
    }
}
