namespace Rampline.Game.Driving.Hooks;

/// <summary>
/// Where the cars report to the race interface and the arena: set by those when they start, cleared when they
/// go. Left unset, a report goes nowhere.
/// </summary>
public static class RaceReports
{
    /// <summary>Damage points for the round (the interface's damage counter).</summary>
    public static Action<int>? damageBaseControlFonk;

    /// <summary>Shows or hides the drift pop-up.</summary>
    public static Action<bool>? drifPointBaseControlFonk;

    /// <summary>Adds to the round's drift points.</summary>
    public static Action<float>? addDriftPoint;

    /// <summary>Resets the arena's no-contact countdown.</summary>
    public static Action? contantTimeResetFonk;

    /// <summary>The arena's fire-power multiplier for ramming damage; 1 when no arena listens.</summary>
    public static Func<int>? damageMultiplierForFirePower;

    /// <summary>The race interface's result menu, given the winner as text ("1" or "2").</summary>
    public static Action<string>? GameFinishMenuActive;

    /// <summary>Brings the menu music back up after a finish.</summary>
    public static Action? bgMusicVolumeOn;

    /// <summary>Player 1's place in the standings; with no standings, first.</summary>
    public static Func<int>? currentPos;

    /// <summary>Swaps the interface's information panel for its gameplay panel and stops its cinematic camera.</summary>
    public static Action? ShowGamePlayPanel;

    /// <summary>Hides the interface's gameplay panel as a race ends, before its result menu comes up.</summary>
    public static Action? HideGamePlayPanel;

    /// <summary>Clears every report target, as a new scene does.</summary>
    public static void Clear()
    {
        damageBaseControlFonk = null;
        drifPointBaseControlFonk = null;
        addDriftPoint = null;
        contantTimeResetFonk = null;
        damageMultiplierForFirePower = null;
        GameFinishMenuActive = null;
        bgMusicVolumeOn = null;
        currentPos = null;
        ShowGamePlayPanel = null;
        HideGamePlayPanel = null;
    }
}
