namespace Rampline.Engine.Audio;

/// <summary>A source's low- or high-pass filter setting: on or off, cutoff and resonance; settable every frame.</summary>
public struct AudioFilter
{
    /// <summary>The flat (Butterworth) resonance.</summary>
    public const float Flat = 0.7071f;

    public AudioFilter(float cutoff, float resonance = Flat)
    {
        Enabled = true;
        Cutoff = cutoff;
        Resonance = resonance;
    }

    public bool Enabled;

    /// <summary>Hz. The mixer glides to a new value over a few milliseconds, so changes do not zip.</summary>
    public float Cutoff;

    /// <summary>The filter's Q: 0.707 is flat, higher rings at the cutoff; 0 or less counts as flat.</summary>
    public float Resonance;
}
