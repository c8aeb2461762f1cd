using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Services;

/// <summary>The reward calendar's day list, in day order.</summary>
public sealed class DailyRewardManager : Component
{
    public DailyRewardItem[] dailyRewardItems = [];

    public IReadOnlyList<DailyRewardItem> DailyRewardItems => dailyRewardItems;
}
