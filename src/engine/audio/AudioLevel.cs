namespace Rampline.Engine.Audio;

/// <summary>How loud a stretch of mixed sound was: its highest sample and its root mean square, both 0..1.</summary>
public readonly record struct AudioLevel(float Peak, float Rms)
{
    /// <summary>Decibels below full scale; −∞ for silence.</summary>
    public float PeakDb => ToDb(Peak);

    public float RmsDb => ToDb(Rms);

    private static float ToDb(float v) => v > 0f ? 20f * MathF.Log10(v) : float.NegativeInfinity;

    public override string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"peak {PeakDb:0.0} dB, rms {RmsDb:0.0} dB");
}
