using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Driving.Stats;

/// <summary>
/// The first-run stat levels of every garage car, in car-index order, as the car list gives them: the garage's
/// default tables and each stat's least and greatest first-run value, and the once-an-installation seeding of the
/// seven stat keys under "engineData". The steering default adds twice the car index to the car's steer angle.
/// </summary>
public sealed class CarStatTable
{
    /// <param name="cars">Each car's own figures, steering without the index offset.</param>
    public CarStatTable(IReadOnlyList<CarStats> cars)
    {
        ArgumentOutOfRangeException.ThrowIfZero(cars.Count);
        var defaults = new CarStats[cars.Count];
        for (var i = 0; i < defaults.Length; i++)
            defaults[i] = cars[i] with { Steering = cars[i].Steering + 2f * i };
        Defaults = defaults;
        Min = Max = defaults[0];
        foreach (var d in defaults)
        {
            Min = CarStats.Min(Min, d);
            Max = CarStats.Max(Max, d);
        }
    }

    /// <summary>Car i's exact first-run levels, steering with its offset.</summary>
    public IReadOnlyList<CarStats> Defaults { get; }

    /// <summary>Each stat's least first-run level over every car.</summary>
    public CarStats Min { get; }

    /// <summary>Each stat's greatest first-run level over every car.</summary>
    public CarStats Max { get; }

    /// <summary>
    /// On the first run (while "engineData" is not 1) sets the flag and stores every car's first-run levels;
    /// afterwards does nothing. The garage and a race car that wakes first both call it.
    /// </summary>
    public void GetDefaultValue()
    {
        if (PrefKeys.EngineData.Value == 1)
            return;
        PrefKeys.EngineData.Value = 1;
        for (var i = 0; i < Defaults.Count; i++)
            StoredStats.Write(i, Defaults[i]);
    }

    /// <summary>Car <paramref name="index"/>'s levels after <paramref name="upgrades"/> garage upgrades of each stat.</summary>
    public CarStats Upgraded(int index, int upgrades = CarStats.MaxUpgrades) =>
        Defaults[index].Plus(CarStats.Steps, upgrades);
}
