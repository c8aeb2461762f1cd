namespace Rampline.Game.Common;

/// <summary>The advert service's game identifier, test flag and placement names.</summary>
public sealed record AdvertSettings
{
    public string GameId { get; init; } = "rampline-desktop";
    public bool TestMode { get; init; } = true;
    public string Interstitial { get; init; } = "Interstitial";
    public string Rewarded { get; init; } = "Rewarded";
    public string Banner { get; init; } = "Banner";
}
