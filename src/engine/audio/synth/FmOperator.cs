namespace Rampline.Engine.Audio.Synth;

/// <summary>Two-operator FM: a sine carrier whose phase a sine modulator pushes, for bells, keys and metallic tones.</summary>
public struct FmOperator
{
    private double carrier;
    private double modulator;

    /// <param name="frequency">The carrier in Hz.</param>
    /// <param name="ratio">The modulator's frequency as a multiple of the carrier's; whole numbers sound harmonic.</param>
    /// <param name="index">How far, in radians, the modulator pushes the carrier's phase; brightness.</param>
    public float Next(float frequency, float ratio, float index, float sampleRate)
    {
        var m = MathF.Sin((float)(2.0 * Math.PI * modulator));
        var value = MathF.Sin((float)(2.0 * Math.PI * carrier) + index * m);
        carrier = Advance(carrier, frequency / sampleRate);
        modulator = Advance(modulator, frequency * ratio / sampleRate);
        return value;
    }

    private static double Advance(double phase, double step)
    {
        phase += step;
        return phase - Math.Floor(phase);
    }
}
