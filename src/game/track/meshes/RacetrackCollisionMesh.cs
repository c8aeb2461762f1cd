using Rampline.Engine.Graphics;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Meshes;

/// <summary>
/// The collision shape of a template part (a coarse road and its walls). Each chunk gets its own bent copy of the
/// mesh and a mesh collider made from it on the same object; the physics welds all of them into one road.
/// </summary>
public sealed class RacetrackCollisionMesh : Component
{
    /// <summary>The triangles to collide with, in this object's own space; clockwise seen from the side cars touch.</summary>
    public Mesh? Mesh;

    /// <summary>Makes or refreshes the mesh collider on this object from the mesh, every sub-mesh in one.</summary>
    internal void BuildCollider()
    {
        if (Mesh is null)
            return;
        var triangles = new int[Mesh.TriangleCount * 3];
        var at = 0;
        for (var s = 0; s < Mesh.SubMeshCount; s++)
        {
            var part = Mesh.GetTriangles(s);
            part.CopyTo(triangles, at);
            at += part.Length;
        }
        var collider = GetComponent<MeshCollider>() ?? Object.AddComponent<MeshCollider>();
        collider.SetMesh(Mesh.Vertices, triangles);
    }
}
