namespace Rampline.Game.Driving.Hooks;

/// <summary>
/// What a car asks of parts of the game outside driving: the achievement list and the police-man wave count. Set
/// by those when they start; left unset, the car goes without.
/// </summary>
public static class CarLinks
{
    /// <summary>Completes an achievement by number, once.</summary>
    public static Action<int>? ARC_Complate;

    /// <summary>Whether the achievement at that place of the list is complete.</summary>
    public static Func<int, bool>? isComplate;

    /// <summary>The police-man mode's current wave.</summary>
    public static Func<int>? currentWaveCount;

    /// <summary>Clears every link, as a new game does.</summary>
    public static void Clear()
    {
        ARC_Complate = null;
        isComplate = null;
        currentWaveCount = null;
    }
}
