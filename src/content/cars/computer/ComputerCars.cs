using Rampline.Content.Cars.Driving;
using Rampline.Content.Sounds;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Car;

namespace Rampline.Content.Cars.Computer;

/// <summary>
/// The computer's racing cars: garage cars of eight families, each with its driver, the computer cars' air
/// handling and a floating name plate. A computer car takes player 1's stats with offsets of its own when it
/// wakes, so the field keeps pace with the player's upgrades; its paint is drawn at random.
/// </summary>
public static class ComputerCars
{
    /// <summary>Garage indices of the cars the field is drawn from: hatch, van, pickup, buggy, coupé, rally, muscle, supercar.</summary>
    public static readonly int[] Makes = [0, 1, 2, 3, 7, 8, 9, 15];

    /// <summary>The body drag of a car rolling free, as a player's car has it.</summary>
    public const float PlayerRollingDrag = 0.05f;

    private static readonly Dictionary<CarRecord, Template> Templates = [];
    private static readonly Lock Gate = new();

    /// <summary>Every computer car template, in <see cref="Makes"/> order.</summary>
    public static Template[] All() => [.. Makes.Select(i => Template(CarCatalogue.Cars[i]))];

    /// <summary>A computer-driven <paramref name="car"/>, made once.</summary>
    public static Template Template(CarRecord car)
    {
        lock (Gate)
        {
            if (!Templates.TryGetValue(car, out var t))
                Templates[car] = t = new Template("AI " + car.Name, root => Fill(root, car));
            return t;
        }
    }

    private static void Fill(SceneObject root, CarRecord car)
    {
        CarAssets.Register();
        // The driver first, so the car wakes knowing it is a computer car.
        root.AddComponent<Dravik_AICarController>();
        RaceCars.Fill(root, car);
        var controller = root.GetComponent<Dravik_CarControllerV3>()!;
        CarClips.Engine(controller);
        // The drag a player's car rolls with when no brake is held, so neither side is the slipperier.
        controller.rigid.Drag = PlayerRollingDrag;
        root.AddComponent<AI_aırCtrl>();
        var look = car.Look;
        var effects = CarEffects.Build(root, look.Length * 0.3f, look.BonnetHeight);
        FloatingCanvas.Build(root, effects);
        MinimapIcon.Build(root);
    }
}
