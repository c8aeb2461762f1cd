namespace Rampline.Game.Common.Services;

/// <summary>
/// Rewarded adverts, asked for with the caller and a route index that the advert layer routes the answer by.
/// With no advert layer there is no advert to show, and the caller hears so at once.
/// </summary>
public static class RewardedAdverts
{
    /// <summary>Route of the race result's doubled reward.</summary>
    public const int RaceResultRoute = 2;

    /// <summary>Route of the hot pursuit's revive offer.</summary>
    public const int PursuitReviveRoute = 6;

    /// <summary>The advert layer's <c>ShowRewarded</c>; it answers later through the caller.</summary>
    public static Action<IRewardedCaller, int>? ShowRewarded;

    public static void Show(IRewardedCaller caller, int route)
    {
        if (ShowRewarded is { } show)
            show(caller, route);
        else
            caller.errorCallback_rewarded();
    }
}
