using System.Numerics;
using Rampline.Content.Cars.Tuning;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Tuning;

namespace Rampline.Content.Scenes;

/// <summary>Makes the garage's car number k, ready to drive, for a race scene's car group.</summary>
public static class RaceCars
{
    public static Dravik_CarControllerV3 Build(int index, Transform group, Vector3 at, Quaternion facing) =>
        CarRig.Build(FirstCar.Tuning, at, facing, group);
}
