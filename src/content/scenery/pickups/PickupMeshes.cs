using System.Numerics;
using Rampline.Engine.Graphics;

namespace Rampline.Content.Scenery.Pickups;

/// <summary>The pickups' icons, about a metre high and centred on their origin, and the ring under them.</summary>
internal static class PickupMeshes
{
    /// <summary>A chunky cross with bevelled-looking layered arms.</summary>
    public static Mesh Cross()
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, new Vector3(0.34f, 1f, 0.22f));
        b.Box(Vector3.Zero, new Vector3(1f, 0.34f, 0.22f));
        b.Box(Vector3.Zero, new Vector3(0.26f, 0.92f, 0.3f));
        b.Box(Vector3.Zero, new Vector3(0.92f, 0.26f, 0.3f));
        return b.ToMesh("pickup cross");
    }

    /// <summary>A shield: a pointed badge lofted as a thick plate, with a rim.</summary>
    public static Mesh Shield()
    {
        var b = new MeshBuilder();
        var outline = new List<Vector2>();
        for (var k = 0; k <= 12; k++)
        {
            var a = MathF.PI * k / 12f;
            outline.Add(new Vector2(0.45f * MathF.Cos(a), 0.15f + 0.3f * MathF.Sin(a)));
        }
        outline.Add(new Vector2(0f, -0.55f));
        Plate(b, outline, 0.16f);
        return b.ToMesh("pickup shield");
    }

    /// <summary>A flame: a stack of narrowing cones leaning up to a point.</summary>
    public static Mesh Flame()
    {
        var b = new MeshBuilder();
        b.Sphere(new Vector3(0f, -0.25f, 0f), 0.3f, 12, 8);
        b.Cylinder(new Vector3(0f, -0.25f, 0f), 0.3f, 0f, 0.95f, 12);
        b.Cylinder(new Vector3(0.16f, -0.2f, 0f), 0.16f, 0f, 0.6f, 10);
        b.Cylinder(new Vector3(-0.16f, -0.2f, 0f), 0.16f, 0f, 0.5f, 10);
        return b.ToMesh("pickup flame");
    }

    /// <summary>A flat ring on the ground, facing up.</summary>
    public static Mesh Ring(float radius, float width)
    {
        var b = new MeshBuilder();
        const int n = 40;
        for (var k = 0; k < n; k++)
        {
            float a0 = MathF.Tau * k / n,
                a1 = MathF.Tau * (k + 1) / n;
            var i = b.Vertex(At(radius - width, a0), Vector3.UnitY);
            var j = b.Vertex(At(radius, a0), Vector3.UnitY);
            var m = b.Vertex(At(radius, a1), Vector3.UnitY);
            var o = b.Vertex(At(radius - width, a1), Vector3.UnitY);
            b.Quad(i, o, m, j);
        }
        return b.ToMesh("pickup ring");
    }

    private static Vector3 At(float r, float a) => new(r * MathF.Cos(a), 0f, r * MathF.Sin(a));

    /// <summary>A flat outline (convex, in x-y) made a plate <paramref name="depth"/> thick along z.</summary>
    private static void Plate(MeshBuilder b, List<Vector2> outline, float depth)
    {
        var h = depth / 2f;
        foreach (var (z, normal) in new[] { (h, Vector3.UnitZ), (-h, -Vector3.UnitZ) })
        {
            var centre = b.Vertex(new Vector3(0f, 0f, z), normal);
            var first = b.VertexCount;
            foreach (var p in outline)
                b.Vertex(new Vector3(p.X, p.Y, z), normal);
            for (var k = 0; k < outline.Count; k++)
            {
                int a = first + k,
                    c = first + (k + 1) % outline.Count;
                if (z > 0)
                    b.Triangle(centre, c, a);
                else
                    b.Triangle(centre, a, c);
            }
        }
        for (var k = 0; k < outline.Count; k++)
        {
            var p = outline[k];
            var q = outline[(k + 1) % outline.Count];
            var edge = q - p;
            var normal = Vector3.Normalize(new Vector3(edge.Y, -edge.X, 0f));
            var i = b.Vertex(new Vector3(p.X, p.Y, h), normal);
            var j = b.Vertex(new Vector3(q.X, q.Y, h), normal);
            var m = b.Vertex(new Vector3(q.X, q.Y, -h), normal);
            var o = b.Vertex(new Vector3(p.X, p.Y, -h), normal);
            b.Quad(i, j, m, o);
        }
    }
}
