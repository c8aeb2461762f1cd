/*
 * Draws samples from seeded noise generators and checks the spectral tilt of each colour, its mean
 * and peak, and that a seed fixes the sequence.
 */
using Rampline.Engine.Audio.Synth;

namespace Rampline.Tests.Engine.Audio.Synth;

public sealed class NoiseTests
{
    [Theory]
    [InlineData(NoiseColor.White, 3f)] // each octave up holds twice the bins: +3 dB
    [InlineData(NoiseColor.Pink, 0f)]
    [InlineData(NoiseColor.Brown, -3f)]
    public void Each_colour_tilts_its_octaves(NoiseColor color, float dbPerOctave)
    {
        var noise = new Noise(color, 7);
        var samples = Signal.Take(Signal.Rate * 4, noise.Next);
        var low = Signal.BandPower(samples, 500f, 1000f);
        var high = Signal.BandPower(samples, 2000f, 4000f);
        // The upper band lies two octaves above the lower, so the expected difference is twice the
        // slope: +6 dB for white, -6 dB for brown. The 1.5 dB margin allows for chance in the
        // samples.
        Assert.Equal(dbPerOctave * 2f, Signal.Db(high / low), 1.5f);
        Assert.Equal(0f, samples.Average(), 0.05f);
        Assert.True(samples.Max(Math.Abs) < 1.5f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_noise_and_another_seed_other_noise()
    {
        var a = new Noise(NoiseColor.Pink, 42);
        var b = new Noise(NoiseColor.Pink, 42);
        var c = new Noise(NoiseColor.Pink, 43);
        var first = Signal.Take(1000, a.Next);
        Assert.Equal(first, Signal.Take(1000, b.Next));
        Assert.NotEqual(first, Signal.Take(1000, c.Next));
    }
}
