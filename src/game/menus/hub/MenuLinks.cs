namespace Rampline.Game.Menus.Hub;

/// <summary>What the hub asks of the online leaderboard, which sets it when it wakes; left unset, nothing happens.</summary>
public static class MenuLinks
{
    /// <summary>Refreshes the leaderboard view as it is shown, with its tab (1 the menu's, 2 the profile's).</summary>
    public static Action<int>? LeaderboardShow;
}
