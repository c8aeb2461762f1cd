using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>Air rushing past the car: a broad roar that swells and shifts in gusts, a thin whistle and a low buffet.</summary>
internal static class WindSound
{
    private const float Seconds = 3f;

    public static AudioClip Loop()
    {
        var frames = Mono.FrameAt(Seconds);
        var gust = Periodic.Wander(frames, 7, 31);
        var swirl = Periodic.Wander(frames, 40, 32);
        var air = Mono.Noise(frames, NoiseColor.Pink, 33);
        var buffet = Mono.Noise(frames, NoiseColor.Brown, 34);
        var roar = new Biquad(FilterKind.BandPass, 500f, 0.8f, Mono.Rate);
        var whistle = new Biquad(FilterKind.BandPass, 1400f, 2.5f, Mono.Rate);
        var low = new Biquad(FilterKind.LowPass, 150f, 0.7f, Mono.Rate);
        var x = new float[frames];
        Looped.Process(
            x,
            (_, i) =>
            {
                // Retuned every 32 frames from the loop's place, so both turns round the loop sweep alike.
                if (i % 32 == 0)
                {
                    roar.Set(FilterKind.BandPass, 500f * MathF.Pow(2f, 0.8f * gust[i]), 0.8f, Mono.Rate);
                    whistle.Set(FilterKind.BandPass, 1400f * MathF.Pow(2f, 0.5f * swirl[i]), 2.5f, Mono.Rate);
                }
                var swell = 0.7f + 0.3f * gust[i];
                return swell * (roar.Process(air[i]) + 0.25f * whistle.Process(air[i]) + 0.5f * low.Process(buffet[i]));
            }
        );
        return Mono.Clip("wind", x, 0.7f);
    }
}
