using System.Numerics;

namespace Rampline.Engine.Navigation;

/// <summary>
/// Bakes a <see cref="NavSurface"/> from triangles in world space: the upward-facing ones within the slope limit
/// are kept, those an obstacle stands on are cut out, and the rest are welded at shared corners and linked
/// across shared edges. Triangles face the side from which their corners run clockwise.
/// </summary>
public static partial class NavBaker
{
    /// <summary>A triangle mesh in its object's space, and that object's world matrix.</summary>
    public readonly record struct Source(Vector3[] Vertices, int[] Triangles, Matrix4x4 World);

    public static NavSurface Bake(
        IEnumerable<Source> meshes,
        IReadOnlyList<NavObstacle> obstacles,
        NavBakeSettings settings
    )
    {
        var minUp = MathF.Cos(settings.SlopeLimit * MathF.PI / 180f);
        var weld = new Dictionary<(long, long, long), int>();
        var vertices = new List<Vector3>();
        var corners = new List<int>();
        var scale = 1f / MathF.Max(settings.WeldDistance, 1e-5f);
        Span<Vector2> flat = stackalloc Vector2[3];
        foreach (var mesh in meshes)
        {
            var tris = mesh.Triangles;
            for (var t = 0; t + 2 < tris.Length; t += 3)
            {
                var a = Vector3.Transform(mesh.Vertices[tris[t]], mesh.World);
                var b = Vector3.Transform(mesh.Vertices[tris[t + 1]], mesh.World);
                var c = Vector3.Transform(mesh.Vertices[tris[t + 2]], mesh.World);
                var n = Vector3.Cross(b - a, c - a);
                var length = n.Length();
                if (length < 1e-6f || n.Y / length < minUp)
                    continue;
                if (Blocked(a, b, c, obstacles, settings, flat))
                    continue;
                var ia = Weld(a);
                var ib = Weld(b);
                var ic = Weld(c);
                if (ia == ib || ib == ic || ic == ia)
                    continue;
                corners.Add(ia);
                corners.Add(ib);
                corners.Add(ic);
            }
        }
        var list = corners.ToArray();
        return new NavSurface([.. vertices], list, Link(list));

        int Weld(Vector3 p)
        {
            var key = ((long)MathF.Round(p.X * scale), (long)MathF.Round(p.Y * scale), (long)MathF.Round(p.Z * scale));
            if (!weld.TryGetValue(key, out var i))
            {
                weld[key] = i = vertices.Count;
                vertices.Add(p);
            }
            return i;
        }
    }

    /// <summary>Whether an obstacle stands on the triangle: their outlines overlap and it rises into the headroom.</summary>
    private static bool Blocked(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        IReadOnlyList<NavObstacle> obstacles,
        NavBakeSettings settings,
        Span<Vector2> flat
    )
    {
        if (obstacles.Count == 0)
            return false;
        var low = MathF.Min(a.Y, MathF.Min(b.Y, c.Y));
        var high = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        flat[0] = new Vector2(a.X, a.Z);
        flat[1] = new Vector2(b.X, b.Z);
        flat[2] = new Vector2(c.X, c.Z);
        foreach (var o in obstacles)
        {
            if (o.Top <= low + settings.StepHeight || o.Bottom >= high + settings.AgentHeight)
                continue;
            if (NavGeometry.ConvexOverlap(flat, o.Outline))
                return true;
        }
        return false;
    }

    /// <summary>For each polygon edge, the polygon sharing it the other way round (two to an edge at most).</summary>
    private static int[] Link(int[] corners)
    {
        var neighbours = new int[corners.Length];
        Array.Fill(neighbours, -1);
        var open = new Dictionary<(int, int), int>(corners.Length);
        for (var e = 0; e < corners.Length; e++)
        {
            var p = e / 3;
            var from = corners[e];
            var to = corners[p * 3 + (e % 3 + 1) % 3];
            var key = (Math.Min(from, to), Math.Max(from, to));
            if (open.Remove(key, out var other))
            {
                neighbours[e] = other / 3;
                neighbours[other] = p;
            }
            else
                open[key] = e;
        }
        return neighbours;
    }
}
