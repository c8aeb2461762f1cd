/*
 * Turns shape parameters into vertices and clockwise triangles appended to the builder's shared
 * lists. Each shape works out positions, normals and UVs in local space and passes them to Vertex,
 * which applies the current placement and colour and returns the index that Triangle or Quad then
 * uses. Placement, Color and SubMesh must therefore be set before a shape is added, since later
 * changes don't reach it. Box is built from Face, the flat sphere from FlatTriangle, and the
 * cylinder's caps from Disc. Shapes accumulate until Clear, and ToMesh or Fill copies them into a
 * mesh.
 */
using System.Numerics;

namespace Rampline.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>A flat rectangle facing the viewer whose right and up half-axes are given; its normal is up × right.</summary>
    public MeshBuilder Face(Vector3 center, Vector3 halfRight, Vector3 halfUp)
    {
        var n = Vector3.Normalize(Vector3.Cross(halfUp, halfRight));
        var a = Vertex(center - halfRight + halfUp, n, new(0, 0));
        var b = Vertex(center + halfRight + halfUp, n, new(1, 0));
        var c = Vertex(center + halfRight - halfUp, n, new(1, 1));
        var d = Vertex(center - halfRight - halfUp, n, new(0, 1));
        return Quad(a, b, c, d);
    }

    /// <summary>A box with hard edges, 24 vertices.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        var h = size * 0.5f;
        Vector3 x = new(h.X, 0, 0),
            y = new(0, h.Y, 0),
            z = new(0, 0, h.Z);
        // Each right axis is picked so that up × right points out of the box: here y × z gives +x,
        // and the opposite side negates z to get −x. Swapping a sign would turn that side's normal
        // and winding inward.
        Face(center + x, z, y);
        Face(center - x, -z, y);
        Face(center + z, -x, y);
        Face(center - z, x, y);
        Face(center + y, x, z);
        return Face(center - y, x, -z);
    }

    /// <summary>A latitude-longitude sphere; flat gives one normal a face, for the low-poly look.</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, int segments = 16, int rings = 10, bool flat = false)
    {
        segments = Math.Max(3, segments);
        rings = Math.Max(2, rings);
        Vector3 Dir(int i, int j)
        {
            // t runs from 0 at the +y pole to π at the −y pole, and p goes once round the y axis.
            float t = MathF.PI * i / rings,
                p = 2f * MathF.PI * j / segments;
            return new(MathF.Sin(t) * MathF.Cos(p), MathF.Cos(t), MathF.Sin(t) * MathF.Sin(p));
        }
        if (flat)
        {
            for (var i = 0; i < rings; i++)
            for (var j = 0; j < segments; j++)
            {
                Vector3 tl = Dir(i, j),
                    tr = Dir(i, j + 1),
                    br = Dir(i + 1, j + 1),
                    bl = Dir(i + 1, j);
                // At a pole two corners of the cell meet, so only one of its triangles has any
                // area. With 16 segments and 10 rings this leaves 2 × 16 × 9 = 288 triangles.
                if (i > 0)
                    FlatTriangle(center + tl * radius, center + tr * radius, center + br * radius);
                if (i < rings - 1)
                    FlatTriangle(center + tl * radius, center + br * radius, center + bl * radius);
            }
            return this;
        }
        // Indices must be offset by the vertices already in the builder, or a second shape would
        // connect to the first.
        var first = VertexCount;
        for (var i = 0; i <= rings; i++)
        for (var j = 0; j <= segments; j++)
        {
            var d = Dir(i, j);
            Vertex(center + d * radius, d, new((float)j / segments, (float)i / rings));
        }
        var row = segments + 1;
        for (var i = 0; i < rings; i++)
        for (var j = 0; j < segments; j++)
        {
            var tl = first + i * row + j;
            Quad(tl, tl + 1, tl + row + 1, tl + row);
        }
        return this;
    }

    /// <summary>
    /// A cylinder, cone or frustum standing on <paramref name="baseCenter"/> along +y. Smooth sides share normals
    /// round the ring; flat ones give a normal a side, for the low-poly look.
    /// </summary>
    public MeshBuilder Cylinder(
        Vector3 baseCenter,
        float bottomRadius,
        float topRadius,
        float height,
        int segments = 12,
        bool smooth = true,
        bool caps = true
    )
    {
        segments = Math.Max(3, segments);
        // The normal's y for a horizontal part of length 1. With radii 1 and 0 and height 2 it is
        // 0.5, and (1, 0.5) is perpendicular to the side's direction (−1, 2). A height of zero or
        // less gives level normals and avoids dividing by zero.
        var slope = height > 0f ? (bottomRadius - topRadius) / height : 0f;
        Vector3 Ring(float r, float y, float angle) =>
            baseCenter + new Vector3(r * MathF.Cos(angle), y, r * MathF.Sin(angle));
        Vector3 Normal(float angle) => Vector3.Normalize(new(MathF.Cos(angle), slope, MathF.Sin(angle)));
        var step = 2f * MathF.PI / segments;
        for (var j = 0; j < segments; j++)
        {
            float a0 = j * step,
                a1 = a0 + step;
            // A flat side takes the normal at its middle angle for all four corners.
            Vector3 n0 = smooth ? Normal(a0) : Normal(a0 + step / 2),
                n1 = smooth ? Normal(a1) : n0;
            float u0 = (float)j / segments,
                u1 = (float)(j + 1) / segments;
            var tl = Vertex(Ring(topRadius, height, a0), n0, new(u0, 0));
            var tr = Vertex(Ring(topRadius, height, a1), n1, new(u1, 0));
            var br = Vertex(Ring(bottomRadius, 0, a1), n1, new(u1, 1));
            var bl = Vertex(Ring(bottomRadius, 0, a0), n0, new(u0, 1));
            // A zero radius pulls that end's two corners into a point, so the triangle with its
            // edge there is left out.
            if (topRadius > 0f)
                Triangle(tl, tr, br);
            if (bottomRadius > 0f)
                Triangle(tl, br, bl);
        }
        if (!caps)
            return this;
        if (topRadius > 0f)
            Disc(baseCenter + new Vector3(0, height, 0), topRadius, segments, Vector3.UnitY);
        if (bottomRadius > 0f)
            Disc(baseCenter, bottomRadius, segments, -Vector3.UnitY);
        return this;
    }

    /// <summary>A flat plane on x and z facing up, split into cells, with UVs over its whole size.</summary>
    public MeshBuilder Plane(Vector3 center, Vector2 size, int cellsX = 1, int cellsZ = 1)
    {
        cellsX = Math.Max(1, cellsX);
        cellsZ = Math.Max(1, cellsZ);
        var first = VertexCount;
        for (var iz = 0; iz <= cellsZ; iz++)
        for (var ix = 0; ix <= cellsX; ix++)
        {
            float u = (float)ix / cellsX,
                v = (float)iz / cellsZ;
            var p = center + new Vector3((u - 0.5f) * size.X, 0, (v - 0.5f) * size.Y);
            // v is flipped so that the texture's v = 0 lies along the +z edge.
            Vertex(p, Vector3.UnitY, new(u, 1f - v));
        }
        var row = cellsX + 1;
        for (var iz = 0; iz < cellsZ; iz++)
        for (var ix = 0; ix < cellsX; ix++)
        {
            // Rows advance towards +z, so bl + row is the far corner, and starting from it runs
            // clockwise seen from above.
            var bl = first + iz * row + ix;
            Quad(bl + row, bl + row + 1, bl + 1, bl);
        }
        return this;
    }

    /// <summary>A triangle with its own vertices and face normal (clockwise from the front).</summary>
    public MeshBuilder FlatTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        // The cross product's length is twice the area. Slivers are dropped before any vertex is
        // added, because normalising a zero vector would give NaN.
        if (n.LengthSquared() < 1e-20f)
            return this;
        n = Vector3.Normalize(n);
        return Triangle(Vertex(a, n, new(0, 0)), Vertex(b, n, new(1, 0)), Vertex(c, n, new(1, 1)));
    }

    /// <summary>A round disc in the x-z plane facing +y or −y.</summary>
    private void Disc(Vector3 center, float radius, int segments, Vector3 normal)
    {
        var mid = Vertex(center, normal, new(0.5f, 0.5f));
        var first = VertexCount;
        for (var j = 0; j < segments; j++)
        {
            var a = 2f * MathF.PI * j / segments;
            float c = MathF.Cos(a),
                s = MathF.Sin(a);
            Vertex(center + new Vector3(radius * c, 0, radius * s), normal, new(0.5f + 0.5f * c, 0.5f - 0.5f * s));
        }
        for (var j = 0; j < segments; j++)
        {
            // The modulo joins the last rim vertex to the first; no duplicate is needed because
            // the UVs are a flat projection without a seam.
            int p = first + j,
                q = first + (j + 1) % segments;
            // Rim vertices turn from +x towards +z, which is anticlockwise seen from above, so the
            // upward disc swaps p and q.
            if (normal.Y > 0)
                Triangle(mid, q, p);
            else
                Triangle(mid, p, q);
        }
    }
}
