using Rampline.Engine.Scenes;
using Rampline.Game.Common.Services;
using Rampline.Game.Menus.Loading;

namespace Rampline.Game.Adverts;

public sealed partial class AdsHub
{
    /// <summary>Who answers each rewarded route, by the name of the component on the asker's object.</summary>
    public static readonly IReadOnlyDictionary<int, string> Routes = new Dictionary<int, string>
    {
        [0] = "DailyRewardViewController",
        [1] = "ArcItem",
        [2] = "Zembo_IngameUiControl",
        [3] = "epicCanvasCtrl",
        [4] = "shopManager",
        [5] = "AdManager",
        [RewardedAdverts.PursuitReviveRoute] = "hotPursuitCtrl",
    };

    /// <summary>
    /// Asks for a rewarded advert for the caller's object on a route. It shows when ready; when not, it starts
    /// loading and the caller hears at once that there is none, so whatever it paused comes back.
    /// </summary>
    public void ShowRewarded(SceneObject? caller, int route)
    {
        rewardedGM = caller;
        index = route;
        if (Service.IsReady(rewardAds))
            Service.Show(rewardAds);
        else
        {
            Service.Load(rewardAds);
            rewardedResult(false);
        }
    }

    /// <summary>Shows the between-scenes placement when ready, else starts loading it; the arguments are not used.</summary>
    public void ShowInterstitial(SceneObject? caller, int route)
    {
        _ = (caller, route);
        ShowAd_mid();
    }

    /// <summary>Tells the pending caller whether its advert was watched, then loads both placements again.</summary>
    public void rewardedResult(bool watched)
    {
        if (index == midGaneAdsCtrl.Route)
            rewardedGM?.GetComponent<midGaneAdsCtrl>()?.successCallBack();
        else if (Routes.TryGetValue(index, out var type) && Caller(type) is { } caller)
        {
            if (watched)
                caller.successCallback_rewarded();
            else
                caller.errorCallback_rewarded();
        }
        LoadAd_mid();
        LoadAd_reward();
    }

    private IRewardedCaller? Caller(string type) =>
        rewardedGM is { IsDestroyed: false } asker
            ? asker.Components.OfType<IRewardedCaller>().FirstOrDefault(c => c.GetType().Name == type)
            : null;
}
