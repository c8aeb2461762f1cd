using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Paint;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.World;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Physics;
using SkiaSharp;

namespace Rampline.Content.Maps.Arena;

/// <summary>
/// The derby arena: a round dirt floor 120 m across inside a concrete wall with a catch fence, tiered stands
/// full of crowd all round, four floodlight towers under a dusk sky, and a town's skyline beyond. The floor and
/// the wall are one welded collision ring on the road layer, so the computer drivers can plan across the floor.
/// </summary>
public static partial class ArenaBowl
{
    /// <summary>Radius of the floor inside the wall, metres.</summary>
    public const float Radius = 60f;

    /// <summary>Height of the concrete wall, and of the catch fence on it, metres.</summary>
    public const float WallHeight = 2.5f,
        FenceHeight = 7f;

    /// <summary>Radius of the start grid's ring, metres.</summary>
    public const float GridRadius = 34f;

    /// <summary>Sides of the round floor and wall.</summary>
    private const int Sides = 48;

    /// <summary>The evening the arena plays in.</summary>
    public static SceneryTheme Theme => Themes.HarbourDusk;

    /// <summary>What the arena's rules need from the built bowl.</summary>
    public sealed record Layout(TrackPose[] Grid, Vector3[] PickupPoints, Vector3 Centre);

    public static Layout Build(Transform? parent = null)
    {
        var root = new SceneObject("ArenaBowl", parent);
        Scenery.World.Environment.Build(Theme, root.Transform);
        Skyline.Build(Theme, Vector3.Zero, 700f, root.Transform);
        Floor(root);
        Wall(root);
        Stands(root);
        Floodlights(root);
        Outside(root);
        return new Layout(Grid(), PickupPoints(), Vector3.Zero);
    }

    /// <summary>Eight slots on a ring, each facing the centre; slot 7 is the player's.</summary>
    private static TrackPose[] Grid()
    {
        var grid = new TrackPose[8];
        for (var k = 0; k < grid.Length; k++)
        {
            var a = MathF.Tau * (k + 0.5f) / grid.Length;
            var at = new Vector3(GridRadius * MathF.Sin(a), 0.4f, GridRadius * MathF.Cos(a));
            grid[k] = new TrackPose(at, Quaternion.CreateFromAxisAngle(Vectors.Up, a + MathF.PI));
        }
        return grid;
    }

    /// <summary>The centre and six points on a ring halfway out.</summary>
    private static Vector3[] PickupPoints()
    {
        var points = new Vector3[7];
        for (var k = 0; k < 6; k++)
        {
            var a = MathF.Tau * k / 6f;
            points[k] = new Vector3(26f * MathF.Sin(a), 0f, 26f * MathF.Cos(a));
        }
        return points;
    }

    private static Vector3 Round(float r, int side, float y = 0f)
    {
        var a = MathF.Tau * side / Sides;
        return new Vector3(r * MathF.Sin(a), y, r * MathF.Cos(a));
    }

    /// <summary>The dirt floor, drawn and solid: rings 10 m apart, coarse enough for the welded world mesh.</summary>
    private static void Floor(SceneObject root)
    {
        var b = new MeshBuilder();
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        const int rings = 6;
        for (var ring = 0; ring <= rings; ring++)
        for (var s = 0; s < Sides; s++)
        {
            var p = Round(Radius * ring / rings, s);
            vertices.Add(p);
            b.Vertex(p, Vector3.UnitY, new Vector2(p.X, p.Z) / 12f);
        }
        for (var ring = 0; ring < rings; ring++)
        for (var s = 0; s < Sides; s++)
        {
            int i = ring * Sides + s,
                j = ring * Sides + (s + 1) % Sides,
                o = i + Sides,
                m = j + Sides;
            // Clockwise seen from above, so the faces look up.
            triangles.AddRange([i, o, m, i, m, j]);
            b.Triangle(i, o, m).Triangle(i, m, j);
        }
        var dirt = new Material("arena dirt")
        {
            Albedo = GroundTextures.Ground(
                "arena dirt",
                new SKColor(0x8A, 0x6A, 0x4E),
                new SKColor(0x6E, 0x52, 0x3C),
                91
            ),
            Smoothness = 0.08f,
        };
        var floor = new SceneObject("Floor", root.Transform) { Layer = GameLayers.Road };
        floor.AddComponent(
            new MeshRenderer
            {
                Mesh = b.ToMesh("arena floor"),
                Material = dirt,
                CastShadows = false,
            }
        );
        floor.AddComponent<MeshCollider>().SetMesh([.. vertices], [.. triangles]);
        Markings(root);
    }

    /// <summary>A white centre circle and an orange warning band inside the wall.</summary>
    private static void Markings(SceneObject root)
    {
        var paint = new Material("arena lines") { BaseColor = Color.Hex("#E9EDF2"), Smoothness = 0.3f };
        var warn = new Material("arena band") { BaseColor = Color.Hex("#FF6B1A"), Smoothness = 0.3f };
        Flat(root, "CentreCircle", Ring(12f, 0.5f), paint);
        Flat(root, "CentreSpot", Ring(1.2f, 1.2f), paint);
        Flat(root, "WarningBand", Ring(Radius - 0.6f, 2.2f), warn);
    }

    private static void Flat(SceneObject root, string name, Mesh mesh, Material material)
    {
        var o = new SceneObject(name, root.Transform);
        o.Transform.LocalPosition = new Vector3(0f, 0.02f, 0f);
        o.AddComponent(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                CastShadows = false,
            }
        );
    }

    private static Mesh Ring(float radius, float width)
    {
        var b = new MeshBuilder();
        for (var s = 0; s < Sides; s++)
        {
            var i = b.Vertex(Round(radius - width, s), Vector3.UnitY);
            var j = b.Vertex(Round(radius, s), Vector3.UnitY);
            var m = b.Vertex(Round(radius, s + 1), Vector3.UnitY);
            var o = b.Vertex(Round(radius - width, s + 1), Vector3.UnitY);
            b.Quad(i, j, m, o);
        }
        return b.ToMesh("arena ring");
    }

    /// <summary>
    /// The concrete wall in red and white blocks with the catch fence over it; solid as one ring of inward faces up
    /// to the fence's top, so no car climbs out.
    /// </summary>
    private static void Wall(SceneObject root)
    {
        var b = new MeshBuilder();
        var fence = new MeshBuilder();
        for (var s = 0; s < Sides; s++)
        {
            var a = MathF.Tau * (s + 0.5f) / Sides;
            var mid = Round(Radius + 0.5f, s) * 0.5f + Round(Radius + 0.5f, s + 1) * 0.5f;
            var turn = Quaternion.CreateFromAxisAngle(Vectors.Up, a);
            var length = 2f * (Radius + 0.5f) * MathF.Sin(MathF.PI / Sides) + 0.05f;
            b.Color = s % 2 == 0 ? Color.Hex("#D8DDE4") : Color.Hex("#E0454F");
            b.At(mid + new Vector3(0f, WallHeight / 2f, 0f), turn, Vector3.One);
            b.Box(Vector3.Zero, new Vector3(length, WallHeight, 1f));
            fence.At(Round(Radius + 0.6f, s, WallHeight), turn, Vector3.One);
            fence.Box(
                new Vector3(0f, (FenceHeight - WallHeight) / 2f, 0f),
                new Vector3(0.12f, FenceHeight - WallHeight, 0.12f)
            );
        }
        b.At(Vector3.Zero);
        fence.At(Vector3.Zero);
        // The top rail.
        for (var s = 0; s < Sides; s++)
        {
            var mid = (Round(Radius + 0.6f, s) + Round(Radius + 0.6f, s + 1)) * 0.5f;
            var turn = Quaternion.CreateFromAxisAngle(Vectors.Up, MathF.Tau * (s + 0.5f) / Sides);
            var length = 2f * (Radius + 0.6f) * MathF.Sin(MathF.PI / Sides) + 0.1f;
            fence.At(mid + new Vector3(0f, FenceHeight, 0f), turn, Vector3.One);
            fence.Box(Vector3.Zero, new Vector3(length, 0.1f, 0.1f));
        }
        var concrete = new Material("arena wall") { Smoothness = 0.2f };
        var steel = new Material("arena fence")
        {
            BaseColor = Color.Hex("#56606E"),
            Metallic = 0.6f,
            Smoothness = 0.5f,
        };
        Show(root, "Wall", b.ToMesh("arena wall"), concrete, true);
        Show(root, "FencePosts", fence.ToMesh("arena fence"), steel, false);
        Net(root);
        // The solid ring: inward faces from below the floor to the fence's top.
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (var s = 0; s < Sides; s++)
        {
            vertices.Add(Round(Radius, s, -1f));
            vertices.Add(Round(Radius, s, FenceHeight));
        }
        for (var s = 0; s < Sides; s++)
        {
            int lo = 2 * s,
                hi = lo + 1,
                lo2 = 2 * ((s + 1) % Sides),
                hi2 = lo2 + 1;
            triangles.AddRange([lo, hi2, lo2, lo, hi, hi2]);
        }
        var solid = new SceneObject("WallSolid", root.Transform) { Layer = GameLayers.Road };
        solid.AddComponent<MeshCollider>().SetMesh([.. vertices], [.. triangles]);
    }

    /// <summary>The fence's net: a see-through band over the wall.</summary>
    private static void Net(SceneObject root)
    {
        var b = new MeshBuilder();
        for (var s = 0; s < Sides; s++)
        {
            var i = b.Vertex(Round(Radius + 0.6f, s, WallHeight), Vector3.UnitY);
            var j = b.Vertex(Round(Radius + 0.6f, s + 1, WallHeight), Vector3.UnitY);
            var m = b.Vertex(Round(Radius + 0.6f, s + 1, FenceHeight), Vector3.UnitY);
            var o = b.Vertex(Round(Radius + 0.6f, s, FenceHeight), Vector3.UnitY);
            b.Quad(i, j, m, o);
        }
        var net = new Material("arena net")
        {
            BaseColor = Color.Hex("#9AA8C0") with { A = 0.22f },
            Blend = BlendMode.Alpha,
            DoubleSided = true,
            Unlit = true,
        };
        Show(root, "Net", b.ToMesh("arena net"), net, false);
    }

    private static MeshRenderer Show(SceneObject root, string name, Mesh mesh, Material material, bool shadows)
    {
        var renderer = new MeshRenderer
        {
            Mesh = mesh,
            Material = material,
            CastShadows = shadows,
        };
        new SceneObject(name, root.Transform).AddComponent(renderer);
        return renderer;
    }
}
