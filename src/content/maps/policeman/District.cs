using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Maps.Pursuit;
using Rampline.Content.Scenery.Landmarks.Towers;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.Policeman;

/// <summary>
/// The police hunt's district: four by four city blocks on wide boulevards, the middle four left open as one paved
/// plaza, the clock tower on the block north of it, walled round. Every boulevard runs straight from wall to wall,
/// long enough to ram at speed, and none ends blind. The grid of eight slots rings the plaza's middle, slot 7 (the
/// player's) just south of it, and every car faces the middle.
/// </summary>
public static class District
{
    public const int Blocks = 4;

    /// <summary>Metres of a boulevard across.</summary>
    public const float Boulevard = 24f;

    /// <summary>Half the district's width, to the inner face of its wall.</summary>
    public const float Half = (Blocks * (StreetGrid.Block + Boulevard) + Boulevard) / 2f;

    /// <summary>Metres from the plaza's middle to the grid's slots.</summary>
    public const float SlotRadius = 30f;

    /// <summary>
    /// Metres from the middle to the player's slot: near it, so that the chase view, far back in the modes, stands
    /// on the plaza rather than inside a block.
    /// </summary>
    public const float PlayerRadius = 5f;

    /// <summary>The blocks left open for the plaza, and the block the clock tower stands on.</summary>
    private static readonly (int, int)[] Plaza = [(1, 1), (1, 2), (2, 1), (2, 2)];

    private static readonly (int, int) Tower = (1, 3);

    public static DistrictMap Build(Transform parent)
    {
        var grid = new StreetGrid(
            Blocks,
            Themes.Canyon,
            Plaza,
            seed: 10,
            street: Boulevard,
            landmarks: new Dictionary<(int, int), Mesh> { [Tower] = ClockTower.Mesh() }
        );
        grid.Build(parent);
        var middle = Vector3.Zero;
        Paving(parent, grid);
        var slots = new TrackPose[8];
        for (var k = 0; k < slots.Length; k++)
        {
            // Slot 7 due south, the rest round the ring.
            var angle = MathF.PI * 2f * (k + 1) / slots.Length + MathF.PI;
            var radius = k == Game.Modes.Policeman.policeManModeCtrl.PlayerSlot ? PlayerRadius : SlotRadius;
            var at = middle + new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * radius;
            at.Y = 0.3f;
            var facing = Vectors.LookRotation(Vector3.Normalize(middle with { Y = at.Y } - at), Vectors.Up);
            slots[k] = new TrackPose(at, facing);
        }
        return new DistrictMap(grid, slots, middle);
    }

    /// <summary>
    /// The plaza's paving, flush with the street: pale stone from block edge to block edge, a darker band round it
    /// and a ring in its middle, all paint that a car drives over.
    /// </summary>
    private static void Paving(Transform parent, StreetGrid grid)
    {
        var plaza = new SceneObject("Plaza", parent);
        var edge = grid.BlockCentre(2, 2).X + StreetGrid.Block / 2f;
        var stone = new MeshBuilder { Color = Color.Hex("#CBBFA8") };
        stone.Box(new Vector3(0f, 0.006f, 0f), new Vector3(2f * edge, 0.012f, 2f * edge));
        var band = new MeshBuilder { Color = Color.Hex("#9C8F7A") };
        foreach (var side in new[] { -1f, 1f })
        {
            band.Box(new Vector3(0f, 0.014f, side * (edge - 1f)), new Vector3(2f * edge, 0.004f, 2f));
            band.Box(new Vector3(side * (edge - 1f), 0.014f, 0f), new Vector3(2f, 0.004f, 2f * edge));
        }
        band.Cylinder(new Vector3(0f, 0.01f, 0f), 12f, 12f, 0.006f, 32, caps: true);
        stone.Cylinder(new Vector3(0f, 0.016f, 0f), 10.5f, 10.5f, 0.006f, 32, caps: true);
        Show(new SceneObject("Paving", plaza.Transform), stone.ToMesh("plaza paving"), "plaza stone");
        Show(new SceneObject("Bands", plaza.Transform), band.ToMesh("plaza bands"), "plaza bands");
    }

    private static void Show(SceneObject o, Mesh mesh, string material) =>
        o.With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = new Material(material) { BaseColor = Color.White, Smoothness = 0.12f };
            r.CastShadows = false;
            r.IsStatic = true;
        });
}

/// <summary>What the district hands to its scene: the town, the grid of eight slots and the middle the cars face.</summary>
public sealed record DistrictMap(StreetGrid Grid, IReadOnlyList<TrackPose> Slots, Vector3 Middle);
