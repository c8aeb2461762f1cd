using System.Collections;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Run;

public sealed partial class IngameManager
{
    /// <summary>The music of the chosen sky.</summary>
    public AudioClip? backgroundMusicClip;

    /// <summary>Plays the run's music after <paramref name="delay"/> seconds, fading up over 0.5 s.</summary>
    public void PlayBackgroundMusic(float delay) =>
        StartRoutine(After(delay, () => RunMusic.Play(backgroundMusicClip, 0.5f)));

    public void ResumeBackgroundMusic(float delay) => StartRoutine(After(delay, RunMusic.Resume));

    public void PauseBackgroundMusic(float delay) => StartRoutine(After(delay, RunMusic.Pause));

    /// <summary>Stops the run's music after <paramref name="delay"/> seconds, fading down over 0.5 s.</summary>
    public void StopBackgroundMusic(float delay) => StartRoutine(After(delay, () => RunMusic.Stop(0.5f)));

    private static IEnumerator After(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
