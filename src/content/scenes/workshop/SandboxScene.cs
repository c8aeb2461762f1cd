using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Model;
using Rampline.Content.Older;
using Rampline.Content.Older.Screens;
using Rampline.Content.Scenery.Yard;
using Rampline.Content.Sounds;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Characters;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.GarageView;
using Rampline.Game.Older.Common;
using Rampline.Game.Older.Developer;
using EngineCamera = Rampline.Engine.Graphics.Camera;

namespace Rampline.Content.Scenes.Workshop;

/// <summary>
/// The developers' sandbox on the driving yard: a free camera with the click spawner, a mouse-look walker, and the
/// small toys: a windmill whose speed a slider sets, a lighthouse, a spinning sign, a sign that slides in, a beat
/// light, a showpiece car that turns when dragged, and a parked car that dents; east of them, a computer car laps an
/// oval. FLY and WALK switch between the camera and the walker.
/// </summary>
public static partial class SandboxScene
{
    public const int Number = 263;
    public const string Name = "Sandbox";

    /// <summary>Where the free camera starts, looking over the toys.</summary>
    public static readonly Vector3 Eye = new(0f, 9f, -34f);

    public static void Build(Scene scene)
    {
        RunServices.Ensure();
        YardGround.Build();
        new SceneObject("Home").AddComponent<EscapeHome>();
        new SceneObject("Test").AddComponent<Test>();
        var screen = SandboxScreen.Build();
        var fly = FlyRig(screen);
        var walker = Walker();
        walker.SetActive(false);
        var views = new SceneObject("Views").AddComponent<asd>();
        (views.bi, views.iki) = (fly, walker);
        OlderWidgets.Click(screen, "FLY", views.car1);
        OlderWidgets.Click(screen, "WALK", views.car2);
        Toys(screen);
        Loop();
    }

    /// <summary>The free camera, its spawner of cones, crates and barrels, and its home pose for the FLY button.</summary>
    private static SceneObject FlyRig(SceneObject screen)
    {
        var home = new SceneObject("CamStart");
        home.Transform.Position = Eye;
        home.Transform.LookAt(new Vector3(0f, 1f, 0f));
        var fly = new SceneObject("FlyRig");
        fly.AddComponent<mainMenuCtrl>().camStartPoint = home.Transform;
        var cam = WorkshopParts.Camera("FlyCamera", fly.Transform, Eye, new Vector3(0f, 1f, 0f));
        cam.Object.AddComponent<FlyCamera>();
        cam.Object.With<SC_ClickSpawner>(s =>
        {
            s.prefabs = [Pieces.Cone, Pieces.Crate, Pieces.Barrel];
            s.label = TitleScreen.Deep(screen.Transform, "SpawnName")?.Object.GetComponent<Text>();
            s.labelShadow = TitleScreen.Deep(screen.Transform, "SpawnShadow")?.Object.GetComponent<Text>();
        });
        return fly;
    }

    /// <summary>The walker: an upright capsule with its camera at eye height, and a drone that hovers over it.</summary>
    private static SceneObject Walker()
    {
        var walker = new SceneObject("Walker");
        walker.Transform.Position = new Vector3(-6f, 1f, -20f);
        walker.With<CharacterMover>(m => (m.Radius, m.Height) = (0.4f, 1.8f));
        var eye = WorkshopParts.Camera("Camera", walker.Transform, walker.Transform.Position, Vector3.Zero, main: true);
        eye.Transform.LocalPosition = new Vector3(0f, 0.7f, 0f);
        eye.Transform.LocalRotation = Quaternion.Identity;
        walker.AddComponent<PlayerMove>();
        walker.Tag = "Player";
        // A small picture in the corner, from an orbiting camera behind the walker.
        var orbit = WorkshopParts.Camera(
            "OrbitCamera",
            walker.Transform,
            walker.Transform.Position + new Vector3(0f, 2.5f, -5f),
            walker.Transform.Position,
            main: false,
            hears: false
        );
        orbit.Viewport = new Rect(0.74f, 0.70f, 0.24f, 0.26f);
        orbit.Depth = 2f;
        orbit.Object.With<CameraFollow>(f => f.targetTrans = walker.Transform);
        var drone = WorkshopParts.Shape(
            "Drone",
            null,
            walker.Transform.Position + new Vector3(0f, 3f, 2f),
            Engine.Graphics.Shapes.Box(new Vector3(0.6f, 0.15f, 0.6f)),
            WorkshopParts.Paint("drone", "#FF6B1A", 0.6f)
        );
        drone.With<Camerafallow>(c => (c.targer, c.offset) = (walker.Transform, new Vector3(0f, 2.6f, 2f)));
        drone.With<RotateObject>(r => (r.RotateOffset, r.m_delay) = (new Vector3(0f, 6f, 0f), 0.5f));
        return walker;
    }
}
