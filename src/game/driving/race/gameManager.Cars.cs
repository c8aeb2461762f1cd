using Rampline.Engine.Scenes;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Dashboard;
using Rampline.Game.Driving.Race.Standings;
using Rampline.Game.Track.Hazards;
using Rampline.Game.Track.Props;

namespace Rampline.Game.Driving.Race;

public sealed partial class gameManager
{
    /// <summary>Player 1's car: followed by camera 1, put on the start, switched on and handed round.</summary>
    private static void KeepPlayer1(SceneObject car)
    {
        var controller = car.GetComponent<Dravik_CarControllerV3>();
        Follow("DravikCamera1p", controller, 1);
        if (SceneObject.Find("startPointRef") is { } start)
            car.Transform.SetPositionAndRotation(start.Transform.Position, start.Transform.Rotation);
        car.SetActive(true);
        multiAiController.targetPlayer = car.Transform;
        SwitchOn(car, 1);
        finishCtrl.car1 = car;
        Dravik_CinematicCamera.certainTarget1 = car.Transform;
        Dravik_DashboardInputs.car1 = controller;
        Dravik_UIDashboardDisplay.car1 = controller;
        Dravik_AICarController.targetChase = car.Transform;
        AimHazards(car);
    }

    /// <summary>Player 2's car keeps its own place on the grid.</summary>
    private static void KeepPlayer2(SceneObject car)
    {
        var controller = car.GetComponent<Dravik_CarControllerV3>();
        Follow("DravikCamera2p", controller, 2);
        car.SetActive(true);
        SwitchOn(car, 2);
        finishCtrl.car2 = car;
        Dravik_CinematicCamera.certainTarget2 = car.Transform;
        Dravik_DashboardInputs.car2 = controller;
        Dravik_UIDashboardDisplay.car2 = controller;
        Dravik_AICarController.targetChase = car.Transform;
        AimHazards(car);
    }

    /// <summary>Meteors and air strikes aim at the car's shot point; in split screen the last car kept wins.</summary>
    private static void AimHazards(SceneObject car)
    {
        var shotPoint = car.GetComponentInChildren<shotPointCtrl>(includeInactive: true)?.Transform;
        meteorCtrl.target = shotPoint;
        HavaSaldirisiCtrl.target = shotPoint;
    }

    private static void Follow(string cameraName, Dravik_CarControllerV3? controller, int carNumber)
    {
        if (SceneObject.Find(cameraName) is not { } camera)
            return;
        if (camera.GetComponentInChildren<Dravik_Camera>() is { } chase)
            chase.playerCar = controller;
        if (camera.GetComponent<cameraInfo>() is { } info)
            info.carNumber = carNumber;
    }

    /// <summary>
    /// The kept car's respawn, controller, air handling, camera set-up and in-air flag, which the scene leaves off
    /// on every car of a group.
    /// </summary>
    private static void SwitchOn(SceneObject car, int carNumber)
    {
        AirHandling.SwitchOn(car, carNumber);
        if (car.GetComponent<Dravik_CarControllerV3>() is { } controller)
            controller.Enabled = true;
        if (car.GetComponent<Dravik_CameraConfig>() is { } config)
            config.Enabled = true;
    }
}
