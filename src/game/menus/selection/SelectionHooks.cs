namespace Rampline.Game.Menus.Selection;

/// <summary>
/// What the car selection asks of the screens beside it in the menu: set by them when they wake. Left unset, each
/// does nothing.
/// </summary>
public static class SelectionHooks
{
    /// <summary>A car was bought: the garage counts purchases for its achievements.</summary>
    public static Action? CarBought;

    /// <summary>The garage is opened from the car selection, so it returns there when closed.</summary>
    public static Action? GarageOpenedFromSelection;
}
