namespace Rampline.Game.Online.Web;

/// <summary>One row of the web leaderboard: a player's name and level.</summary>
public sealed class PlayerLeaderboardData
{
    public PlayerLeaderboardData() { }

    public PlayerLeaderboardData(string name, int level) => (Name, Level) = (name, level);

    public string Name { get; set; } = "";

    public int Level { get; set; }

    public void SetName(string name) => Name = name;

    public void SetLevel(int level) => Level = level;
}
