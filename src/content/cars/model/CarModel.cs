using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Cars.Model;

/// <summary>
/// Builds a car's object tree from its record: the leaning chassis with the lofted body, lamps, exhausts, siren,
/// turbo, neon and effect anchors; the wings; four spoked wheels that spin and steer as objects of their own with
/// their collider objects; the camera views and markers; and the contact shadow. Every part is named as
/// <see cref="CarParts"/> lists. Meshes are built once a record and shared; materials that change are the car's own.
/// </summary>
public static partial class CarModel
{
    private static readonly Dictionary<CarRecord, CarMeshes> Cache = [];
    private static readonly Dictionary<CarRecord, Template> Templates = [];
    private static readonly Lock Gate = new();

    /// <summary>The wings' turn, in local Euler degrees, while tucked in under the floor with their tips up.</summary>
    public static readonly Vector3 WingFolded = new(0, 180, 0);

    /// <summary>The right wing's turn when spread; the left one's is its mirror, <see cref="WingSpreadLeft"/>.</summary>
    public static readonly Vector3 WingSpreadRight = new(0, 0, 8);

    public static readonly Vector3 WingSpreadLeft = new(0, 0, -8);

    /// <summary>Builds the car in the scene being built (or the running one), under <paramref name="parent"/>.</summary>
    public static SceneObject Build(CarRecord car, Transform? parent = null)
    {
        var root = new SceneObject(car.Name, parent);
        Fill(root, car);
        return root;
    }

    /// <summary>The car as a template, made once a record, for placing many of it.</summary>
    public static Template Template(CarRecord car)
    {
        lock (Gate)
        {
            if (!Templates.TryGetValue(car, out var t))
                Templates[car] = t = new Template(car.Name, root => Fill(root, car));
            return t;
        }
    }

    /// <summary>Triangles of one car as drawn with everything shown: body, lamps, wheels, wings, siren and blower.</summary>
    public static int TriangleCount(CarRecord car)
    {
        var m = Meshes(car);
        var wheels =
            2 * WheelSets.Left(car.Look.WheelSet).TriangleCount + 2 * WheelSets.Right(car.Look.WheelSet).TriangleCount;
        return m.Body.TriangleCount + m.HeadLamps.TriangleCount + m.TailLamps.TriangleCount + wheels;
    }

    internal static CarMeshes Meshes(CarRecord car)
    {
        lock (Gate)
        {
            if (!Cache.TryGetValue(car, out var m))
                Cache[car] = m = new CarMeshes(car);
            return m;
        }
    }

    /// <summary>Fills a template's root the way <see cref="Build"/> fills a new one.</summary>
    internal static void Fill(SceneObject root, CarRecord car)
    {
        var m = Meshes(car);
        Chassis(root, car, m);
        Wings(root, car, m);
        Wheels(root, car, m.Shape);
        Rig(root, m);
    }

    private static SceneObject Child(SceneObject parent, string name, Vector3 position = default, bool active = true)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = position;
        if (!active)
            o.SetActive(false);
        return o;
    }

    private static MeshRenderer Renderer(SceneObject o, Mesh mesh, params Material[] materials)
    {
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Materials = materials;
        return r;
    }
}
