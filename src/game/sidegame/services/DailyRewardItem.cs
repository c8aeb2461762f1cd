namespace Rampline.Game.Sidegame.Services;

/// <summary>A day of the reward calendar and the coins it pays.</summary>
public sealed record DailyRewardItem(DayItem DayItem, int RewardedCoins);
