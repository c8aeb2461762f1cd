namespace Rampline.Engine.Audio.Synth.Instruments;

/// <summary>A bell or glassy key by FM: bright at the strike, mellowing as it rings away.</summary>
public sealed class BellSynth : Instrument
{
    /// <summary>The modulator's frequency over the note's; 3.5 is bell-like, 1 or 2 like an electric piano.</summary>
    public float Ratio = 3.5f;

    /// <summary>Brightness at the strike, radians.</summary>
    public float Index = 2.5f;

    /// <summary>Seconds for the brightness to fall by two thirds.</summary>
    public float IndexTime = 0.25f;

    public BellSynth() => Amp = new Envelope(0.002f, 1.2f, 0f, 0.3f);

    protected override bool IgnoresHold => true;

    protected override Func<float, float> Voice(float frequency, uint seed, int sampleRate)
    {
        var fm = new FmOperator();
        return t => fm.Next(frequency, Ratio, Index * MathF.Exp(-t / IndexTime), sampleRate);
    }
}
