/*
 * Supplies the body for the Adverts step that Ensure calls first, once its root is kept. It reads
 * the advert settings once, then builds the card, the hub and the cooldown keeper as children of
 * that root, so they last as long as it does.
 */
using Rampline.Content.Screens.Adverts;
using Rampline.Engine.Scenes;
using Rampline.Game.Adverts;
using Rampline.Game.Common;

namespace Rampline.Content.Scenes;

public static partial class RunServices
{
    /// <summary>The advert wrapper over our own stand-in service, its card over every scene, and the cooldown keeper.</summary>
    static partial void Adverts(SceneObject root)
    {
        var settings = GameSettings.Current.Adverts;
        AdvertCardScreen.Build(root.Transform);
        new SceneObject("AdsHub", root.Transform).With<AdsHub>(hub =>
        {
            hub._gameIdAndroid = settings.GameId;
            hub._testMode = settings.TestMode;
            hub.midAds = settings.Interstitial;
            hub.rewardAds = settings.Rewarded;
            hub.banerAds = settings.Banner;
            // The service takes the same rewarded placement as rewardAds above, so the two must
            // change together.
            hub.Service = new StandInAdvertService { RewardedPlacement = settings.Rewarded };
        });
        new SceneObject("briskoAdsControl", root.Transform).With<briskoAdsControl>();
    }
}
