using System.Collections;
using Rampline.Engine.Audio;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Services;
using Rampline.Game.Sidegame.Run;

namespace Rampline.Game.Sidegame.Services;

/// <summary>
/// The side game's advert manager: a rewarded video is always offered and plays through the car game's advert
/// layer with the sound held; its end brings the sound back and, once, pays by scene: coins on the home screen,
/// the revive in a run waiting for one, or the run's coins multiplied after a finished level.
/// </summary>
public sealed partial class AdManager : Component, IRewardedCaller
{
    public const string NoAdvertText = "Currently There Is No Ad Available";

    /// <summary>The advert layer's route of the side game's rewarded videos.</summary>
    public const int Route = 5;

    /// <summary>Seconds the no-advert message stays.</summary>
    public const float WarningSeconds = 2f;

    public float showingBannerAdDelay = 0.5f;
    public float showingRewardedVideoAdDelay = 0.2f;
    public int minRewardedCoins = 100;
    public int maxRewardedCoins = 150;
    public float rewardDelay = 0.2f;

    /// <summary>A report came in and is still to be acted on.</summary>
    public bool isCalledback;

    /// <summary>The last video was watched to the end.</summary>
    public bool isRewarded;

    /// <summary>Texts that say when there is no advert.</summary>
    public Text?[] adsPointWarningText = [];

    /// <summary>When a between-runs advert is due, by run state; nothing fills the counters.</summary>
    public List<InterstitialAdConfig> listShowInterstitialAdConfig = [];
    public List<int> listShowAdCount = [];

    /// <summary>A video was asked for and has not reported yet.</summary>
    public bool IsShowingVideo { get; private set; }

    private (bool Pause, float Volume) heldSound = (false, 1f);

    /// <summary>A rewarded video can be shown.</summary>
    public bool IsRewardedVideoAdReady() => true;

    /// <summary>Shows a rewarded video with the sound held; the advert layer reports back here.</summary>
    public void ShowRewardedVideoAd(int index)
    {
        _ = index;
        heldSound = (AudioListener.Pause, AudioListener.Volume);
        AudioListener.Pause = true;
        AudioListener.Volume = 0f;
        IsShowingVideo = true;
        RewardedAdverts.Show(this, Route);
    }

    public void successCallBack() => Report(true);

    public void successCallback_rewarded() => Report(true);

    public void failCallBack() => errorCallback_rewarded();

    /// <summary>No video: sound back, and the warning texts say so for 2 s.</summary>
    public void errorCallback_rewarded()
    {
        Report(false);
        Warn(NoAdvertText);
        if (Object.ActiveInHierarchy)
            StartRoutine(ClearWarning());
    }

    /// <summary>The video closed, watched to the end or not.</summary>
    public void OnRewardedVideoClosed(bool finished) => Report(finished);

    private void Report(bool rewarded)
    {
        isCalledback = true;
        isRewarded = rewarded;
        IsShowingVideo = false;
        // The sound comes back as it was before the video: a game with its sound switched off stays silent.
        (AudioListener.Pause, AudioListener.Volume) = heldSound;
        heldSound = (false, 1f);
    }

    /// <summary>Acts once on each report.</summary>
    protected override void OnFrame()
    {
        if (!isCalledback)
            return;
        isCalledback = false;
        var run = IngameManager.Instance;
        var scene = Runtime.ActiveScene?.Name;
        if (!isRewarded)
        {
            if (scene == "Ingame" && run?.IngameState == IngameState.Ingame_Revive)
                run.GameOver();
            return;
        }
        var coins = ServicesManager.Instance?.RewardCoinManager;
        if (scene == "Home")
            coins?.RewardTotalCoins(RewardedCoins(Chance.Play.Range(minRewardedCoins, maxRewardedCoins)), rewardDelay);
        else if (run is not null && run.IngameState == IngameState.Ingame_Revive)
            run.SetContinueGame();
        else if (run is not null && ServicesManager.Instance?.CoinManager is { } store)
            // A multiplier below 2 (a failed run has 0) adds nothing rather than taking the run's coins away.
            coins?.RewardCollectedCoins(store.CollectedCoins * Math.Max(0, run.RewardTime - 1), rewardDelay);
    }

    /// <summary>A drawn reward rounded down to a multiple of 5.</summary>
    public static int RewardedCoins(int drawn) => drawn / 5 * 5;

    private IEnumerator ClearWarning()
    {
        yield return Wait.Seconds(WarningSeconds);
        Warn("");
    }

    private void Warn(string value)
    {
        foreach (var text in adsPointWarningText)
            if (text is not null)
                text.Value = value;
    }
}
