namespace Rampline.Game.Sidegame.Home;

/// <summary>
/// The web leaderboard as the side game's home asks for it; its view sets these when it wakes. Left unset, the
/// leaderboard button opens nothing and the home screen stays as it is.
/// </summary>
public static class SideLeaderboard
{
    /// <summary>Shows the leaderboard view with its index (the home asks with 100).</summary>
    public static Action<int>? Show { get; set; }

    /// <summary>Whether the leaderboard view is on screen.</summary>
    public static Func<bool>? IsShowing { get; set; }

    /// <summary>Hides the leaderboard view.</summary>
    public static Action? Hide { get; set; }

    /// <summary>Posts the player's name and level to the board.</summary>
    public static Action<string>? UpdatePlayer { get; set; }
}
