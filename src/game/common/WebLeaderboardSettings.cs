namespace Rampline.Game.Common;

/// <summary>The plain web leaderboard's address and its write and read codes.</summary>
public sealed record WebLeaderboardSettings
{
    /// <summary>Base address; empty means the game's own service.</summary>
    public string Address { get; init; } = "";
    public string WriteCode { get; init; } = "";
    public string ReadCode { get; init; } = "";
}
