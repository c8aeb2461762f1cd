using System.Numerics;

namespace Rampline.Engine.Navigation;

/// <summary>
/// A* over a surface's polygons, from centre to centre, with its working arrays kept between searches so that
/// planning makes no garbage. A search that cannot reach the goal, or that runs out of nodes, returns the
/// corridor to the polygon that came nearest it.
/// </summary>
internal sealed class NavPathfinder
{
    /// <summary>Polygons one search may open before it settles for the nearest it found.</summary>
    public const int MaxNodes = 8192;

    private readonly NavSurface surface;
    private readonly float[] cost;
    private readonly int[] parent;
    private readonly int[] seen;
    private readonly int[] closed;
    private readonly NavHeap open;
    private int stamp;

    public NavPathfinder(NavSurface surface)
    {
        this.surface = surface;
        var n = surface.PolygonCount;
        cost = new float[n];
        parent = new int[n];
        seen = new int[n];
        closed = new int[n];
        open = new NavHeap(n * 3 + 4);
    }

    /// <summary>
    /// Fills <paramref name="corridor"/> with the polygons from <paramref name="start"/> towards <paramref name="goal"/>
    /// and returns how many; the last is the goal when it was reached.
    /// </summary>
    public int Find(int start, int goal, Vector3 goalPoint, int[] corridor)
    {
        if (++stamp == int.MaxValue)
        {
            Array.Clear(seen);
            Array.Clear(closed);
            stamp = 1;
        }
        open.Clear();
        seen[start] = stamp;
        cost[start] = 0f;
        parent[start] = -1;
        open.Push(start, Vector3.Distance(surface.centres[start], goalPoint));
        var best = start;
        var bestLeft = float.MaxValue;
        var opened = 0;
        while (open.Count > 0 && opened < MaxNodes)
        {
            var p = open.Pop();
            if (closed[p] == stamp)
                continue;
            closed[p] = stamp;
            opened++;
            var left = Vector3.Distance(surface.centres[p], goalPoint);
            if (left < bestLeft)
                (best, bestLeft) = (p, left);
            if (p == goal)
            {
                best = goal;
                break;
            }
            for (var k = 0; k < 3; k++)
            {
                var q = surface.neighbours[p * 3 + k];
                if (q < 0 || closed[q] == stamp)
                    continue;
                var g = cost[p] + Vector3.Distance(surface.centres[p], surface.centres[q]);
                if (seen[q] == stamp && g >= cost[q])
                    continue;
                seen[q] = stamp;
                cost[q] = g;
                parent[q] = p;
                open.Push(q, g + Vector3.Distance(surface.centres[q], goalPoint));
            }
        }
        var count = 0;
        for (var p = best; p >= 0; p = parent[p])
            count++;
        count = Math.Min(count, corridor.Length);
        var i = count;
        for (var p = best; p >= 0 && i > 0; p = parent[p])
            corridor[--i] = p;
        return count;
    }
}
