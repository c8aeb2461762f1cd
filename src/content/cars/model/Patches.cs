using System.Numerics;
using Rampline.Engine.Graphics;

namespace Rampline.Content.Cars.Model;

/// <summary>
/// Thin panels laid on the body a few millimetres proud of it: lamps, stripes, vents and windows that follow the
/// shell's facets, and flat shapes on the front and rear faces.
/// </summary>
internal static class Patches
{
    /// <summary>How far a patch stands off the shell, enough to never fight it for depth.</summary>
    public const float Lift = 0.006f;

    /// <summary>
    /// A patch on one side of the body: rows from z0 to z1, each spanning the heights that <paramref name="span"/>
    /// gives for its z.
    /// </summary>
    public static void Side(
        MeshBuilder b,
        BodyShape s,
        float z0,
        float z1,
        Func<float, (float Lo, float Hi)> span,
        bool left,
        int rows = 4,
        int cols = 2,
        float lift = Lift
    )
    {
        Vector3 At(float z, float y, out Vector3 n) => s.Side(z, y, left, out n);
        Laid(b, z0, z1, span, At, rows, cols, lift);
    }

    /// <summary>A patch over the bonnet, roof or deck: rows from z0 to z1, each spanning the sideways range given.</summary>
    public static void Top(
        MeshBuilder b,
        BodyShape s,
        float z0,
        float z1,
        Func<float, (float X0, float X1)> span,
        int rows = 4,
        int cols = 2,
        float lift = Lift
    ) => Laid(b, z0, z1, span, s.Top, rows, cols, lift);

    private delegate Vector3 Sampler(float z, float across, out Vector3 normal);

    /// <summary>Rows from z0 to z1 across the span at each, sampled on the shell and lifted off it.</summary>
    private static void Laid(
        MeshBuilder b,
        float z0,
        float z1,
        Func<float, (float, float)> span,
        Sampler at,
        int rows,
        int cols,
        float lift
    ) =>
        Grid(
            b,
            rows,
            cols,
            (r, c) =>
            {
                var z = z0 + (z1 - z0) * r;
                var (from, to) = span(z);
                var p = at(z, from + (to - from) * c, out var n);
                return (p + n * lift, n);
            }
        );

    /// <summary>A flat convex shape on the nose (facing +z) or tail face (facing −z), its outline in x and y.</summary>
    public static void Face(MeshBuilder b, float z, bool front, ReadOnlySpan<Vector2> outline, float lift = Lift)
    {
        var zz = z + (front ? lift : -lift);
        Span<Vector3> ring = stackalloc Vector3[outline.Length];
        for (var i = 0; i < outline.Length; i++)
            ring[i] = new Vector3(outline[i], zz);
        Fan(b, ring, front ? Vector3.UnitZ : -Vector3.UnitZ);
    }

    /// <summary>A flat convex shape across the car (facing +x on the right, −x on the left), its outline in z and y.</summary>
    public static void Across(MeshBuilder b, float x, ReadOnlySpan<Vector2> outline)
    {
        Span<Vector3> ring = stackalloc Vector3[outline.Length];
        for (var i = 0; i < outline.Length; i++)
            ring[i] = new Vector3(x, outline[i].Y, outline[i].X);
        Fan(b, ring, x >= 0f ? Vector3.UnitX : -Vector3.UnitX);
    }

    /// <summary>A fan over a flat convex ring of points, wound so that its front faces <paramref name="normal"/>.</summary>
    public static void Fan(MeshBuilder b, ReadOnlySpan<Vector3> ring, Vector3 normal)
    {
        var centre = Vector3.Zero;
        foreach (var p in ring)
            centre += p;
        centre /= ring.Length;
        var turn = Vector3.Zero;
        for (var i = 0; i < ring.Length; i++)
            turn += Vector3.Cross(ring[i] - centre, ring[(i + 1) % ring.Length] - centre);
        var forward = Vector3.Dot(turn, normal) >= 0f;
        var mid = b.Vertex(centre, normal, new(0.5f, 0.5f));
        var first = b.VertexCount;
        foreach (var p in ring)
            b.Vertex(p, normal);
        for (var i = 0; i < ring.Length; i++)
        {
            int a = first + i,
                c = first + (i + 1) % ring.Length;
            if (forward)
                b.Triangle(mid, a, c);
            else
                b.Triangle(mid, c, a);
        }
    }

    /// <summary>A rounded rectangle's outline in a plane, corners of the given radius, anticlockwise.</summary>
    public static Vector2[] RoundedRect(Vector2 centre, Vector2 half, float radius, int cornerSteps = 3)
    {
        radius = MathF.Min(radius, MathF.Min(half.X, half.Y));
        var points = new List<Vector2>(4 * (cornerSteps + 1));
        for (var corner = 0; corner < 4; corner++)
        {
            var sx = corner is 0 or 3 ? 1f : -1f;
            var sy = corner < 2 ? 1f : -1f;
            var c = centre + new Vector2(sx * (half.X - radius), sy * (half.Y - radius));
            var start = corner * MathF.PI / 2f;
            for (var j = 0; j <= cornerSteps; j++)
            {
                var a = start + MathF.PI / 2f * j / cornerSteps;
                var p = c + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
                // A radius as large as a half-side makes neighbouring corners meet: keep such a point once.
                if (points.Count == 0 || Vector2.DistanceSquared(points[^1], p) > 1e-10f)
                    points.Add(p);
            }
        }
        if (points.Count > 1 && Vector2.DistanceSquared(points[^1], points[0]) <= 1e-10f)
            points.RemoveAt(points.Count - 1);
        return [.. points];
    }

    /// <summary>An ellipse's outline, anticlockwise.</summary>
    public static Vector2[] Ellipse(Vector2 centre, Vector2 radii, int steps = 12)
    {
        var points = new Vector2[steps];
        for (var i = 0; i < steps; i++)
        {
            var a = 2f * MathF.PI * i / steps;
            points[i] = centre + new Vector2(radii.X * MathF.Cos(a), radii.Y * MathF.Sin(a));
        }
        return points;
    }

    private static void Grid(MeshBuilder b, int rows, int cols, Func<float, float, (Vector3 P, Vector3 N)> at)
    {
        var first = b.VertexCount;
        var corners = new (Vector3 P, Vector3 N)[(rows + 1) * (cols + 1)];
        for (var r = 0; r <= rows; r++)
        for (var c = 0; c <= cols; c++)
        {
            var v = at((float)r / rows, (float)c / cols);
            corners[r * (cols + 1) + c] = v;
            b.Vertex(v.P, v.N, new((float)c / cols, (float)r / rows));
        }
        for (var r = 0; r < rows; r++)
        for (var c = 0; c < cols; c++)
        {
            int i00 = r * (cols + 1) + c,
                i01 = i00 + 1,
                i10 = i00 + cols + 1,
                i11 = i10 + 1;
            var n = corners[i00].N + corners[i11].N;
            var front = Vector3.Cross(corners[i10].P - corners[i00].P, corners[i11].P - corners[i00].P);
            if (Vector3.Dot(front, n) >= 0f)
                b.Quad(first + i00, first + i10, first + i11, first + i01);
            else
                b.Quad(first + i00, first + i01, first + i11, first + i10);
        }
    }
}
