namespace Rampline.Game.Common.Services;

/// <summary>Where the cooldown keeper is found (<c>briskoAdsControl</c>); set by the keeper when it wakes.</summary>
public static class RewardCooldown
{
    /// <summary>The keeper of this run, when there is one.</summary>
    public static IRewardCooldown? briskoAdsControl;
}
