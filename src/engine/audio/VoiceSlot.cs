namespace Rampline.Engine.Audio;

/// <summary>The main thread's bookkeeping for one mixer voice: who holds it and how.</summary>
internal sealed class VoiceSlot
{
    public AudioSource? Owner;

    public bool Busy;

    /// <summary>A one-shot: no loop, no source pause, its own volume scale.</summary>
    public bool OneShot;

    /// <summary>Fading out after a stop, a restart or its source's disabling; the first to give way.</summary>
    public bool Releasing;

    public int Priority;

    public float VolumeScale = 1f;
}
