namespace Rampline.Game.Common.Services;

/// <summary>Whoever asked for a rewarded advert: told whether it was watched to the end.</summary>
public interface IRewardedCaller
{
    /// <summary>The advert was watched: pay the reward.</summary>
    void successCallback_rewarded();

    /// <summary>No advert, or it was skipped: pay nothing.</summary>
    void errorCallback_rewarded();
}
