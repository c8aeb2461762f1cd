using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Driving;
using Rampline.Content.Cars.Tuning;
using Rampline.Content.Maps;
using Rampline.Content.Scenery.Race;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Screens.Race;
using Rampline.Content.Sounds;
using Rampline.Engine.Scenes;
using Rampline.Game.Common;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;
using Rampline.Game.Driving.Registry;

namespace Rampline.Content.Scenes;

/// <summary>
/// The proving ground: a closed, banked circuit with a jump, for one car or two in split screen (preference
/// "multi"), with the garage's chosen cars ("player1", "player2"). Free driving: play runs from the start.
/// </summary>
public static class ProvingGroundScene
{
    public const int Number = 240;
    public const string Name = "ProvingGround";

    /// <summary>Where the grid stands on the start straight, and how far apart the two cars are.</summary>
    private static readonly Vector3 Grid = new(0f, 0.6f, 24f);

    private const float Apart = 3f;

    public static void Build(Scene scene)
    {
        DrivingAssets.Register();
        // The bootstrap first, so that whatever comes after it sees the cars it keeps.
        new SceneObject("gameManager").AddComponent<gameManager>();
        ProvingGroundTrack.Build(Themes.Alpine);
        new SceneObject("startPointRef").Transform.Position = Grid + new Vector3(-Apart, 0f, 0f);
        new SceneObject("_DravikSceneManager").AddComponent<Dravik_SceneManager>();
        var split = PrefKeys.Multi.Value == 1;
        var touch = GameSettings.Current.ControllerType == "mobile";
        Group("cars1p", Grid + new Vector3(-Apart, 0f, 0f));
        ChaseCameraRig.Build(1);
        DashboardScreen.Build(1, split, touch).Build();
        if (split)
        {
            Group("cars2p", Grid + new Vector3(Apart, 0f, 0f));
            ChaseCameraRig.Build(2);
            DashboardScreen.Build(2, split, touch).Build();
        }
        TouchControlsScreen.Build().Build();
    }

    /// <summary>A player's car group: every car of the garage, switched off, waiting for the bootstrap's choice.</summary>
    private static void Group(string name, Vector3 at)
    {
        CarAssets.Register();
        var group = new SceneObject(name);
        for (var k = 0; k < Math.Min(gameManager.GroupSize, CarCatalogue.Cars.Count); k++)
        {
            var car = Copier.Copy(RaceCars.Template(CarCatalogue.Cars[k]).Prototype, group.Transform, activate: false);
            car.SetActive(false);
            car.Transform.SetPositionAndRotation(at, Quaternion.Identity);
            CarClips.Engine(car.GetComponent<Dravik_CarControllerV3>()!);
            car.AddComponent<Dravik_CameraConfig>();
        }
    }
}
