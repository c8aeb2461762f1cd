using System.Numerics;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Driving.Looks;

/// <summary>Fits a car with another wheel set.</summary>
public static class Dravik_Customization
{
    /// <summary>
    /// Hides each of the car's wheel models and puts a copy of <paramref name="wheel"/> in its place under it, the
    /// right-hand ones mirrored. The models carry their tyre's size, so the copies fit the garage car as they are.
    /// </summary>
    public static void ChangeWheels(Dravik_CarControllerV3? car, Template? wheel, bool isMainMenu)
    {
        if (car is null)
        {
            Log.Info("Vehicle is missing!");
            return;
        }
        if (wheel is null)
            return;
        foreach (var model in Models(car))
        {
            if (model is null)
                continue;
            if (model.Object.GetComponent<MeshRenderer>() is { } old)
                old.Enabled = false;
            foreach (var child in model.Children.ToArray())
                if (child.Object.GetComponent<FittedWheel>() is not null)
                    SceneObject.DestroyImmediate(child.Object);
                else
                    child.Object.SetActive(false);
            var copy = wheel.Instantiate(model.Position, model.Rotation, model);
            copy.AddComponent<FittedWheel>();
            var right = car.Transform.InverseTransformPoint(model.Position).X > 0f;
            copy.Transform.LocalScale = right ? new Vector3(-1f, 1f, 1f) : Vector3.One;
        }
        car.isSleeping = false;
    }

    /// <summary>Takes off every fitted wheel set: each wheel model shows the wheel it was built with again.</summary>
    public static void RestoreWheels(Dravik_CarControllerV3? car)
    {
        if (car is null)
            return;
        foreach (var model in Models(car))
        {
            if (model is null)
                continue;
            if (model.Object.GetComponent<MeshRenderer>() is { } own)
                own.Enabled = true;
            foreach (var child in model.Children.ToArray())
                if (child.Object.GetComponent<FittedWheel>() is not null)
                    SceneObject.DestroyImmediate(child.Object);
                else
                    child.Object.SetActive(true);
        }
    }

    private static Transform?[] Models(Dravik_CarControllerV3 car) =>
        [
            car.FrontLeftWheelTransform,
            car.FrontRightWheelTransform,
            car.RearLeftWheelTransform,
            car.RearRightWheelTransform,
            .. car.ExtraRearWheelsTransform,
        ];
}
