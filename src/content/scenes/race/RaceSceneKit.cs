using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Driving;
using Rampline.Content.Cars.Tuning;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Race;
using Rampline.Content.Screens.Race;
using Rampline.Content.Sounds;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Common;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Air.Respawn;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Nitro;
using Rampline.Game.Driving.Race;
using Rampline.Game.Driving.Registry;
using Rampline.Game.Modes.Panels;
using Rampline.Game.Track.Progress;

namespace Rampline.Content.Scenes.Race;

/// <summary>
/// Puts a race scene together around a map, in the order the race needs: the bootstrap first, then the map,
/// the start, the garage's cars waiting in their groups, each player's cameras and dashboard, the touch
/// controls and the finish line.
/// </summary>
public static partial class RaceSceneKit
{
    /// <summary>
    /// The menu's hand-over for a scene that plays one discipline: the mode and the number of players. A scene
    /// started directly, not from the menu, then plays as the menu would have launched it.
    /// </summary>
    public static void HandOver(int mode, bool split)
    {
        PrefKeys.Mode.Value = mode;
        PrefKeys.Multi.Value = split ? 1 : 0;
    }

    /// <summary>The bootstrap, which must exist before anything that reads the cars it keeps.</summary>
    public static void Begin()
    {
        RunServices.Ensure();
        DrivingAssets.Register();
        // While a car is being put back on the road, its chase camera stops following.
        PhysicsRacetrackWorld.Instance.ChaseCameraSwitch = static (rig, on) =>
        {
            if (rig.GetComponentInChildren<Dravik_Camera>() is { } chase)
                chase.Enabled = on;
        };
        new SceneObject("gameManager").AddComponent<gameManager>();
    }

    /// <summary>
    /// The start point, the scene's car registry, and for each player (two in split screen) the car group on its
    /// start, the chase rig and the dashboard; then the touch controls.
    /// </summary>
    public static SceneObject Cars(TrackPose start1, TrackPose start2)
    {
        new SceneObject("startPointRef").Transform.SetPositionAndRotation(start1.Position, start1.Rotation);
        new SceneObject("_DravikSceneManager").AddComponent<Dravik_SceneManager>();
        var split = PrefKeys.Multi.Value == 1;
        var touch = GameSettings.Current.ControllerType == "mobile";
        var players = Group("cars1p", start1);
        var chase = Unmapped(ChaseCameraRig.Build(1));
        DashboardScreen.Build(1, split, touch).Build();
        if (!split)
        {
            // The trackside view, one to a scene, among the views the camera key steps through when play is not
            // running; it follows the one active car, so split screen goes without it.
            new SceneObject("DravikFixedCamera").AddComponent<Dravik_FixedCamera>();
            chase.useFixedCameraMode = true;
        }
        if (split)
        {
            Group("cars2p", start2);
            Unmapped(ChaseCameraRig.Build(2));
            DashboardScreen.Build(2, split, touch).Build();
        }
        TouchControlsScreen.Build().Build();
        return players;
    }

    /// <summary>A player's chase camera, which leaves the minimap's icons to the minimap.</summary>
    private static Dravik_Camera Unmapped(Dravik_Camera chase)
    {
        foreach (var camera in chase.Object.GetComponentsInChildren<Rampline.Engine.Graphics.Camera>(true))
            camera.CullingMask &= ~(1 << MinimapElement.IconLayer);
        return chase;
    }

    /// <summary>The finish line "LevelFinish": a gate-wide trigger across the road that ends the race.</summary>
    public static SceneObject FinishLine(TrackPose at, float width)
    {
        var line = new SceneObject("LevelFinish");
        line.Transform.SetPositionAndRotation(at.Position, at.Rotation);
        line.With<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(width, 8f, 2f);
            b.Center = new Vector3(0f, 4f, 0f);
        });
        line.AddComponent<finishCtrl>();
        // The run-off past the line is a retarder zone, marking each car that rolls on into it.
        var runOff = new SceneObject("RetarderZone");
        runOff.Transform.SetPositionAndRotation(at.Position + at.Forward * (RunOffLength / 2f + 10f), at.Rotation);
        runOff.With<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(width, 8f, RunOffLength);
            b.Center = new Vector3(0f, 4f, 0f);
        });
        runOff.AddComponent<retarderCtrl>();
        return line;
    }

    /// <summary>Metres of the retarder zone past the finish line, which starts 10 m beyond it.</summary>
    public const float RunOffLength = 40f;

    /// <summary>A player's car group: every car of the garage, switched off, waiting for the bootstrap's choice.</summary>
    private static SceneObject Group(string name, TrackPose at)
    {
        CarAssets.Register();
        var group = new SceneObject(name);
        for (var k = 0; k < Math.Min(gameManager.GroupSize, CarCatalogue.Cars.Count); k++)
        {
            var car = Copier.Copy(RaceCars.Template(CarCatalogue.Cars[k]).Prototype, group.Transform, activate: false);
            car.SetActive(false);
            car.Transform.SetPositionAndRotation(at.Position, at.Rotation);
            CarClips.Engine(car.GetComponent<Dravik_CarControllerV3>()!);
            car.AddComponent<Dravik_CameraConfig>();
            // Off the road for too long, the car is put back on it, facing along the track.
            car.AddComponent<RacetrackProgressTracker>();
            // Air handling, the respawn (the R key, a car on its roof, a fall into a map's catch below the road)
            // and the in-air flag wait switched off for the bootstrap's choice.
            var air = car.AddComponent<airControl>();
            air.crossRotationon = air.transformUpOn = air.transformForwardOn = true;
            air.Enabled = false;
            car.AddComponent<reSpawn>().Enabled = false;
            car.AddComponent<CarRayControl>().Enabled = false;
        }
        return group;
    }
}
