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
    // Metres: vertices closer than half this are made one.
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
        var welder = new Welder(vertices);
        for (var c = 0; c < sources.Count; c++)
        {
            var source = sources[c];
            var world = source.Transform.WorldMatrix;
            var tris = source.Triangles;
            var verts = source.Vertices;
            for (var t = 0; t + 2 < tris.Length; t += 3)
            {
                var a = welder.Index(Vector3.Transform(verts[tris[t]], world));
                var b = welder.Index(Vector3.Transform(verts[tris[t + 1]], world));
                var d = welder.Index(Vector3.Transform(verts[tris[t + 2]], world));
                if (a == b || b == d || a == d)
                    continue;
                var (pa, pb, pd) = (vertices[a].V(), vertices[b].V(), vertices[d].V());
                if (Vector3.Cross(pb - pa, pd - pa).LengthSquared() < 1e-10f)
                    continue;
                indices.Add(a);
                indices.Add(b);
                indices.Add(d);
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

    /// <summary>
    /// Makes vertices within half a weld cell of one another one vertex, whichever side of a cell border they fall:
    /// two chunks' corners computed apart can differ in the last bits and straddle a border.
    /// </summary>
    private sealed class Welder(List<JVector> vertices)
    {
        // The first vertex of each cell; further ones in the same cell are chained through next.
        private readonly Dictionary<(long, long, long), int> cells = [];
        private readonly List<int> next = [];

        public int Index(Vector3 v)
        {
            var g = v / WeldGrid;
            var cell = ((long)MathF.Floor(g.X), (long)MathF.Floor(g.Y), (long)MathF.Floor(g.Z));
            // A match within half a cell lies in this cell or in the neighbour on the nearer side of each axis.
            var step = (Side(g.X), Side(g.Y), Side(g.Z));
            for (var k = 0; k < 8; k++)
            {
                var other = (
                    cell.Item1 + ((k & 1) != 0 ? step.Item1 : 0),
                    cell.Item2 + ((k & 2) != 0 ? step.Item2 : 0),
                    cell.Item3 + ((k & 4) != 0 ? step.Item3 : 0)
                );
                if (!cells.TryGetValue(other, out var found))
                    continue;
                for (; found >= 0; found = next[found])
                    if (Vector3.DistanceSquared(vertices[found].V(), v) <= WeldGrid * WeldGrid * 0.25f)
                        return found;
            }
            var index = vertices.Count;
            vertices.Add(v.J());
            next.Add(cells.TryGetValue(cell, out var head) ? head : -1);
            cells[cell] = index;
            return index;
        }

        private static long Side(float g) => g - MathF.Floor(g) < 0.5f ? -1 : 1;
    }
}
