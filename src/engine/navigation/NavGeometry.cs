using System.Numerics;

namespace Rampline.Engine.Navigation;

/// <summary>Flat geometry on the ground plane (x, z) that the navigator works in.</summary>
internal static class NavGeometry
{
    /// <summary>Positive when <paramref name="p"/> lies left of the line from <paramref name="a"/> to <paramref name="b"/>, seen from above.</summary>
    public static float Side(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Z - a.Z) - (b.Z - a.Z) * (p.X - a.X);

    public static float FlatDistanceSquared(Vector3 a, Vector3 b) =>
        (a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z);

    /// <summary>The point of segment a–b nearest <paramref name="p"/> across the ground plane, heights blended along it.</summary>
    public static Vector3 ClosestOnSegmentFlat(Vector3 a, Vector3 b, Vector3 p)
    {
        var dx = b.X - a.X;
        var dz = b.Z - a.Z;
        var len = dx * dx + dz * dz;
        var t = len < 1e-12f ? 0f : Math.Clamp(((p.X - a.X) * dx + (p.Z - a.Z) * dz) / len, 0f, 1f);
        return a + (b - a) * t;
    }

    /// <summary>Whether two convex outlines on the ground plane overlap (separating axes); points in either order.</summary>
    public static bool ConvexOverlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) =>
        !Separates(a, b) && !Separates(b, a);

    private static bool Separates(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> other)
    {
        for (var i = 0; i < edges.Length; i++)
        {
            var e = edges[(i + 1) % edges.Length] - edges[i];
            var axis = new Vector2(-e.Y, e.X);
            if (axis.LengthSquared() < 1e-12f)
                continue;
            float minA = float.MaxValue,
                maxA = float.MinValue,
                minB = float.MaxValue,
                maxB = float.MinValue;
            foreach (var p in edges)
            {
                var d = Vector2.Dot(p, axis);
                minA = MathF.Min(minA, d);
                maxA = MathF.Max(maxA, d);
            }
            foreach (var p in other)
            {
                var d = Vector2.Dot(p, axis);
                minB = MathF.Min(minB, d);
                maxB = MathF.Max(maxB, d);
            }
            if (maxA < minB || maxB < minA)
                return true;
        }
        return false;
    }
}
