using System.Numerics;
using Rampline.Engine.Graphics;

namespace Rampline.Content.Scenery.Roads;

/// <summary>
/// Road parts as cross-sections swept straight along z in template space: each span between two points of the
/// profile (x across, y up) becomes a strip of quads, flat across and split into rows along, so the warp can
/// bend it. A span faces to its left as the profile runs, so a road surface runs from left to right.
/// </summary>
internal static class Profile
{
    /// <summary>Sweeps the profile from z = 0 to <paramref name="length"/>; spans whose sub-mesh is −1 are left out.</summary>
    public static void Sweep(
        MeshBuilder b,
        Vector2[] points,
        int[] subMeshes,
        float length,
        int rows,
        float uScale = 4f
    )
    {
        var u = 0f;
        for (var i = 0; i + 1 < points.Length; i++)
        {
            Vector2 a = points[i],
                c = points[i + 1];
            var d = c - a;
            var u1 = u + d.Length() / uScale;
            if (subMeshes[i] >= 0 && d.LengthSquared() > 1e-8f)
            {
                b.SubMesh = subMeshes[i];
                var n = Vector3.Normalize(new Vector3(-d.Y, d.X, 0f));
                int prevA = -1,
                    prevC = -1;
                for (var r = 0; r <= rows; r++)
                {
                    var z = length * r / rows;
                    var va = b.Vertex(new Vector3(a, z), n, new Vector2(u, z / uScale));
                    var vc = b.Vertex(new Vector3(c, z), n, new Vector2(u1, z / uScale));
                    if (r > 0)
                        b.Quad(va, vc, prevC, prevA);
                    (prevA, prevC) = (va, vc);
                }
            }
            u = u1;
        }
    }

    /// <summary>
    /// The flat band between two profiles of equal length at one z, facing back along −z at the start or
    /// forward along +z at the end: a portal or a slab's end.
    /// </summary>
    public static void Band(MeshBuilder b, Vector2[] outer, Vector2[] inner, float z, bool facingForward, int subMesh)
    {
        b.SubMesh = subMesh;
        var n = facingForward ? Vector3.UnitZ : -Vector3.UnitZ;
        for (var i = 0; i + 1 < outer.Length; i++)
        {
            var p = new[] { outer[i], outer[i + 1], inner[i + 1], inner[i] };
            var v = new int[4];
            for (var k = 0; k < 4; k++)
                v[k] = b.Vertex(new Vector3(p[k], z), n, p[k] / 4f);
            // Seen from the front the corners must run clockwise; the cross product tells which way they go.
            var e1 = new Vector3(p[1] - p[0], 0f);
            var e2 = new Vector3(p[2] - p[0], 0f);
            var towards = Vector3.Cross(e1, e2).Z;
            if ((towards > 0f) == facingForward)
                b.Quad(v[0], v[1], v[2], v[3]);
            else
                b.Quad(v[0], v[3], v[2], v[1]);
        }
    }

    /// <summary>The same profile mirrored left to right, still running left to right.</summary>
    public static Vector2[] Mirror(Vector2[] points) => [.. points.Reverse().Select(p => new Vector2(-p.X, p.Y))];
}
