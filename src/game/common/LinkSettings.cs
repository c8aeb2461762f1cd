namespace Rampline.Game.Common;

/// <summary>Web links the menus offer; an empty link hides its button and opens nothing.</summary>
public sealed record LinkSettings
{
    /// <summary>The studio's page.</summary>
    public string MakerPage { get; init; } = "";

    /// <summary>A page of the studio's other games.</summary>
    public string MoreGames { get; init; } = "";

    /// <summary>The tracking tag the more-games link carries as its medium (not an address).</summary>
    public string MoreGamesTag { get; init; } = "";

    public string PrivacyPolicy { get; init; } = "";

    /// <summary>The pages of the studio's sixteen other games that the house advert offers.</summary>
    public string[] OtherGames { get; init; } = [];

    /// <summary>The social network's feed dialog that a shared score opens; empty hides the share buttons.</summary>
    public string ShareDialog { get; init; } = "";

    /// <summary>The game's application id at that network (not an address).</summary>
    public string ShareAppId { get; init; } = "";

    /// <summary>A picture for a shared post; may be empty.</summary>
    public string SharePicture { get; init; } = "";

    public IEnumerable<(string Name, string Value)> All =>
        [
            (nameof(MakerPage), MakerPage),
            (nameof(MoreGames), MoreGames),
            (nameof(PrivacyPolicy), PrivacyPolicy),
            (nameof(ShareDialog), ShareDialog),
            (nameof(SharePicture), SharePicture),
            .. OtherGames.Select((link, i) => ($"{nameof(OtherGames)}[{i}]", link)),
        ];

    /// <summary>Only http and https addresses are ever opened.</summary>
    public static bool IsWebAddress(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
