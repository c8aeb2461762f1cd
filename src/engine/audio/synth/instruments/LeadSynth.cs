namespace Rampline.Engine.Audio.Synth.Instruments;

/// <summary>A lead line: a pulse wave with a touch of vibrato that comes in as the note is held, through a low-pass.</summary>
public sealed class LeadSynth : Instrument
{
    public Waveform Shape = Waveform.Square;

    public float PulseWidth = 0.35f;

    /// <summary>Hz.</summary>
    public float Cutoff = 2600f;

    /// <summary>Semitones of vibrato at its fullest.</summary>
    public float Vibrato = 0.15f;

    /// <summary>Hz of the vibrato.</summary>
    public float VibratoRate = 5.5f;

    /// <summary>Seconds before the vibrato is full.</summary>
    public float VibratoDelay = 0.25f;

    public LeadSynth()
    {
        Amp = new Envelope(0.01f, 0.2f, 0.7f, 0.18f);
        Pan = 0.1f;
    }

    protected override Func<float, float> Voice(float frequency, uint seed, int sampleRate)
    {
        var tone = new Oscillator(Shape, PulseWidth);
        var wobble = new Oscillator(Waveform.Sine);
        var filter = new Biquad(FilterKind.LowPass, Cutoff, 0.9f, sampleRate);
        return t =>
        {
            var depth = Vibrato * Math.Min(t / VibratoDelay, 1f);
            var bend = MathF.Pow(2f, depth * wobble.Next(VibratoRate, sampleRate) / 12f);
            return filter.Process(tone.Next(frequency * bend, sampleRate));
        };
    }
}
