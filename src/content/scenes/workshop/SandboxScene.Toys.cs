/*
 * Fills the sandbox yard with moving and clickable showpieces, built once and then driven by the
 * components put on them. Toys makes the common root, calls a helper for each group and ties the
 * screen's slider to the windmill; Showpiece looks up its toggles in the same screen, so the
 * screen has to be built first. The helpers place blocks and shapes by their centre in world
 * space, which is why something standing on the ground sits at half its height.
 */
using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Model;
using Rampline.Content.Older;
using Rampline.Content.Older.Screens;
using Rampline.Content.Sounds;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Kit;
using Rampline.Game.Older.Developer;
using Rampline.Game.Track.Props;
using Mesh = Rampline.Engine.Graphics.Shapes;

namespace Rampline.Content.Scenes.Workshop;

public static partial class SandboxScene
{
    private static void Toys(SceneObject screen)
    {
        var toys = new SceneObject("Toys");
        var sails = Windmill(toys, new Vector3(-14f, 0f, 8f));
        // The slider is looked up by name, and a missing step gives null: no listener is added
        // then, and the sails keep their starting speed.
        var slider = TitleScreen.Deep(screen.Transform, "SailSpeed")?.Find("Track")?.Object.GetComponent<Slider>();
        slider?.OnValueChanged.AddListener(v => sails.ZSpeed = v);
        Lighthouse(toys, new Vector3(16f, 0f, 14f));
        Signs(toys);
        BeatLight(toys, new Vector3(8f, 0f, -6f));
        Showpiece(toys, screen);
        Buildings(toys);
        Holders();
        DentingCar(toys);
        // Mesh is an alias for the Shapes factory here, not the engine's Mesh type. BallStart is
        // also what DentingCar places its car by, so moving that point moves both.
        var ball = WorkshopParts.Shape(
            "Ball",
            toys.Transform,
            BallStart,
            Mesh.Sphere(0.5f),
            WorkshopParts.Paint("ball", "#FFC83D", 0.6f)
        );
        // The collider's radius repeats the mesh's 0.5, as the two are set separately; change them
        // together or the ball will seem to float or sink.
        ball.With<SphereCollider>(c => c.Radius = 0.5f).With<Body>(b => b.Mass = 5f).AddComponent<flipCtrl>();
        // The pointer has no parent, so it stays outside the Toys root and does not follow it.
        WorkshopParts
            .Shape("Pointer", null, Vector3.Zero, Mesh.Sphere(0.08f), WorkshopParts.Paint("pointer", "#27D3F5", 0.2f))
            .AddComponent<cursorCtrl>();
    }

    /// <summary>A windmill whose sails turn every physics step; the sail tips wear the tower's paint.</summary>
    private static SimpleRotater Windmill(SceneObject toys, Vector3 at)
    {
        var tower = WorkshopParts.Block(
            "Windmill",
            toys.Transform,
            at + new Vector3(0f, 4f, 0f),
            new(1.6f, 8f, 1.6f),
            WorkshopParts.Paint("mill", "#F4F7FB", 0.3f)
        );
        var hub = new SceneObject("Sails", tower.Transform);
        // The tower is 1.6 deep, so its face lies 0.8 from its middle; a hub 1 m out leaves the
        // thin sails room to turn in front of it.
        hub.Transform.Position = at + new Vector3(0f, 7.2f, -1f);
        // Handed back to Toys, where the slider's listener writes ZSpeed on this same component.
        var rotater = hub.AddComponent<SimpleRotater>();
        rotater.ZSpeed = SandboxScreen.SailsStart;
        hub.AddComponent<carAnim>();
        for (var i = 0; i < 4; i++)
        {
            // The arm is an empty pivot at the hub, turned by 0, 90, 180 or 270 degrees, so that
            // one local offset along its own up axis serves all four sails.
            var arm = new SceneObject("Arm", hub.Transform);
            arm.Transform.LocalRotation = Vectors.Euler(0f, 0f, i * 90f);
            var sail = WorkshopParts.Shape(
                "Sail",
                arm.Transform,
                Vector3.Zero,
                Mesh.Box(new(0.5f, 3.2f, 0.08f)),
                WorkshopParts.Paint("sail", "#C0392B", 0.2f)
            );
            // A 3.2 m sail centred 1.8 out covers 0.2 to 3.4 m from the hub. The tip, 1.6 from the
            // sail's centre, lies on that outer end.
            sail.Transform.LocalPosition = new Vector3(0f, 1.8f, 0f);
            var tip = WorkshopParts.Shape(
                "Tip",
                sail.Transform,
                Vector3.Zero,
                Mesh.Box(new(0.6f, 0.3f, 0.1f)),
                WorkshopParts.Paint("tip", "#000000")
            );
            tip.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
            // The tip refers to the tower object for its paint; the black given above is only what
            // it is built with.
            tip.AddComponent<matAssigmentSubMeh>().mainMat = tower;
        }
        return rotater;
    }

    /// <summary>A lighthouse whose lamp head sweeps round, with a spot light in it.</summary>
    private static void Lighthouse(SceneObject toys, Vector3 at)
    {
        WorkshopParts.Block(
            "LighthouseTower",
            toys.Transform,
            at + new Vector3(0f, 5f, 0f),
            new(2f, 10f, 2f),
            WorkshopParts.Paint("lighthouse", "#FF4757", 0.3f)
        );
        // The tower's top is at 10 m, and the 1.2 m lamp centred at 10.6 rests exactly on it. At
        // the pulse's peak of 1.18 its underside dips about 0.11 into the tower, which hides any
        // gap.
        var head = WorkshopParts.Shape(
            "Lamp",
            toys.Transform,
            at + new Vector3(0f, 10.6f, 0f),
            Mesh.Box(new(1.2f, 1.2f, 1.2f)),
            new Material("lamp") { BaseColor = Color.Hex("#FFC83D"), Emission = Color.Hex("#FFC83D") }
        );
        // As a type argument, Lighthouse means the component and not the method around it.
        head.AddComponent<Lighthouse>();
        // The lamp swells and settles, a beat every two seconds, played at half speed.
        var pulse = Scenery.Hazards.HazardMotions.Smooth((0f, 1f), (0.5f, 1.18f), (1f, 1f));
        // One curve drives all three axes, so the lamp keeps its proportions. It begins and ends
        // at 1, so the loop has no jump.
        var clip = Scenery.Hazards.HazardMotions.Clip(
            "Pulse",
            1f,
            Engine.Animation.WrapMode.Loop,
            Scenery.Hazards.HazardMotions.Bind("", Engine.Animation.AnimatedProperty.ScaleX, pulse),
            Scenery.Hazards.HazardMotions.Bind("", Engine.Animation.AnimatedProperty.ScaleY, pulse),
            Scenery.Hazards.HazardMotions.Bind("", Engine.Animation.AnimatedProperty.ScaleZ, pulse)
        );
        head.AddComponent(new Engine.Animation.Animation { Clips = [clip] });
        head.AddComponent<animCtrl>();
        var beam = new SceneObject("Beam", head.Transform);
        // As a child of the head, the beam turns with it. Tilted 12° down from 10.6 m, its middle
        // reaches ground level about 50 m out, some 51 m along the beam and so inside the range of
        // 60.
        beam.Transform.LocalRotation = Vectors.Euler(12f, 0f, 0f);
        beam.With<Light>(l =>
            (l.Type, l.Color, l.Intensity, l.Range, l.SpotAngle, l.Shadows) = (
                LightType.Spot,
                Color.Hex("#FFE9A8"),
                3f,
                60f,
                25f,
                false
            )
        );
    }

    /// <summary>A sign that spins up after a moment, and one that slides in from the side and stops.</summary>
    private static void Signs(SceneObject toys)
    {
        var orange = WorkshopParts.Paint("sign", "#FF6B1A", 0.4f);
        var spin = WorkshopParts.Shape(
            "SpinningSign",
            toys.Transform,
            new Vector3(-4f, 2.2f, 4f),
            Mesh.Box(new(2.4f, 1f, 0.12f)),
            orange
        );
        spin.With<RotateObject>(r => (r.RotateOffset, r.m_delay) = (new Vector3(0f, 3f, 0f), 1.5f));
        var slide = WorkshopParts.Shape(
            "SlidingSign",
            toys.Transform,
            new Vector3(3f, 2.2f, 4f),
            Mesh.Box(new(2.4f, 1f, 0.12f)),
            WorkshopParts.Paint("slide", "#27D3F5", 0.4f)
        );
        // The linear curve from 0 to 1 gives an even slide, with no easing at either end.
        slide.With<curveExample>(c =>
            (c.startFrom, c.speed, c.transSpeed) = (new Vector3(12f, 0f, 0f), Curve.Linear(0f, 0f, 1f, 1f), 1f)
        );
    }

    /// <summary>A speaker that rumbles and swells with its sound, and three light lines that show on its beat.</summary>
    private static void BeatLight(SceneObject toys, Vector3 at)
    {
        var speaker = WorkshopParts.Block(
            "Speaker",
            toys.Transform,
            at + new Vector3(0f, 0.8f, 0f),
            new(1.2f, 1.6f, 1f),
            WorkshopParts.Paint("speaker", "#182236", 0.5f)
        );
        var sound = WorkshopParts.Loop(speaker, GameSounds.EngineLow, 0.5f);
        // The speaker's front is 0.5 from its middle, so this sphere of radius 0.35, centred at
        // 0.55, bulges out by 0.4. It is a separate child so that soundMovement can have it as a
        // target apart from the box.
        var cone = WorkshopParts.Shape(
            "Cone",
            speaker.Transform,
            at + new Vector3(0f, 0.9f, -0.55f),
            Mesh.Sphere(0.35f),
            WorkshopParts.Paint("cone", "#9AA8C0", 0.6f)
        );
        speaker.With<soundMovement>(m => (m.au, m.target, m.sensivity) = (sound, cone.Transform, 40f));
        var lines = new List<LineRenderer>();
        for (var i = -1; i <= 1; i++)
        {
            var beam = new SceneObject("BeatLine", speaker.Transform).AddComponent<LineRenderer>();
            // The lines fan out as they rise: for i = −1 the x offset goes from −0.9 to −2.5, for
            // 0 it stays at 0, and for 1 it mirrors the first. They start level with the speaker's
            // top at 1.6.
            beam.SetPositions([at + new Vector3(i * 0.9f, 1.6f, 0f), at + new Vector3(i * 2.5f, 9f, 2f)]);
            beam.StartWidth = 0.25f;
            beam.EndWidth = 0.05f;
            // Each line has a material of its own, so changing one line's colour leaves the other
            // two as they are.
            beam.Material = new Material("beat")
            {
                BaseColor = Color.Hex("#27D3F5"),
                Emission = Color.Hex("#27D3F5"),
                Unlit = true,
            };
            lines.Add(beam);
        }
        // The spread copies the list into a new collection, so this has to follow the loop; a line
        // added to the list later would not reach Main.
        speaker.AddComponent<Main>().rends = [.. lines];
    }

    /// <summary>The showpiece car on a plinth: dragged with the mouse, it turns as the two toggles say.</summary>
    private static void Showpiece(SceneObject toys, SceneObject screen)
    {
        WorkshopParts.Block(
            "Plinth",
            toys.Transform,
            new Vector3(0f, 0.2f, 10f),
            new(6f, 0.4f, 6f),
            WorkshopParts.Paint("plinth", "#2C3A57", 0.6f)
        );
        var car = CarModel.Build(OlderCarKit.Of(CarFamily.Coupe), toys.Transform);
        car.Name = "Showpiece";
        // The plinth is 0.4 high from the ground up, so the car's base is set at 0.4 to stand on
        // it. A change to the plinth's height has to be made here too.
        car.Transform.SetPositionAndRotation(new Vector3(0f, 0.4f, 10f), Vectors.Euler(0f, 150f, 0f));
        car.With<BoxCollider>(b => (b.Size, b.Center) = (new Vector3(2f, 1.4f, 4.4f), new Vector3(0f, 0.7f, 0f)));
        car.With<dragDene>(d =>
        {
            d.rotationSpeed = 2f;
            // The toggles are found by object name, and either field is left null if the screen
            // has no such object or it carries no Toggle.
            d.bir = TitleScreen.Deep(screen.Transform, "Toggle")?.Object.GetComponent<Toggle>();
            d.iki = TitleScreen.Deep(screen.Transform, "Toggle1")?.Object.GetComponent<Toggle>();
        });
    }

    /// <summary>A row of sheds behind the toys, each painted by the scene it stands in, merged into one batch.</summary>
    private static void Buildings(SceneObject toys)
    {
        var row = new SceneObject("Sheds", toys.Transform);
        row.AddComponent<MeshCombiner>();
        Material[] looks =
        [
            WorkshopParts.Paint("shed a", "#9DB7CC", 0.2f),
            WorkshopParts.Paint("shed b", "#D3DAE6", 0.2f),
            WorkshopParts.Paint("shed c", "#C9A66B", 0.2f),
            WorkshopParts.Paint("shed d", "#7F8FA6", 0.2f),
        ];
        // Sheds 8 m wide stand every 10 m from x = −20 to 20, leaving gaps of 2 m. With four looks
        // for five sheds, i % 4 wraps and the last one takes the first look again.
        for (var i = 0; i < 5; i++)
        {
            var shed = WorkshopParts.Block(
                "Shed",
                row.Transform,
                new Vector3(-20f + i * 10f, 2.5f, 34f),
                new(8f, 5f, 6f),
                looks[i % 4]
            );
            shed.GetComponent<MeshRenderer>()!.IsStatic = true;
            // Each shed gets its own copy of the full set of looks, so changing one shed's set
            // does not touch another's.
            shed.AddComponent<buildingmAT>().mats = [.. looks];
            shed.AddComponent<MeshSize>().meshFilter = shed.GetComponent<MeshRenderer>();
        }
        var volume = WorkshopParts.Block(
            "UnderVolume",
            row.Transform,
            new Vector3(0f, -2f, 0f),
            new(40f, 1f, 40f),
            WorkshopParts.Paint("under", "#000000")
        );
        // The block comes with a solid collider. As a trigger it lets things pass and reports
        // them; it spans 1.5 to 2.5 m below ground level, so what reaches it has dropped under the
        // yard.
        volume.GetComponent<BoxCollider>()!.IsTrigger = true;
        volume.AddComponent<underCtrl>();
    }

    /// <summary>Holders kept for scene data, with no behaviour, on one object.</summary>
    private static void Holders()
    {
        // Stands at the scene's root, not under Toys, so hiding or moving the toys leaves these
        // components alone.
        var o = new SceneObject("Holders");
        o.AddComponent<One_pPositionControl>();
        o.AddComponent<inGameWingColor>();
        o.AddComponent<distanceCtrl>();
        o.AddComponent<egzostbtnControl>();
        o.AddComponent<emtyStartCtrl>();
        o.AddComponent<skyBocColorCtrl>();
        o.AddComponent<videoCtrl>();
    }
}
