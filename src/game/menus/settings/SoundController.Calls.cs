using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Settings;

public sealed partial class SoundController
{
    /// <summary>The race interface's start button: the music steps down under the cars.</summary>
    public void InGameStartSoundCrease()
    {
        if (bgSound is not null)
            bgSound.Volume = RaceStartVolume;
    }

    /// <summary>The finish: the music starts again, louder.</summary>
    public void bgMusicVolumeOn()
    {
        if (bgSound is null)
            return;
        if (Runtime.ActiveScene?.Number == SilentFinishScene)
        {
            bgSound.Volume = 0f;
            return;
        }
        bgSound.Enabled = false;
        bgSound.Enabled = true;
        if (bgSound.Clip is not null)
            bgSound.Play();
        bgSound.Volume = FinishVolume;
    }

    /// <summary>A pause: the music source is switched off.</summary>
    public void muteSounds()
    {
        if (bgSound is not null)
            bgSound.Enabled = false;
    }

    /// <summary>The pause ends: the music source is switched on again and plays on.</summary>
    public void resetListner()
    {
        if (bgSound is null)
            return;
        bgSound.Enabled = true;
        if (bgSound.Clip is not null && !bgSound.IsPlaying)
            bgSound.Play();
    }

    /// <summary>The click, cutting off whatever the first effect source still plays.</summary>
    public void PlayClickSound()
    {
        if (ClickSound is null || audioSources.Count == 0)
            return;
        var source = audioSources[0];
        source.Stop();
        source.Clip = ClickSound;
        source.Play();
    }

    /// <summary>A one-shot by index, on the first effect source when it is idle, else on the second.</summary>
    public void playSoundFromName(string clipName, int index)
    {
        if (index < 0 || index >= Clips.Count || audioSources.Count == 0)
            return;
        var source = !audioSources[0].IsPlaying || audioSources.Count < 2 ? audioSources[0] : audioSources[1];
        source.Clip = Clips[index];
        source.Play();
    }

    private bool Click()
    {
        if (ClickSound is null || audioSources.Count == 0)
            return false;
        PlayClickSound();
        return true;
    }
}
