using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>
/// A tyre sliding on grass, dirt or gravel: no squeal, but the crunch of grit scattered from under the tread, the
/// hiss of the spray and the rumble of uneven ground.
/// </summary>
internal static class LooseGroundSound
{
    private const float Seconds = 2f;

    /// <summary>Grains struck a second, on average.</summary>
    private const int Grains = 1500;

    public static AudioClip Loop()
    {
        var frames = Mono.FrameAt(Seconds);
        var scatter = new Noise(NoiseColor.White, 151);
        // The slide bites and eases a few times a second; more grit flies when it bites.
        var bite = Periodic.Wander(frames, 14, 152);
        var grit = new float[frames];
        for (var n = 0; n < Grains * Seconds; n++)
        {
            var at = (int)((0.5f + 0.5f * scatter.Next()) * (frames - 1));
            var size = MathF.Pow(0.5f + 0.5f * scatter.Next(), 2f);
            grit[at] += size * (0.6f + 0.4f * bite[at]) * (scatter.Next() < 0f ? -1f : 1f);
        }
        var spray = Mono.Noise(frames, NoiseColor.White, 153);
        var ground = Mono.Noise(frames, NoiseColor.Brown, 154);
        var stones = new Biquad(FilterKind.BandPass, 2400f, 1.1f, Mono.Rate);
        var clods = new Biquad(FilterKind.BandPass, 700f, 1.4f, Mono.Rate);
        var hiss = new Biquad(FilterKind.BandPass, 5000f, 0.8f, Mono.Rate);
        var rumble = new Biquad(FilterKind.LowPass, 160f, 0.7f, Mono.Rate);
        var x = new float[frames];
        Looped.Process(
            x,
            (_, i) =>
            {
                var force = 0.7f + 0.3f * bite[i];
                var y =
                    4f * stones.Process(grit[i])
                    + 3f * clods.Process(grit[i])
                    + 0.25f * force * hiss.Process(spray[i])
                    + 0.45f * force * rumble.Process(ground[i]);
                return Saturation.Soft(y, 2f);
            }
        );
        return Mono.Clip("skid-loose-ground", x, 0.7f);
    }
}
