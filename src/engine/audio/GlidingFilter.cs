namespace Rampline.Engine.Audio;

/// <summary>A resonant low- or high-pass (a state-variable filter in trapezoidal form) whose tuning slides sample by sample.</summary>
/// <remarks>
/// Its memory sits in two integrators, so retuning it under a running signal leaves no step; the tuning word moves
/// in a straight line across each chunk from the last retune to the next, which keeps a cutoff set every frame smooth.
/// </remarks>
internal struct GlidingFilter
{
    private bool high;
    private float g;
    private float gStep;
    private float k;
    private float s1;
    private float s2;

    /// <summary>Starts at a tuning with empty memory.</summary>
    public void Reset(bool highPass, float cutoff, float q, float sampleRate)
    {
        high = highPass;
        g = Tuning(cutoff, sampleRate);
        gStep = 0f;
        k = 1f / q;
        s1 = s2 = 0f;
    }

    /// <summary>Aims at a new cutoff (Hz) over the next <paramref name="frames"/> samples.</summary>
    public void Retune(float cutoff, float q, float sampleRate, int frames)
    {
        gStep = (Tuning(cutoff, sampleRate) - g) / frames;
        k = 1f / q;
    }

    public float Process(float x)
    {
        g += gStep;
        var a1 = 1f / (1f + g * (g + k));
        var a2 = g * a1;
        var a3 = g * a2;
        var v3 = x - s2;
        var v1 = a1 * s1 + a2 * v3;
        var v2 = s2 + a2 * s1 + a3 * v3;
        s1 = 2f * v1 - s1;
        s2 = 2f * v2 - s2;
        return high ? x - k * v1 - v2 : v2;
    }

    private static float Tuning(float cutoff, float sampleRate) => MathF.Tan(MathF.PI * cutoff / sampleRate);
}
