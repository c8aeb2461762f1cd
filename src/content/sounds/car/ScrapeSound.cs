using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>Metal dragged along a wall or the road: grinding noise that rings the panel's partials, rough and uneven.</summary>
internal static class ScrapeSound
{
    private static readonly (float Hz, float Q, float Gain)[] Modes =
    [
        (870f, 18f, 0.5f),
        (1430f, 22f, 0.45f),
        (2210f, 25f, 0.4f),
        (3350f, 25f, 0.3f),
        (4700f, 20f, 0.2f),
    ];

    public static AudioClip Loop()
    {
        var frames = Mono.FrameAt(2f);
        var grind = Mono.Noise(frames, NoiseColor.White, 61);
        // The contact catches and lets go about eighty times a second, and bites harder now and then.
        var catches = Periodic.Wander(frames, 160, 62);
        var bite = Periodic.Wander(frames, 9, 63);
        var modes = Modes.Select(m => new Biquad(FilterKind.BandPass, m.Hz, m.Q, Mono.Rate)).ToArray();
        var broad = new Biquad(FilterKind.BandPass, 3000f, 0.8f, Mono.Rate);
        var low = new Biquad(FilterKind.LowPass, 300f, 0.7f, Mono.Rate);
        var x = new float[frames];
        Looped.Process(
            x,
            (_, i) =>
            {
                var force = Math.Max(0f, 0.55f + 0.45f * catches[i]) * (0.8f + 0.2f * bite[i]);
                var e = grind[i] * force;
                var y = 0.35f * broad.Process(e) + 0.3f * low.Process(e);
                for (var m = 0; m < modes.Length; m++)
                    y += Modes[m].Gain * modes[m].Process(e) * 3f;
                return Saturation.Soft(y, 1.4f);
            }
        );
        return Mono.Clip("crash-scrape", x, 0.6f);
    }
}
