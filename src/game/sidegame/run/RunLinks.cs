namespace Rampline.Game.Sidegame.Run;

/// <summary>
/// The run's calls into the side game's services of its scene (coins, sound, sharing); each does nothing while
/// the scene has no such service.
/// </summary>
public static class RunLinks
{
    /// <summary>One more coin picked up in this run.</summary>
    public static void AddCollectedCoin() { }

    /// <summary>A new run has picked up nothing yet.</summary>
    public static void ResetCollectedCoins() { }

    /// <summary>Plays one of the run's sounds once.</summary>
    public static void Play(RunSound sound) => _ = sound;

    /// <summary>Keeps a picture of the screen for sharing.</summary>
    public static void Screenshot() { }
}
