using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Services;

/// <summary>
/// The side game's service locator, one to a scene (the newest wins; it is not kept across loads). The car game's
/// menu holds one too, for the reward calendar; services a scene does not carry are left empty.
/// </summary>
public sealed class ServicesManager : Component
{
    /// <summary>The locator of the current scene.</summary>
    public static ServicesManager? Instance;

    public DailyRewardManager? dailyRewardManager;
    public AdManager? adManager;
    public Rampline.Game.Online.Web.LeaderboardManager? leaderboardManager;

    public DailyRewardManager? DailyRewardManager => dailyRewardManager;

    public AdManager? AdManager => adManager;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
