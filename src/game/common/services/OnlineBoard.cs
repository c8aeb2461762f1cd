namespace Rampline.Game.Common.Services;

/// <summary>The online back end's entry points that result screens use; set by the account object when it wakes.</summary>
public static class OnlineBoard
{
    /// <summary>Posts the stored daily experience as the daily statistic.</summary>
    public static Action<int, bool, bool>? UpdatePrizeLeaderboard_FONK;

    /// <summary>Opens the online profile on a set of its panels.</summary>
    public static Action<int>? openProfile;

    /// <summary>Shows the chosen avatar on the online profile and publishes it to the boards.</summary>
    public static Action? setAvatarImageSource;

    public static void PostDailyXp(int dailyXp) => UpdatePrizeLeaderboard_FONK?.Invoke(dailyXp, false, false);

    public static void OpenProfile(int panels) => openProfile?.Invoke(panels);
}
