namespace Rampline.Game.Modes.Pickups;

/// <summary>What a pickup asks of hot pursuit: set by the pursuit when it runs; left unset, a health pickup there does nothing.</summary>
public static class PickupLinks
{
    /// <summary>Hot pursuit's health pickup: +15 health, at most 100.</summary>
    public static Action? hpItemFonk;
}
