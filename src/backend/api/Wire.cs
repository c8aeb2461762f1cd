/*
 * Defines the shapes that Parse reads and that the handlers return. Property names are the
 * contract with the client, so renaming one changes the JSON. Request fields are nullable because
 * a client may leave them out, and the handlers check them; numbers left out arrive as 0.
 */
namespace Rampline.Backend.Api;

// The requests and replies of the client operations, as JSON (camelCase) on the wire.

/// <summary>Sign-in with an e-mail address.</summary>
internal sealed record LoginWithEmailAddressRequest(string? TitleId, string? Email, string? Password);

/// <summary>Creating an account.</summary>
internal sealed record RegisterPlayFabUserRequest(
    string? TitleId,
    string? Email,
    string? Password,
    string? DisplayName,
    bool RequireBothUsernameAndEmail
);

/// <summary>The reply to a sign-in or a registration.</summary>
internal sealed record SignedInReply(string PlayFabId, string SessionTicket, bool NewlyCreated);

internal sealed record UpdateUserTitleDisplayNameRequest(string? DisplayName);

internal sealed record UpdateUserTitleDisplayNameResult(string DisplayName);

/// <summary>
/// A null value inside Data asks for that entry to be removed; a null Data is refused.
/// </summary>
internal sealed record UpdateUserDataRequest(Dictionary<string, string?>? Data, string? Permission);

/// <summary>
/// DataVersion carries the number of entries the player has after the update, as
/// AccountStore.SetData returns it.
/// </summary>
internal sealed record UpdateUserDataResult(int DataVersion);

internal sealed record SendAccountRecoveryEmailRequest(string? TitleId, string? Email);

internal sealed record UpdateAvatarUrlRequest(string? ImageUrl);

internal sealed record StatisticUpdate(string? StatisticName, int Value);

/// <summary>
/// Elements are nullable because the JSON array can hold null; PostStatistics refuses such an
/// element.
/// </summary>
internal sealed record UpdatePlayerStatisticsRequest(List<StatisticUpdate?>? Statistics);

internal sealed record GetLeaderboardRequest(string? StatisticName, int StartPosition, int MaxResultsCount);

internal sealed record GetLeaderboardAroundPlayerRequest(string? StatisticName, int MaxResultsCount);

internal sealed record LocationModel(string? CountryCode);

internal sealed record PlayerProfileModel(string DisplayName, string AvatarUrl, IReadOnlyList<LocationModel> Locations);

internal sealed record PlayerLeaderboardEntry(
    int Position,
    string PlayFabId,
    string DisplayName,
    int StatValue,
    PlayerProfileModel Profile
);

/// <summary>
/// Version is the one StatisticStore returned together with the rows.
/// </summary>
internal sealed record LeaderboardReply(IReadOnlyList<PlayerLeaderboardEntry> Leaderboard, int Version);

internal sealed record GetPlayerStatisticVersionsRequest(string? StatisticName);

/// <summary>
/// A null DeactivationTime is written out as null, as happens for statistics without daily
/// versions.
/// </summary>
internal sealed record PlayerStatisticVersion(
    string StatisticName,
    int Version,
    DateTime ActivationTime,
    DateTime? DeactivationTime
);

internal sealed record StatisticVersionsReply(IReadOnlyList<PlayerStatisticVersion> StatisticVersions);

internal sealed record VirtualCurrencyBalance(string Code, int Balance);

internal sealed record InventoryReply(IReadOnlyList<VirtualCurrencyBalance> VirtualCurrency);

/// <summary>
/// Serializes as an empty object, so a success with nothing to report reads {"data":{}}.
/// </summary>
internal sealed record EmptyReply;
