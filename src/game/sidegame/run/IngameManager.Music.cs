using System.Collections;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Run;

public sealed partial class IngameManager
{
    /// <summary>The music of the chosen sky.</summary>
    public AudioClip? backgroundMusicClip;

    /// <summary>
    /// Plays the run's music after <paramref name="delay"/> seconds, fading up over 0.5 s; a tune still being made
    /// starts when it is ready, if the run still plays.
    /// </summary>
    public void PlayBackgroundMusic(float delay) => StartRoutine(PlayWhenMade(delay));

    private IEnumerator PlayWhenMade(float delay)
    {
        yield return Wait.Seconds(delay);
        while ((backgroundMusicClip ??= sky?.BackgroundMusicClip) is null && sky?.backgroundMusicMaker is not null)
        {
            yield return Wait.Seconds(0.25f);
            if (ingameState != IngameState.Ingame_Playing)
                yield break;
        }
        RunMusic.Play(backgroundMusicClip, 0.5f);
    }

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
