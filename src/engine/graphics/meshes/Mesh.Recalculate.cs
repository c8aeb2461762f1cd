using System.Numerics;

namespace Rampline.Engine.Graphics;

public sealed partial class Mesh
{
    /// <summary>
    /// Smooth normals over shared vertices, weighted by triangle area; split vertices give hard edges. Written into
    /// the mesh's own normals when they fit, so a mesh reshaped every frame (a dent) makes no garbage.
    /// </summary>
    public void RecalculateNormals()
    {
        var result = normals.Length == vertices.Length && normals.Length > 0 ? normals : new Vector3[vertices.Length];
        Array.Clear(result);
        foreach (var s in subMeshes)
            SurfaceMath.AccumulateNormals(vertices, s, result);
        SurfaceMath.Normalize(result, 0, result.Length);
        normals = result;
        Touch();
    }

    public void RecalculateBounds()
    {
        Bounds = SurfaceMath.BoundsOf(vertices, 0, vertices.Length);
        Touch();
    }
}
