namespace Rampline.Engine.Audio;

/// <summary>What the mixing side last reported of one voice: which start it played, where it is, whether it still sounds.</summary>
internal struct VoiceStatus
{
    public int Serial;

    /// <summary>The playhead, in clip frames.</summary>
    public double Frame;

    public bool Playing;
}
