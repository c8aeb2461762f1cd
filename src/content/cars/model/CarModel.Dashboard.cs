using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Dashboard;
using MeshShapes = Rampline.Engine.Graphics.Shapes;

namespace Rampline.Content.Cars.Model;

public static partial class CarModel
{
    /// <summary>Degrees a dial's needle sweeps, from its rest at the lower left to the lower right.</summary>
    public const float DialSweep = 270f;

    /// <summary>The top of the rev counter's and the speedometer's scales: revs a minute, km/h.</summary>
    public const float DialRevs = 8000f,
        DialSpeed = 300f;

    /// <summary>Metres past which the instruments are not drawn: only the driver's view comes that close.</summary>
    private const float InstrumentDistance = 5f;

    private static readonly Mesh Binnacle = MeshShapes.Box(new Vector3(0.34f, 0.13f, 0.06f));
    private static readonly Mesh DialFace = MeshShapes.Cylinder(0.054f, 0.01f, 24);
    private static readonly Mesh DialRing = MeshShapes.Cylinder(0.058f, 0.006f, 24);
    private static readonly Mesh Needle = MeshShapes.Box(new Vector3(0.006f, 0.05f, 0.004f));

    private static readonly Material FaceMaterial = new("dial face") { BaseColor = Color.Hex("#0E1420") };
    private static readonly Material RingMaterial = CarMaterials.Glow(Color.Hex("#27D3F5"), 0.8f, "dial ring");
    private static readonly Material NeedleMaterial = CarMaterials.Glow(Color.Hex("#FF6B1A"), 1.6f, "dial needle");

    /// <summary>
    /// The driver's instruments under the windscreen, in front of the hood view: a dark binnacle holding the rev
    /// counter and the speedometer, whose needles the car's revs and speed turn.
    /// </summary>
    private static void Dashboard(SceneObject root, Vector3 eye)
    {
        var dash = Child(root, CarParts.Dashboard, eye + new Vector3(-0.04f, -0.29f, 0.66f));
        // Tipped back towards the driver's eyes.
        dash.Transform.LocalRotation = Vectors.Euler(-25f, 0f, 0f);
        Instrument(Child(dash, "Binnacle", new Vector3(0f, 0f, 0.04f)), Binnacle, CarMaterials.Trim);
        var revs = Dial(dash, "RevDial", -0.08f);
        var speed = Dial(dash, "SpeedDial", 0.08f);
        var objects = dash.AddComponent<Dravik_DashboardObjects>();
        objects.RPMMeterDial = revs;
        objects.speedOMeterDial = speed;
        objects.RPMMeterDialMultiplier = DialSweep / DialRevs;
        objects.speedOMeterDialMultiplier = DialSweep / DialSpeed;
        objects.rotateAround = Dravik_DashboardObjects.RotateAround.Z;
    }

    /// <summary>A round dial facing the driver; returns the needle's pivot, which rests pointing to the lower left.</summary>
    private static SceneObject Dial(SceneObject dash, string name, float x)
    {
        var dial = Child(dash, name, new Vector3(x, 0f, 0f));
        // The discs stand along y: lay them face on to the driver.
        var face = Child(dial, "Face");
        face.Transform.LocalRotation = Vectors.Euler(90f, 0f, 0f);
        Instrument(face, DialFace, FaceMaterial);
        var ring = Child(dial, "Ring", new Vector3(0f, 0f, 0.004f));
        ring.Transform.LocalRotation = Vectors.Euler(90f, 0f, 0f);
        Instrument(ring, DialRing, RingMaterial);
        var pivot = Child(dial, "Needle", new Vector3(0f, 0f, -0.008f));
        pivot.Transform.LocalRotation = Vectors.Euler(0f, 0f, DialSweep / 2f);
        Instrument(Child(pivot, "Hand", new Vector3(0f, 0.021f, 0f)), Needle, NeedleMaterial);
        return pivot;
    }

    private static void Instrument(SceneObject o, Mesh mesh, Material material)
    {
        var r = Renderer(o, mesh, material);
        r.CastShadows = false;
        r.ReceiveShadows = false;
        r.DrawDistance = InstrumentDistance;
    }
}
