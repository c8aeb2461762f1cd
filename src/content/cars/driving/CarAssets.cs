using Rampline.Content.Cars.Model;
using Rampline.Content.Cars.Tuning;
using Rampline.Engine.Graphics;
using Rampline.Engine.Resources;
using Rampline.Game.Driving.Looks;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Stats;

namespace Rampline.Content.Cars.Driving;

/// <summary>
/// What the game reads about the catalogue's cars: the first-run stat table every car carries, and the skins, wheel
/// sets and driving assets, each registered unless something registered it already.
/// </summary>
public static class CarAssets
{
    public static void Register()
    {
        if (!Resources.Exists(Dravik_Settings.ResourcePath))
            DrivingAssets.Register();
        if (!Resources.Exists(Dravik_ChangableWheels.ResourcePath))
            Resources.Register(Dravik_ChangableWheels.ResourcePath, WheelList);
        if (!Resources.Exists(CarSkinList.ResourcePath))
            Resources.Register<IReadOnlyList<Material>>(CarSkinList.ResourcePath, () => CarSkins.All);
    }

    /// <summary>Every garage car's own figures, in car-index order.</summary>
    public static CarStatTable StatTable { get; } = new([.. CarCatalogue.Cars.Select(c => Stats(c.Figures))]);

    /// <summary>The wheel sets the garage sells, in their order.</summary>
    public static Dravik_ChangableWheels WheelList()
    {
        var list = new Dravik_ChangableWheels();
        for (var i = 0; i < WheelSets.Count; i++)
            list.wheels.Add(new Dravik_ChangableWheels.ChangableWheels { wheel = WheelSets.Template(i) });
        return list;
    }

    /// <summary>A record's figures as stat levels.</summary>
    public static CarStats Stats(CarFigures f) =>
        new(f.maxspeed, f.engineTorque, f.brakeTorque, f.tractionHelperStrength, f.steerAngle, f.maxHealt, f.maxDamage);
}
