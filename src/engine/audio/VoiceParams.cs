namespace Rampline.Engine.Audio;

/// <summary>What the main thread asks of one voice; copied to the mixing thread at the start of each block.</summary>
internal struct VoiceParams
{
    public AudioClip? Clip;

    /// <summary>Changes each time a new sound starts in the slot, so the mixing side knows to begin afresh.</summary>
    public int Serial;

    /// <summary>Clip frame to begin at; a start past 0 fades in over a few milliseconds.</summary>
    public double StartFrame;

    public bool Loop;

    /// <summary>Fade out and end.</summary>
    public bool Stop;

    /// <summary>Fade out and hold the playhead until cleared.</summary>
    public bool Paused;

    public float Pitch;

    // The gain matrix: output channel from clip channel. Volume, distance and pan are folded in.
    public float LeftFromLeft;
    public float LeftFromRight;
    public float RightFromLeft;
    public float RightFromRight;

    public AudioFilter LowPass;
    public AudioFilter HighPass;
}
