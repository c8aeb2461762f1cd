namespace Rampline.Game.Sidegame.Views;

public sealed partial class EndGameViewController
{
    /// <summary>Takes the run's coins into the total.</summary>
    public void ClaimBtn()
    {
        Views?.PlayClickButtonSound();
        midBarCanvasGroup?.Object.SetActive(false);
        // A doubling still counting up is finished first, so the claim takes all of it.
        Services?.RewardCoinManager?.SettleAll();
        if (Services?.CoinManager is { } coins && coins.CollectedCoins > 0)
        {
            var collected = coins.CollectedCoins;
            // The run's coins are taken as they are claimed, so a second claim cannot pay them again.
            coins.ResetCollectedCoins();
            Services.RewardCoinManager?.RewardTotalCoins(collected, 0.3f);
        }
    }

    /// <summary>A video for more coins: the run's coins times the run's multiplier, then claimed.</summary>
    public void WatchAdBtn(int index)
    {
        Views?.PlayClickButtonSound();
        watchAdBtn?.SetActive(false);
        Services?.AdManager?.ShowRewardedVideoAd(index);
    }

    /// <summary>Plays the saved level: the next after a completed one, the same after a failed one.</summary>
    public void PlayBtn() => Leave(ViewManager.IngameScene);

    public void ShareBtn()
    {
        Views?.PlayClickButtonSound();
        Services?.ShareManager?.FacebookShare();
    }

    public void CharacterBtn() => Leave(ViewManager.CharacterScene);

    public void HomeBtn() => Leave(ViewManager.HomeScene);

    private void Leave(string scene)
    {
        Views?.PlayClickButtonSound();
        Views?.LoadScene(scene, 0.3f);
    }
}
