using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Model;
using Rampline.Content.Scenery.Showroom;
using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Looks;
using Rampline.Game.Menus.GarageView;
using LegacyAnimation = Rampline.Engine.Animation.Animation;

namespace Rampline.Content.Scenes.Menu;

public static partial class MenuScene
{
    /// <summary>The camera's orbit round the car, in degrees a second.</summary>
    private const float OrbitDegreesPerSecond = 6f;

    /// <summary>Each car's turn on the slot when first shown, in degrees about the vertical.</summary>
    private const float FirstTurn = 215f;

    /// <summary>
    /// Every garage car on the turntable, only the first active until the car selection shows its own; the menu
    /// camera with its poses, slow orbit and drag orbit; and the car as the object the player drags.
    /// </summary>
    static partial void Showroom(MenuBuild menu)
    {
        var slot = ShowroomCars.Slot(menu.Room);
        // The cars turn on their own, slowly; the plate stays still under them.
        if (slot.Transform.Parent?.Object.GetComponent<LegacyAnimation>() is { } spin)
            spin.Enabled = false;
        var cars = CarCatalogue.Cars;
        for (var i = 0; i < cars.Count; i++)
        {
            var car = CarModel.Build(cars[i], slot.Transform);
            ShowroomCars.Mark(car);
            // Nose towards the camera, a little to the side, as a car is first seen in a showroom.
            car.Transform.LocalRotation = Engine.Maths.Vectors.Euler(0, FirstTurn, 0);
            car.AddComponent<rotateAround>().index = i;
            WingShow.Fit(car, i);
            car.SetActive(i == 0);
        }
        slot.AddComponent<mouseDragCtrl>();
        new SceneObject("wingAnimSound", menu.Room.Transform).AddComponent<AudioSource>().Clip = Sounds
            .GameSounds
            .BlowOff;
        var camera = ShowroomCars.Camera(menu.Room);
        var poses = new SceneObject("CameraPoses", menu.Room.Transform);
        var control = camera.AddComponent<mainCameraCtrl>();
        control.mainCam = camera.GetComponent<Camera>();
        control.pos1 = Pose(poses, "MainMenuPose", new(-4.3f, 2.0f, -5.6f), new(-0.9f, 0.45f, 0f));
        control.pos2 = Pose(poses, "GaragePose", new(-3.7f, 1.85f, -4.6f), new(0f, 0.35f, 0f));
        control.wheelPanelTransform = Pose(poses, "WheelPose", new(-2.9f, 0.75f, -2.3f), new(-0.75f, 0.35f, -1.25f));
        var orbit = camera.AddComponent<cameraRotate>();
        orbit.target = slot;
        orbit.speedMod = OrbitDegreesPerSecond / 20f;
        orbit.Enabled = false;
        var drag = camera.AddComponent<orbitCam>();
        drag.target = slot.Transform;
        drag.distance = 6f;
        drag.Enabled = false;
        control.orbitCamCtrl = drag;
        control.autoOrbit = orbit;
        menu.Wiring.Add(canvas =>
            control.mainMenuScreen = Screens.Menu.Selection.SelectionWiring.Find(canvas, "MainMenu")
        );
    }

    private static Transform Pose(SceneObject parent, string name, Vector3 at, Vector3 lookAt)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = at;
        o.Transform.LookAt(lookAt);
        return o.Transform;
    }
}
