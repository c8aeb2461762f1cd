namespace Rampline.Game.Common.Services;

/// <summary>The run-long keeper of the doubled-reward cooldown, which carries a running cooldown across scenes.</summary>
public interface IRewardCooldown
{
    /// <summary>The cooldown is running.</summary>
    bool isReardedAdsButtonClick { get; }

    /// <summary>Seconds left of it.</summary>
    float rewardedAdsTimeCounter { get; }
}
