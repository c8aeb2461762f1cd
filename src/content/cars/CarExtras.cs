namespace Rampline.Content.Cars;

/// <summary>Add-on parts that give a family its character.</summary>
[Flags]
public enum CarExtras
{
    None = 0,
    BonnetScoop = 1,
    RoofLights = 2,
    BullBar = 4,
    LightBar = 8,
    RollCage = 16,
    SideVents = 32,
    Fin = 64,
    MudFlaps = 128,
    RoofRack = 256,
    SideSteps = 512,
}
