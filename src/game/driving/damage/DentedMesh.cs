using System.Numerics;
using Rampline.Engine.Graphics;

namespace Rampline.Game.Driving.Damage;

/// <summary>Writes moved vertices back into a mesh with its normals and bounds made again.</summary>
public static class DentedMesh
{
    public static void Write(Mesh mesh, Vector3[] vertices)
    {
        mesh.Vertices = vertices;
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
    }
}
