/*
 * Keeps a device copy of each mesh, found by mesh id in a DeviceTable. Bind finds or creates the
 * copy, leaves its vertex array bound and uploads again when the version recorded at the last
 * upload differs from the mesh's. Upload gathers the data in two scratch arrays that the meshes
 * share and that only grow. Sweep and Clear pass Free to the table as the way to delete a copy's
 * three device objects.
 */
using System.Runtime.InteropServices;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Rendering;

/// <summary>Uploads meshes as interleaved vertex buffers and one index buffer with a range per sub-mesh, again only when their version changes.</summary>
internal sealed class GlMeshes(GL gl)
{
    private readonly DeviceTable<GlMesh> table = new();
    private GlVertex[] vertices = new GlVertex[1024];
    private uint[] indices = new uint[4096];

    public int Count => table.Count;

    /// <summary>The device copy of a mesh, uploaded or updated first if needed; binds its vertex array.</summary>
    public GlMesh Bind(Mesh mesh)
    {
        var m = table.Find(mesh.Id);
        if (m is null)
        {
            m = Create();
            table.Add(mesh.Id, mesh, m);
        }
        // Bound before the upload, since the index buffer binding belongs to the vertex array: the
        // bind in Upload would otherwise alter some other mesh's array.
        gl.BindVertexArray(m.Vao);
        // A new copy has version -1, which differs from a mesh version of zero or more, so its
        // first bind uploads.
        if (m.Version != mesh.Version)
            Upload(mesh, m);
        return m;
    }

    public int Sweep() => table.Sweep(Free);

    public void Clear() => table.Clear(Free);

    private unsafe GlMesh Create()
    {
        var m = new GlMesh
        {
            Vao = gl.GenVertexArray(),
            Vbo = gl.GenBuffer(),
            Ibo = gl.GenBuffer(),
        };
        gl.BindVertexArray(m.Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m.Vbo);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m.Ibo);
        gl.EnableVertexAttribArray(0);
        // The byte offsets must match GlVertex's layout: three floats at 0 and at 12, two at 24
        // and at 32, then four colour bytes at 40, scaled to 0..1.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, GlVertex.Size, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, GlVertex.Size, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, GlVertex.Size, (void*)24);
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, GlVertex.Size, (void*)32);
        gl.EnableVertexAttribArray(4);
        gl.VertexAttribPointer(4, 4, VertexAttribPointerType.UnsignedByte, true, GlVertex.Size, (void*)40);
        return m;
    }

    private void Upload(Mesh mesh, GlMesh m)
    {
        var n = mesh.VertexCount;
        if (vertices.Length < n)
            vertices = new GlVertex[Math.Max(n, vertices.Length * 2)];
        var pos = mesh.Vertices;
        var nor = mesh.Normals;
        var uv = mesh.Uv;
        var uv2 = mesh.Uv2;
        var col = mesh.Colors;
        for (var i = 0; i < n; i++)
        {
            ref var v = ref vertices[i];
            v.Position = pos[i];
            // A missing stream gets a default: normal up, zero uv, white. A stream that is present
            // needs an entry for each vertex, or the indexing throws.
            v.Normal = nor.Length > 0 ? nor[i] : System.Numerics.Vector3.UnitY;
            v.Uv = uv.Length > 0 ? uv[i] : default;
            v.Uv2 = uv2.Length > 0 ? uv2[i] : default;
            v.Color = col.Length > 0 ? Pack(col[i]) : 0xFFFFFFFFu;
        }
        var total = 0;
        for (var s = 0; s < mesh.SubMeshCount; s++)
            total += mesh.GetTriangles(s).Length;
        if (indices.Length < total)
            indices = new uint[Math.Max(total, indices.Length * 2)];
        if (m.First.Length != mesh.SubMeshCount)
        {
            m.First = new int[mesh.SubMeshCount];
            m.Count = new int[mesh.SubMeshCount];
        }
        var at = 0;
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var tris = mesh.GetTriangles(s);
            // Ranges count indices, not bytes, and lie end to end: sub-meshes of 6 and 9 indices
            // give First 0 and 6, Count 6 and 9. DrawShadowMap relies on this to draw a run of
            // them at once.
            m.First[s] = at;
            m.Count[s] = tris.Length;
            MemoryMarshal.Cast<int, uint>(tris.AsSpan()).CopyTo(indices.AsSpan(at));
            at += tris.Length;
        }
        var usage = mesh.IsDynamic ? BufferUsageARB.DynamicDraw : BufferUsageARB.StaticDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m.Vbo);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<GlVertex>)vertices.AsSpan(0, n), usage);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m.Ibo);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<uint>)indices.AsSpan(0, total), usage);
        m.Version = mesh.Version;
        SpikeTrace.MeshUploads++;
        SpikeTrace.MeshBytes += n * GlVertex.Size + total * 4L;
    }

    /// <summary>Colour to four bytes in R, G, B, A memory order.</summary>
    public static uint Pack(Color c)
    {
        // Rounds to the nearest step, then clamps: 0.5 gives 128, and 1.2 gives 306, held to 255.
        static uint B(float v) => (uint)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
        return B(c.R) | (B(c.G) << 8) | (B(c.B) << 16) | (B(c.A) << 24);
    }

    private void Free(GlMesh m)
    {
        gl.DeleteVertexArray(m.Vao);
        gl.DeleteBuffer(m.Vbo);
        gl.DeleteBuffer(m.Ibo);
    }
}
