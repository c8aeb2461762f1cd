using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

/// <summary>
/// Builds meshes by code: vertices and triangles one at a time, ready-made shapes, lofts and merged meshes, all
/// placed by <see cref="Placement"/>, coloured by <see cref="Color"/> and sent to the sub-mesh <see cref="SubMesh"/>.
/// Reuse one builder (after <see cref="Clear"/>) to build many meshes without garbage.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<List<int>> triangles =
    [
        [],
    ];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool placed;
    private int subMesh;

    /// <summary>Where added vertices go: a matrix applied to every position and normal (row vectors).</summary>
    public Matrix4x4 Placement
    {
        get => placement;
        set
        {
            placement = value;
            placed = !value.IsIdentity;
            Matrix4x4.Invert(value, out var inverse);
            normalPlacement = Matrix4x4.Transpose(inverse);
        }
    }

    /// <summary>The colour given to vertices added from now on.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The sub-mesh (material slot) that triangles added from now on belong to.</summary>
    public int SubMesh
    {
        get => subMesh;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            subMesh = value;
            while (triangles.Count <= value)
                triangles.Add([]);
        }
    }

    public int VertexCount => positions.Count;

    /// <summary>Adds a vertex (placed by <see cref="Placement"/>) and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        if (placed)
        {
            position = Vector3.Transform(position, placement);
            normal = Vectors.NormalizedOrZero(Vector3.TransformNormal(normal, normalPlacement));
        }
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(Color);
        return positions.Count - 1;
    }

    /// <summary>A triangle, clockwise seen from its front.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        var list = triangles[subMesh];
        list.Add(a);
        list.Add(b);
        list.Add(c);
        return this;
    }

    /// <summary>A quad of four corners in clockwise order seen from its front.</summary>
    public MeshBuilder Quad(int a, int b, int c, int d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>Sets the placement to a position, rotation and scale; returns the builder for chaining.</summary>
    public MeshBuilder At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Placement =
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position);
        return this;
    }

    public MeshBuilder At(Vector3 position) => At(position, Quaternion.Identity, Vector3.One);

    /// <summary>Recomputes the smooth normals of the vertices from <paramref name="firstVertex"/> on.</summary>
    public MeshBuilder SmoothNormals(int firstVertex = 0)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(normals);
        for (var i = firstVertex; i < span.Length; i++)
            span[i] = Vector3.Zero;
        var pos = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(positions);
        foreach (var list in triangles)
            SurfaceMath.AccumulateNormals(
                pos,
                System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list),
                span,
                firstVertex
            );
        SurfaceMath.Normalize(span, firstVertex, span.Length);
        return this;
    }

    /// <summary>Empties the builder and resets placement, colour and sub-mesh.</summary>
    public MeshBuilder Clear()
    {
        positions.Clear();
        normals.Clear();
        uvs.Clear();
        colors.Clear();
        foreach (var t in triangles)
            t.Clear();
        Placement = Matrix4x4.Identity;
        Color = Color.White;
        subMesh = 0;
        return this;
    }

    /// <summary>Makes a mesh of what was added, with its bounds; sub-meshes run up to the highest one used.</summary>
    public Mesh ToMesh(string name = "mesh") => Fill(new Mesh(name));

    /// <summary>Replaces the contents of an existing mesh, keeping its identity (for meshes rebuilt at run time).</summary>
    public Mesh Fill(Mesh mesh)
    {
        mesh.Clear();
        mesh.Vertices = [.. positions];
        mesh.Normals = [.. normals];
        mesh.Uv = [.. uvs];
        mesh.Colors = [.. colors];
        var used = triangles.Count;
        while (used > 1 && triangles[used - 1].Count == 0)
            used--;
        mesh.SetSubMeshCount(used);
        for (var i = 0; i < used; i++)
            mesh.SetTriangles([.. triangles[i]], i);
        mesh.Bounds = SurfaceMath.BoundsOf(
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(positions),
            0,
            positions.Count
        );
        return mesh;
    }
}
