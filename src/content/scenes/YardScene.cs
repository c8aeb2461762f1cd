/*
 * Sets up a drivable yard with no race around it. Build marks play as running, lays the ground,
 * then makes each car through Player and hands it to the cameras and dashboards through static
 * fields before building its dashboard. The second car, its hand-over and its dashboard are made
 * only when the "multi" preference is 1.
 */
using System.Numerics;
using Rampline.Content.Cars.Tuning;
using Rampline.Content.Scenery.Race;
using Rampline.Content.Scenery.Yard;
using Rampline.Content.Screens.Race;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Dashboard;
using Rampline.Game.Driving.Race;
using Rampline.Game.Driving.Registry;
using Rampline.Game.Driving.Tuning;

namespace Rampline.Content.Scenes;

/// <summary>
/// The driving yard: free driving on a flat square with the race cameras, dashboards and touch controls, one
/// player or two in split screen (preference "multi"). It hands its cars out as a race's set-up does.
/// </summary>
public static class YardScene
{
    public const int Number = 252;
    public const string Name = "Yard";

    public static void Build(Scene scene)
    {
        DrivingAssets.Register();
        // These flags are static and outlive a scene, so each build sets both instead of
        // inheriting the state the last race left.
        gameManager.startGame = true;
        finishCtrl.isOver = false;
        var split = PrefKeys.Multi.Value == 1;
        var touch = GameSettings.Current.ControllerType == "mobile";
        YardGround.Build();
        new SceneObject("_DravikSceneManager").AddComponent<Dravik_SceneManager>();
        // Alone, the car stands on the centre line; in split screen the two stand at x = 4 and x =
        // -4, 8 apart and level with each other.
        var one = Player(1, new Vector3(split ? 4f : 0f, 0.4f, -700f), Color.Hex("#FF6B1A"));
        Dravik_CinematicCamera.certainTarget1 = one.Transform;
        Dravik_DashboardInputs.car1 = Dravik_UIDashboardDisplay.car1 = one;
        Dashboard(1, split, touch);
        if (split)
        {
            var two = Player(2, new Vector3(-4f, 0.4f, -700f), Color.Hex("#27D3F5"));
            Dravik_CinematicCamera.certainTarget2 = two.Transform;
            Dravik_DashboardInputs.car2 = Dravik_UIDashboardDisplay.car2 = two;
            Dashboard(2, split, touch);
        }
        TouchControlsScreen.Build().Build();
    }

    /// <summary>
    /// Makes one player's car under the group named for that player, then gives the camera rig of
    /// the same number its car, so the caller gets back a car that already has its camera.
    /// </summary>
    private static Dravik_CarControllerV3 Player(int player, Vector3 at, Color paint)
    {
        var group = new SceneObject(player == 1 ? "cars1p" : "cars2p");
        var car = CarRig.Build(FirstCar.Tuning, at, Quaternion.Identity, group.Transform);
        YardCarLooks.Dress(car.Object, paint);
        car.Object.AddComponent<Dravik_CameraConfig>();
        car.useNOS = true;
        var rig = ChaseCameraRig.Build(player);
        rig.playerCar = car;
        return car;
    }

    private static void Dashboard(int player, bool split, bool touch) =>
        DashboardScreen.Build(player, split, touch).Build();
}
