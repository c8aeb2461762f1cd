using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Game.Menus.Calendar;

/// <summary>
/// A day of the reward calendar on the panel: its name and coins, its claimed overlay, and the stored time its
/// 24 hours count from.
/// </summary>
public sealed class DailyRewardItemController : Component
{
    /// <summary>Hours between one claim and the next day.</summary>
    public const double HoursBetweenDays = 24;

    public Text? rewardDayTxt;
    public Text? rewardedCoinTxt;
    public SceneObject? claimedPanel;
    public DayItem dayItem;

    /// <summary>Shown while this is the day being counted down or claimable.</summary>
    public SceneObject? currentMark;

    public string IS_CLAIMED_PPK => "CLAIMED_" + dayItem;

    public string SAVED_DAY_TIME_PPK => "TIME_" + dayItem;

    public bool IsClaimed => PrefKeys.DayClaimed[dayItem.ToString()].Value == 1;

    /// <summary>Binds the day and its coins; the first day starts counting at once the first time.</summary>
    public void SetValues(DayItem day, int coins)
    {
        dayItem = day;
        if (rewardDayTxt is not null)
            rewardDayTxt.Value = "DAY " + day.ToString().Split('_')[^1].ToUpperInvariant();
        if (rewardedCoinTxt is not null)
            rewardedCoinTxt.Value = coins.ToString("N0", CultureInfo.InvariantCulture);
        claimedPanel?.SetActive(IsClaimed);
        if (day == DayItem.DAY_1 && TimeKey.Value.Length == 0)
            SetDayTimeValue();
    }

    /// <summary>The day counts from now.</summary>
    public void SetDayTimeValue() => TimeKey.Value = CalendarTime.Format(CalendarTime.Now());

    public void SetClaimReward()
    {
        PrefKeys.DayClaimed[dayItem.ToString()].Value = 1;
        claimedPanel?.SetActive(true);
    }

    public void ResetValues()
    {
        PrefKeys.DayClaimed[dayItem.ToString()].Value = 0;
        claimedPanel?.SetActive(false);
    }

    /// <summary>
    /// Seconds until this day can be claimed: none for the first day, else what is left of 24 hours since its time.
    /// A missing or unreadable time reads as the key's default, no time at all, and leaves nothing to wait.
    /// </summary>
    public double TimeRemains()
    {
        if (dayItem == DayItem.DAY_1 || CalendarTime.Parse(TimeKey.Value) is not { } from)
            return 0;
        var left = (HoursBetweenDays - (CalendarTime.Now() - from).TotalHours) * 3600;
        return left > 0 ? left : 0;
    }

    private Engine.Storage.StringPref TimeKey => PrefKeys.DayTime[dayItem.ToString()];
}
