namespace Rampline.Engine.Audio.Synth.Instruments;

/// <summary>A bass: saw over a sine an octave down, through a resonant low-pass that snaps open at each note and closes.</summary>
public sealed class BassSynth : Instrument
{
    /// <summary>Hz of the filter at rest.</summary>
    public float Cutoff = 300f;

    /// <summary>Octaves the filter opens above its rest at each note's start.</summary>
    public float Sweep = 2.5f;

    /// <summary>Seconds the sweep takes to close by two thirds.</summary>
    public float SweepTime = 0.12f;

    public float Resonance = 1.3f;

    /// <summary>Level of the sine an octave down.</summary>
    public float Sub = 0.5f;

    public float Drive = 1.3f;

    public BassSynth() => Amp = new Envelope(0.004f, 0.25f, 0.6f, 0.06f);

    protected override Func<float, float> Voice(float frequency, uint seed, int sampleRate)
    {
        var saw = new Oscillator(Waveform.Saw);
        var sub = new Oscillator(Waveform.Sine);
        var filter = new Biquad(FilterKind.LowPass, Cutoff, Resonance, sampleRate);
        var n = 0;
        return t =>
        {
            if (n++ % 16 == 0)
                filter.Set(
                    FilterKind.LowPass,
                    Cutoff * MathF.Pow(2f, Sweep * MathF.Exp(-t / SweepTime)),
                    Resonance,
                    sampleRate
                );
            var x = saw.Next(frequency, sampleRate) * 0.6f + sub.Next(frequency * 0.5f, sampleRate) * Sub;
            return Saturation.Soft(filter.Process(x), Drive);
        };
    }
}
