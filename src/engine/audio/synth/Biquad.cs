namespace Rampline.Engine.Audio.Synth;

/// <summary>A two-pole, two-zero filter (low, high or band pass with resonance), in transposed direct form II.</summary>
/// <remarks>Its state survives <see cref="Set"/>, so the cutoff may glide while sound runs through it.</remarks>
public struct Biquad
{
    private float b0,
        b1,
        b2,
        a1,
        a2;
    private float z1,
        z2;

    public Biquad(FilterKind kind, float cutoff, float q, float sampleRate) => Set(kind, cutoff, q, sampleRate);

    /// <summary>Sets new coefficients; cutoff in Hz (kept inside 10 Hz..0.49 of the rate), q 0.707 for flat.</summary>
    public void Set(FilterKind kind, float cutoff, float q, float sampleRate)
    {
        var f = Math.Clamp(cutoff, 10f, sampleRate * 0.49f);
        var w = 2.0 * Math.PI * f / sampleRate;
        var cos = Math.Cos(w);
        var alpha = Math.Sin(w) / (2.0 * Math.Max(q, 0.1f));
        var a0 = 1.0 + alpha;
        var (n0, n1, n2) = kind switch
        {
            FilterKind.LowPass => ((1.0 - cos) / 2.0, 1.0 - cos, (1.0 - cos) / 2.0),
            FilterKind.HighPass => ((1.0 + cos) / 2.0, -(1.0 + cos), (1.0 + cos) / 2.0),
            _ => (alpha, 0.0, -alpha),
        };
        b0 = (float)(n0 / a0);
        b1 = (float)(n1 / a0);
        b2 = (float)(n2 / a0);
        a1 = (float)(-2.0 * cos / a0);
        a2 = (float)((1.0 - alpha) / a0);
    }

    public float Process(float x)
    {
        var y = b0 * x + z1;
        z1 = b1 * x - a1 * y + z2;
        z2 = b2 * x - a2 * y;
        return y;
    }

    /// <summary>Forgets the signal that passed, as for a new note.</summary>
    public void Reset() => z1 = z2 = 0f;
}
