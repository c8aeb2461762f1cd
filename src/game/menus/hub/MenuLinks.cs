namespace Rampline.Game.Menus.Hub;

/// <summary>
/// What the hub asks of the menu's other screens on the same scene: the car selection, the achievement list, the
/// daily reward view and the leaderboard. Each screen sets its entry when it wakes; an unset one does nothing.
/// </summary>
public static class MenuLinks
{
    /// <summary>The car selection's button handler, by button name ("1" … "36" launch that level).</summary>
    public static Action<string>? SelectionButton;

    /// <summary>The car selection resets to the stored car, as when its panel opens.</summary>
    public static Action? SelectionInitial;

    /// <summary>Opens or closes the achievement panel.</summary>
    public static Action? AchievementsOpenClose;

    /// <summary>Refreshes the daily reward view as it is shown.</summary>
    public static Action? DailyRewardShow;

    /// <summary>Refreshes the leaderboard view as it is shown, with its tab (1 the menu's, 2 the profile's).</summary>
    public static Action<int>? LeaderboardShow;
}
