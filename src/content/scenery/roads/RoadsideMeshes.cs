using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Roads;

/// <summary>
/// The spaced roadside furniture, each in its own space with its foot at the origin and the road towards +x:
/// lamps, chevron boards and gantries. Sub-mesh 0 takes the props or metal material, sub-mesh 1 the special one.
/// </summary>
internal static class RoadsideMeshes
{
    /// <summary>A 9 m pole with an arm reaching 3 m over the road and a glowing head underneath.</summary>
    public static Mesh Lamp(Color pole)
    {
        var b = new MeshBuilder { Color = pole };
        b.Cylinder(new Vector3(0f, -1f, 0f), 0.16f, 0.11f, 10f, segments: 6, caps: false);
        b.Box(new Vector3(1.4f, 8.9f, 0f), new Vector3(3f, 0.16f, 0.16f));
        b.Box(new Vector3(2.9f, 8.82f, 0f), new Vector3(1.1f, 0.22f, 0.45f));
        b.SubMesh = 1;
        b.Color = Color.White;
        b.Face(new Vector3(2.9f, 8.7f, 0f), new Vector3(0.5f, 0f, 0f), new Vector3(0f, 0f, -0.18f));
        return b.ToMesh("lamp");
    }

    /// <summary>A 2.4 m board on two legs facing oncoming cars, its arrows pointing into the bend.</summary>
    public static Mesh Chevron(Color post, bool pointLeft)
    {
        var b = new MeshBuilder { Color = post };
        foreach (var x in new[] { -0.9f, 0.9f })
            b.Box(new Vector3(x, 0.2f, 0.06f), new Vector3(0.1f, 2.4f, 0.08f));
        b.Box(new Vector3(0f, 1.6f, 0.04f), new Vector3(2.44f, 0.94f, 0.06f));
        b.SubMesh = 1;
        b.Color = Color.White;
        var n = -Vector3.UnitZ;
        float l = pointLeft ? 1f : 0f,
            r = 1f - l;
        var a = b.Vertex(new Vector3(-1.2f, 2.05f, -0.001f), n, new Vector2(l, 0f));
        var c = b.Vertex(new Vector3(1.2f, 2.05f, -0.001f), n, new Vector2(r, 0f));
        var d = b.Vertex(new Vector3(1.2f, 1.15f, -0.001f), n, new Vector2(r, 1f));
        var e = b.Vertex(new Vector3(-1.2f, 1.15f, -0.001f), n, new Vector2(l, 1f));
        b.Quad(a, c, d, e);
        return b.ToMesh("chevron");
    }

    /// <summary>A frame over the whole road: two legs, a beam with a banner in the theme's colour, lights under it.</summary>
    public static Mesh Gantry(Color legs, Color banner, Color trim)
    {
        var b = new MeshBuilder { Color = legs };
        foreach (var x in new[] { -16.5f, 16.5f })
            b.Box(new Vector3(x, 3.6f, 0f), new Vector3(0.7f, 9.2f, 0.7f));
        b.Box(new Vector3(0f, 7.6f, 0f), new Vector3(33.7f, 0.6f, 0.8f));
        b.Color = banner;
        b.Box(new Vector3(0f, 6.6f, -0.5f), new Vector3(20f, 1.8f, 0.2f));
        b.Color = trim;
        b.Box(new Vector3(0f, 5.62f, -0.5f), new Vector3(20.2f, 0.16f, 0.24f));
        b.SubMesh = 1;
        b.Color = Color.White;
        for (var x = -12f; x <= 12f; x += 6f)
            b.Face(new Vector3(x, 7.28f, 0f), new Vector3(0.9f, 0f, 0f), new Vector3(0f, 0f, -0.25f));
        return b.ToMesh("gantry");
    }
}
