using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Paint;
using Rampline.Content.Scenery.Pickups;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.World;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Physics;
using SkiaSharp;

namespace Rampline.Content.Maps.FreeDrive;

/// <summary>
/// Free driving's world, 900 m square inside a low fence: a stunt park of kickers and a mega ramp in the south, a
/// town of nine blocks in the north, a ring road of gems round both, crates and cones to knock over, and 50 gems
/// all on ground a car can reach.
/// </summary>
public static partial class StuntPark
{
    /// <summary>Half the side of the drivable square, metres.</summary>
    public const float Half = 450f;

    /// <summary>Gems in the world: enough for the three cars they unlock.</summary>
    public const int GemCount = 50;

    public static SceneryTheme Theme => Themes.Coast;

    /// <summary>Where the player starts, facing north into the park.</summary>
    public static TrackPose Start => new(new Vector3(0f, 0.4f, -330f), Quaternion.Identity);

    /// <summary>Player 2's start, beside player 1.</summary>
    public static TrackPose Start2 => new(new Vector3(6f, 0.4f, -330f), Quaternion.Identity);

    public static void Build(Transform? parent = null)
    {
        var root = new SceneObject("StuntPark", parent);
        Scenery.World.Environment.Build(Theme, root.Transform);
        Skyline.Build(Theme, Vector3.Zero, 900f, root.Transform);
        Ground(root);
        Fence(root);
        Ramps(root);
        Town(root);
        KnockOvers(root);
        Trees(root);
        var gems = new SceneObject("Gems", root.Transform);
        var points = GemPoints();
        for (var k = 0; k < points.Count; k++)
            PickupKit.Gem(gems.Transform, new TrackPose(points[k], Quaternion.Identity), "Key" + (k + 1));
    }

    /// <summary>
    /// Every gem's place: three on each of the park's five kicker lanes, twenty along the town's streets and
    /// fifteen round the ring road, all on the ground.
    /// </summary>
    public static IReadOnlyList<Vector3> GemPoints()
    {
        var points = new List<Vector3>();
        foreach (var x in Lanes)
        foreach (var z in new[] { -215f, -120f, -85f })
            points.Add(new Vector3(x, 0f, z));
        foreach (var x in new[] { -40f, 40f })
            for (var z = 120f; z <= 320f; z += 50f)
                points.Add(new Vector3(x, 0f, z));
        foreach (var z in new[] { 180f, 260f })
            for (var x = -100f; x <= 100f; x += 50f)
                points.Add(new Vector3(x, 0f, z));
        for (var k = 0; k < 15; k++)
        {
            var a = MathF.Tau * k / 15f;
            points.Add(new Vector3(RingRadius * MathF.Sin(a), 0f, RingRadius * MathF.Cos(a)));
        }
        return points;
    }

    /// <summary>Radius of the ring road, metres.</summary>
    public const float RingRadius = 400f;

    /// <summary>The x of the park's five kicker lanes.</summary>
    public static readonly float[] Lanes = [-120f, -60f, 0f, 60f, 120f];

    /// <summary>Grass with an asphalt ring road and a concrete park, drawn; one coarse solid grid under all.</summary>
    private static void Ground(SceneObject root)
    {
        var grass = new Material("park grass")
        {
            Albedo = GroundTextures.Ground(
                "park grass",
                new SKColor(0x5E, 0x9E, 0x4A),
                new SKColor(0x78, 0xB0, 0x55),
                71
            ),
            Tiling = new Vector2(90f, 90f),
            Smoothness = 0.05f,
        };
        Show(root, "Grass", Engine.Graphics.Shapes.Plane(new Vector2(2f * Half, 2f * Half), 8, 8), grass, false);
        var concrete = new Material("park concrete")
        {
            Albedo = RoadTextures.Asphalt(new SKColor(0x6E, 0x76, 0x82), new SKColor(0xE9, 0xED, 0xF2), 73),
            Tiling = new Vector2(24f, 20f),
            Smoothness = 0.25f,
        };
        var slab = Engine.Graphics.Shapes.Plane(new Vector2(360f, 300f), 4, 4);
        Show(root, "ParkSlab", slab, concrete, false, new Vector3(0f, 0.02f, -150f));
        var tar = new Material("park asphalt") { BaseColor = Color.Hex("#3A3F47"), Smoothness = 0.3f };
        Show(
            root,
            "TownStreets",
            Engine.Graphics.Shapes.Plane(new Vector2(300f, 280f), 4, 4),
            tar,
            false,
            new Vector3(0f, 0.02f, 220f)
        );
        Show(root, "RingRoad", RingMesh(RingRadius, 18f), tar, false, new Vector3(0f, 0.03f, 0f));
        GroundGrid.Build(root.Transform, "Ground", Half, 50f, GameLayers.Road);
    }

    private static Mesh RingMesh(float radius, float width)
    {
        var b = new MeshBuilder();
        const int sides = 96;
        for (var s = 0; s < sides; s++)
        {
            float a0 = MathF.Tau * s / sides,
                a1 = MathF.Tau * (s + 1) / sides,
                r0 = radius - width / 2f,
                r1 = radius + width / 2f;
            var i = b.Vertex(new Vector3(r0 * MathF.Sin(a0), 0f, r0 * MathF.Cos(a0)), Vector3.UnitY);
            var j = b.Vertex(new Vector3(r1 * MathF.Sin(a0), 0f, r1 * MathF.Cos(a0)), Vector3.UnitY);
            var m = b.Vertex(new Vector3(r1 * MathF.Sin(a1), 0f, r1 * MathF.Cos(a1)), Vector3.UnitY);
            var o = b.Vertex(new Vector3(r0 * MathF.Sin(a1), 0f, r0 * MathF.Cos(a1)), Vector3.UnitY);
            b.Quad(i, j, m, o);
        }
        return b.ToMesh("ring road");
    }

    /// <summary>A low striped fence round the square, solid and tall enough that no car leaves the world.</summary>
    private static void Fence(SceneObject root)
    {
        var b = new MeshBuilder();
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        Vector3[] corners = [new(-Half, 0f, -Half), new(-Half, 0f, Half), new(Half, 0f, Half), new(Half, 0f, -Half)];
        for (var k = 0; k < 4; k++)
        {
            var start = corners[k];
            var end = corners[(k + 1) % 4];
            var along = Vector3.Normalize(end - start);
            const float post = 10f;
            var count = (int)(Vector3.Distance(start, end) / post);
            for (var p = 0; p < count; p++)
            {
                b.Color = p % 2 == 0 ? Color.Hex("#FF6B1A") : Color.Hex("#E9EDF2");
                var at = start + along * (p + 0.5f) * post;
                b.At(
                    at + new Vector3(0f, 0.6f, 0f),
                    Quaternion.CreateFromAxisAngle(Vectors.Up, MathF.Atan2(along.X, along.Z)),
                    Vector3.One
                );
                b.Box(Vector3.Zero, new Vector3(0.4f, 1.2f, post));
            }
            // The solid: a wall 4 m high facing inwards, clockwise seen from inside.
            var first = vertices.Count;
            vertices.AddRange([
                start with
                {
                    Y = -1f,
                },
                start with
                {
                    Y = 4f,
                },
                end with
                {
                    Y = 4f,
                },
                end with
                {
                    Y = -1f,
                },
            ]);
            triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        b.At(Vector3.Zero);
        Show(root, "Fence", b.ToMesh("park fence"), new Material("park fence") { Smoothness = 0.3f }, true);
        var solid = new SceneObject("FenceSolid", root.Transform) { Layer = GameLayers.Road };
        solid.AddComponent<MeshCollider>().SetMesh([.. vertices], [.. triangles]);
    }

    private static void Show(
        SceneObject root,
        string name,
        Mesh mesh,
        Material material,
        bool shadows,
        Vector3 at = default
    )
    {
        var o = new SceneObject(name, root.Transform);
        o.Transform.LocalPosition = at;
        o.AddComponent(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                CastShadows = shadows,
            }
        );
    }
}
