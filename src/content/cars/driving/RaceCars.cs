using System.Numerics;
using Rampline.Content.Cars.Model;
using Rampline.Content.Cars.Tuning;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Tuning;

namespace Rampline.Content.Cars.Driving;

/// <summary>
/// Drivable cars from the catalogue: each car's model with its rig (body, hull, wheels at the model's wheels, centre
/// of mass, controller tuned from the record) and the driving components on its parts. A car reads its garage stats
/// and looks when it wakes; a race scene started on its own finds the stats seeded from the catalogue.
/// </summary>
public static class RaceCars
{
    /// <summary>The object a player's car must sit under: the controller tells player 1 by it.</summary>
    public static string Holder(int player) => player == 1 ? "cars1p" : "cars2p";

    private static readonly Dictionary<CarRecord, Template> Templates = [];
    private static readonly Lock Gate = new();

    /// <summary>
    /// The car that player 1 or 2 chose ("player1", "player2"), under that player's holder (found or made). In
    /// split screen each player's keys drive their own car.
    /// </summary>
    public static Dravik_CarControllerV3 Player(int player, Vector3 position, Quaternion rotation)
    {
        var index = (player == 1 ? PrefKeys.Player1 : PrefKeys.Player2).Value;
        var record = CarCatalogue.Cars[Math.Clamp(index, 0, CarCatalogue.Cars.Count - 1)];
        var holder = SceneObject.Find(Holder(player)) ?? new SceneObject(Holder(player));
        return Build(record, position, rotation, holder.Transform);
    }

    /// <summary>
    /// Car <paramref name="car"/> at a pose. <paramref name="fit"/> adds what the scene gives the car (a computer
    /// driver, the police ramming component) before it wakes, so that it wakes as what it is.
    /// </summary>
    public static Dravik_CarControllerV3 Build(
        CarRecord car,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null,
        Action<SceneObject>? fit = null
    )
    {
        CarAssets.Register();
        var copy = Copier.Copy(Template(car).Prototype, parent, activate: false);
        copy.SetActive(false);
        copy.Transform.SetPositionAndRotation(position, rotation);
        fit?.Invoke(copy);
        copy.SetActive(true);
        return copy.GetComponent<Dravik_CarControllerV3>()!;
    }

    /// <summary>The police car of the chases; the scene gives it its driver and ramming component through <paramref name="fit"/>.</summary>
    public static Dravik_CarControllerV3 Police(
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null,
        Action<SceneObject>? fit = null
    ) => Build(CarCatalogue.Police, position, rotation, parent, fit);

    /// <summary>A drivable car as a template, made once a record, for a spawner that places many of it.</summary>
    public static Template Template(CarRecord car)
    {
        lock (Gate)
        {
            if (!Templates.TryGetValue(car, out var t))
                Templates[car] = t = new Template(car.Name, root => Fill(root, car));
            return t;
        }
    }

    public static void Fill(SceneObject root, CarRecord car)
    {
        CarModel.Fill(root, car);
        CarFittings.Fit(root);
        var wheels = new SceneObject[4];
        var models = new Transform[4];
        for (var i = 0; i < 4; i++)
        {
            wheels[i] = CarParts.Find(root, CarParts.WheelColliderNames[i])!;
            models[i] = CarParts.Find(root, CarParts.WheelModels[i])!.Transform;
        }
        var parts = new CarRigParts(
            wheels,
            models,
            CarParts.Find(root, CarParts.CentreOfMass)!.Transform,
            CarParts.Find(root, CarParts.Chassis)
        );
        CarRig.Fit(root, CarTunings.For(car), parts).statTable = CarAssets.StatTable;
    }
}
