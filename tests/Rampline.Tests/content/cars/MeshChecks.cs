/*
 * Asserts that a built mesh is well formed, from its vertex, normal and triangle arrays, and
 * measures the volume a submesh encloses. Sound stops at the first bad normal or sliver, but
 * counts wrongly facing triangles over all submeshes before it fails, so that one message gives
 * the total and the first place. SignedVolume asserts nothing and leaves the judgement to its
 * caller.
 */
using System.Numerics;
using Rampline.Engine.Graphics;

namespace Rampline.Tests.Content.Cars;

/// <summary>Checks on built meshes: no slivers, unit normals, and triangles that face the way their normals do.</summary>
internal static class MeshChecks
{
    public static void Sound(Mesh mesh)
    {
        var v = mesh.Vertices;
        var n = mesh.Normals;
        Assert.Equal(v.Length, n.Length);
        foreach (var normal in n)
            Assert.True(MathF.Abs(normal.Length() - 1f) < 1e-3f, $"{mesh.Name}: a normal of length {normal.Length()}");
        var against = 0;
        var count = 0;
        var where = Vector3.Zero;
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var t = mesh.GetTriangles(s);
            for (var i = 0; i < t.Length; i += 3)
            {
                // The cross product is twice the triangle's area long, so the limit of 2e-7 below
                // is an area of 1e-7.
                var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
                Assert.True(
                    face.Length() > 2e-7f,
                    $"{mesh.Name}: sliver triangle of area {face.Length() / 2f} at {v[t[i]]}"
                );
                // The count goes up only when the dot product is negative, so the position is kept
                // for the first such triangle alone.
                if (Vector3.Dot(face, n[t[i]] + n[t[i + 1]] + n[t[i + 2]]) < 0f && against++ == 0)
                    where = v[t[i]];
                count++;
            }
        }
        Assert.True(
            against == 0,
            $"{mesh.Name}: {against} of {count} triangles face away from their normals, the first at {where}"
        );
    }

    /// <summary>The volume a closed mesh wound outward encloses; negative when it is wound inside out.</summary>
    public static float SignedVolume(Mesh mesh, int subMesh)
    {
        var v = mesh.Vertices;
        var t = mesh.GetTriangles(subMesh);
        var sum = 0f;
        // Each term is six times the signed volume of the tetrahedron from the origin to the
        // triangle; the parts outside the mesh cancel only if it is closed.
        for (var i = 0; i < t.Length; i += 3)
            sum += Vector3.Dot(v[t[i]], Vector3.Cross(v[t[i + 1]], v[t[i + 2]]));
        return sum / 6f;
    }
}
