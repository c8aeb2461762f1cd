using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Maps.Pursuit;
using Rampline.Content.Scenery.Landmarks.Towers;
using Rampline.Content.Scenery.Roads;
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
        Lamps(parent, grid);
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
        var stone = new MeshBuilder { Color = Color.Hex("#B4B1AA") };
        stone.Box(new Vector3(0f, 0.006f, 0f), new Vector3(2f * edge, 0.012f, 2f * edge));
        // The joints between the slabs, every 8 m, so that it reads as paving from the driver's seat.
        var joints = new MeshBuilder { Color = Color.Hex("#8F8C86") };
        for (var x = -edge + 8f; x < edge - 4f; x += 8f)
        {
            joints.Box(new Vector3(x, 0.0125f, 0f), new Vector3(0.3f, 0.003f, 2f * edge));
            joints.Box(new Vector3(0f, 0.0125f, x), new Vector3(2f * edge, 0.003f, 0.3f));
        }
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
        Show(new SceneObject("Joints", plaza.Transform), joints.ToMesh("plaza joints"), "plaza joints");
    }

    /// <summary>A street lamp on each corner of every built block's pavement, its arm reaching over the crossing.</summary>
    private static void Lamps(Transform parent, StreetGrid grid)
    {
        var m = ThemeMaterials.For(Themes.Canyon);
        var lamp = RoadsideMeshes.Lamp(Themes.Canyon.Palette.Pole);
        var lamps = new SceneObject("Lamps", parent);
        var corner = StreetGrid.Block / 2f - 1.2f;
        for (var i = 0; i < Blocks; i++)
        for (var j = 0; j < Blocks; j++)
        {
            if (Array.IndexOf(Plaza, (i, j)) >= 0)
                continue;
            var centre = grid.BlockCentre(i, j);
            foreach (var (dx, dz) in new[] { (1f, 1f), (1f, -1f), (-1f, 1f), (-1f, -1f) })
            {
                var o = new SceneObject("Lamp", lamps.Transform);
                // The arm (along +x) points out over the crossing at the corner.
                var yaw = MathF.Atan2(dz, dx) * -180f / MathF.PI;
                o.Transform.SetPositionAndRotation(
                    centre + new Vector3(dx * corner, 0.2f, dz * corner),
                    Vectors.Euler(0f, yaw, 0f)
                );
                o.With<MeshRenderer>(r =>
                {
                    r.Mesh = lamp;
                    r.Materials = [m.Metal, m.Glow];
                    r.IsStatic = true;
                });
            }
        }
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
