using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

public sealed partial class MeshBuilder
{
    private int[] remap = [];

    /// <summary>
    /// Adds a copy of a mesh moved by <paramref name="transform"/> (then by <see cref="Placement"/>); its sub-mesh i
    /// lands in sub-mesh <paramref name="subMeshOffset"/> + i. Vertex colours are kept, tinted by the builder's colour.
    /// </summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 transform, int subMeshOffset = 0)
    {
        var keep = subMesh;
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            SubMesh = subMeshOffset + s;
            AddSubMesh(mesh, s, transform, Color);
        }
        subMesh = keep;
        return this;
    }

    /// <summary>Adds the triangles of one sub-mesh of a mesh, moved and tinted, into the current sub-mesh.</summary>
    public MeshBuilder AddSubMesh(Mesh mesh, int sourceSubMesh, Matrix4x4 transform, Color tint)
    {
        var saved = (placement, placed, normalPlacement);
        Placement = transform * placement;
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var uv = mesh.Uv;
        var c = mesh.Colors;
        var keep = Color;
        if (remap.Length < v.Length)
            remap = new int[v.Length];
        Array.Fill(remap, -1, 0, v.Length);
        var list = triangles[subMesh];
        foreach (var index in mesh.GetTriangles(sourceSubMesh))
        {
            var to = remap[index];
            if (to < 0)
            {
                Color = c.Length > 0 ? c[index] * tint : tint;
                to = remap[index] = Vertex(
                    v[index],
                    n.Length > 0 ? n[index] : Vector3.UnitY,
                    uv.Length > 0 ? uv[index] : default
                );
            }
            list.Add(to);
        }
        Color = keep;
        (placement, placed, normalPlacement) = saved;
        return this;
    }
}
