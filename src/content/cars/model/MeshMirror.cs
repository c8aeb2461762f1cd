using System.Numerics;
using Rampline.Engine.Graphics;

namespace Rampline.Content.Cars.Model;

/// <summary>Mirror copies of meshes, for the right-hand wheel and wing made from the left-hand ones.</summary>
internal static class MeshMirror
{
    /// <summary>A copy mirrored across x = 0, with its triangles turned so that their fronts still face out.</summary>
    public static Mesh MirrorX(Mesh source)
    {
        var mesh = new Mesh(source.Name + " right");
        var v = source.Vertices;
        var n = source.Normals;
        var positions = new Vector3[v.Length];
        var normals = new Vector3[n.Length];
        for (var i = 0; i < v.Length; i++)
            positions[i] = v[i] with { X = -v[i].X };
        for (var i = 0; i < n.Length; i++)
            normals[i] = n[i] with { X = -n[i].X };
        mesh.Vertices = positions;
        mesh.Normals = normals;
        mesh.Uv = source.Uv;
        mesh.Colors = source.Colors;
        mesh.SetSubMeshCount(source.SubMeshCount);
        for (var s = 0; s < source.SubMeshCount; s++)
        {
            var t = (int[])source.GetTriangles(s).Clone();
            for (var i = 0; i < t.Length; i += 3)
                (t[i + 1], t[i + 2]) = (t[i + 2], t[i + 1]);
            mesh.SetTriangles(t, s);
        }
        mesh.RecalculateBounds();
        return mesh;
    }
}
