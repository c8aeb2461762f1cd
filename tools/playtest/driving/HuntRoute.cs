using System.Numerics;
using Rampline.Engine.Navigation;

namespace Rampline.Playtest.Driving;

/// <summary>
/// The hunter's way round the blocks, as a player reads it off the town: the shortest walk over the scene's drivable
/// surface from the car to each quarry, and the farthest point along it that can be driven at in a straight line
/// with room for the car's width.
/// </summary>
internal sealed class HuntRoute
{
    /// <summary>Metres either side of a straight line that must be drivable for the car to take it.</summary>
    private const float HalfWidth = 2.6f;

    /// <summary>Metres between the points a straight line is tried at.</summary>
    private const float Sample = 1.5f;

    private readonly PriorityQueue<int, float> open = new();
    private float[] cost = [];
    private int[] from = [];
    private NavSurface? surface;
    private int start = -1;

    /// <summary>Measures every way from <paramref name="car"/>; false when the car stands off the surface.</summary>
    public bool Plan(Vector3 car)
    {
        surface = NavigationSystem.Current.Surface;
        var n = surface.PolygonCount;
        if (n == 0 || !surface.TryNearest(car, 6f, out start, out _))
            return false;
        if (cost.Length != n)
        {
            cost = new float[n];
            from = new int[n];
        }
        Array.Fill(cost, float.MaxValue);
        Array.Fill(from, -1);
        cost[start] = 0f;
        open.Clear();
        open.Enqueue(start, 0f);
        while (open.TryDequeue(out var p, out var c))
        {
            if (c > cost[p])
                continue;
            for (var k = 0; k < 3; k++)
            {
                var q = surface.Neighbour(p, k);
                if (q < 0)
                    continue;
                var next = c + Vector3.Distance(surface.Centre(p), surface.Centre(q));
                if (next >= cost[q])
                    continue;
                cost[q] = next;
                from[q] = p;
                open.Enqueue(q, next);
            }
        }
        return true;
    }

    /// <summary>Metres to drive to <paramref name="point"/> by the last plan; infinite when it cannot be reached.</summary>
    public float Distance(Vector3 point) =>
        surface is not null && surface.TryNearest(point, 6f, out var p, out _) ? cost[p] : float.MaxValue;

    /// <summary>
    /// The point to drive at on the way from <paramref name="car"/> to <paramref name="goal"/>: the goal itself when
    /// a straight line reaches it, else the farthest polygon centre of the way that one does.
    /// </summary>
    public Vector3 Aim(Vector3 car, Vector3 goal)
    {
        if (surface is null || Clear(car, goal) || !surface.TryNearest(goal, 6f, out var p, out _))
            return goal;
        if (cost[p] == float.MaxValue)
            return goal;
        var aim = goal;
        for (; p >= 0 && p != start; p = from[p])
        {
            aim = surface.Centre(p);
            if (Clear(car, aim))
                return aim;
        }
        return aim;
    }

    /// <summary>Whether the straight line, as wide as a car, stays on the drivable surface.</summary>
    private bool Clear(Vector3 a, Vector3 b)
    {
        var d = b - a;
        d.Y = 0f;
        var length = d.Length();
        if (length < 1e-3f)
            return true;
        var side = new Vector3(-d.Z, 0f, d.X) / length * HalfWidth;
        for (var s = 0f; s <= length; s += Sample)
        {
            var at = a + d * (s / length);
            if (!On(at) || !On(at + side) || !On(at - side))
                return false;
        }
        return true;
    }

    private bool On(Vector3 point) => surface!.TryFind(point, out _, out _);
}
