using Rampline.Game.Sidegame.Services;

namespace Rampline.Game.Sidegame.Run;

/// <summary>
/// The run's calls into the side game's services of its scene (coins, sound, sharing); each does nothing while
/// the scene has no such service.
/// </summary>
public static class RunLinks
{
    private static ServicesManager? Services => ServicesManager.Instance is { IsDestroyed: false } s ? s : null;

    /// <summary>One more coin picked up in this run.</summary>
    public static void AddCollectedCoin() => Services?.CoinManager?.AddCollectedCoins(1);

    /// <summary>A new run has picked up nothing yet.</summary>
    public static void ResetCollectedCoins() => Services?.CoinManager?.ResetCollectedCoins();

    /// <summary>Plays one of the run's sounds once.</summary>
    public static void Play(RunSound sound)
    {
        if (Services?.SoundManager is not { } s)
            return;
        s.PlayOneSound(
            sound switch
            {
                RunSound.buildStair => s.buildStair,
                RunSound.collectStair => s.collectStair,
                RunSound.coin => s.coin,
                RunSound.forceBack => s.forceBack,
                RunSound.hitObstacle => s.hitObstacle,
                RunSound.completedLevel => s.completedLevel,
                _ => s.levelFailed,
            }
        );
    }

    /// <summary>Keeps a picture of the screen for sharing.</summary>
    public static void Screenshot() => Services?.ShareManager?.CreateScreenshot();
}
