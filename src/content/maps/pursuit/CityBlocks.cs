using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Game.Track.Authoring;
using Rampline.Game.Track.Curves;

namespace Rampline.Content.Maps.Pursuit;

/// <summary>
/// The pursuit's town: four by four city blocks with a square, walled round, and a patrol loop round its outer
/// streets for the route the police and a driver can follow. The player starts on the west street; the police come
/// from all round it; health pickups lie at the crossings.
/// </summary>
public static class CityBlocks
{
    public const int Blocks = 4;

    /// <summary>Radius of the patrol loop's corners, metres.</summary>
    public const float CornerRadius = 8f;

    public static PursuitMap Build(Transform parent)
    {
        var grid = new StreetGrid(Blocks, Themes.Coast, [(2, 1)], seed: 8);
        grid.Build(parent);
        var west = grid.StreetLine(0);
        var east = grid.StreetLine(Blocks);
        var loop = Loop(parent, west, east);
        var start = new TrackPose(new Vector3(west, 0.3f, -40f), Quaternion.Identity);
        var start2 = start with { Position = start.Position + new Vector3(4f, 0f, 0f) };
        // Six cars from round the town: the far corners, the middles of the far streets and the square.
        var middle = grid.StreetLine(2);
        var corners = new[]
        {
            new Vector3(east, 0.3f, east),
            new Vector3(east, 0.3f, west),
            new Vector3(west + 48f, 0.3f, east),
            new Vector3(east, 0.3f, middle),
            new Vector3(middle, 0.3f, east),
            new Vector3(middle, 0.3f, west),
        };
        var crossings = new List<Vector3>();
        for (var i = 0; i <= Blocks; i++)
        for (var j = 0; j <= Blocks; j++)
            if ((i + j) % 2 == 1)
                crossings.Add(new Vector3(grid.StreetLine(i), 0f, grid.StreetLine(j)));
        return new PursuitMap(grid, loop, start, start2, corners, crossings, new Vector3(grid.StreetLine(2), 0f, west));
    }

    /// <summary>The patrol loop, anticlockwise seen from above, round the outer streets.</summary>
    private static Racetrack Loop(Transform parent, float west, float east)
    {
        var holder = new SceneObject("PatrolLoop", parent);
        holder.Transform.Position = new Vector3(west, 0f, west + CornerRadius);
        var side = east - west - 2f * CornerRadius;
        var corner = MathF.PI * CornerRadius / 2f;
        var layout = TrackLayout.Begin(
            "Patrol",
            holder.Transform,
            t => t.MeshOverrun = RacetrackMeshOverrunOption.Loop
        );
        for (var k = 0; k < 4; k++)
            layout.Arc(side).Arc(corner, turn: 90f);
        return layout.Track;
    }
}

/// <summary>What the pursuit's town hands to its scene.</summary>
public sealed record PursuitMap(
    StreetGrid Grid,
    Racetrack Loop,
    TrackPose Start,
    TrackPose Start2,
    IReadOnlyList<Vector3> PoliceSpawns,
    IReadOnlyList<Vector3> PickupPlaces,
    Vector3 AreaAt
);
