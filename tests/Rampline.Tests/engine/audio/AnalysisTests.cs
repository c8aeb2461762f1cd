/*
 * Checks the analysis reads on the listener and on sources against sines of known pitch and
 * loudness. Each signal test starts a looping source and pulls mixed output first, because the
 * reads report what was last mixed.
 */
using Rampline.Engine.Audio;

namespace Rampline.Tests.Engine.Audio;

public sealed class AnalysisTests : AudioTest
{
    [Theory]
    [InlineData(1000f, 256)]
    [InlineData(5512.5f, 1024)]
    public void The_spectrum_of_a_sine_peaks_at_its_bin(float hz, int bins)
    {
        Looping(Sine(hz, 1f, 0.5f));
        Pull(0.5f);
        var spectrum = new float[bins];
        AudioListener.GetSpectrumData(spectrum, 1);
        var bin = Array.IndexOf(spectrum, spectrum.Max());
        // Bins spread evenly over 0 to 22050 Hz: 1000 / 22050 × 256 = 11.6, so bin 12, and 5512.5
        // Hz falls exactly on bin 256 of 1024.
        Assert.Equal(MathF.Round(hz / (Rate / 2f) * bins), bin);
        Assert.InRange(spectrum[bin], 0.3f, 0.51f);
        Assert.True(spectrum[bin + 8] < spectrum[bin] * 0.01f);
    }

    [Fact]
    public void Output_data_shows_the_last_samples_of_the_listener_and_of_each_source()
    {
        var quiet = Looping(Sine(200f, 1f, 0.2f));
        var loud = quiet.Object.AddComponent<AudioSource>();
        loud.Clip = Sine(200f, 1f, 0.4f);
        loud.Loop = true;
        loud.SpatialBlend = 1f; // at the listener: centred, as loud as in 2D
        loud.Play();
        var output = Pull(0.2f);
        var heard = new float[512];
        AudioListener.GetOutputData(heard, 1);
        // The listener's data must equal the last 512 right-channel samples of the pulled buffer
        // exactly.
        Assert.Equal(Channel(output, 1, from: output.Length / 2 - 512), heard);
        var fromQuiet = new float[512];
        var fromLoud = new float[512];
        quiet.GetOutputData(fromQuiet, 0);
        loud.GetOutputData(fromLoud, 0);
        Assert.Equal(0.2f, Peak(fromQuiet), 0.002f);
        Assert.Equal(0.4f, Peak(fromLoud), 0.002f);
        // The mix is the sum of both sources, within float rounding.
        for (var i = 0; i < 512; i++)
            Assert.Equal(heard[i], fromQuiet[i] + fromLoud[i], 1e-5f);
    }

    [Fact]
    public void Reads_of_the_wrong_size_or_channel_are_refused()
    {
        Assert.Throws<ArgumentException>(() => AudioListener.GetSpectrumData(new float[100], 0));
        // Stereo output has channels 0 and 1, so 2 is the first index refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioListener.GetOutputData(new float[64], 2));
        Assert.Throws<ArgumentException>(() => AudioListener.GetOutputData(new float[Mixer.MaxListenerOutput + 1], 0));
    }
}
