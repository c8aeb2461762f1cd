namespace Rampline.Engine.Audio;

/// <summary>Per-frame smoothing steps at the mixer's rate, so settings changed once a frame glide instead of step.</summary>
internal readonly struct Glides
{
    public Glides(int sampleRate)
    {
        Gain = Coefficient(0.006f, sampleRate);
        Pitch = Coefficient(0.015f, sampleRate);
        Cutoff = Coefficient(0.012f, sampleRate / (float)Mixer.Chunk);
        Fade = 1f / (0.005f * sampleRate);
    }

    /// <summary>One-pole step for volume and pan (6 ms).</summary>
    public float Gain { get; }

    /// <summary>One-pole step for pitch (15 ms), so revs slide rather than stair-step.</summary>
    public float Pitch { get; }

    /// <summary>One-pole step, per chunk, for filter cutoffs (12 ms, in octaves).</summary>
    public float Cutoff { get; }

    /// <summary>Linear step of the 5 ms fade that starts, stops and pauses voices without a click.</summary>
    public float Fade { get; }

    private static float Coefficient(float seconds, float rate) => 1f - MathF.Exp(-1f / (seconds * rate));
}
