using Rampline.Engine.Audio;

namespace Rampline.Tests.Engine.Audio;

public sealed class FilterTests : AudioTest
{
    /// <summary>Gain of the filters at a frequency, from a quiet sine that stays clear of the limiter.</summary>
    private float Through(float hz, AudioFilter low, AudioFilter high)
    {
        Looping(
            Sine(hz, 1f, 0.1f),
            s =>
            {
                s.LowPass = low;
                s.HighPass = high;
            }
        );
        return Rms(Channel(Pull(0.3f), 0, from: Rate / 10)) / (0.1f / MathF.Sqrt(2f));
    }

    [Theory]
    [InlineData(100f, 1000f, 0f, 1f)] // a decade below a low-pass: through
    [InlineData(8000f, 1000f, 0f, 0.016f)] // three octaves above, 12 dB an octave: about −36 dB
    [InlineData(1000f, 1000f, 0f, 0.707f)] // at the cutoff: −3 dB
    [InlineData(5000f, 0f, 500f, 1f)] // a decade above a high-pass: through
    [InlineData(62.5f, 0f, 500f, 0.016f)] // three octaves below
    [InlineData(300f, 3000f, 100f, 0.95f)] // between the two
    public void Filters_pass_their_band_and_cut_the_rest(float hz, float lowCut, float highCut, float gain)
    {
        var low = lowCut > 0f ? new AudioFilter(lowCut) : default;
        var high = highCut > 0f ? new AudioFilter(highCut) : default;
        Assert.Equal(gain, Through(hz, low, high), gain * 0.1f + 0.005f);
    }

    [Fact]
    public void Resonance_lifts_the_cutoff()
    {
        Assert.InRange(Through(1000f, new AudioFilter(1000f, 4f), default), 3.6f, 4.4f);
    }

    [Fact]
    public void A_cutoff_set_every_frame_glides_without_zipper_noise()
    {
        var source = Looping(Sine(400f, 1f, 0.8f), s => s.LowPass = new AudioFilter(300f));
        var jump = 0f;
        for (var i = 0; i < 60; i++)
        {
            source.LowPass.Cutoff = i % 2 == 0 ? 300f : 8000f;
            jump = Math.Max(jump, MaxJump(Channel(Pull(1f / 60f), 0)));
        }
        // The unfiltered 400 Hz sine of 0.8 moves at most 0.046 a sample.
        Assert.True(jump < 0.05f, $"jump {jump}");
    }
}
