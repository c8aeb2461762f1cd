using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;

namespace Rampline.Game.Driving.Hooks;

/// <summary>
/// What a car asks of parts of the game outside driving: the achievement list and the police-man wave count. The
/// achievement links reach the run's achievement list by default; the wave count is set by the police-man mode when
/// it starts and, left unset, the car goes without.
/// </summary>
public static class CarLinks
{
    /// <summary>Completes an achievement by number, once.</summary>
    public static Action<int>? ARC_Complate = Achievements.Complete;

    /// <summary>Whether the achievement at that place of the list is complete: its reward has been claimed.</summary>
    public static Func<int, bool>? isComplate = Claimed;

    /// <summary>The police-man mode's current wave.</summary>
    public static Func<int>? currentWaveCount;

    /// <summary>Clears every link, as a new game does: the achievement links go back to the run's list.</summary>
    public static void Clear()
    {
        ARC_Complate = Achievements.Complete;
        isComplate = Claimed;
        currentWaveCount = null;
    }

    /// <summary>The list marks an entry complete once its reward is claimed, as it reads the claimed key.</summary>
    private static bool Claimed(int place) => PrefKeys.AchievementClaimed[place].Value == 1;
}
