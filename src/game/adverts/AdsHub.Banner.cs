using System.Collections;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Adverts;

public sealed partial class AdsHub
{
    /// <summary>Shows the banner at the bottom right once it is ready, trying again each second; nothing calls it.</summary>
    public void ShowBanner() => StartRoutine(ShowBannerWhenReady());

    public void hideBanner() => Service.HideBanner();

    private IEnumerator ShowBannerWhenReady()
    {
        while (!Service.IsReady(banerAds))
        {
            Service.Load(banerAds);
            yield return Wait.Seconds(1f);
        }
        Service.ShowBanner(banerAds);
    }
}
