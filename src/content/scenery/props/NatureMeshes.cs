using System.Numerics;
using Rampline.Content.Scenery.Paint;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Props;

/// <summary>
/// Low-poly trees and rocks with flat faces, coloured by their vertices, each standing on the origin with a
/// foot that reaches a metre into the ground so that it never floats on uneven verges.
/// </summary>
internal static class NatureMeshes
{
    public static Mesh Pine(Color foliage, Color dark, Color trunk, int seed)
    {
        var b = new MeshBuilder { Color = trunk };
        b.Cylinder(new Vector3(0f, -1f, 0f), 0.35f, 0.2f, 4f, segments: 5, smooth: false, caps: false);
        var h = new Hash(seed);
        float y = 2f,
            r = 3.2f;
        for (var tier = 0; tier < 3; tier++)
        {
            b.Color = Color.Lerp(dark, foliage, tier / 2f + h.Next() * 0.2f);
            b.Cylinder(new Vector3(0f, y, 0f), r, 0f, 4.6f - tier * 0.6f, segments: 7, smooth: false, caps: false);
            y += 2.7f;
            r *= 0.72f;
        }
        return b.ToMesh("pine");
    }

    public static Mesh Broadleaf(Color foliage, Color dark, Color trunk, int seed)
    {
        var b = new MeshBuilder { Color = trunk };
        b.Cylinder(new Vector3(0f, -1f, 0f), 0.4f, 0.25f, 5.5f, segments: 5, smooth: false, caps: false);
        var h = new Hash(seed);
        b.Color = dark;
        b.Sphere(new Vector3(0.6f, 5.6f, 0.3f), 3f + h.Next(), segments: 6, rings: 4, flat: true);
        b.Color = foliage;
        b.Sphere(new Vector3(-0.5f, 7.2f, -0.2f), 2.4f + h.Next() * 0.6f, segments: 5, rings: 3, flat: true);
        return b.ToMesh("broadleaf");
    }

    /// <summary>A curved trunk of tapering drums and a crown of drooping fronds, seen from both sides.</summary>
    public static Mesh Palm(Color foliage, Color dark, Color trunk, int seed)
    {
        var b = new MeshBuilder { Color = trunk };
        var h = new Hash(seed);
        var top = new Vector3(0f, -1f, 0f);
        var lean = 0.25f + h.Next() * 0.3f;
        for (var k = 0; k < 5; k++)
        {
            var next = top + new Vector3(lean * k * 0.35f, 2.1f, 0f);
            b.Cylinder(
                top,
                0.34f - k * 0.04f,
                0.3f - k * 0.04f,
                next.Y - top.Y,
                segments: 5,
                smooth: false,
                caps: false
            );
            top = next with { X = top.X + lean * k * 0.35f };
        }
        for (var f = 0; f < 7; f++)
        {
            var angle = f * MathF.Tau / 7f + h.Next() * 0.3f;
            var dir = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            var side = Vector3.Cross(Vector3.UnitY, dir) * 0.55f;
            var mid = top + dir * 2.2f + new Vector3(0f, 0.5f, 0f);
            var tip = top + dir * 4.2f + new Vector3(0f, -1.1f, 0f);
            b.Color = f % 2 == 0 ? foliage : dark;
            Leaf(b, top, mid - side, mid + side, tip);
        }
        return b.ToMesh("palm");
    }

    /// <summary>A boulder: a coarse sphere pushed in and out at random, flatter at the base.</summary>
    public static Mesh Rock(Color rock, Color dark, float size, int seed)
    {
        var b = new MeshBuilder { Color = rock };
        b.Sphere(Vector3.Zero, 1f, segments: 6, rings: 4, flat: true);
        var mesh = b.ToMesh("rock");
        var h = new Hash(seed);
        var v = mesh.Vertices;
        var colors = mesh.Colors;
        // Corners of one face share a position; the same displacement for the same corner keeps the surface closed.
        var moved = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < v.Length; i++)
        {
            if (!moved.TryGetValue(v[i], out var p))
            {
                var k = 0.75f + h.Next() * 0.5f;
                p = new Vector3(v[i].X * k * size * 1.2f, (v[i].Y * 0.7f + 0.25f) * k * size, v[i].Z * k * size);
                moved[v[i]] = p;
            }
            colors[i] = Color.Lerp(dark, rock, 0.5f + p.Y / (size * 2f));
            v[i] = p;
        }
        return Rebuilt(v, mesh, colors);
    }

    /// <summary>A flat-topped butte of red rock in two tiers, for the canyon's middle distance.</summary>
    public static Mesh Mesa(Color rock, Color dark, int seed)
    {
        var b = new MeshBuilder { Color = dark };
        var h = new Hash(seed);
        var w = 7f + h.Next() * 5f;
        b.Cylinder(new Vector3(0f, -2f, 0f), w, w * 0.8f, 9f + h.Next() * 6f, segments: 7, smooth: false, caps: false);
        b.Color = rock;
        b.Cylinder(new Vector3(0f, 9f, 0f), w * 0.8f, w * 0.55f, 8f + h.Next() * 8f, segments: 7, smooth: false);
        return b.ToMesh("mesa");
    }

    private static void Leaf(MeshBuilder b, Vector3 root, Vector3 left, Vector3 right, Vector3 tip)
    {
        foreach (var up in new[] { 1f, -1f })
        {
            var n = Vector3.UnitY * up;
            var r = b.Vertex(root, n);
            var l = b.Vertex(left, n);
            var g = b.Vertex(right, n);
            var t = b.Vertex(tip, n);
            if (up > 0f)
                b.Triangle(r, t, g).Triangle(r, l, t);
            else
                b.Triangle(r, g, t).Triangle(r, t, l);
        }
    }

    private static Mesh Rebuilt(Vector3[] vertices, Mesh mesh, Color[] colors)
    {
        mesh.Vertices = vertices;
        mesh.Colors = colors;
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }
}
