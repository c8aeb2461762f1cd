using System.Collections;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Common.Sound;
using Rampline.Game.Menus.Achievements;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Game.Menus.Calendar;

public sealed partial class DailyRewardViewController
{
    /// <summary>Seconds the balance takes to count up after a claim, and the wait before it starts.</summary>
    public const float CountUpSeconds = 1f,
        CountUpDelay = 0.2f;

    /// <summary>The claim button: the day's coins.</summary>
    public void ClaimBtn()
    {
        if (!IsRewardAvailable || currentIndex < 0 || currentIndex >= coins.Count)
            return;
        DayAchievements();
        Pay(1);
    }

    /// <summary>The tripled-claim button: a rewarded advert first, the game's sound held meanwhile.</summary>
    public void ClaimBtn_ads_3x()
    {
        SoundPause.Pause();
        RewardedAdverts.Show(this, Route);
    }

    /// <summary>The advert was watched: three times the day's coins.</summary>
    public void successCallback_rewarded()
    {
        if (currentIndex < 0 || currentIndex >= coins.Count)
        {
            SoundPause.Resume();
            return;
        }
        DayAchievements();
        PrefKeys.TripleAdsCounter.Value++;
        if (PrefKeys.TripleAdsCounter.Value == 1)
            ArcSystem.Static?.ARC_Complate(2);
        SoundPause.Resume();
        Pay(3);
    }

    /// <summary>No advert, or it was skipped: sound back; the day stays claimable.</summary>
    public void errorCallback_rewarded() => SoundPause.Resume();

    /// <summary>The free-coins button: the side game's rewarded video, which pays nothing through this panel.</summary>
    public void FreeCoinsBtn()
    {
        MenuMusic.click?.Invoke();
        freeCoinsBtn?.SetActive(false);
        ServicesManager.Instance?.AdManager?.ShowRewardedVideoAd(1);
    }

    /// <summary>Counts a label up from a balance by an amount, eased out over a second, after a wait.</summary>
    public IEnumerator CRRewardingTotalCoins(int start, int amount, float delay, Text? label)
    {
        yield return Wait.Seconds(delay);
        var t = 0f;
        while (true)
        {
            t += Clock.FrameDelta;
            var e = Math.Clamp(EasyType.MatchedLerpType(LerpType.EaseOutQuad, t / CountUpSeconds), 0f, 1f);
            ShowMoney((int)MathF.Round(start + amount * e));
            if (t >= CountUpSeconds)
                yield break;
            yield return null;
        }
    }

    private void DayAchievements()
    {
        if (currentIndex == 0)
            ArcSystem.Static?.ARC_Complate(0);
        else if (currentIndex == 2)
            ArcSystem.Static?.ARC_Complate(11);
    }

    /// <summary>Pays the current day times a factor, marks it claimed and moves to the next day.</summary>
    private void Pay(int factor)
    {
        adsPointSuccesSound?.GetComponent<AudioSource>()?.Play();
        var reward = coins[currentIndex] * factor;
        var old = PrefKeys.Money.Value;
        StartRoutine(CRRewardingTotalCoins(old, reward, CountUpDelay, totalMoneyText));
        PrefKeys.Money.Value += reward;
        dailyRewardItemControls[currentIndex].SetClaimReward();
        if (currentIndex == coins.Count - 1)
        {
            foreach (var day in dailyRewardItemControls)
                day.ResetValues();
            currentIndex = 0;
        }
        else
            currentIndex++;
        dailyRewardItemControls[currentIndex].SetDayTimeValue();
        Write(nextRewardCoinTxt, Coins(coins[currentIndex]));
        MarkCurrent();
    }
}
