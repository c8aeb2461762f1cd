using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Props;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.World;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Physics;

namespace Rampline.Content.Maps.Pursuit;

/// <summary>
/// A flat town of square blocks in a grid of streets, walled round: the streets are one welded ground of 8 m cells on
/// the road layer, each block a pavement with buildings on it and one solid footprint that the navigation cuts
/// out, so a driver plans round the blocks. Blocks left open make squares.
/// </summary>
public sealed class StreetGrid
{
    /// <summary>Metres of a block and of a town's usual street across; a block and a street make one pitch.</summary>
    public const float Block = 32f,
        Street = 16f,
        Pitch = Block + Street,
        Cell = 8f;

    /// <summary>Height of the wall round the town.</summary>
    public const float WallHeight = 4f;

    /// <summary>Height of the wall's unseen catch above the ground.</summary>
    public const float CatchHeight = 40f;

    public int Blocks { get; }

    /// <summary>Metres of this town's streets across, and of a block and a street.</summary>
    public float StreetWidth { get; }
    public float BlockPitch => Block + StreetWidth;

    /// <summary>Half the town's width, to the inner face of its wall.</summary>
    public float Half => (Blocks * BlockPitch + StreetWidth) / 2f;

    private readonly SceneryTheme theme;
    private readonly HashSet<(int, int)> open;
    private readonly IReadOnlyDictionary<(int, int), Mesh> landmarks;
    private readonly int seed;

    /// <param name="landmarks">Blocks that hold a landmark on their pavement in place of buildings.</param>
    public StreetGrid(
        int blocks,
        SceneryTheme theme,
        IEnumerable<(int, int)>? openBlocks = null,
        int seed = 7,
        float street = Street,
        IReadOnlyDictionary<(int, int), Mesh>? landmarks = null
    )
    {
        Blocks = blocks;
        StreetWidth = street;
        this.theme = theme;
        open = [.. openBlocks ?? []];
        this.landmarks = landmarks ?? new Dictionary<(int, int), Mesh>();
        this.seed = seed;
    }

    /// <summary>The centre of block (i, j), counted from the south-west corner.</summary>
    public Vector3 BlockCentre(int i, int j) =>
        new(-Half + StreetWidth + Block / 2f + i * BlockPitch, 0f, -Half + StreetWidth + Block / 2f + j * BlockPitch);

    /// <summary>The centre line of street k (0 the outer one on the west or south) across the town.</summary>
    public float StreetLine(int k) => -Half + StreetWidth / 2f + k * BlockPitch;

    /// <summary>
    /// Whether a point lies in a square of open blocks: every block whose edge is within half a street of it is
    /// open, and there are at least two of them, so the streets between open blocks belong to the square.
    /// </summary>
    public bool InSquare(float x, float z)
    {
        var touching = 0;
        for (var i = 0; i < Blocks; i++)
        for (var j = 0; j < Blocks; j++)
        {
            var c = BlockCentre(i, j);
            var reach = Block / 2f + StreetWidth / 2f + 0.01f;
            if (MathF.Abs(x - c.X) > reach || MathF.Abs(z - c.Z) > reach)
                continue;
            if (!open.Contains((i, j)))
                return false;
            touching++;
        }
        return touching >= 2;
    }

    public SceneObject Build(Transform parent)
    {
        var town = new SceneObject("Town", parent);
        Scenery.World.Environment.Build(theme, town.Transform);
        Skyline.Build(theme, Vector3.Zero, Half + 380f, town.Transform);
        Ground(town);
        Markings(town);
        var m = ThemeMaterials.For(theme);
        var chance = new Chance(seed);
        for (var i = 0; i < Blocks; i++)
        for (var j = 0; j < Blocks; j++)
            if (open.Contains((i, j)))
                Square(town, BlockCentre(i, j));
            else if (landmarks.TryGetValue((i, j), out var landmark))
                LandmarkBlock(town, BlockCentre(i, j), landmark);
            else
                CityBlock(town, BlockCentre(i, j), m, chance);
        Walls(town);
        return town;
    }

    /// <summary>The drivable ground: 8-metre cells, the streets dark asphalt seen from above.</summary>
    private void Ground(SceneObject town)
    {
        // One cell past the wall all round, so that the wall stands on cells of its own and the streets along it
        // keep theirs.
        var half = Half + Cell;
        var ground = GroundGrid.Build(town.Transform, "Streets", half, Cell, GameLayers.Road);
        var asphalt = new Material("street") { BaseColor = Color.Hex("#3B414B"), Smoothness = 0.22f };
        Show(ground, Shapes.Plane(new Vector2(2f * half + 24f, 2f * half + 24f), 8, 8), asphalt, shadows: false);
    }

    /// <summary>White dashes down the middle of every street.</summary>
    private void Markings(SceneObject town)
    {
        var b = new MeshBuilder { Color = Color.Hex("#E9EDF2") };
        for (var k = 0; k <= Blocks; k++)
        {
            var line = StreetLine(k);
            for (var s = -Half + 4f; s < Half - 4f; s += 8f)
            {
                if (!InSquare(line, s))
                    b.Box(new Vector3(line, 0.01f, s), new Vector3(0.25f, 0.02f, 3f));
                if (!InSquare(s, line))
                    b.Box(new Vector3(s, 0.01f, line), new Vector3(3f, 0.02f, 0.25f));
            }
        }
        var paint = new Material("street lines") { BaseColor = Color.White, Smoothness = 0.3f };
        Show(new SceneObject("Lines", town.Transform), b.ToMesh("street lines"), paint, shadows: false);
    }

    private static readonly Color[] Walls_ =
    [
        Color.Hex("#D9C9B0"),
        Color.Hex("#B8C4CF"),
        Color.Hex("#C98F6B"),
        Color.Hex("#9FB3A0"),
        Color.Hex("#E2D6C4"),
        Color.Hex("#8E9AAE"),
    ];

    /// <summary>A pavement with two to four buildings, and one solid footprint the size of the block.</summary>
    private static void CityBlock(SceneObject town, Vector3 at, ThemeMaterials m, Chance chance)
    {
        var block = Pavement(town, at);
        var split = chance.Range(0, 3);
        var parts = split switch
        {
            0 => new[] { (Vector2.Zero, new Vector2(26f, 26f)) },
            1 => [(new Vector2(-7f, 0f), new Vector2(12f, 26f)), (new Vector2(7f, 0f), new Vector2(12f, 26f))],
            _ =>
            [
                (new Vector2(-7f, -7f), new Vector2(12f, 12f)),
                (new Vector2(7f, -7f), new Vector2(12f, 12f)),
                (new Vector2(-7f, 7f), new Vector2(12f, 12f)),
                (new Vector2(7f, 7f), new Vector2(12f, 12f)),
            ],
        };
        foreach (var (offset, size) in parts)
        {
            var height = chance.Range(10f, 34f);
            var wall = Walls_[chance.Range(0, Walls_.Length)];
            var mesh = BuildingMeshes.Block(new Vector3(size.X, height, size.Y), wall, Color.Hex("#5A6270"), null);
            var house = new SceneObject("Building", block.Transform);
            house.Transform.LocalPosition = new Vector3(offset.X, 0.2f, offset.Y);
            house.With<MeshRenderer>(r =>
            {
                r.Mesh = mesh;
                r.Materials = [m.Windows, m.Props, m.Glow];
                r.IsStatic = true;
            });
        }
    }

    /// <summary>A block's pavement and its solid footprint, on which its buildings stand.</summary>
    private static SceneObject Pavement(SceneObject town, Vector3 at)
    {
        var block = new SceneObject("Block", town.Transform);
        block.Transform.Position = at;
        var footprint = Block - 1f;
        block.AddComponent<BoxCollider>().Size = new Vector3(footprint, 24f, footprint);
        block.GetComponent<BoxCollider>()!.Center = new Vector3(0f, 12f, 0f);
        var pavement = new Material("pavement") { BaseColor = Color.Hex("#A7ADB5"), Smoothness = 0.1f };
        var slab = new MeshBuilder();
        slab.Box(new Vector3(0f, 0.1f, 0f), new Vector3(footprint, 0.2f, footprint));
        Show(block, slab.ToMesh("pavement"), pavement, shadows: false);
        return block;
    }

    /// <summary>A block whose pavement holds a landmark in its middle, as solid as any other block.</summary>
    private void LandmarkBlock(SceneObject town, Vector3 at, Mesh landmark)
    {
        var block = Pavement(town, at);
        Landmark.Stand(block.Transform, theme, landmark, at + new Vector3(0f, 0.2f, 0f), 0f);
    }

    /// <summary>An open square: paved, with a lawn painted flush in its middle, free to drive across.</summary>
    private static void Square(SceneObject town, Vector3 at)
    {
        var square = new SceneObject("Square", town.Transform);
        square.Transform.Position = at;
        var lawn = new Material("lawn") { BaseColor = Color.Hex("#5E9E4A"), Smoothness = 0.05f };
        var b = new MeshBuilder();
        b.Box(new Vector3(0f, 0.01f, 0f), new Vector3(14f, 0.02f, 14f));
        Show(square, b.ToMesh("lawn"), lawn, shadows: false);
    }

    /// <summary>The wall round the town, just outside the outer streets' last cells.</summary>
    private void Walls(SceneObject town)
    {
        var concrete = new Material("town wall") { BaseColor = Color.Hex("#C8CCD2"), Smoothness = 0.1f };
        var length = 2f * Half + 2f;
        foreach (
            var (centre, size) in new[]
            {
                (new Vector3(0f, WallHeight / 2f, Half + 0.6f), new Vector3(length, WallHeight, 1f)),
                (new Vector3(0f, WallHeight / 2f, -Half - 0.6f), new Vector3(length, WallHeight, 1f)),
                (new Vector3(Half + 0.6f, WallHeight / 2f, 0f), new Vector3(1f, WallHeight, length)),
                (new Vector3(-Half - 0.6f, WallHeight / 2f, 0f), new Vector3(1f, WallHeight, length)),
            }
        )
        {
            var wall = new SceneObject("Wall", town.Transform);
            wall.Transform.Position = centre;
            // The wall's collider reaches far above its top, so that no car thrown by a ram leaves the town.
            wall.With<BoxCollider>(c =>
                (c.Size, c.Center) = (size with { Y = CatchHeight }, new Vector3(0f, (CatchHeight - size.Y) / 2f, 0f))
            );
            var b = new MeshBuilder();
            b.Box(Vector3.Zero, size);
            Show(wall, b.ToMesh("wall"), concrete);
        }
    }

    private static void Show(SceneObject o, Mesh mesh, Material material, bool shadows = true) =>
        o.With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = material;
            r.CastShadows = shadows;
            r.IsStatic = true;
        });
}
