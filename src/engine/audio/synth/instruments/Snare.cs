namespace Rampline.Engine.Audio.Synth.Instruments;

/// <summary>A snare drum: a short falling tone for the shell and a longer burst of band-passed noise for the wires.</summary>
public sealed class Snare : Instrument
{
    /// <summary>Hz of the shell.</summary>
    public float Pitch = 190f;

    /// <summary>Share of wires against shell, 0..1.</summary>
    public float Snappy = 0.65f;

    public Snare() => Amp = new Envelope(0.001f, 0.22f, 0f, 0.03f);

    protected override bool IgnoresHold => true;

    protected override Func<float, float> Voice(float frequency, uint seed, int sampleRate)
    {
        var shell = new Oscillator(Waveform.Triangle);
        var noise = new Noise(NoiseColor.White, seed);
        var band = new Biquad(FilterKind.BandPass, 3200f, 0.6f, sampleRate);
        return t =>
        {
            var tone = shell.Next(Pitch * (1f + 0.5f * MathF.Exp(-t / 0.01f)), sampleRate) * MathF.Exp(-t / 0.05f);
            var wires = band.Process(noise.Next()) * 2f * MathF.Exp(-t / 0.09f);
            return tone * (1f - Snappy) + wires * Snappy;
        };
    }
}
