using System.Collections;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Common.Sound;
using Rampline.Game.Modes.Race;

namespace Rampline.Game.Modes.Pursuit;

public sealed partial class hotPursuitCtrl : IRewardedCaller
{
    /// <summary>The revive offer was made in this pursuit; it is made once.</summary>
    public bool reviveOffered { get; private set; }

    /// <summary>The revive offer is on screen.</summary>
    public bool isOffering { get; private set; }

    /// <summary>A revive advert has been asked for and has not answered yet; the countdown holds meanwhile.</summary>
    public bool isAdvertAsked { get; private set; }

    /// <summary>The revive offer: the chase holds while its five-second countdown runs; unanswered, the arrest.</summary>
    public void adsPanelOn()
    {
        if (isPaid || isOffering)
            return;
        reviveOffered = true;
        isOffering = true;
        mainPanel?.SetActive(false);
        adsPanel?.SetActive(true);
        clickToContnueCanvas?.SetActive(true);
        Write(reawrdedAdsInfıText, "");
        PhysicsWorld.Current.Simulate = false;
        SoundPause.Pause();
        StartRoutine(ReviveCountdown());
    }

    /// <summary>The offer's revive button: asks the advert layer for a rewarded advert, answered on the revive route.</summary>
    public void ReviveAdvert()
    {
        if (!isOffering || isAdvertAsked)
            return;
        isAdvertAsked = true;
        RewardedAdverts.Show(this, RewardedAdverts.PursuitReviveRoute);
    }

    /// <summary>The offer's refusal: the arrest at once.</summary>
    public void DeclineRevive()
    {
        if (isOffering && !isAdvertAsked)
            Die();
    }

    private IEnumerator ReviveCountdown()
    {
        var elapsed = 0f;
        while (elapsed < TransitionTime && isOffering)
        {
            if (!isAdvertAsked)
                elapsed += Clock.FrameDelta;
            var x = Math.Clamp(elapsed / TransitionTime, 0f, 1f);
            if (adsCountDownImage is not null)
            {
                adsCountDownImage.FillAmount = x;
                adsCountDownImage.Color = Color.Lerp(StartColor, EndColor, x);
            }
            yield return null;
        }
        if (isOffering && !extraHpActive)
            Die();
    }

    /// <summary>Revived by a rewarded advert: full health, the chase goes on.</summary>
    public void successCallback_rewarded()
    {
        if (isPaid)
            return;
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
        isOffering = false;
        isAdvertAsked = false;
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
        isAdvertAsked = false;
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
