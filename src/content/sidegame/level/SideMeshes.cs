using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Sidegame.Level;

/// <summary>The meshes of the level pieces, in vertex colours, each with its pivot where the rules expect it.</summary>
internal static class SideMeshes
{
    /// <summary>Platform size: 6 wide (three lanes), 1 deep below its top, 10 long; pivot at the top's centre.</summary>
    public static readonly Vector3 PlatformSize = new(6f, 1.2f, 10f);

    /// <summary>A stair step: 1.6 wide, 0.25 high, 0.4 deep (8 units a second times 0.05 s); pivot at its foot.</summary>
    public static readonly Vector3 StairSize = new(1.6f, 0.25f, 0.4f);

    /// <summary>An obstacle block before its height is cut to 0.55: 1.7 wide, 2 high, 0.8 deep; pivot at its foot.</summary>
    public static readonly Vector3 ObstacleSize = new(1.7f, 2f, 0.8f);

    public static readonly Lazy<Mesh> Platform = new(() => MakePlatform());
    public static readonly Lazy<Mesh> Stair = new(() => Plank(StairSize, "side stair"));
    public static readonly Lazy<Mesh> Stacker = new(() => MakeStacker());
    public static readonly Lazy<Mesh> Obstacle = new(() => MakeObstacle());
    public static readonly Lazy<Mesh> Coin = new(() => MakeCoin());
    public static readonly Lazy<Mesh> StairItem = new(() => MakeStairItem());

    /// <remarks>
    /// The layered meshes are built outermost first, as the camera sees them from above: the hidden layers under
    /// them then fail the depth test rather than being shaded and painted over.
    /// </remarks>
    private static Mesh MakePlatform()
    {
        var s = PlatformSize;
        // Dotted lane lines between the three lanes.
        var b = new MeshBuilder { Color = Color.Hex("#9BEBAF") };
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
            for (var z = -s.Z / 2f + 0.9f; z < s.Z / 2f - 0.5f; z += 1.6f)
                b.Box(new Vector3(x, 0.005f, z), new Vector3(0.12f, 0.02f, 0.7f));
        // The grass top with a lighter lip, a pink band of icing round the sides, and the cake.
        b.Color = SidePalette.Grass;
        b.Box(new Vector3(0f, -0.02f, 0f), new Vector3(s.X - 0.3f, 0.04f, s.Z - 0.3f));
        b.Color = SidePalette.GrassEdge;
        b.Box(new Vector3(0f, -0.155f, 0f), new Vector3(s.X, 0.25f, s.Z));
        b.Color = SidePalette.CakeStripe;
        b.Box(new Vector3(0f, -0.62f, 0f), new Vector3(s.X - 0.04f, 0.16f, s.Z - 0.04f));
        b.Color = SidePalette.Cake;
        b.Box(new Vector3(0f, -s.Y / 2f - 0.12f, 0f), s - new Vector3(0.1f, 0.24f, 0.1f));
        return b.ToMesh("side platform");
    }

    private static Mesh Plank(Vector3 size, string name)
    {
        var b = new MeshBuilder { Color = SidePalette.Plank };
        b.Box(new Vector3(0f, size.Y - 0.01f, 0f), new Vector3(size.X - 0.08f, 0.03f, size.Z - 0.06f));
        b.Color = SidePalette.PlankEdge;
        b.Box(new Vector3(0f, size.Y / 2f, 0f), size);
        return b.ToMesh(name);
    }

    /// <summary>A carried stacker: a thin plank with a dark seam below, so each layer of a pile reads on its own.</summary>
    private static Mesh MakeStacker()
    {
        var size = new Vector3(0.5f, 0.11f, 0.42f);
        var b = new MeshBuilder { Color = Color.Hex("#C96A00") };
        b.Box(new Vector3(0f, 0.01f, 0f), new Vector3(size.X - 0.02f, 0.02f, size.Z - 0.02f));
        b.Color = SidePalette.PlankEdge;
        b.Box(new Vector3(0f, 0.02f + (size.Y - 0.02f) / 2f, 0f), size with { Y = size.Y - 0.02f });
        b.Color = SidePalette.Plank;
        b.Box(new Vector3(0f, size.Y - 0.005f, 0f), new Vector3(size.X - 0.06f, 0.012f, size.Z - 0.06f));
        return b.ToMesh("side stacker");
    }

    private static Mesh MakeObstacle()
    {
        var s = ObstacleSize;
        var b = new MeshBuilder { Color = SidePalette.ObstacleStripe };
        foreach (var y in (ReadOnlySpan<float>)[0.45f, 1.25f])
            b.Box(new Vector3(0f, y, 0f), new Vector3(s.X + 0.02f, 0.22f, s.Z + 0.02f));
        b.Color = SidePalette.Obstacle;
        b.Box(new Vector3(0f, s.Y / 2f, 0f), s);
        return b.ToMesh("side obstacle");
    }

    private static Mesh MakeCoin()
    {
        var b = new MeshBuilder { Color = SidePalette.GoldRim };
        // A disc standing on edge, facing along z.
        var keep = b.Placement;
        b.Placement = Matrix4x4.CreateRotationX(MathF.PI / 2f);
        b.Cylinder(new Vector3(0f, -0.05f, 0f), 0.34f, 0.34f, 0.1f, 20);
        b.Color = SidePalette.Gold;
        b.Cylinder(new Vector3(0f, -0.06f, 0f), 0.25f, 0.25f, 0.12f, 20);
        b.Placement = keep;
        return b.ToMesh("side coin");
    }

    private static Mesh MakeStairItem()
    {
        // Three planks in a little fanned stack, the pick-up that gives one more.
        var b = new MeshBuilder();
        for (var k = 0; k < 3; k++)
        {
            var keep = b.Placement;
            b.Placement = Matrix4x4.CreateRotationY((k - 1) * 0.35f) * Matrix4x4.CreateTranslation(0f, k * 0.17f, 0f);
            b.Color = SidePalette.PlankEdge;
            b.Box(new Vector3(0f, 0.08f, 0f), new Vector3(0.7f, 0.16f, 0.4f));
            b.Color = SidePalette.Plank;
            b.Box(new Vector3(0f, 0.155f, 0f), new Vector3(0.62f, 0.02f, 0.34f));
            b.Placement = keep;
        }
        return b.ToMesh("side stair item");
    }
}
