using System.Collections;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Game.Sidegame.Run;

public sealed partial class IngameManager
{
    /// <summary>The run plays (at its start and after a revive); the music follows after 0.5 s.</summary>
    public void PlayingGame()
    {
        IngameState = IngameState.Ingame_Playing;
        if (IsRevived)
            ResumeBackgroundMusic(0.5f);
        else
            PlayBackgroundMusic(0.5f);
    }

    /// <summary>The run waits for a revive; the music pauses after 0.5 s.</summary>
    public void Revive()
    {
        IngameState = IngameState.Ingame_Revive;
        PauseBackgroundMusic(0.5f);
    }

    /// <summary>The run is over; the music stops the next frame. Calling it again announces nothing.</summary>
    public void GameOver()
    {
        if (ingameState == IngameState.Ingame_GameOver)
            return;
        IngameState = IngameState.Ingame_GameOver;
        StopBackgroundMusic(0f);
    }

    /// <summary>The runner reached a landing zone: effects, sound, the saved level raised, the carried stackers put away.</summary>
    public void CompletedLevel()
    {
        if (ingameState == IngameState.Ingame_CompletedLevel)
            return;
        IngameState = IngameState.Ingame_CompletedLevel;
        StopBackgroundMusic(0f);
        RunLinks.Play(RunSound.completedLevel);
        if (completedLevelEffectsTrans is not null)
            completedLevelEffectsTrans.Object.SetActive(true);
        foreach (var effect in completedLevelEffects)
            effect.Play();
        if (testingLevel == 0)
            PrefKeys.SideLevel.Value += 1;
        Stack.StackerManager.Instance?.DisableAllStackers();
    }

    /// <summary>After <paramref name="delay"/> seconds: game over when already revived or no video is ready, else the revive offer.</summary>
    public void HandlePlayerDied(float delay) => StartRoutine(DiedAfter(delay));

    /// <summary>A watched revive video: the run goes on, revived.</summary>
    public void SetContinueGame()
    {
        IsRevived = true;
        PlayingGame();
    }

    private IEnumerator DiedAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        if (ingameState != IngameState.Ingame_Playing)
            yield break;
        var ready = ServicesManager.Instance?.AdManager?.IsRewardedVideoAdReady() ?? false;
        if (IsRevived || !ready)
            GameOver();
        else
            Revive();
    }
}
