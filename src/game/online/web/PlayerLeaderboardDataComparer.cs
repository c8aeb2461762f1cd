namespace Rampline.Game.Online.Web;

/// <summary>Orders web leaderboard rows by level, highest first.</summary>
public sealed class PlayerLeaderboardDataComparer : IComparer<PlayerLeaderboardData>
{
    public static readonly PlayerLeaderboardDataComparer Instance = new();

    public int Compare(PlayerLeaderboardData? x, PlayerLeaderboardData? y) =>
        (y?.Level ?? int.MinValue).CompareTo(x?.Level ?? int.MinValue);
}
