namespace Rampline.Game.Online.Client;

/// <summary>One statistic value to post.</summary>
public sealed record StatisticUpdate(string StatisticName, int Value);

/// <summary>Posting statistics of the signed-in player.</summary>
public sealed record UpdatePlayerStatisticsRequest(IReadOnlyList<StatisticUpdate> Statistics);

/// <summary>Posted statistics.</summary>
public sealed record UpdatePlayerStatisticsResult;

/// <summary>What a board entry's profile carries.</summary>
public sealed record PlayerProfileViewConstraints(bool ShowAvatarUrl, bool ShowDisplayName, bool ShowLocations);

/// <summary>A slice of a statistic's board from a 0-based position.</summary>
public sealed record GetLeaderboardRequest(
    string StatisticName,
    int StartPosition,
    int MaxResultsCount,
    PlayerProfileViewConstraints? ProfileConstraints = null
);

/// <summary>The entries around the signed-in player (the player first), at most the given count.</summary>
public sealed record GetLeaderboardAroundPlayerRequest(
    string StatisticName,
    int MaxResultsCount,
    PlayerProfileViewConstraints? ProfileConstraints = null
);

/// <summary>A place a player was seen from; the service knows none, so lists are empty.</summary>
public sealed record LocationModel(string? CountryCode);

/// <summary>A player's public profile as a board shows it.</summary>
public sealed record PlayerProfileModel(string? DisplayName, string? AvatarUrl, IReadOnlyList<LocationModel> Locations);

/// <summary>One row of a board: 0-based position, the player and the statistic value.</summary>
public sealed record PlayerLeaderboardEntry(
    int Position,
    string PlayFabId,
    string? DisplayName,
    int StatValue,
    PlayerProfileModel? Profile
);

/// <summary>A board slice and the statistic version it belongs to.</summary>
public sealed record GetLeaderboardResult(IReadOnlyList<PlayerLeaderboardEntry> Leaderboard, int Version);

/// <summary>The entries around the player and the statistic version they belong to.</summary>
public sealed record GetLeaderboardAroundPlayerResult(IReadOnlyList<PlayerLeaderboardEntry> Leaderboard, int Version);

/// <summary>Asking for a statistic's versions.</summary>
public sealed record GetPlayerStatisticVersionsRequest(string StatisticName);

/// <summary>One version of a statistic and the UTC span it was, or is, in force.</summary>
public sealed record PlayerStatisticVersion(
    string StatisticName,
    int Version,
    DateTime ActivationTime,
    DateTime? DeactivationTime
);

/// <summary>A statistic's versions, oldest first; the last is the current one.</summary>
public sealed record GetPlayerStatisticVersionsResult(IReadOnlyList<PlayerStatisticVersion> StatisticVersions);

/// <summary>Asking for the signed-in player's inventory.</summary>
public sealed record GetUserInventoryRequest;

/// <summary>One virtual currency's balance.</summary>
public sealed record VirtualCurrencyBalance(string Code, int Balance);

/// <summary>The player's virtual-currency balances ("GD", the gold the daily prize pays), in a fixed order.</summary>
public sealed record GetUserInventoryResult(IReadOnlyList<VirtualCurrencyBalance> VirtualCurrency);
