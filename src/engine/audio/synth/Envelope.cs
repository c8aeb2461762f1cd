namespace Rampline.Engine.Audio.Synth;

/// <summary>An attack-decay-sustain-release loudness shape, in seconds, with sustain as a level 0..1.</summary>
/// <remarks>Attack rises in a line; decay and release ease out to their level, so a note ends without a click.</remarks>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Level 0..1 at <paramref name="t"/> seconds after the note began, for a note held <paramref name="held"/> seconds.</summary>
    public float At(float t, float held)
    {
        if (t < 0f)
            return 0f;
        if (t < held)
            return Holding(t);
        var since = t - held;
        if (since >= Release)
            return 0f;
        var x = 1f - since / Release;
        return Holding(held) * x * x;
    }

    /// <summary>Seconds that a note held <paramref name="held"/> seconds sounds in all.</summary>
    public float Length(float held) => Math.Max(held, 0f) + Math.Max(Release, 0f);

    private float Holding(float t)
    {
        if (t < Attack)
            return t / Attack;
        t -= Math.Max(Attack, 0f);
        if (t >= Decay)
            return Sustain;
        var x = 1f - t / Decay;
        return Sustain + (1f - Sustain) * x * x;
    }
}
