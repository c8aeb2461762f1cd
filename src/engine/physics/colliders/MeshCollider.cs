using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Rampline.Engine.Physics.Colliders;

/// <summary>
/// A static triangle mesh (road, walls, terrain). Every mesh collider is welded into one world mesh, so it is
/// never moved by a body; a moved or changed mesh collider re-welds the world mesh before the next step.
/// Rays see only the front faces, whose corners run clockwise seen from the front.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Vertices in the object's own space.</summary>
    public Vector3[] Vertices { get; private set; } = [];

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Triangles { get; private set; } = [];

    /// <summary>Texture coordinates per vertex, when the mesh has them; rays report them at the hit.</summary>
    public Vector2[]? Uvs { get; private set; }

    internal override bool IsMesh => true;

    public void SetMesh(Vector3[] vertices, int[] triangles, Vector2[]? uvs = null)
    {
        if (triangles.Length % 3 != 0)
            throw new ArgumentException("Triangles need three indices each.", nameof(triangles));
        foreach (var i in triangles)
            if ((uint)i >= (uint)vertices.Length)
                throw new ArgumentException($"Triangle index {i} is outside the {vertices.Length} vertices.");
        if (uvs is not null && uvs.Length != vertices.Length)
            throw new ArgumentException("Texture coordinates need one entry per vertex.", nameof(uvs));
        Vertices = vertices;
        Triangles = triangles;
        Uvs = uvs;
        Changed();
    }

    internal override RigidBodyShape? BuildShape(Vector3 scale) => null;
}
