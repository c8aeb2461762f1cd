/*
 * Sums each triangle's u and v directions into its three vertices across all sub-meshes, then a
 * second pass turns the sums into one tangent per vertex. Normals and texture coordinates are read
 * by vertex index, so both must be present and up to date before the call.
 */
using System.Numerics;
using Rampline.Engine.Graphics;

namespace Rampline.Game.Track.Warping;

/// <summary>Tangents from positions, normals and texture coordinates, for a mesh that has been bent.</summary>
internal static class MeshTangents
{
    /// <summary>Per-vertex tangents along increasing u, with the bitangent's sign in w; unit x where u is degenerate.</summary>
    public static Vector4[] Compute(Mesh mesh)
    {
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var uv = mesh.Uv;
        var tan = new Vector3[v.Length];
        var bit = new Vector3[v.Length];
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var t = mesh.GetTriangles(s);
            for (var i = 0; i + 2 < t.Length; i += 3)
            {
                int a = t[i],
                    b = t[i + 1],
                    c = t[i + 2];
                Vector3 e1 = v[b] - v[a],
                    e2 = v[c] - v[a];
                Vector2 d1 = uv[b] - uv[a],
                    d2 = uv[c] - uv[a];
                var det = d1.X * d2.Y - d2.X * d1.Y;
                // No texture area means no u direction; dividing would spread infinities or NaN to
                // every vertex sharing the triangle.
                if (MathF.Abs(det) < 1e-12f)
                    continue;
                var r = 1f / det;
                // With d1 = (1, 0) and d2 = (0, 1), det is 1, so sdir is e1 and tdir is e2.
                var sdir = (e1 * d2.Y - e2 * d1.Y) * r;
                var tdir = (e2 * d1.X - e1 * d2.X) * r;
                tan[a] += sdir;
                tan[b] += sdir;
                tan[c] += sdir;
                bit[a] += tdir;
                bit[b] += tdir;
                bit[c] += tdir;
            }
        }
        var result = new Vector4[v.Length];
        for (var i = 0; i < v.Length; i++)
        {
            // Removes the part along the normal, which is exact only for unit normals.
            var o = tan[i] - n[i] * Vector3.Dot(n[i], tan[i]);
            o = o.LengthSquared() > 1e-12f ? Vector3.Normalize(o) : Vector3.UnitX;
            // Mirrored texture coordinates give -1; a zero dot product gives 1.
            var w = Vector3.Dot(Vector3.Cross(n[i], o), bit[i]) < 0f ? -1f : 1f;
            result[i] = new Vector4(o, w);
        }
        return result;
    }
}
