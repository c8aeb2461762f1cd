using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Driving.Stats;

/// <summary>
/// The seven per-car stat keys of the preference store. Every stat but traction is kept as a whole number; a key
/// never written reads as 0.
/// </summary>
public static class StoredStats
{
    /// <summary>The levels stored for car <paramref name="index"/>.</summary>
    public static CarStats Read(int index) =>
        new(
            PrefKeys.CarTopSpeed[index].Value,
            PrefKeys.CarTorque[index].Value,
            PrefKeys.CarBrake[index].Value,
            PrefKeys.CarTireTraction[index].Value,
            PrefKeys.CarSteerSensitivity[index].Value,
            PrefKeys.CarMaxHealth[index].Value,
            PrefKeys.CarMaxDamage[index].Value
        );

    /// <summary>Stores the levels of car <paramref name="index"/>, the whole-number stats taken to the nearest integer.</summary>
    public static void Write(int index, CarStats stats)
    {
        PrefKeys.CarTopSpeed[index].Value = Whole(stats.TopSpeed);
        PrefKeys.CarTorque[index].Value = Whole(stats.Torque);
        PrefKeys.CarBrake[index].Value = Whole(stats.Brake);
        PrefKeys.CarTireTraction[index].Value = stats.Traction;
        PrefKeys.CarSteerSensitivity[index].Value = Whole(stats.Steering);
        PrefKeys.CarMaxHealth[index].Value = Whole(stats.Health);
        PrefKeys.CarMaxDamage[index].Value = Whole(stats.Damage);
    }

    /// <summary>The nearest integer, halves to the even one.</summary>
    public static int Whole(float value) => (int)MathF.Round(value);
}
