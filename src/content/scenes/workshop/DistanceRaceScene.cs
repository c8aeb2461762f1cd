using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Older;
using Rampline.Content.Older.Screens;
using Rampline.Content.Scenery.Yard;
using Rampline.Content.Sounds;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Driving.Air.Older;
using Rampline.Game.Older.Common;
using Rampline.Game.Older.Distance;

namespace Rampline.Content.Scenes.Workshop;

/// <summary>
/// The older two-player distance race on the driving yard: a raised lane of road pieces between walls, three
/// check-points, and the finish 400 m on, where the first car over the line is named the winner. Player 1 drives
/// the right half of the split screen on the arrows, player 2 the left on W, A, S and D.
/// </summary>
public static partial class DistanceRaceScene
{
    public const int Number = 262;
    public const string Name = "DistanceRace";

    /// <summary>Metres from the start to the finish line.</summary>
    public const float Length = 400f;

    /// <summary>Where the lane starts, and the cars with it.</summary>
    public static readonly Vector3 Start = new(0f, 0f, -300f);

    public static void Build(Scene scene)
    {
        RunServices.Ensure();
        OlderAxes.Define();
        Car.checkPointCount = 0;
        YardGround.Build();
        new SceneObject("Home").AddComponent<EscapeHome>();
        new SceneObject("InputController").AddComponent<InputController>();
        var firstPoint = new SceneObject("firstPoint").Transform;
        firstPoint.Position = Start + new Vector3(0f, Deck, 10f);
        Lane();
        var screen = DistanceScreen.Build(Number);
        var one = Racer("1", new Vector3(3.5f, 0f, 0f), CarFamily.Rally, firstPoint, screen);
        var two = Racer("2", new Vector3(-3.5f, 0f, 0f), CarFamily.Muscle, firstPoint, screen);
        Follow(one, "Camera1", new Rect(0.5f, 0f, 0.5f, 1f), hears: true);
        Follow(two, "Camera2", new Rect(0f, 0f, 0.5f, 1f), hears: false);
    }

    private static Transform Racer(string number, Vector3 side, CarFamily family, Transform start, SceneObject screen)
    {
        var parts = OlderCarKit.Build(
            OlderCarKit.Of(family),
            "DistanceCar" + number,
            start.Position + side + new Vector3(0f, 0.35f, 0f),
            Quaternion.Identity,
            null,
            p =>
            {
                p.Root.Tag = "Player";
                var engine = WorkshopParts.Loop(p.Root, GameSounds.EngineMedium, 0.3f);
                p.Root.With<Car>(c =>
                {
                    c.carNumber = number;
                    c.wheelColliders = p.Wheels;
                    c.tireMeshes = p.Models;
                    c.centerOfMass = p.CentreOfMass;
                    c.firstPoint = start;
                    c.totalDistance = Length;
                    c.engine = engine;
                    c.dis1 = Find<Text>(screen, "dis1");
                    c.dis2 = Find<Text>(screen, "dis2");
                    c.load1 = Find<Image>(screen, "load1");
                    c.load2 = Find<Image>(screen, "load2");
                });
                p.Root.With<flipAndReSpawn>(f => f.wheelColliders = p.Wheels);
                var ground = new SceneObject("WheelsOnGround", p.Root.Transform);
                var marks = new SceneObject("Skidmarks", p.Root.Transform);
                ground.With<IsWheelsOnGround>(g => (g.colliders, g.Skidmarks) = (p.Wheels, marks));
            }
        );
        return parts.Root.Transform;
    }

    /// <summary>A camera that follows a car from behind and above, in its half of the window.</summary>
    private static void Follow(Transform car, string name, Rect viewport, bool hears)
    {
        var cam = WorkshopParts.Camera(
            name,
            null,
            car.Position + new Vector3(0f, 4.5f, -10f),
            car.Position,
            main: hears,
            hears: hears
        );
        cam.Viewport = viewport;
        cam.Object.With<PlayerCamera>(p =>
        {
            p.targetTrans = car;
            p.OffectTypes = [new Vector3(0f, 4.5f, -10f)];
            p.camRotations = [new Vector3(14f, 0f, 0f)];
            p.offset = p.OffectTypes[0];
        });
    }

    private static T? Find<T>(SceneObject root, string name)
        where T : Component => TitleScreen.Deep(root.Transform, name)?.Object.GetComponent<T>();
}
