/*
 * Turns a run of ribbon points into vertices and triangles inside a mesh that is refilled on each
 * rebuild. Build sizes the arrays through Allocate, then walks the points once, asking Tangent for
 * each direction and joining a point to the one before it unless the strip breaks there. The
 * arrays are usually longer than the strip, so the unused tail is overwritten after the walk;
 * otherwise triangles of an earlier, longer strip would still draw.
 */
using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

/// <summary>
/// Fills a ribbon's mesh in place: two vertices a point, a quad a joined pair. Arrays grow in powers of two and
/// are reused, so a trail that changes every frame makes no garbage; spare triangles are degenerate.
/// Vertex layout for the line shader: position is the centre (view-facing) or the final corner (surface),
/// normal the tangent, uv = (metres along / texture length, −1 or +1 across), uv2 = (half width, 1 if view-facing).
/// </summary>
internal static class RibbonMesh
{
    public static void Build(List<RibbonPoint> points, RibbonRenderer r, Mesh mesh)
    {
        var n = points.Count;
        // Five to eight points share a capacity of 8 (16 vertices), so the arrays are replaced
        // only when the count crosses a power of two, up or down.
        var capacity = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(2, n));
        if (mesh.VertexCount != capacity * 2)
            Allocate(mesh, capacity);
        var pos = mesh.Vertices;
        var nor = mesh.Normals;
        var uv = mesh.Uv;
        var uv2 = mesh.Uv2;
        var col = mesh.Colors;
        var tris = mesh.GetTriangles(0);
        var view = r.Alignment == RibbonAlignment.View;
        var up = Vectors.NormalizedOrZero(r.SurfaceNormal);
        var along = 0f;
        var t = 0;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < n; i++)
        {
            var p = points[i];
            // The gap across a break adds no length, so the texture carries on from where the last
            // strip ended.
            if (i > 0 && !p.BreakBefore)
                along += Vector3.Distance(points[i - 1].Position, p.Position);
            var tangent = Tangent(points, i);
            var half = p.Width * 0.5f;
            Vector3 left,
                right;
            if (view)
                left = right = p.Position;
            else
            {
                // A tangent parallel to the normal gives a zero cross product, so both corners
                // meet and the strip has no width there.
                var side = Vectors.NormalizedOrZero(Vector3.Cross(up, tangent)) * half;
                var lift = up * r.SurfaceOffset;
                left = p.Position - side + lift;
                right = p.Position + side + lift;
            }
            int a = i * 2,
                b = a + 1;
            pos[a] = left;
            pos[b] = right;
            nor[a] = nor[b] = tangent;
            var u = along / MathF.Max(r.TextureLength, 1e-3f);
            uv[a] = new Vector2(u, -1f);
            uv[b] = new Vector2(u, 1f);
            uv2[a] = uv2[b] = new Vector2(view ? half : 0f, view ? 1f : 0f);
            col[a] = col[b] = p.Color;
            // Padded by half the width on each axis, because a view-facing strip may turn its
            // width any way.
            min = Vector3.Min(min, p.Position - new Vector3(half));
            max = Vector3.Max(max, p.Position + new Vector3(half));
            if (i > 0 && !p.BreakBefore)
            {
                int pa = a - 2,
                    pb = a - 1;
                tris[t++] = a;
                tris[t++] = b;
                tris[t++] = pb;
                tris[t++] = a;
                tris[t++] = pb;
                tris[t++] = pa;
            }
        }
        for (var i = n * 2; i < pos.Length; i++)
            pos[i] = n > 0 ? pos[n * 2 - 1] : Vector3.Zero;
        // Zeroed indices all name vertex 0, so these triangles have no area.
        Array.Clear(tris, t, tris.Length - t);
        mesh.Bounds = n > 0 ? Bounds.MinMax(min, max) : default;
        mesh.Touch();
    }

    /// <summary>
    /// Points at x = 0, 1 and 3 give the middle one +X, measured from first to last. At an end or a
    /// break the point itself replaces the missing neighbour; if no length is left, +Z keeps the
    /// normal non-zero.
    /// </summary>
    private static Vector3 Tangent(List<RibbonPoint> points, int i)
    {
        var joinsPrev = i > 0 && !points[i].BreakBefore;
        var joinsNext = i + 1 < points.Count && !points[i + 1].BreakBefore;
        var from = joinsPrev ? points[i - 1].Position : points[i].Position;
        var to = joinsNext ? points[i + 1].Position : points[i].Position;
        var d = Vectors.NormalizedOrZero(to - from);
        return d == Vector3.Zero ? Vector3.UnitZ : d;
    }

    /// <summary>
    /// A strip of 8 points has at most 7 quads of six indices, hence 42.
    /// </summary>
    private static void Allocate(Mesh mesh, int capacity)
    {
        mesh.Clear();
        var v = capacity * 2;
        mesh.Vertices = new Vector3[v];
        mesh.Normals = new Vector3[v];
        mesh.Uv = new Vector2[v];
        mesh.Uv2 = new Vector2[v];
        mesh.Colors = new Color[v];
        mesh.SetTriangles(new int[(capacity - 1) * 6], 0);
    }
}
