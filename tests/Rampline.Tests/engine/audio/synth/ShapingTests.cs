/*
 * Checks the sound-shaping pieces by measuring what they put out: envelope levels at given times,
 * filter gain in dB, saturation curves, and echoes and tails rendered into a buffer. The filter
 * tests hand their Process method to Gain, which drives it with a sine through Signal.Take and
 * compares the RMS. Delay and reverb are instead fed a single full-scale sample, so that
 * everything heard later is the effect's own response.
 */
using Rampline.Engine.Audio.Synth;

namespace Rampline.Tests.Engine.Audio.Synth;

public sealed class ShapingTests
{
    private static readonly Envelope Adsr = new(0.1f, 0.2f, 0.5f, 0.4f);

    /// <summary>
    /// Release takes 0.4 s and falls as the square of what is left. Let go at 1 s, t = 1.2 is
    /// halfway: 0.5 × 0.5² = 0.125. Let go at 0.05 s the attack has reached 0.5, so t = 0.25 gives
    /// the same 0.125.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0.05f, 1f, 0.5f)] // halfway up the attack
    [InlineData(0.1f, 1f, 1f)] // the top
    [InlineData(0.3f, 1f, 0.5f)] // decayed to sustain
    [InlineData(0.9f, 1f, 0.5f)] // held
    [InlineData(1.2f, 1f, 0.125f)] // halfway through the release, easing out
    [InlineData(1.4f, 1f, 0f)]
    [InlineData(0.25f, 0.05f, 0.125f)] // let go during the attack: releases from where it was
    public void An_envelope_rises_decays_holds_and_releases(float t, float held, float level)
    {
        Assert.Equal(level, Adsr.At(t, held), 0.002f);
    }

    [Fact]
    public void An_envelope_never_jumps()
    {
        var jump = 0f;
        // The steepest stretch is the attack, 1 / (0.1 × 44100) ≈ 0.00023 a sample, so the 0.001
        // limit leaves room for slopes but not for a step between stages.
        for (var i = 1; i < Signal.Rate * 2; i++)
            jump = Math.Max(
                jump,
                Math.Abs(Adsr.At(i / (float)Signal.Rate, 0.7f) - Adsr.At((i - 1) / (float)Signal.Rate, 0.7f))
            );
        Assert.True(jump < 0.001f, $"jump {jump}");
    }

    [Theory]
    [InlineData(FilterKind.LowPass, 100f, 0f)]
    [InlineData(FilterKind.LowPass, 1000f, -3f)]
    [InlineData(FilterKind.LowPass, 4000f, -24f)] // two octaves up, 12 dB an octave
    [InlineData(FilterKind.HighPass, 250f, -24f)]
    [InlineData(FilterKind.HighPass, 10000f, 0f)]
    [InlineData(FilterKind.BandPass, 1000f, 0f)]
    [InlineData(FilterKind.BandPass, 4000f, -9f)]
    public void A_biquad_shapes_the_band_around_its_cutoff(FilterKind kind, float hz, float db)
    {
        var filter = new Biquad(kind, 1000f, 0.7071f, Signal.Rate);
        Assert.Equal(db, Gain(hz, filter.Process), 1f);
    }

    [Theory]
    [InlineData(FilterKind.LowPass, 1000f, -3f)]
    [InlineData(FilterKind.LowPass, 8000f, -18f)]
    [InlineData(FilterKind.HighPass, 125f, -18f)]
    public void A_one_pole_falls_six_db_an_octave(FilterKind kind, float hz, float db)
    {
        // Three octaves either side of the cutoff at 6 dB each make the 18 dB expected at 8000 and
        // 125 Hz.
        var filter = new OnePole(kind, 1000f, Signal.Rate);
        Assert.Equal(db, Gain(hz, filter.Process), 1.2f);
    }

    /// <summary>dB from a sine in to what comes out, once the filter has settled.</summary>
    private static float Gain(float hz, Func<float, float> process)
    {
        var osc = new Oscillator(Waveform.Sine);
        // Half a second is rendered and only its second half measured, which leaves out the
        // filter's start-up. Dividing by 0.7071, the RMS of a unit sine, makes an unchanged signal
        // read 0 dB.
        var output = Signal.Take(Signal.Rate / 2, () => process(osc.Next(hz, Signal.Rate)));
        return 20f * MathF.Log10(Signal.Rms(output.AsSpan(Signal.Rate / 4)) / 0.7071f);
    }

    [Fact]
    public void Saturation_rounds_peaks_and_keeps_full_scale()
    {
        Assert.Equal(1f, Saturation.Soft(1f, 3f), 1e-5f);
        Assert.Equal(-1f, Saturation.Soft(-1f, 3f), 1e-5f);
        Assert.True(Saturation.Soft(0.5f, 3f) > 0.9f);
        Assert.Equal(0.5f, Saturation.Soft(0.5f, 0f));
    }

    [Fact]
    public void A_delay_echoes_on_time_and_each_echo_is_quieter()
    {
        var delay = new Delay(0.1f, 0.5f, 1f, Signal.Rate, spread: 0f);
        var buffer = new SynthBuffer(Signal.Rate);
        buffer.Add(0, 1f, 1f);
        buffer.Apply(delay);
        // 0.1 s is 4410 samples, so echoes fall at multiples of 4410, each half the one before.
        Assert.Equal(1f, buffer.Left[4410]);
        Assert.Equal(0.5f, buffer.Left[8820]);
        Assert.Equal(0.25f, buffer.Right[13230]);
        Assert.Equal(0f, buffer.Left[4411]);
    }

    [Fact]
    public void A_reverb_tail_rings_then_dies_away()
    {
        var buffer = new SynthBuffer(Signal.Rate * 6);
        buffer.Add(0, 1f, 1f);
        buffer.Apply(new Reverb(Signal.Rate, size: 0.6f, wet: 1f, dry: 0f));
        var early = Signal.Rms(buffer.Left.AsSpan(Signal.Rate / 10, Signal.Rate / 10));
        var late = Signal.Rms(buffer.Left.AsSpan(Signal.Rate * 5, Signal.Rate / 10));
        Assert.True(early > 1e-3f, $"early {early}");
        // A thousandth of the early level is a fall of 60 dB, from the window at 0.1 s to the one
        // at 5 s.
        Assert.True(late < early * 1e-3f, $"late {late}, early {early}");
        Assert.NotEqual(buffer.Left[Signal.Rate / 5], buffer.Right[Signal.Rate / 5]);
    }
}
