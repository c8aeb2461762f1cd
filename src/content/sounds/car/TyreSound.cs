/*
 * Builds a two-second skid loop in two passes. The first writes the pitched squeal into the buffer
 * from a precomputed phase; the second, through Looped.Process, takes that squeal as input, adds
 * filtered hiss and road rumble, and saturates the sum. One chatter curve drives both passes, so
 * tone and rubber noise catch and release together.
 */
using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>A tyre sliding on tarmac: a squeal that wavers in pitch and chatters as the rubber sticks and slips, over road noise.</summary>
internal static class TyreSound
{
    private const float Seconds = 2f;

    /// <summary>Hz of the squeal's fundamental.</summary>
    private const float Squeal = 820f;

    public static AudioClip Skid()
    {
        var frames = Mono.FrameAt(Seconds);
        var drift = Periodic.Wander(frames, 5, 21);
        var flutter = Periodic.Wander(frames, 60, 22);
        // Stick and slip: the grip lets go about ninety times a second.
        var chatter = Periodic.Wander(frames, 180, 23);
        var hz = new float[frames];
        // Slow drift and faster flutter together move the pitch by at most 6.2%, roughly 769 to
        // 871 Hz.
        for (var i = 0; i < frames; i++)
            hz[i] = Squeal * (1f + 0.05f * drift[i] + 0.012f * flutter[i]);
        var phase = Periodic.Phase(hz);
        var hiss = Mono.Noise(frames, NoiseColor.White, 24);
        var road = Mono.Noise(frames, NoiseColor.Brown, 25);
        var x = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            var p = phase[i];
            var tone =
                Periodic.Sine(p, 1)
                + 0.55f * Periodic.Sine(p, 2)
                + 0.3f * Periodic.Sine(p, 3)
                + 0.12f * Periodic.Sine(p, 5);
            // Chatter from -1 to 1 scales the tone between 0.5 and 1, so the squeal roughens
            // without cutting out.
            x[i] = 0.5f * tone * (0.75f + 0.25f * chatter[i]);
        }
        var rubber = new Biquad(FilterKind.BandPass, 1700f, 1.5f, Mono.Rate);
        var grit = new Biquad(FilterKind.BandPass, 3400f, 2f, Mono.Rate);
        var rumble = new Biquad(FilterKind.LowPass, 180f, 0.7f, Mono.Rate);
        // Strips offset and very slow swings, which the brown-noise rumble carries, before the
        // saturation; left in, they would push the curve to one side.
        var dc = new OnePole(FilterKind.HighPass, 30f, Mono.Rate);
        Looped.Process(
            x,
            (v, i) =>
            {
                var rough = 0.75f + 0.25f * chatter[i];
                var y =
                    v
                    + 0.5f * rough * rubber.Process(hiss[i])
                    + 0.2f * grit.Process(hiss[i])
                    + 0.4f * rumble.Process(road[i]);
                return Saturation.Soft(dc.Process(y), 1.5f);
            }
        );
        return Mono.Clip("tyre-skid", x, 0.7f);
    }
}
