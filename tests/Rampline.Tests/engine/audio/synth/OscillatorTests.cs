/*
 * Judges the oscillators by their spectrum and loudness, with no mixer or scene involved.
 * Signal.Take calls a generator once per sample, and the generator keeps its phase between calls,
 * so a fresh one is made for each signal. The aliasing test also builds a plain stepped wave as a
 * yardstick.
 */
using Rampline.Engine.Audio.Synth;

namespace Rampline.Tests.Engine.Audio.Synth;

public sealed class OscillatorTests
{
    [Theory]
    [InlineData(Waveform.Sine, 0.707f)]
    [InlineData(Waveform.Saw, 0.577f)]
    [InlineData(Waveform.Square, 1f)]
    [InlineData(Waveform.Triangle, 0.577f)]
    public void Each_shape_plays_its_note_at_its_loudness(Waveform shape, float rms)
    {
        var osc = new Oscillator(shape);
        var samples = Signal.Take(Signal.Rate, () => osc.Next(441f, Signal.Rate));
        var spectrum = Signal.Spectrum(samples);
        Assert.Equal(Signal.Bin(441f), Array.IndexOf(spectrum, spectrum.Max()));
        Assert.Equal(rms, Signal.Rms(samples), 0.02f);
    }

    [Fact]
    public void Pulse_width_thins_the_square()
    {
        var osc = new Oscillator(Waveform.Square, pulseWidth: 0.25f);
        var samples = Signal.Take(Signal.Rate, () => osc.Next(441f, Signal.Rate));
        // A width of 0.25 spends a quarter of the cycle at +1 and the rest at -1, so the mean is
        // 0.25 - 0.75 = -0.5.
        Assert.Equal(-0.5f, samples.Average(), 0.01f);
    }

    [Theory]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Square)]
    public void High_notes_alias_far_less_than_a_naive_edge(Waveform shape)
    {
        // 3.7 kHz: its 6th harmonic and up fold back below Nyquist, between the true harmonics.
        const float hz = 3700f;
        var osc = new Oscillator(shape);
        var smooth = Signal.Take(8192, () => osc.Next(hz, Signal.Rate));
        var phase = 0.0;
        var naive = Signal.Take(
            8192,
            () =>
            {
                // The sample uses the phase from before the step, so the wave starts at phase 0.
                var t = phase;
                phase = (phase + hz / Signal.Rate) % 1.0;
                return shape == Waveform.Saw ? (float)(2 * t - 1)
                    : t < 0.5 ? 1f
                    : -1f;
            }
        );
        Assert.True(Aliasing(smooth) < -38f, $"{Aliasing(smooth)} dB");
        // The first check sets an absolute ceiling, and this one demands at least 18 dB less than
        // the plain wave gives under the same measure.
        Assert.True(Aliasing(smooth) < Aliasing(naive) - 18f, $"{Aliasing(smooth)} dB against {Aliasing(naive)} dB");
    }

    /// <summary>The strongest bin between the harmonics below 11 kHz, where folded harmonics are heard, in dB under the fundamental.</summary>
    private static float Aliasing(float[] samples)
    {
        var spectrum = Signal.Spectrum(samples);
        var fundamental = spectrum[Signal.Bin(3700f)];
        var worst = 0f;
        // 200 Hz is 0.054 of the fundamental, just outside the band skipped around multiple zero,
        // so a constant offset does not count as aliasing.
        for (var k = Signal.Bin(200f); k < Signal.Bin(11000f); k++)
        {
            var harmonic = k * (Signal.Rate / 2f / spectrum.Length) / 3700f;
            // Bins within 0.05 of a whole multiple, or 185 Hz, belong to a true harmonic and its
            // spread, so they are left out.
            if (Math.Abs(harmonic - MathF.Round(harmonic)) > 0.05f)
                worst = Math.Max(worst, spectrum[k]);
        }
        return 20f * MathF.Log10(worst / fundamental);
    }

    [Fact]
    public void Fm_index_adds_sidebands_at_the_modulator_spacing()
    {
        var plain = new FmOperator();
        var bright = new FmOperator();
        var pure = Signal.Spectrum(Signal.Take(8192, () => plain.Next(1000f, 2f, 0f, Signal.Rate)));
        var rich = Signal.Spectrum(Signal.Take(8192, () => bright.Next(1000f, 2f, 2f, Signal.Rate)));
        // At index 0 the modulator has no effect and only the 1 kHz carrier remains.
        Assert.True(pure[Signal.Bin(5000f)] < 0.001f);
        // Carrier 1 kHz ± 2 kHz steps; at index 2 the 5 kHz pair sums to J2(2) + J3(2) = 0.48.
        Assert.Equal(0.48f, rich[Signal.Bin(5000f)], 0.03f);
    }
}
