using Rampline.Game.Sidegame.Services;

namespace Rampline.Content.Screens.Menu.Rewards;

/// <summary>The calendar's nine days and their coins, rising to a big ninth day.</summary>
public static class CalendarDays
{
    private static readonly int[] Coins = [250, 300, 400, 500, 600, 800, 1000, 1250, 2000];

    public static DailyRewardItem[] Create() => [.. Coins.Select((c, i) => new DailyRewardItem((DayItem)i, c))];
}
