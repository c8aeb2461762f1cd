/*
 * Handles the statistics, leaderboard, version and inventory operations. Each handler checks names
 * and ranges first, then asks StatisticStore, DailyReset or AccountStore, and reshapes the result
 * into the wire records. Known guards the operations that read one statistic, and Entry builds the
 * rows for both leaderboard replies.
 */
using Rampline.Backend.Accounts;
using Rampline.Backend.Stats;

namespace Rampline.Backend.Api;

public sealed partial class ClientApi
{
    public const int MaxBoardRows = 100;

    /// <summary>
    /// One shared empty list, so a profile's locations are sent as an empty array and not as null.
    /// </summary>
    private static readonly IReadOnlyList<LocationModel> NoLocations = [];

    private EmptyReply PostStatistics(Player player, UpdatePlayerStatisticsRequest r)
    {
        if (r.Statistics is null || r.Statistics.Count is 0 or > 10)
            throw ApiException.Invalid("Send 1 to 10 statistics.");
        // Values are gathered first and posted together, so one bad statistic refuses the whole
        // request before anything is stored.
        var values = new List<(string, int)>();
        foreach (var s in r.Statistics)
        {
            // A JSON array may contain null elements, hence the null test.
            if (s is null || !StatNames.IsKnown(s.StatisticName))
                throw new ApiException(ErrorCode.StatisticNotFound, "There is no such statistic.");
            if (s.Value < 0)
                throw ApiException.Invalid("A statistic cannot be negative.");
            values.Add((s.StatisticName!, s.Value));
        }
        stats.Post(player, values);
        return new EmptyReply();
    }

    /// <summary>
    /// The player is not used; the parameter marks that the operation needs a valid ticket.
    /// </summary>
    private LeaderboardReply Board(Player _, GetLeaderboardRequest r)
    {
        var name = Known(r.StatisticName);
        // Positions count from 0. A request that omits the row count arrives with 0 and is
        // refused, while an omitted start position means the top.
        if (r.StartPosition < 0 || r.MaxResultsCount is < 1 or > MaxBoardRows)
            throw ApiException.Invalid($"Ask for 1 to {MaxBoardRows} rows from position 0 on.");
        var (rows, version) = stats.Top(name, r.StartPosition, r.MaxResultsCount);
        return new LeaderboardReply([.. rows.Select(Entry)], version);
    }

    private LeaderboardReply Around(Player player, GetLeaderboardAroundPlayerRequest r)
    {
        var name = Known(r.StatisticName);
        if (r.MaxResultsCount is < 1 or > MaxBoardRows)
            throw ApiException.Invalid($"Ask for 1 to {MaxBoardRows} rows.");
        var (rows, version) = stats.Around(player, name, r.MaxResultsCount);
        return new LeaderboardReply([.. rows.Select(Entry)], version);
    }

    private StatisticVersionsReply Versions(Player _, GetPlayerStatisticVersionsRequest r)
    {
        var name = Known(r.StatisticName);
        // Only XP has versions that turn. Any other statistic reports one version, number 0,
        // active since the Unix epoch and with no end.
        if (name != StatNames.XP)
            return new StatisticVersionsReply([new PlayerStatisticVersion(name, 0, DateTime.UnixEpoch, null)]);
        return new StatisticVersionsReply([
            .. daily.Versions().Select(v => new PlayerStatisticVersion(name, v.Version, v.Activated, v.Deactivated)),
        ]);
    }

    /// <summary>
    /// CurrentVersion is called for its effect alone and its result is dropped. Swapping the two
    /// lines could return a balance from before the prize.
    /// </summary>
    private InventoryReply Inventory(Player player)
    {
        daily.CurrentVersion(); // a day that has turned pays its prize before the balance is read
        return new InventoryReply([new VirtualCurrencyBalance(StatNames.Gold, accounts.Gold(player))]);
    }

    /// <summary>
    /// Returns the name unchanged or throws, so callers can use the result as a non-null, known
    /// name.
    /// </summary>
    private static string Known(string? name) =>
        StatNames.IsKnown(name)
            ? name!
            : throw new ApiException(ErrorCode.StatisticNotFound, "There is no such statistic.");

    /// <summary>
    /// The display name goes out twice, in the entry and in its profile, both from the same row.
    /// </summary>
    private static PlayerLeaderboardEntry Entry(BoardRow row) =>
        new(
            row.Position,
            row.PublicId,
            row.DisplayName,
            row.Value,
            new PlayerProfileModel(row.DisplayName, row.AvatarUrl, NoLocations)
        );
}
