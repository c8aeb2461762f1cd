using System.Collections;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Sound;
using Rampline.Game.Modes.Race;

namespace Rampline.Game.Modes.Pursuit;

public sealed partial class hotPursuitCtrl
{
    /// <summary>The revive offer: the chase holds while its five-second countdown runs; unanswered, the arrest.</summary>
    public void adsPanelOn()
    {
        if (isPaid)
            return;
        mainPanel?.SetActive(false);
        adsPanel?.SetActive(true);
        PhysicsWorld.Current.Simulate = false;
        SoundPause.Pause();
        StartRoutine(ReviveCountdown());
    }

    private IEnumerator ReviveCountdown()
    {
        var elapsed = 0f;
        while (elapsed < TransitionTime)
        {
            elapsed += Clock.FrameDelta;
            var x = Math.Clamp(elapsed / TransitionTime, 0f, 1f);
            if (adsCountDownImage is not null)
            {
                adsCountDownImage.FillAmount = x;
                adsCountDownImage.Color = Color.Lerp(StartColor, EndColor, x);
            }
            yield return null;
        }
        if (!extraHpActive)
            Die();
    }

    /// <summary>Revived by a rewarded advert: full health, the chase goes on.</summary>
    public void successCallback_rewarded()
    {
        Revive();
        clickToContnueCanvas?.SetActive(false);
        if (Ui is { } ui)
            ui.isReardedAdsButtonClick = true;
        PhysicsWorld.Current.Simulate = true;
    }

    /// <summary>Revived by a between-games advert.</summary>
    public void successCallback_midGame() => Revive();

    private void Revive()
    {
        if (isPaid)
            return;
        extraHpActive = true;
        Healt = FullHealth;
        ShowHealth();
        isBusted = false;
        mainPanel?.SetActive(true);
        adsPanel?.SetActive(false);
        SoundPause.Resume();
    }

    /// <summary>No advert to show: the message for two seconds.</summary>
    public void errorCallback_rewarded()
    {
        Write(reawrdedAdsInfıText, Zembo_IngameUiControl.NoAdvertText);
        Invoke(() => Write(reawrdedAdsInfıText, ""), Zembo_IngameUiControl.AlertSeconds);
    }

    /// <summary>No between-games advert: the sound comes back.</summary>
    public void errorCallback_midGame() => SoundPause.Resume();

    /// <summary>No advert after the result: the sound comes back.</summary>
    public void re_errorCallback_midGame() => SoundPause.Resume();

    /// <summary>An advert after the result: the points are paid once more.</summary>
    public void re_successCallback_rewarded()
    {
        PrefKeys.Money.Value += totalPointInt;
        SoundPause.Resume();
    }

    /// <summary>A between-games advert after the result: the points once more.</summary>
    public void re_successCallback_midGame() => re_successCallback_rewarded();

    /// <summary>No rewarded advert after the result: nothing.</summary>
    public void re_errorCallback_rewarded() { }

    /// <summary>Kept for the scene's buttons; does nothing.</summary>
    public void rewardedAdsFonk() { }

    /// <summary>Kept for the scene's buttons; does nothing.</summary>
    public void extraHealtAdsFonk() { }

    /// <summary>Kept for the scene's buttons; does nothing.</summary>
    public void bustedSoundSourceFonk() { }

    /// <summary>The player's profile on the online board.</summary>
    public void LeaderboardBtn() => Common.Services.OnlineBoard.openProfile?.Invoke(0);
}
