namespace Rampline.Game.Adverts;

/// <summary>
/// The game's own advertising service: no network, no outside client. A placement loads at once; showing one
/// plays our own full-screen card, which reports finished, skipped or failed. A placement is used up by showing
/// it and must be loaded again. With no card to play on, a show fails.
/// </summary>
public sealed class StandInAdvertService : IAdvertService
{
    private readonly HashSet<string> loaded = [];
    private IAdvertListener? listener;

    /// <summary>The placement that plays as a rewarded advert, skippable at once.</summary>
    public string RewardedPlacement { get; init; } = "Rewarded";

    /// <summary>Whether the banner is up; the stand-in draws none.</summary>
    public bool BannerShown { get; private set; }

    public void Initialize(string gameId, bool testMode, IAdvertListener listener)
    {
        this.listener = listener;
        listener.OnInitializationComplete();
    }

    public void Load(string placement) => loaded.Add(placement);

    public bool IsReady(string placement) => loaded.Contains(placement);

    public void Show(string placement)
    {
        if (!loaded.Remove(placement) || AdvertCard.Current is not { } card)
        {
            listener?.OnShowComplete(placement, AdvertResult.Failed);
            return;
        }
        card.Play(placement == RewardedPlacement, result => listener?.OnShowComplete(placement, result));
    }

    public void ShowBanner(string placement) => BannerShown = loaded.Contains(placement);

    public void HideBanner() => BannerShown = false;
}
