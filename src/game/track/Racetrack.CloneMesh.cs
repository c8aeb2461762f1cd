using Rampline.Engine.Graphics;

namespace Rampline.Game.Track;

public sealed partial class Racetrack
{
    /// <summary>A new mesh with all of the source's data, named with " clone", so a template's meshes are never changed.</summary>
    public static Mesh CloneMesh(Mesh src)
    {
        var mesh = new Mesh(src.Name + " clone") { IsDynamic = src.IsDynamic };
        mesh.Vertices = (System.Numerics.Vector3[])src.Vertices.Clone();
        mesh.Normals = (System.Numerics.Vector3[])src.Normals.Clone();
        mesh.Tangents = (System.Numerics.Vector4[])src.Tangents.Clone();
        mesh.Uv = (System.Numerics.Vector2[])src.Uv.Clone();
        mesh.Uv2 = (System.Numerics.Vector2[])src.Uv2.Clone();
        mesh.Colors = (Engine.Maths.Color[])src.Colors.Clone();
        mesh.SetSubMeshCount(src.SubMeshCount);
        for (var s = 0; s < src.SubMeshCount; s++)
            mesh.SetTriangles((int[])src.GetTriangles(s).Clone(), s);
        mesh.Bounds = src.Bounds;
        return mesh;
    }
}
