using System.Globalization;
using System.Numerics;
using Rampline.Content.Cars.Tuning;
using Rampline.Content.Scenery.Race;
using Rampline.Engine.Input;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Air.Hooks;
using Rampline.Game.Driving.Air.Respawn;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Tuning;

namespace Rampline.Tests.Game.Driving.Air;

/// <summary>
/// A race under way with the first car carrying its air handling, respawn and in-air flag as the race bootstrap
/// enables them, on road pieces of the road layer, with player 1's chase camera and the air pop-up standing by.
/// </summary>
public abstract class AirTest : DrivingTest
{
    internal FakeAirBadge Badge = null!;
    protected Dravik_Camera Camera = null!;
    protected airControl Air = null!;
    protected reSpawn Respawn = null!;
    protected CarRayControl Ray = null!;

    protected AirTest()
    {
        AirLinks.Clear();
        airControl.airTime = 0f;
    }

    /// <summary>How upright the car stands: 1 on its wheels, −1 on its roof.</summary>
    protected float Upright => Car.Transform.Up.Y;

    protected int WheelsDown => Car.Object.GetComponentsInChildren<Wheel>().Count(w => w.IsGrounded);

    /// <summary>
    /// Starts scene <paramref name="scene"/>, built by <paramref name="world"/>, with the car at the given pose
    /// under "cars1p" and, unless told otherwise, the air handling, respawn and in-air flag on it.
    /// </summary>
    protected void Race(Action world, Vector3 at, Quaternion? facing = null, bool equip = true, int scene = 0)
    {
        var number = scene.ToString(CultureInfo.InvariantCulture);
        Runtime.Start(
            new SceneTable().Add(
                scene,
                "Race",
                _ =>
                {
                    world();
                    Badge = new FakeAirBadge();
                    var holder = new SceneObject("cars1p");
                    Car = CarRig.Build(FirstCar.Tuning, at, facing ?? Quaternion.Identity, holder.Transform);
                    Camera = ChaseCameraRig.Build(1);
                    Camera.playerCar = Car;
                }
            )
        );
        Runtime.LoadNow(number);
        AirLinks.ingameUi = () => Badge;
        if (equip)
            Equip();
    }

    /// <summary>Adds the three components to the car, with the in-air switches the cars ship with.</summary>
    protected void Equip()
    {
        Air = Car.Object.AddComponent<airControl>();
        Air.crossRotationon = Air.transformUpOn = Air.transformForwardOn = true;
        Respawn = Car.Object.AddComponent<reSpawn>();
        Ray = Car.Object.AddComponent<CarRayControl>();
    }

    /// <summary>Holds the gas whenever the car is slower than <paramref name="kmh"/>, for one frame.</summary>
    protected void Cruise(float kmh)
    {
        if (Kmh < kmh)
            Hold(Key.Up);
        else
            Release(Key.Up);
        Frame();
    }
}
