namespace Rampline.Game.Menus.Shop;

/// <summary>
/// What the garage asks of the menu's other screens, set by them when they wake. Left unset, the garage does the
/// little it can on its own: it reloads the owned flags itself and plays its own sounds.
/// </summary>
public static class GarageLinks
{
    /// <summary>The car selection resets to the stored player-1 car.</summary>
    public static Action? SelectionInitial;

    /// <summary>The car selection reloads its owned flags and owned count.</summary>
    public static Action? SelectionGetDataBuyCar;

    /// <summary>The car selection's new-car sound.</summary>
    public static Action? NewCarSound;

    /// <summary>The menu's click sound.</summary>
    public static Action? ClickSound;

    /// <summary>
    /// Whether the garage was opened from the car selection, cleared as it is read; false when the hub opened it.
    /// </summary>
    public static Func<bool>? TakeOpenedFromSelection;
}
