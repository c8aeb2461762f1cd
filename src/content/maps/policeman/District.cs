using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Maps.Pursuit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.Policeman;

/// <summary>
/// The police hunt's district: three by three city blocks round an open square, walled round. The grid of eight
/// slots rings the square, slot 7 (the player's) just south of its middle, and every car faces the middle.
/// </summary>
public static class District
{
    public const int Blocks = 3;

    /// <summary>Metres from the square's middle to the grid's slots.</summary>
    public const float SlotRadius = 24f;

    /// <summary>
    /// Metres from the middle to the player's slot: near it, so that the chase view, far back in the modes, stands
    /// in the street behind rather than inside the block beyond it.
    /// </summary>
    public const float PlayerRadius = 5f;

    public static DistrictMap Build(Transform parent)
    {
        var grid = new StreetGrid(Blocks, Themes.Canyon, [(1, 1)], seed: 10);
        grid.Build(parent);
        var middle = grid.BlockCentre(1, 1);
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
}

/// <summary>What the district hands to its scene: the town, the grid of eight slots and the middle the cars face.</summary>
public sealed record DistrictMap(StreetGrid Grid, IReadOnlyList<TrackPose> Slots, Vector3 Middle);
