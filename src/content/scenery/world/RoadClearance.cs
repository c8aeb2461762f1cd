using System.Numerics;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.World;

/// <summary>
/// Where a track's road lies on the ground, as points along its centre line in a grid of cells, to keep
/// scenery off it: a tree set out beside one stretch must not stand on another (the inside of a hairpin, a
/// road that comes back close).
/// </summary>
public sealed class RoadClearance
{
    private const float Cell = 24f;
    private readonly Dictionary<(int, int), List<Vector3>> cells = [];

    private RoadClearance(Racetrack track)
    {
        var world = track.Transform.WorldMatrix;
        var segments = track.Segments;
        // A point every two metres is close enough for a road 30 m across.
        var step = Math.Max(1, (int)(2f / track.SegmentLength));
        for (var k = 0; k < segments.Count; k += step)
        {
            var p = Vector3.Transform(segments[k].Position, world);
            var key = Key(p);
            if (!cells.TryGetValue(key, out var list))
                cells[key] = list = [];
            list.Add(p);
        }
    }

    private static readonly Dictionary<Racetrack, RoadClearance> Built = [];

    /// <summary>The clearance map of a track, made on first use after it is built.</summary>
    public static RoadClearance For(Racetrack track)
    {
        if (!Built.TryGetValue(track, out var map) || map.stale)
        {
            Built.Remove(track);
            foreach (var gone in Built.Keys.Where(t => t.IsDestroyed).ToList())
                Built.Remove(gone);
            Built[track] = map = new RoadClearance(track);
        }
        return map;
    }

    private bool stale;

    /// <summary>Forgets a track's map, after its curves change.</summary>
    public static void Forget(Racetrack track)
    {
        if (Built.TryGetValue(track, out var map))
            map.stale = true;
    }

    /// <summary>
    /// Whether a point on the ground is at least <paramref name="distance"/> across from the centre line, leaving
    /// out road more than <paramref name="overhead"/> above it (a ramp or bridge it may stand under).
    /// </summary>
    public bool IsClear(Vector3 point, float distance, float overhead = 10f)
    {
        var reach = (int)MathF.Ceiling(distance / Cell);
        var (cx, cz) = Key(point);
        var d2 = distance * distance;
        for (var x = cx - reach; x <= cx + reach; x++)
        for (var z = cz - reach; z <= cz + reach; z++)
        {
            if (!cells.TryGetValue((x, z), out var list))
                continue;
            foreach (var p in list)
            {
                if (p.Y - point.Y > overhead)
                    continue;
                float dx = p.X - point.X,
                    dz = p.Z - point.Z;
                if (dx * dx + dz * dz < d2)
                    return false;
            }
        }
        return true;
    }

    private static (int, int) Key(Vector3 p) => ((int)MathF.Floor(p.X / Cell), (int)MathF.Floor(p.Z / Cell));
}
