using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Model;
using Rampline.Content.Cars.Tuning;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Air.Respawn;
using Rampline.Game.Driving.Race;
using Rampline.Game.Driving.Tuning;

namespace Rampline.Content.Scenes;

/// <summary>
/// A stage for watching a jump: a short coast road with a sky ramp over a gap, one car ready to drive under
/// "cars1p" with its air handling, respawn and in-air flag, and a camera standing beside the gap.
/// </summary>
public static class AirTrialScene
{
    public const int Number = 253;
    public const string Name = "AirTrial";

    /// <summary>Metres from the start of the road to the lip of the ramp.</summary>
    public const float RampLip = 190f;

    public static void Build(Scene scene)
    {
        DrivingAssets.Register();
        gameManager.startGame = true;
        finishCtrl.isOver = false;
        ThemedTrack.Begin(Themes.Coast, "Air trial").Straight(150f).Jump(40f, 24f, 10f).Straight(400f).Finish();
        // After the track, so that it starts once the road is built.

        var car = CarRig.Build(
            FirstCar.Tuning,
            new Vector3(0f, 0.3f, 12f),
            Quaternion.Identity,
            new SceneObject("cars1p").Transform
        );
        CarModel.Build(CarCatalogue.Cars[0], car.Transform.Find("Body"));
        var air = car.Object.AddComponent<airControl>();
        air.crossRotationon = air.transformUpOn = air.transformForwardOn = true;
        car.Object.AddComponent<reSpawn>();
        car.Object.AddComponent<CarRayControl>();

        var eye = new Vector3(-16f, 2.5f, RampLip + 10f);
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.SetPositionAndRotation(eye, Vectors.LookRotation(new Vector3(0f, 5f, RampLip + 11f) - eye));
        camera.With<Camera>(c =>
        {
            c.FieldOfView = 60f;
            c.Far = 3000f;
        });
    }
}
