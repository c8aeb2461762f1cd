using System.Numerics;

namespace Rampline.Engine.Graphics;

/// <summary>Normal and bound sums shared by meshes and the mesh builder.</summary>
internal static class SurfaceMath
{
    /// <summary>Adds each triangle's area-weighted normal to its three corners (clockwise from the front), skipping triangles that touch vertices below <paramref name="minVertex"/>.</summary>
    public static void AccumulateNormals(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<int> triangles,
        Span<Vector3> into,
        int minVertex = 0
    )
    {
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            int a = triangles[t],
                b = triangles[t + 1],
                c = triangles[t + 2];
            if (a < minVertex || b < minVertex || c < minVertex)
                continue;
            var n = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            into[a] += n;
            into[b] += n;
            into[c] += n;
        }
    }

    /// <summary>Normalises a range in place; a zero sum (a degenerate corner) becomes straight up.</summary>
    public static void Normalize(Span<Vector3> normals, int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            var len = normals[i].Length();
            normals[i] = len > 1e-12f ? normals[i] / len : Vector3.UnitY;
        }
    }

    public static Bounds BoundsOf(ReadOnlySpan<Vector3> positions, int start, int end)
    {
        if (end <= start)
            return default;
        var min = positions[start];
        var max = min;
        for (var i = start + 1; i < end; i++)
        {
            min = Vector3.Min(min, positions[i]);
            max = Vector3.Max(max, positions[i]);
        }
        return Bounds.MinMax(min, max);
    }
}
