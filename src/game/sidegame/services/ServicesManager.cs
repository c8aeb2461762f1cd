using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Character;

namespace Rampline.Game.Sidegame.Services;

/// <summary>
/// The side game's service locator, one to a scene (the newest wins; it is not kept across loads). The car game's
/// menu holds one too, for the reward calendar; services a scene does not carry are left empty.
/// </summary>
public sealed class ServicesManager : Component
{
    /// <summary>The locator of the current scene.</summary>
    public static ServicesManager? Instance;

    public CoinManager? coinManager;
    public SoundManager? soundManager;
    public ShareManager? shareManager;
    public AdManager? adManager;
    public CharacterContainer? characterContainer;
    public DailyRewardManager? dailyRewardManager;
    public RewardCoinManager? rewardCoinManager;
    public Rampline.Game.Online.Web.LeaderboardManager? leaderboardManager;

    public CoinManager? CoinManager => coinManager;

    public SoundManager? SoundManager => soundManager;

    public ShareManager? ShareManager => shareManager;

    public AdManager? AdManager => adManager;

    public CharacterContainer? CharacterContainer => characterContainer;

    public DailyRewardManager? DailyRewardManager => dailyRewardManager;

    public RewardCoinManager? RewardCoinManager => rewardCoinManager;

    public Rampline.Game.Online.Web.LeaderboardManager? LeaderboardManager => leaderboardManager;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
