namespace Rampline.Engine.Audio.Synth.Instruments;

/// <summary>A hi-hat: high-passed noise with a metallic ring of detuned square waves, closed (short) or open (long).</summary>
public sealed class HiHat : Instrument
{
    // Ratios of the ring's partials, far from harmonic so it sounds like metal, not a note.
    private static readonly float[] Partials = [1f, 1.47f, 1.73f, 2.09f, 2.44f, 2.93f];

    /// <summary>Hz of the lowest partial of the ring.</summary>
    public float Pitch = 320f;

    public HiHat()
    {
        Amp = new Envelope(0.0005f, 0.06f, 0f, 0.01f);
        Pan = 0.25f;
    }

    /// <summary>A hat left open: it rings for about a third of a second.</summary>
    public static HiHat Open() => new() { Amp = new Envelope(0.0005f, 0.35f, 0f, 0.05f) };

    protected override bool IgnoresHold => true;

    protected override Func<float, float> Voice(float frequency, uint seed, int sampleRate)
    {
        var noise = new Noise(NoiseColor.White, seed);
        var ring = Partials.Select(p => new Oscillator(Waveform.Square)).ToArray();
        var high = new Biquad(FilterKind.HighPass, 7000f, 0.8f, sampleRate);
        return t =>
        {
            var metal = 0f;
            for (var i = 0; i < ring.Length; i++)
                metal += ring[i].Next(Pitch * Partials[i], sampleRate);
            return high.Process(noise.Next() * 0.7f + metal * 0.12f);
        };
    }
}
