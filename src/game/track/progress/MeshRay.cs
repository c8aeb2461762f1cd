/*
 * Finds how far along a ray a mesh is first struck. Nearest tries the bounding box first, so that
 * a ray missing it skips the walk over every sub-mesh's triangles, and then keeps the smallest
 * distance. Nothing is stored between calls.
 */
using System.Numerics;
using Rampline.Engine.Graphics;

namespace Rampline.Game.Track.Progress;

/// <summary>A ray against a mesh's triangles in the mesh's own space.</summary>
internal static class MeshRay
{
    /// <summary>Distance along a unit direction to the nearest triangle met from either side, or none.</summary>
    public static float? Nearest(Mesh mesh, Vector3 origin, Vector3 direction)
    {
        var bounds = mesh.Bounds;
        if (!HitsBox(bounds.Min, bounds.Max, origin, direction))
            return null;
        var v = mesh.Vertices;
        float? best = null;
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var t = mesh.GetTriangles(s);
            for (var i = 0; i + 2 < t.Length; i += 3)
                if (
                    Triangle(v[t[i]], v[t[i + 1]], v[t[i + 2]], origin, direction) is { } d
                    && (best is null || d < best)
                )
                    best = d;
        }
        return best;
    }

    /// <summary>The slab test, with a little slack for flat boxes.</summary>
    private static bool HitsBox(Vector3 min, Vector3 max, Vector3 o, Vector3 d)
    {
        // With near starting at 0, a box wholly behind the origin ends with a negative far and is
        // rejected.
        float near = 0f,
            far = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            float lo = min[axis] - 1e-3f,
                hi = max[axis] + 1e-3f,
                oa = o[axis],
                da = d[axis];
            // Dividing by a near-zero component could give infinities or NaN; a ray parallel to
            // the slab need only start within it.
            if (MathF.Abs(da) < 1e-12f)
            {
                if (oa < lo || oa > hi)
                    return false;
                continue;
            }
            float t0 = (lo - oa) / da,
                t1 = (hi - oa) / da;
            if (t0 > t1)
                (t0, t1) = (t1, t0);
            near = MathF.Max(near, t0);
            far = MathF.Min(far, t1);
            // Crossing x from 2 to 4 and y from 5 to 7 gives near 5, far 4: a miss.
            if (near > far)
                return false;
        }
        return true;
    }

    /// <summary>Möller and Trumbore's test, both faces.</summary>
    private static float? Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 o, Vector3 d)
    {
        Vector3 e1 = b - a,
            e2 = c - a;
        var p = Vector3.Cross(d, e2);
        var det = Vector3.Dot(e1, p);
        // Near zero, the ray is parallel to the triangle or the triangle has almost no area; the
        // sign, which tells the faces apart, is ignored.
        if (MathF.Abs(det) < 1e-12f)
            return null;
        var inv = 1f / det;
        var s = o - a;
        var u = Vector3.Dot(s, p) * inv;
        if (u < 0f || u > 1f)
            return null;
        var q = Vector3.Cross(s, e1);
        var w = Vector3.Dot(d, q) * inv;
        // With u 0.7 and w 0.6 the sum 1.3 puts the point beyond edge bc.
        if (w < 0f || u + w > 1f)
            return null;
        var t = Vector3.Dot(e2, q) * inv;
        // Counted in lengths of d, hence metric only for a unit direction; negative means behind
        // the origin.
        return t >= 0f ? t : null;
    }
}
