using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Game.Menus.Calendar;

/// <summary>
/// The reward calendar's panel: nine days claimed in order, each 24 hours after the last claim, paying its coins,
/// or three times its coins after a rewarded advert; after the ninth day it starts again. The day list comes from
/// the scene's side-game locator.
/// </summary>
public sealed partial class DailyRewardViewController : Component, IRewardedCaller
{
    /// <summary>The rewarded-advert route of a tripled claim.</summary>
    public const int Route = 0;

    public UiRect? dailyRewardPanelTrans;

    /// <summary>The dimming backdrop.</summary>
    public SceneObject? blackPanel;
    public Text? nextRewardCoinTxt;
    public Button? claimBtn;
    public Text? claimTxt;
    public SceneObject? freeCoinsBtn;

    /// <summary>The days on the panel, in day order.</summary>
    public List<DailyRewardItemController> dailyRewardItemControls = [];

    public bool IsRewardAvailable;

    /// <summary>The day being counted down or claimable; −1 until the panel is first shown.</summary>
    public int currentIndex = -1;

    /// <summary>The day list is bound to the days.</summary>
    public bool isFillItemValues;

    /// <summary>Carries the claim sound.</summary>
    public SceneObject? adsPointSuccesSound;

    /// <summary>The tripled-claim button, shown while a day is claimable.</summary>
    public SceneObject? reward_Button3X;
    public Text? totalMoneyText;

    /// <summary>The coins of each bound day.</summary>
    private readonly List<int> coins = [];

    /// <summary>Called right after the panel is shown: binds the days once, then finds the day to claim next.</summary>
    public void OnShow()
    {
        if (!isFillItemValues && ServicesManager.Instance?.DailyRewardManager is { } list)
        {
            var days = list.DailyRewardItems;
            coins.Clear();
            for (var i = 0; i < days.Count && i < dailyRewardItemControls.Count; i++)
            {
                dailyRewardItemControls[i].SetValues(days[i].DayItem, days[i].RewardedCoins);
                coins.Add(days[i].RewardedCoins);
            }
            isFillItemValues = coins.Count > 0;
        }
        blackPanel?.SetActive(true);
        for (var i = 0; i < coins.Count; i++)
            if (!dailyRewardItemControls[i].IsClaimed)
            {
                currentIndex = i;
                break;
            }
        freeCoinsBtn?.SetActive(ServicesManager.Instance?.AdManager?.IsRewardedVideoAdReady() == true);
        MarkCurrent();
    }

    protected override void OnEnable() => ShowMoney(PrefKeys.Money.Value);

    protected override void OnFrame()
    {
        if (currentIndex < 0 || currentIndex >= coins.Count)
            return;
        var left = dailyRewardItemControls[currentIndex].TimeRemains();
        Write(nextRewardCoinTxt, Coins(coins[currentIndex]));
        IsRewardAvailable = left <= 0;
        if (claimBtn is not null)
            claimBtn.Interactable = IsRewardAvailable;
        Write(claimTxt, IsRewardAvailable ? "CLAIM" : CalendarTime.Countdown(left));
        reward_Button3X?.SetActive(IsRewardAvailable);
    }

    /// <summary>The close button: the car game's click, and the panel and its backdrop go.</summary>
    public void CloseBtn()
    {
        MenuMusic.click?.Invoke();
        blackPanel?.SetActive(false);
        Object.SetActive(false);
    }

    private void MarkCurrent()
    {
        for (var i = 0; i < dailyRewardItemControls.Count; i++)
            dailyRewardItemControls[i].currentMark?.SetActive(i == currentIndex);
    }

    private void ShowMoney(int value) => Write(totalMoneyText, Coins(value));

    private static string Coins(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    private static void Write(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }
}
