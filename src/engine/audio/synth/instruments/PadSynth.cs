namespace Rampline.Engine.Audio.Synth.Instruments;

/// <summary>A warm pad: three slightly detuned saws through a soft low-pass that breathes open with the note.</summary>
public sealed class PadSynth : Instrument
{
    /// <summary>Cents the outer saws sit either side of the note.</summary>
    public float Detune = 8f;

    /// <summary>Hz of the filter at its most closed.</summary>
    public float Cutoff = 900f;

    /// <summary>Octaves the filter opens as the note swells.</summary>
    public float Bloom = 1.2f;

    /// <summary>Seconds the filter takes to open.</summary>
    public float BloomTime = 0.6f;

    public PadSynth() => Amp = new Envelope(0.35f, 0.6f, 0.75f, 0.9f);

    protected override Func<float, float> Voice(float frequency, uint seed, int sampleRate)
    {
        // Each saw starts at its own seeded phase, so a chord's notes do not all strike at once.
        var saws = new Oscillator[3];
        for (var i = 0; i < saws.Length; i++)
            saws[i] = new Oscillator(Waveform.Saw, phase: Noise.Hash(seed, (uint)i) / (double)uint.MaxValue);
        var spread = MathF.Pow(2f, Detune / 1200f);
        var filter = new Biquad(FilterKind.LowPass, Cutoff, 0.7f, sampleRate);
        var n = 0;
        return t =>
        {
            if (n++ % 32 == 0)
                filter.Set(
                    FilterKind.LowPass,
                    Cutoff * MathF.Pow(2f, Bloom * Math.Min(t / BloomTime, 1f)),
                    0.7f,
                    sampleRate
                );
            var x =
                saws[0].Next(frequency / spread, sampleRate)
                + saws[1].Next(frequency, sampleRate)
                + saws[2].Next(frequency * spread, sampleRate);
            return filter.Process(x * 0.33f);
        };
    }
}
