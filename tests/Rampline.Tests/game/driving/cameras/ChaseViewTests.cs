using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Race;
using Rampline.Tests.Support;
using CameraMode = Rampline.Game.Driving.Cameras.Dravik_Camera.CameraMode;
using EngineCamera = Rampline.Engine.Graphics.Camera;

namespace Rampline.Tests.Game.Driving.Cameras;

/// <summary>The chase rig in a race: its size, its held view, the crash knock and the end-of-play view.</summary>
public sealed class ChaseViewTests : ChaseTest
{
    /// <summary>Preference set for the mode, and the chase distance and height at a standstill for a car of half-extent 2 m.</summary>
    public static TheoryData<string, float, float> Modes() =>
        new()
        {
            { "", 15.6f, 4.3f },
            { "derby", 25.7f, 9.4f },
            { "hotPursuit", 25.7f, 9.4f },
            { "policeman", 25.7f, 9.4f },
        };

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_chase_is_sized_from_the_car_and_closes_in_to_three_quarters_from_100_kmh(
        string mode,
        float distance,
        float height
    )
    {
        foreach (var key in new[] { PrefKeys.Derby, PrefKeys.HotPursuit, PrefKeys.Policeman })
            key.Value = key.Key == mode ? 1 : 0;
        StartRace(new Vector3(0f, 2f, -800f));
        // A body 4 m long: its largest half-extent is 2 m, so the car asks for 5.5 m and 1.2 m.
        var shell = new SceneObject("Shell", Car.Transform.Find("Body"));
        shell.AddComponent(
            new Rampline.Engine.Graphics.MeshRenderer
            {
                Mesh = Rampline.Engine.Graphics.Shapes.Box(new Vector3(1.8f, 1.2f, 4f)),
            }
        );
        Car.GetComponent<Dravik_CameraConfig>()!.Enabled = false;
        Car.GetComponent<Dravik_CameraConfig>()!.Enabled = true;
        Run(0.1f);
        Assert.Equal(distance, Rig.TPSDistance, 2);
        Assert.Equal(height, Rig.TPSHeight, 2);

        var motion = Car.Object.AddComponent<SteadyMotion>();
        motion.Speed = 120f / 3.6f;
        Car.Enabled = false;
        Run(4f);
        var (at, _, _) = ViewFromCar();
        // The pivot, where the view is placed, stands at three quarters of the distance back and of the height up.
        Assert.Equal(-0.75f * distance, at.Z, 1);
        Assert.Equal(0.75f * height, at.Y, 1);
    }

    [Fact]
    public void The_view_key_does_nothing_while_racing_but_steps_to_the_hood_view_once_play_is_over()
    {
        StartRace();
        new SceneObject("Hood", Car.Transform).AddComponent<Dravik_HoodCamera>().Transform.LocalPosition = new Vector3(
            0f,
            1.2f,
            0.4f
        );
        Run(0.5f);
        Tap(Key.C);
        Run(0.2f);
        Assert.Equal(CameraMode.TPS, Rig.cameraMode);
        Assert.Null(Rig.Transform.Parent);

        // The press in the race still moved the cycle on, so the next one comes back round to the chase view.
        finishCtrl.isOver = true;
        Tap(Key.C);
        Run(0.2f);
        Assert.Equal(CameraMode.TPS, Rig.cameraMode);
        Tap(Key.C);
        Run(0.2f);
        Assert.Equal(CameraMode.FPS, Rig.cameraMode);
        Assert.Equal("Hood", Rig.Transform.Parent?.Object.Name);
        // Seen from the hood, the view is where the hood is drawn.
        Assert.Equal(Car.Transform.Find("Hood")!.DrawPosition, Eye.ViewPose.Position, Near.Within(0.01f));
    }

    [Fact]
    public void Before_the_start_the_view_key_steps_the_rig_inside_the_car_and_in_the_race_through_the_car_views()
    {
        StartRace();
        var hood = new SceneObject("Hood", Car.Transform);
        hood.AddComponent<Dravik_HoodCamera>();
        hood.Transform.LocalPosition = new Vector3(-0.4f, 1.1f, 0.2f);
        var wheel = new SceneObject("Wheel", Car.Transform);
        wheel.AddComponent<Dravik_WheelCamera>();
        wheel.Transform.LocalPosition = new Vector3(1.1f, 0.4f, 1f);
        var config = Car.GetComponent<Dravik_CameraConfig>()!;
        // The car's three views, as the car's set-up finds them: off until the key picks one.
        var views = new SceneObject?[3];
        for (var i = 0; i < 3; i++)
        {
            views[i] = new SceneObject("View-" + (i + 1), Car.Transform);
            views[i]!.AddComponent<EngineCamera>();
            views[i]!.SetActive(false);
        }
        config.viewsCamera = views;
        Run(0.3f);

        // The countdown: play is not running yet, so each press is seen, from the rig's own camera.
        gameManager.startGame = false;
        foreach (var (mode, mount) in new[] { (CameraMode.FPS, "Hood"), (CameraMode.WHEEL, "Wheel") })
        {
            Tap(Key.C);
            Run(0.2f);
            Assert.Equal(mode, Rig.cameraMode);
            Assert.Equal(mount, Rig.Transform.Parent?.Object.Name);
            Assert.True(Eye.Enabled);
            Assert.All(views, v => Assert.False(v!.ActiveSelf));
        }

        // The start pins the rig behind the car; the key now steps through the car's own views.
        gameManager.startGame = true;
        Run(0.2f);
        Assert.Equal(CameraMode.TPS, Rig.cameraMode);
        Tap(Key.C);
        Run(0.2f);
        Assert.Equal(CameraMode.TPS, Rig.cameraMode);
        Assert.True(views[0]!.ActiveSelf);
        Assert.False(Eye.Enabled);
    }

    [Fact]
    public void At_the_end_of_play_the_view_turns_to_face_the_car_from_ten_metres_ahead()
    {
        StartRace();
        Hold(Key.Up);
        Run(3f);
        Rig.finishChanceCameraCinematic();
        finishCtrl.isOver = true;
        Run(3f);
        Assert.Equal(CameraMode.CINEMATIC, Rig.cameraMode);
        var ahead = Eye.ViewPose.Position - Car.Transform.DrawPosition;
        Assert.InRange(ahead.Length(), 9f, 11.5f);
        // It looks back at the car.
        Assert.True(Vector3.Dot(Vector3.Normalize(-ahead), Eye.Transform.Forward) > 0.9f);
        Assert.Equal(65f, Rig.targetFieldOfView, 1);
    }

    [Fact]
    public void A_hard_crash_knocks_the_view_and_a_nudge_does_not()
    {
        StartRace(new Vector3(0f, 0.05f, -30f), () => Engine.Physics.Build.Wall(0f, -20f, 20f, 3f));
        Rig.cameraMode = CameraMode.TPS;
        Car.Transform.Position = new Vector3(0f, 0.05f, -3.2f);
        Run(1.2f);
        Car.rigid.Velocity = new Vector3(0f, 0f, 1.5f);
        Run(1f);
        Assert.Equal(0f, Rig.index);

        Car.Transform.Position = new Vector3(0f, 0.05f, -12f);
        Run(0.5f);
        var fov = Eye.FieldOfView;
        Car.rigid.Velocity = new Vector3(0f, 0f, 20f);
        var knocked = false;
        for (var i = 0; i < 60 && !knocked; i++)
        {
            Frame();
            knocked = Rig.index > 0f;
        }
        Assert.True(knocked, "a 72 km/h hit should shake the view");
        Run(0.3f);
        Assert.True(Eye.FieldOfView < fov, "the view should flinch narrower");
    }

    [Fact]
    public void In_fly_mode_an_airborne_car_is_followed_loosely_and_without_tilt()
    {
        PrefKeys.Mode.Value = 5;
        StartRace();
        Run(0.1f);
        Rig.setRotationDamping(true);
        Assert.Equal((0f, 0f), (Rig.TPSRotationDamping, Rig.TPSTiltMaximum));
        Rig.setRotationDamping(false);
        Assert.Equal((4f, 15f), (Rig.TPSRotationDamping, Rig.TPSTiltMaximum));

        PrefKeys.Mode.Value = 1;
        Runtime.Shutdown();
        StartRace();
        Run(0.1f);
        Rig.setRotationDamping(true);
        Assert.Equal(4f, Rig.TPSRotationDamping);
    }

    private static void Tap(Key key)
    {
        Hold(key);
        Frame();
        Release(key);
    }
}
