using System.Numerics;

namespace Rampline.Engine.Graphics;

public sealed partial class Mesh
{
    /// <summary>Smooth normals over shared vertices, weighted by triangle area; split vertices give hard edges.</summary>
    public void RecalculateNormals()
    {
        var result = new Vector3[vertices.Length];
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
