using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Model;
using Rampline.Content.Older;
using Rampline.Content.Older.Screens;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Sounds;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air.Companions;
using Rampline.Game.Older.CarPick;
using Rampline.Game.Older.Chase;
using Rampline.Game.Older.Endless;

namespace Rampline.Content.Scenes.Workshop;

/// <summary>
/// The endless road: the older car-pick menu on its turntable, then a long alpine road to drive with the button car,
/// its distance score and the older chase camera, whose picture shakes over the red rumble strips.
/// </summary>
public static partial class EndlessRoadScene
{
    public const int Number = 260;
    public const string Name = "EndlessRoad";

    /// <summary>Metres of road.</summary>
    public const float Length = 3000f;

    /// <summary>The tag of the strips that shake the older chase camera.</summary>
    public const string RumbleTag = "Rumble";

    /// <summary>The six models, in the car-pick menu's order.</summary>
    public static readonly CarFamily[] Models =
    [
        CarFamily.Hatch,
        CarFamily.Coupe,
        CarFamily.Rally,
        CarFamily.Supercar,
        CarFamily.Prototype,
        CarFamily.Pickup,
    ];

    public static void Build(Scene scene)
    {
        RunServices.Ensure();
        carSelection.carIndex = 0;
        ThemedTrack.Begin(Themes.Alpine, "Endless road").Straight(Length).Finish();
        new SceneObject("baslangıc").Transform.Position = Vector3.Zero;
        new SceneObject("dogma").Transform.Position = new Vector3(0f, 2f, 10f);
        RumbleStrips();
        var menu = TitleScreen.Build("ENDLESS ROAD", "The older button car on a road that goes on and on.");
        var drive = new SceneObject("Drive");
        var cars = new SceneObject("Cars", drive.Transform);
        cars.AddComponent<PickedModel>();
        for (var i = 0; i < Models.Length; i++)
            Car(i, cars.Transform);
        DriveScreen.Build(drive.Transform);
        drive.SetActive(false);
        CarPick(menu, drive);
    }

    /// <summary>The button car of model <paramref name="model"/>, with its lamps, skid marks, sounds and chase camera.</summary>
    private static void Car(int model, Transform parent)
    {
        OlderCarKit.Build(
            OlderCarKit.Of(Models[model]),
            "OlderCar" + model,
            new Vector3(0f, 0.4f, 6f),
            Quaternion.Identity,
            parent,
            p =>
            {
                var c = p.Root.AddComponent<car_contol>();
                (c.FL, c.FR, c.RL, c.RR) = (p.Wheels[0], p.Wheels[1], p.Wheels[2], p.Wheels[3]);
                c.sagFrenlamb = Lamp(p.Root, CarParts.BrakeLightRight);
                c.solFrenlamb = Lamp(p.Root, CarParts.BrakeLightLeft);
                c.sagfrenizi = Skid(p.Root, p.Wheels[3].Transform.LocalPosition);
                c.solfrenizi = Skid(p.Root, p.Wheels[2].Transform.LocalPosition);
                c.asda = WorkshopParts.Loop(p.Root, GameSounds.EngineMedium, 0.35f);
                c.frenSes = BrakeSound;
                // Each wheel's own skid squeal while it slides, named as the skid timers know the corners.
                string[] corners = ["FL.Col", "fr.Col", "RL.Col", "RR.Col"];
                for (var i = 0; i < 4; i++)
                {
                    p.Wheels[i].Object.Name = corners[i];
                    p.Wheels[i].Object.With<kayma>(k => k.frenSes = BrakeSound.Prototype);
                }
                p.Root.With<Game.Older.Common.WheelPoses>(w =>
                {
                    w.wheels = p.Wheels;
                    w.models = p.Models;
                });
                ChaseCamera(p.Root);
            }
        );
    }

    private static Light? Lamp(SceneObject car, string name) => CarParts.Find(car, name)?.GetComponent<Light>();

    /// <summary>A dark trail behind a rear wheel, shown while braking.</summary>
    private static SceneObject Skid(SceneObject car, Vector3 wheel)
    {
        var o = new SceneObject("Skid", car.Transform);
        o.Transform.LocalPosition = wheel with { Y = 0.03f };
        o.With<TrailRenderer>(t =>
        {
            t.Time = 6f;
            t.StartWidth = t.EndWidth = 0.3f;
            t.Alignment = RibbonAlignment.Surface;
            t.Material = SkidPaint;
        });
        return o;
    }

    private static readonly Material SkidPaint = new("skid") { BaseColor = Color.Hex("#15181D").WithAlpha(0.7f) };

    /// <summary>The brake's squeal, made where the car brakes and removed when it stops.</summary>
    private static readonly Template BrakeSound = new(
        "BrakeSound",
        o =>
        {
            o.Tag = "brakeSound";
            WorkshopParts.Loop(o, GameSounds.Skid, 0.5f);
        }
    );

    /// <summary>
    /// The older chase camera under the car, with three presets stepped through by C: behind, high, and on the bonnet.
    /// </summary>
    private static void ChaseCamera(SceneObject car)
    {
        var rig = new SceneObject("CarCamRig", car.Transform);
        var cam = WorkshopParts.Camera("Camera", rig.Transform, Vector3.Zero, Vectors.Forward);
        cam.Transform.LocalPosition = new Vector3(0f, 2.4f, -6.5f);
        cam.Transform.LocalRotation = Vectors.Euler(10f, 0f, 0f);
        rig.With<CarCam>(c =>
        {
            c.cameraShakeTag = RumbleTag;
            c.cameraPositions =
            [
                new()
                {
                    name = "Chase",
                    yOffset = 2.4f,
                    zOffset = -6.5f,
                    canShake = true,
                    amplitude = 0.35f,
                },
                new()
                {
                    name = "High",
                    yOffset = 5.5f,
                    zOffset = -11f,
                    cameraStickiness = 6f,
                    canShake = true,
                    amplitude = 0.5f,
                },
                new()
                {
                    name = "Bonnet",
                    isStatic = true,
                    yOffset = 1.35f,
                    zOffset = 0.6f,
                },
            ];
        });
    }

    /// <summary>Red and white strips across the road every 150 m; over them the chase camera shakes.</summary>
    private static void RumbleStrips()
    {
        var paint = WorkshopParts.Paint("rumble", "#FF4757", 0.2f);
        var strips = new SceneObject("RumbleStrips");
        for (var z = 120f; z < Length - 50f; z += 150f)
            WorkshopParts
                .Block(
                    "Rumble",
                    strips.Transform,
                    new Vector3(0f, 0.02f, z),
                    new Vector3(RoadSizes.Half * 2f, 0.04f, 8f),
                    paint
                )
                .Tag = RumbleTag;
    }
}
