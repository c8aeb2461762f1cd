using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Tuning;

/// <summary>
/// The objects of a car's tree that its rig fits out, corners in <see cref="CarRig.WheelNames"/> order: the wheel
/// objects that get the sprung wheels, the wheel models that follow them, the centre-of-mass marker and the chassis
/// that leans (none for a bare rig).
/// </summary>
public sealed record CarRigParts(
    SceneObject[] Wheels,
    Transform[] WheelModels,
    Transform CentreOfMass,
    SceneObject? Chassis
)
{
    /// <summary>Empty places under a new car: wheel objects, wheel models and the marker, named for the corners.</summary>
    public static CarRigParts Bare(SceneObject car)
    {
        new SceneObject("Body", car.Transform);
        var com = new SceneObject("COM", car.Transform);
        var wheels = new SceneObject[4];
        var models = new Transform[4];
        for (var i = 0; i < 4; i++)
        {
            wheels[i] = new SceneObject(CarRig.WheelNames[i] + " Wheel", car.Transform);
            models[i] = new SceneObject(CarRig.WheelNames[i] + " Model", car.Transform).Transform;
        }
        return new CarRigParts(wheels, models, com.Transform, null);
    }
}
