using System.Numerics;
using Rampline.Content.Scenery.Paint;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Props;

/// <summary>
/// Buildings and harbour pieces standing on the origin. Walls are sub-mesh 0 (the windows material, tinted by
/// vertex colour, its texture repeating every 6 m across and 4 m up); sub-mesh 1 is plain props; 2 is glow.
/// </summary>
internal static class BuildingMeshes
{
    /// <summary>A block of <paramref name="floors"/> storeys with a flat roof, and a glowing trim at night.</summary>
    public static Mesh Block(Vector3 size, Color wall, Color roof, Color? trim)
    {
        var b = new MeshBuilder { Color = wall };
        Walls(b, new Vector3(0f, -1f, 0f), size + new Vector3(0f, 1f, 0f));
        b.SubMesh = 1;
        b.Color = roof;
        b.Box(new Vector3(0f, size.Y + 0.3f, 0f), new Vector3(size.X + 0.4f, 0.6f, size.Z + 0.4f));
        if (trim is { } t)
        {
            b.SubMesh = 2;
            b.Color = t;
            // A rim round the roof's edge, not a slab over it.
            float hx = size.X * 0.5f + 0.25f,
                hz = size.Z * 0.5f + 0.25f;
            foreach (var z in new[] { -hz, hz })
                b.Box(new Vector3(0f, size.Y + 0.75f, z), new Vector3(hx * 2f, 0.3f, 0.3f));
            foreach (var x in new[] { -hx, hx })
                b.Box(new Vector3(x, size.Y + 0.75f, 0f), new Vector3(0.3f, 0.3f, hz * 2f));
        }
        return b.ToMesh("block");
    }

    /// <summary>A stack of shipping containers, each of its own colour.</summary>
    public static Mesh Containers(Color[] colours, int seed)
    {
        var b = new MeshBuilder { SubMesh = 1 };
        var h = new Hash(seed);
        for (var col = 0; col < 3; col++)
        {
            var levels = 1 + (int)(h.Next() * 3f);
            for (var lvl = 0; lvl < levels; lvl++)
            {
                b.Color = colours[(int)(h.Next() * colours.Length) % colours.Length];
                b.Box(new Vector3(col * 2.7f - 2.7f, 1.3f + lvl * 2.6f, 0f), new Vector3(2.5f, 2.55f, 12f));
            }
        }
        return b.ToMesh("containers");
    }

    /// <summary>A dockside crane: four legs, a deck, a cab and a long jib.</summary>
    public static Mesh Crane(Color frame, Color cab)
    {
        var b = new MeshBuilder { SubMesh = 1, Color = frame };
        foreach (var x in new[] { -5f, 5f })
        foreach (var z in new[] { -4f, 4f })
            b.Box(new Vector3(x, 11f, z), new Vector3(0.9f, 24f, 0.9f));
        b.Box(new Vector3(0f, 22f, 0f), new Vector3(11f, 1.5f, 9.5f));
        b.Box(new Vector3(0f, 29f, -6f), new Vector3(2.2f, 1.4f, 44f));
        b.Box(new Vector3(0f, 34f, 4f), new Vector3(1.4f, 12f, 1.4f));
        b.Color = cab;
        b.Box(new Vector3(0f, 24.5f, 2f), new Vector3(4f, 3.5f, 4f));
        return b.ToMesh("crane");
    }

    /// <summary>Four walls with texture coordinates in metres over 6 by 4, so windows keep their size on any block.</summary>
    private static void Walls(MeshBuilder b, Vector3 foot, Vector3 size)
    {
        var h = size * 0.5f;
        var centre = foot + new Vector3(0f, h.Y, 0f);
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in normals)
        {
            var right = Vector3.Cross(n, Vector3.UnitY);
            var width = MathF.Abs(Vector3.Dot(right, size));
            var depth = MathF.Abs(Vector3.Dot(n, h));
            var c = centre + n * depth;
            var hr = right * (width * 0.5f);
            var hu = new Vector3(0f, h.Y, 0f);
            float u = width / 6f,
                v = size.Y / 4f;
            var tl = b.Vertex(c - hr + hu, n, new Vector2(0f, 0f));
            var tr = b.Vertex(c + hr + hu, n, new Vector2(u, 0f));
            var br = b.Vertex(c + hr - hu, n, new Vector2(u, v));
            var bl = b.Vertex(c - hr - hu, n, new Vector2(0f, v));
            b.Quad(tl, tr, br, bl);
        }
    }
}
