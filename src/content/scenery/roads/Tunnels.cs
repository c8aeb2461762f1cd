using System.Numerics;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Meshes;
using static Rampline.Content.Scenery.Roads.TemplateParts;

namespace Rampline.Content.Scenery.Roads;

/// <summary>
/// The tunnel: a lit concrete bore with walkways under a grassy hill. The hill's portals are its end faces, so
/// they stand at the tunnel's two mouths and drop out everywhere between.
/// </summary>
internal static class Tunnels
{
    /// <summary>The bore's walls stand where the road's barriers do, so the walls run on unbroken into it.</summary>
    private const float Wall = RoadSizes.Barrier;

    private static readonly Vector2[] Bore =
    [
        new(Wall, 0.2f),
        new(Wall, 6f),
        new(10f, 8.5f),
        new(0f, 9.3f),
        new(-10f, 8.5f),
        new(-Wall, 6f),
        new(-Wall, 0.2f),
    ];

    private static readonly Vector2[] Hill =
    [
        new(-46f, -4f),
        new(-31f, 5f),
        new(-17f, 11f),
        new(0f, 13f),
        new(17f, 11f),
        new(31f, 5f),
        new(46f, -4f),
    ];

    public static RacetrackMeshTemplate Build(SceneryTheme theme, ThemeMaterials m) =>
        new Template(
            "Tunnel",
            root =>
            {
                root.AddComponent<RacetrackMeshTemplate>();
                WidensAsphalt(root);
                var road = Continuous(root, "Surface", Surface(theme.Palette.Barrier), [m.Asphalt, m.Props]);
                Generate(road, m.Asphalt, new Vector2(RoadSizes.Half * 2f, 16f), new Vector2(0.5f, 0f));
                // The road's own walls: cut the same, they weld with the open road's at both mouths.
                Collides(road, RoadMeshes.Collision());
                Continuous(root, "Bore", BoreMesh(theme.Palette.Barrier), [m.Props, m.Glow], shadows: false);
                var hill = Continuous(root, "Hill", HillMesh(theme.Palette.Barrier), [m.Verge, m.Props]);
                Generate(hill, m.Verge, new Vector2(8f, 8f), Vector2.Zero, maxAngle: 75f);
            }
        ).Prototype.GetComponent<RacetrackMeshTemplate>()!;

    /// <summary>Asphalt (sub-mesh 0) between raised walkways (1).</summary>
    private static Mesh Surface(Color concrete)
    {
        var b = new MeshBuilder { Color = concrete };
        Vector2[] points =
        [
            new(-Wall, 0.2f),
            new(-RoadSizes.Half, 0.2f),
            new(-RoadSizes.Half, 0f),
            new(RoadSizes.Half, 0f),
            new(RoadSizes.Half, 0.2f),
            new(Wall, 0.2f),
        ];
        Profile.Sweep(b, points, [1, 1, 0, 1, 1], RoadSizes.Chunk, RoadSizes.Rows);
        return b.ToMesh("tunnel surface");
    }

    /// <summary>The bore's walls and vault facing inwards (0), with a strip light along the crown (1).</summary>
    private static Mesh BoreMesh(Color concrete)
    {
        var b = new MeshBuilder { Color = concrete * 0.8f };
        Profile.Sweep(b, Bore, [0, 0, 0, 0, 0, 0], RoadSizes.Chunk, RoadSizes.Rows);
        b.SubMesh = 1;
        b.Color = Color.White;
        b.Face(new Vector3(0f, 9.22f, RoadSizes.Chunk * 0.5f), new Vector3(0.35f, 0f, 0f), new Vector3(0f, 0f, -2.6f));
        return b.ToMesh("tunnel bore");
    }

    /// <summary>
    /// The hill over the bore (grass, 0) and its ends: earth faces down to the ground at both mouths, each mouth
    /// framed by a concrete ring (1).
    /// </summary>
    private static Mesh HillMesh(Color concrete)
    {
        var b = new MeshBuilder { Color = Color.White };
        Profile.Sweep(b, Hill, [0, 0, 0, 0, 0, 0], RoadSizes.Chunk, RoadSizes.Rows);
        Vector2[] mouth = [new(-Wall, -4f), .. Bore.Reverse().Skip(1).Take(5), new(Wall, -4f)];
        var frame = mouth
            .Select(
                (p, i) => i == 0 || i == mouth.Length - 1 ? p + new Vector2(-MathF.Sign(p.X) * -1.6f, 0f) : p * 1.14f
            )
            .ToArray();
        foreach (var (z, forward) in new[] { (0f, false), (RoadSizes.Chunk, true) })
        {
            b.Color = Color.White;
            Profile.Band(b, Hill, frame, z, forward, 0);
            b.Color = concrete;
            Profile.Band(b, frame, mouth, z, forward, 1);
        }
        return b.ToMesh("tunnel hill");
    }
}
