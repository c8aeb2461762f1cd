using Rampline.Engine.Storage;

namespace Rampline.Game.Common.Prefs;

public static partial class PrefKeys
{
    /// <summary>First-run flag: cars 0 to 3 granted.</summary>
    public static readonly IntPref BuyData = new("BuyData");

    /// <summary>1 = car owned.</summary>
    public static readonly IntPrefFamily CarOwned = new("Buyed-");

    public static readonly IntPref BuyCounter = new("buyCounter");

    /// <summary>Stat upgrades and turbo levels bought.</summary>
    public static readonly IntPref UpdateCounter = new("updateCounter");

    /// <summary>First-run flag: the seven stat keys seeded.</summary>
    public static readonly IntPref EngineData = new("engineData");

    public static readonly IntPrefFamily CarTopSpeed = new("CarTopSpeedLevel-");
    public static readonly IntPrefFamily CarTorque = new("CarTorqueLevel-");
    public static readonly IntPrefFamily CarBrake = new("CarBrakeLevel-");

    /// <summary>Traction helper strength; the one stat stored as a float.</summary>
    public static readonly FloatPrefFamily CarTireTraction = new("CarTireTractionLevel-");

    public static readonly IntPrefFamily CarSteerSensitivity = new("CarSteerSensitivityLevel-");
    public static readonly IntPrefFamily CarMaxHealth = new("CarMaxHealtLevel-");
    public static readonly IntPrefFamily CarMaxDamage = new("CarMaxDamageLevel-");

    /// <summary>Turbo levels bought; no dash before the car index.</summary>
    public static readonly IntPrefFamily TurboLevel = new("turboLevel");

    /// <summary>Physics steps of nitro use counted until the first-nitro achievement.</summary>
    public static readonly IntPref NosCounter = new("NOSCounter");
}
