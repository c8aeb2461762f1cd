using Rampline.Engine.Audio;

namespace Rampline.Game.Sidegame.Services;

/// <summary>A sound of the side game, as the sound player's clip list holds it.</summary>
public sealed class SoundClip
{
    /// <summary>The clip itself.</summary>
    public AudioClip? audioClip;

    public SoundClip() { }

    public SoundClip(AudioClip? clip) => audioClip = clip;

    public AudioClip? AudioClip => audioClip;
}
