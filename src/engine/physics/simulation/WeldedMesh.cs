using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Rampline.Engine.Physics.Colliders;

namespace Rampline.Engine.Physics.Simulation;

/// <summary>
/// Every mesh collider's triangles welded into one mesh in world space, so that neighbouring triangles of
/// different colliders know each other and bodies slide over their seams without snagging.
/// </summary>
internal sealed class WeldedMesh
{
    // Vertices closer than this are made one, in metres.
    private const float WeldGrid = 0.001f;

    private readonly MeshCollider[] colliders;
    private readonly int[] ownerOf;
    private readonly int[] localIndexOf;

    private WeldedMesh(MeshCollider[] colliders, int[] ownerOf, int[] localIndexOf, TriangleMesh? mesh)
    {
        this.colliders = colliders;
        this.ownerOf = ownerOf;
        this.localIndexOf = localIndexOf;
        Mesh = mesh;
    }

    public TriangleMesh? Mesh { get; }

    public int TriangleCount => ownerOf.Length;

    public MeshCollider ColliderOf(int triangle) => colliders[ownerOf[triangle]];

    /// <summary>The triangle's index in its own collider's triangle list.</summary>
    public int LocalIndexOf(int triangle) => localIndexOf[triangle];

    public static WeldedMesh Build(IReadOnlyList<MeshCollider> sources)
    {
        var vertices = new List<JVector>();
        var indices = new List<int>();
        var owners = new List<int>();
        var locals = new List<int>();
        var lookup = new Dictionary<(long, long, long), int>();
        for (var c = 0; c < sources.Count; c++)
        {
            var source = sources[c];
            var world = source.Transform.WorldMatrix;
            var tris = source.Triangles;
            var verts = source.Vertices;
            for (var t = 0; t + 2 < tris.Length; t += 3)
            {
                var a = Snap(Vector3.Transform(verts[tris[t]], world));
                var b = Snap(Vector3.Transform(verts[tris[t + 1]], world));
                var d = Snap(Vector3.Transform(verts[tris[t + 2]], world));
                if (Vector3.Cross(b - a, d - a).LengthSquared() < 1e-10f)
                    continue;
                indices.Add(Index(a, vertices, lookup));
                indices.Add(Index(b, vertices, lookup));
                indices.Add(Index(d, vertices, lookup));
                owners.Add(c);
                locals.Add(t / 3);
            }
        }
        var mesh =
            indices.Count == 0
                ? null
                : new TriangleMesh(
                    System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices),
                    System.Runtime.InteropServices.CollectionsMarshal.AsSpan(indices),
                    ignoreDegenerated: false
                );
        return new WeldedMesh([.. sources], [.. owners], [.. locals], mesh);
    }

    /// <summary>One shape per triangle, for the static body that carries the mesh.</summary>
    public IEnumerable<RigidBodyShape> Shapes()
    {
        if (Mesh is null)
            yield break;
        for (var i = 0; i < ownerOf.Length; i++)
            yield return new MeshTriangle(Mesh, i, this);
    }

    private static Vector3 Snap(Vector3 v) =>
        new(
            MathF.Round(v.X / WeldGrid) * WeldGrid,
            MathF.Round(v.Y / WeldGrid) * WeldGrid,
            MathF.Round(v.Z / WeldGrid) * WeldGrid
        );

    private static int Index(Vector3 v, List<JVector> vertices, Dictionary<(long, long, long), int> lookup)
    {
        var key = (
            (long)MathF.Round(v.X / WeldGrid),
            (long)MathF.Round(v.Y / WeldGrid),
            (long)MathF.Round(v.Z / WeldGrid)
        );
        if (!lookup.TryGetValue(key, out var index))
        {
            index = vertices.Count;
            vertices.Add(v.J());
            lookup.Add(key, index);
        }
        return index;
    }
}
