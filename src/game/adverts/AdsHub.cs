using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Services;
using Rampline.Game.Menus.Loading;

namespace Rampline.Game.Adverts;

/// <summary>
/// The car game's one advert wrapper, kept for the whole run: it loads and shows the between-scenes and rewarded
/// placements over an advertising service, keeps a banner placement that nothing shows, and routes a rewarded
/// advert's end back to whoever asked, by the route index they gave.
/// </summary>
public sealed partial class AdsHub : Component, IAdvertListener
{
    /// <summary>The live wrapper.</summary>
    public static AdsHub? Static;

    /// <summary>Passed to the service when it starts.</summary>
    public bool _testMode = true;

    /// <summary>The service's game identifier.</summary>
    public string _gameIdAndroid = "";

    /// <summary>The between-scenes placement, also how its end is told apart.</summary>
    public string midAds = "Interstitial";

    /// <summary>The rewarded placement.</summary>
    public string rewardAds = "Rewarded";

    /// <summary>The banner placement.</summary>
    public string banerAds = "Banner";

    /// <summary>The object of whoever asked for the pending rewarded advert.</summary>
    public SceneObject? rewardedGM;

    /// <summary>The route index of the pending rewarded advert.</summary>
    public int index;

    /// <summary>The advertising service behind the wrapper.</summary>
    public IAdvertService Service { get; set; } = new StandInAdvertService();

    protected override void OnCreate()
    {
        if (Static is { IsDestroyed: false } && Static != this)
        {
            SceneObject.Destroy(Object);
            return;
        }
        Static = this;
        Runtime.Keep(Object.Transform.Root.Object);
        RewardedAdverts.ShowRewarded = AskFor;
        MidAdverts.midIsReady = midIsReady;
        MidAdverts.ShowInterstitial = ShowInterstitial;
    }

    protected override void OnStart()
    {
        if (Static != this)
            return;
        Service.Initialize(_gameIdAndroid, _testMode, this);
        LoadAd_mid();
        LoadAd_reward();
    }

    protected override void OnDestroy()
    {
        if (Static != this)
            return;
        Static = null;
        RewardedAdverts.ShowRewarded = null;
        MidAdverts.Clear();
    }

    /// <summary>The rewarded-advert hook: the asker is a component, and its object is what the answer is routed to.</summary>
    private void AskFor(IRewardedCaller caller, int route)
    {
        if (caller is Component asker)
            ShowRewarded(asker.Object, route);
        else
            caller.errorCallback_rewarded();
    }

    public void OnInitializationComplete() => Log.Info("Adverts ready.");

    /// <summary>A shown placement ended: the between-scenes one always goes on; a rewarded one pays when watched.</summary>
    public void OnShowComplete(string placement, AdvertResult result)
    {
        if (placement == midAds)
        {
            midGaneAdsCtrl.Static?.successCallBack();
            return;
        }
        if (result is AdvertResult.Failed or AdvertResult.Skipped)
            rewardedResult(false);
        else if (result == AdvertResult.Finished)
            rewardedResult(true);
    }

    public void LoadAd_mid() => Service.Load(midAds);

    public void LoadAd_reward() => Service.Load(rewardAds);

    /// <summary>Shows the between-scenes placement when ready, else starts loading it.</summary>
    public void ShowAd_mid() => ShowOrLoad(midAds);

    /// <summary>Shows the rewarded placement when ready, else starts loading it.</summary>
    public void ShowAd_reward() => ShowOrLoad(rewardAds);

    private void ShowOrLoad(string placement)
    {
        if (Service.IsReady(placement))
            Service.Show(placement);
        else
            Service.Load(placement);
    }

    /// <summary>Whether the between-scenes placement is ready; when not, it starts loading.</summary>
    public bool midIsReady() => IsReadyOrLoad(midAds);

    /// <summary>Whether the rewarded placement is ready; when not, it starts loading.</summary>
    public bool rewardIsReady() => IsReadyOrLoad(rewardAds);

    private bool IsReadyOrLoad(string placement)
    {
        if (Service.IsReady(placement))
            return true;
        Service.Load(placement);
        return false;
    }
}
