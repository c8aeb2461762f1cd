namespace Rampline.Engine.Audio.Synth;

/// <summary>The gentlest filter: one pole, 6 dB an octave, low or high pass.</summary>
public struct OnePole
{
    private readonly bool highPass;
    private float a;
    private float z;

    public OnePole(FilterKind kind, float cutoff, float sampleRate)
    {
        if (kind == FilterKind.BandPass)
            throw new ArgumentException(
                "A one-pole filter is low or high pass; use a biquad for a band.",
                nameof(kind)
            );
        highPass = kind == FilterKind.HighPass;
        SetCutoff(cutoff, sampleRate);
    }

    /// <summary>Hz; the state is kept, so the cutoff may move while sound runs through.</summary>
    public void SetCutoff(float cutoff, float sampleRate) =>
        a = MathF.Exp(-2f * MathF.PI * Math.Clamp(cutoff, 1f, sampleRate * 0.49f) / sampleRate);

    public float Process(float x)
    {
        z = x + (z - x) * a;
        return highPass ? x - z : z;
    }
}
