using System.Collections;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Run;

namespace Rampline.Game.Sidegame.Views;

/// <summary>The in-game view: it follows the run's state through the playing, revive and end views, and owns the pause.</summary>
public sealed class IngameViewController : Component
{
    public PlayingViewController? playingViewControl;
    public ReviveViewController? reviveViewControl;
    public EndGameViewController? endGameViewControl;
    public pauseCtrl? pauseControl;

    private bool listening;

    /// <summary>The revive or end view waiting to be shown, if any.</summary>
    private Routine? pending;

    /// <summary>
    /// Listens to the run from now until the view is switched off. A view still waiting from the last run is
    /// dropped: this view is kept across scenes, so a run started within its delay would otherwise get the old end.
    /// </summary>
    public void OnShow()
    {
        StopRoutine(pending);
        pending = null;
        pauseControl?.Object.SetActive(false);
        Show(null);
        if (!listening)
            IngameManager.GameStateChanged += HandleGameStateChanged;
        listening = true;
    }

    protected override void OnDisable()
    {
        if (listening)
            IngameManager.GameStateChanged -= HandleGameStateChanged;
        listening = false;
    }

    /// <summary>The pause button: the panel, and the clock stopped.</summary>
    public void pauseBtn()
    {
        ViewManager.Instance?.PlayClickButtonSound();
        pauseControl?.Object.SetActive(true);
        Clock.TimeScale = 0f;
    }

    private void HandleGameStateChanged(IngameState state)
    {
        switch (state)
        {
            case IngameState.Ingame_Playing:
                Show(playingViewControl);
                playingViewControl?.OnShow();
                break;
            case IngameState.Ingame_Revive:
                Later(0.3f, reviveViewControl);
                break;
            default:
                Later(1.5f, endGameViewControl);
                break;
        }
    }

    private void Later(float seconds, Component? view)
    {
        StopRoutine(pending);
        pending = StartRoutine(ShowAfter(seconds, view));
    }

    private IEnumerator ShowAfter(float seconds, Component? view)
    {
        yield return Wait.Seconds(seconds);
        // A revive offer that has already been answered (closed, or the run ended) is not shown late.
        if (view == reviveViewControl && IngameManager.Instance?.IngameState != IngameState.Ingame_Revive)
            yield break;
        Show(view);
        switch (view)
        {
            case ReviveViewController r:
                r.OnShow();
                break;
            case EndGameViewController e:
                e.OnShow();
                break;
        }
    }

    private void Show(Component? view)
    {
        foreach (var v in new Component?[] { playingViewControl, reviveViewControl, endGameViewControl })
            if (v != view)
                v?.Object.SetActive(false);
        view?.Object.SetActive(true);
    }
}
