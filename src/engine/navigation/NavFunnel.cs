/*
 * Turns a corridor of triangles into a path that bends only where it must. Pull has Portals fill
 * the two side arrays with the shared edges, narrowed by the radius, then sweeps a wedge from the
 * current apex through them and emits a corner wherever one side crosses the other. The arrays are
 * kept and overwritten by each call, so one instance serves one call at a time.
 */
using System.Numerics;

namespace Rampline.Engine.Navigation;

/// <summary>
/// String pulling: the shortest line through a corridor of polygons, kept <c>radius</c> off the corridor's edges,
/// as a list of corners from the start to the end. Works on the ground plane; corners keep their heights.
/// </summary>
internal sealed class NavFunnel(int capacity)
{
    private Vector3[] lefts = new Vector3[capacity + 2];
    private Vector3[] rights = new Vector3[capacity + 2];

    /// <summary>Fills <paramref name="path"/> with corners after <paramref name="start"/>, the end last; returns how many.</summary>
    public int Pull(
        NavSurface surface,
        ReadOnlySpan<int> corridor,
        Vector3 start,
        Vector3 end,
        float radius,
        Span<Vector3> path
    )
    {
        if (path.Length == 0)
            return 0;
        var portals = Portals(surface, corridor, start, end, radius);
        var count = 0;
        var apex = start;
        var left = start;
        var right = start;
        int apexIndex = 0,
            leftIndex = 0,
            rightIndex = 0;
        for (var i = 1; i < portals && count < path.Length; i++)
        {
            var l = lefts[i];
            var r = rights[i];
            // Only a point on or inside the current right side can narrow the wedge; one further
            // out leaves the tighter side in place.
            if (NavGeometry.Side(apex, right, r) >= 0f)
            {
                // While the right side sits on the apex the wedge has no width, so the point is
                // taken without a crossing test.
                if (Same(apex, right) || NavGeometry.Side(apex, left, r) < 0f)
                    (right, rightIndex) = (r, i);
                else
                {
                    // The right side has met or crossed the left, so the path bends at the left
                    // point. Both sides collapse onto it, and the scan resumes one portal after
                    // the one it came from, because continue still runs i++.
                    path[count++] = apex = left;
                    apexIndex = leftIndex;
                    (right, rightIndex) = (apex, apexIndex);
                    i = apexIndex;
                    continue;
                }
            }
            if (NavGeometry.Side(apex, left, l) <= 0f)
            {
                if (Same(apex, left) || NavGeometry.Side(apex, right, l) > 0f)
                    (left, leftIndex) = (l, i);
                else
                {
                    path[count++] = apex = right;
                    apexIndex = rightIndex;
                    (left, leftIndex) = (apex, apexIndex);
                    i = apexIndex;
                    continue;
                }
            }
        }
        // The last portal has both sides at the end, so the sweep may have emitted it already. A
        // path that is already full leaves the end out.
        if (count < path.Length && (count == 0 || !Same(path[count - 1], end)))
            path[count++] = end;
        return count;
    }

    /// <summary>The portals between the corridor's polygons, the start and the end each a portal of no width.</summary>
    private int Portals(NavSurface surface, ReadOnlySpan<int> corridor, Vector3 start, Vector3 end, float radius)
    {
        if (lefts.Length < corridor.Length + 2)
        {
            lefts = new Vector3[corridor.Length + 2];
            rights = new Vector3[corridor.Length + 2];
        }
        var n = 0;
        lefts[n] = rights[n] = start;
        n++;
        for (var i = 0; i + 1 < corridor.Length; i++)
        {
            var a = corridor[i];
            var b = corridor[i + 1];
            var k = EdgeTowards(surface, a, b);
            // Polygons that share no edge cut the corridor short here, and the end portal follows
            // directly.
            if (k < 0)
                break;
            var u = surface.Corner(a, k);
            var v = surface.Corner(a, (k + 1) % 3);
            var from = surface.centres[a];
            var to = surface.centres[b];
            var (l, r) = NavGeometry.Side(from, to, u) > 0f ? (u, v) : (v, u);
            var across = r - l;
            var width = MathF.Sqrt(across.X * across.X + across.Z * across.Z);
            // A gap no wider than twice the radius becomes its midpoint, so the sides cannot swap
            // over. Otherwise each moves in by the radius: width 4 and radius 0.5 give a step of
            // an eighth of the edge, leaving 3.
            if (width <= radius * 2f)
                l = r = (l + r) * 0.5f;
            else
            {
                var step = across * (radius / width);
                l += step;
                r -= step;
            }
            lefts[n] = l;
            rights[n] = r;
            n++;
        }
        lefts[n] = rights[n] = end;
        return n + 1;
    }

    private static int EdgeTowards(NavSurface surface, int from, int to)
    {
        for (var k = 0; k < 3; k++)
            if (surface.neighbours[from * 3 + k] == to)
                return k;
        return -1;
    }

    /// <summary>
    /// Within a thousandth of a unit across the ground, whatever the heights.
    /// </summary>
    private static bool Same(Vector3 a, Vector3 b) => NavGeometry.FlatDistanceSquared(a, b) < 1e-6f;
}
