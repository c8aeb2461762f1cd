using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

/// <summary>
/// Triangles with per-vertex positions, normals, two UV sets, colours and optional tangents, split into sub-meshes
/// that each take one material. Triangles are clockwise seen from the front. Every change bumps
/// <see cref="Version"/>, so the device uploads again; after editing an array in place call <see cref="Touch"/>.
/// </summary>
public sealed partial class Mesh
{
    private static int nextId;
    private readonly List<int[]> subMeshes =
    [
        [],
    ];
    private Vector3[] vertices = [];
    private Vector3[] normals = [];
    private Vector2[] uv = [];
    private Vector2[] uv2 = [];
    private Color[] colors = [];
    private Vector4[] tangents = [];

    public Mesh(string name = "mesh")
    {
        Name = name;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>A unique number the device keys its uploads by.</summary>
    public int Id { get; }

    public string Name { get; set; }

    public int Version { get; private set; }

    /// <summary>Dynamic meshes change often (trails, lines); the device keeps them in streaming buffers.</summary>
    public bool IsDynamic { get; set; }

    /// <summary>The box around the vertices in the mesh's own space; see <see cref="RecalculateBounds"/>.</summary>
    public Bounds Bounds { get; set; }

    public int VertexCount => vertices.Length;

    public int SubMeshCount => subMeshes.Count;

    public Vector3[] Vertices
    {
        get => vertices;
        set
        {
            value ??= [];
            if (value.Length != vertices.Length)
            {
                CheckIndices(value.Length);
                // Attributes of the old count no longer fit; they go, as set afresh after the positions.
                normals = [];
                uv = uv2 = [];
                colors = [];
                tangents = [];
            }
            vertices = value;
            Touch();
        }
    }

    /// <summary>Unit normals, one a vertex, or empty for none.</summary>
    public Vector3[] Normals
    {
        get => normals;
        set => Set(ref normals, value);
    }

    /// <summary>Texture coordinates; v = 0 is the top row of a texture.</summary>
    public Vector2[] Uv
    {
        get => uv;
        set => Set(ref uv, value);
    }

    /// <summary>A second set of texture coordinates, free for special shaders.</summary>
    public Vector2[] Uv2
    {
        get => uv2;
        set => Set(ref uv2, value);
    }

    public Color[] Colors
    {
        get => colors;
        set => Set(ref colors, value);
    }

    /// <summary>Optional tangents with the bitangent sign in w.</summary>
    public Vector4[] Tangents
    {
        get => tangents;
        set => Set(ref tangents, value);
    }

    /// <summary>Marks the mesh as changed after an in-place edit.</summary>
    public void Touch() => Version++;

    public int TriangleCount
    {
        get
        {
            var n = 0;
            foreach (var s in subMeshes)
                n += s.Length / 3;
            return n;
        }
    }

    /// <summary>The triangle indices of one sub-mesh, three a triangle.</summary>
    public int[] GetTriangles(int subMesh) => subMeshes[subMesh];

    /// <summary>Sets one sub-mesh's triangles, adding sub-meshes up to it; indices must name existing vertices.</summary>
    public void SetTriangles(int[] triangles, int subMesh = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(subMesh);
        if (triangles.Length % 3 != 0)
            throw new ArgumentException("Triangles come three indices at a time.", nameof(triangles));
        foreach (var i in triangles)
            if ((uint)i >= (uint)vertices.Length)
                throw new ArgumentOutOfRangeException(
                    nameof(triangles),
                    $"Index {i} is outside the mesh's {vertices.Length} vertices."
                );
        while (subMeshes.Count <= subMesh)
            subMeshes.Add([]);
        subMeshes[subMesh] = triangles;
        Touch();
    }

    /// <summary>Drops the sub-meshes past <paramref name="count"/>, or adds empty ones.</summary>
    public void SetSubMeshCount(int count)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        while (subMeshes.Count > count)
            subMeshes.RemoveAt(subMeshes.Count - 1);
        while (subMeshes.Count < count)
            subMeshes.Add([]);
        Touch();
    }

    /// <summary>Empties the mesh, keeping its name and identity.</summary>
    public void Clear()
    {
        subMeshes.Clear();
        subMeshes.Add([]);
        vertices = normals = [];
        uv = uv2 = [];
        colors = [];
        tangents = [];
        Bounds = default;
        Touch();
    }

    private void Set<T>(ref T[] field, T[]? value)
    {
        value ??= [];
        if (value.Length != 0 && value.Length != vertices.Length)
            throw new ArgumentException(
                $"Mesh '{Name}' has {vertices.Length} vertices; an attribute of {value.Length} does not fit."
            );
        field = value;
        Touch();
    }

    /// <summary>Shrinking the vertices under the triangles would make the device read past its buffers.</summary>
    private void CheckIndices(int count)
    {
        foreach (var s in subMeshes)
        foreach (var i in s)
            if (i >= count)
                throw new InvalidOperationException(
                    $"Mesh '{Name}': set the triangles before shrinking its vertices below index {i}."
                );
    }
}
