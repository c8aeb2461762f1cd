using System.Numerics;
using Rampline.Content.Scenery.Hazards;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using static Rampline.Content.Scenery.Hazards.HazardLooks;

namespace Rampline.Content.Scenery.Trackside;

/// <summary>The trackside props' models, low-poly and coloured by their vertices.</summary>
internal static class PropMeshes
{
    private static readonly Quaternion Upright = Vectors.Euler(90f, 0f, 0f);

    /// <summary>A coin standing on edge about its centre, facing along z, with a raised rim and star.</summary>
    public static Mesh Coin(float radius)
    {
        var b = new MeshBuilder { Color = Gold };
        b.At(new Vector3(0f, 0f, -0.08f), Upright, Vector3.One)
            .Cylinder(Vector3.Zero, radius, radius, 0.16f, 16, smooth: false);
        b.Color = Color.Hex("#FFE08A");
        foreach (var z in new[] { -0.11f, 0.09f })
            b.At(new Vector3(0f, 0f, z), Upright, Vector3.One)
                .Cylinder(Vector3.Zero, radius * 0.55f, radius * 0.55f, 0.02f, 5, smooth: false);
        b.Placement = Matrix4x4.Identity;
        return b.ToMesh("coin");
    }

    /// <summary>An arch over a road <paramref name="width"/> wide: a ring of striped segments with glowing studs (sub-mesh 1).</summary>
    public static Mesh Arch(float width)
    {
        var b = new MeshBuilder();
        var r = width / 2f + 0.8f;
        const int segments = 18;
        for (var k = 0; k < segments; k++)
        {
            var a = MathF.PI * (k + 0.5f) / segments;
            var at = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r * 0.62f, 0f);
            var tangent = new Vector3(-MathF.Sin(a), MathF.Cos(a) * 0.62f, 0f);
            var turn = MathF.Atan2(tangent.Y, tangent.X) * 180f / MathF.PI;
            b.Color = k % 2 == 0 ? Orange : White;
            var length = MathF.PI * r / segments * tangent.Length() * 1.05f;
            b.At(at, Vectors.Euler(0f, 0f, turn), Vector3.One).Box(Vector3.Zero, new Vector3(length, 0.9f, 0.9f));
        }
        b.Color = Ink;
        foreach (var x in new[] { -r, r })
            b.At(new Vector3(x, 0f, 0f), Quaternion.Identity, Vector3.One)
                .Box(new Vector3(0f, 0.3f, 0f), new Vector3(1.6f, 0.6f, 1.6f));
        b.SubMesh = 1;
        b.Color = Cyan;
        for (var k = 0; k <= segments; k += 2)
        {
            var a = MathF.PI * k / segments;
            var at = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r * 0.62f, 0f);
            b.At(at, Quaternion.Identity, Vector3.One).Box(Vector3.Zero, new Vector3(0.5f, 0.5f, 1f));
        }
        b.Placement = Matrix4x4.Identity;
        return b.ToMesh("check point arch");
    }

    /// <summary>A post with a light bar across its top, <paramref name="height"/> up.</summary>
    public static Mesh SirenPost(float height)
    {
        var b = new MeshBuilder { Color = White };
        b.Box(new Vector3(0f, height / 2f, 0f), new Vector3(0.25f, height, 0.25f));
        b.Color = Ink;
        b.Box(new Vector3(0f, height + 0.1f, 0f), new Vector3(2f, 0.2f, 0.5f));
        b.Color = Color.Hex("#2457FF");
        b.Box(new Vector3(0f, height * 0.55f, 0.14f), new Vector3(0.3f, 0.6f, 0.04f));
        return b.ToMesh("siren post");
    }

    /// <summary>A lamp of the siren bar: a glowing box, lit or dark by whether it is shown.</summary>
    public static Mesh SirenLamp(Color color) =>
        new MeshBuilder { Color = color }
            .Box(Vector3.Zero, new Vector3(0.85f, 0.35f, 0.45f))
            .ToMesh("siren lamp");

    /// <summary>A turbine housing: a block with three round openings along x on its front (+z).</summary>
    public static Mesh TurbineHousing(float spacing, float radius)
    {
        var b = new MeshBuilder { Color = Steel };
        b.Box(new Vector3(0f, radius + 0.6f, -0.6f), new Vector3(spacing * 3f + 0.6f, radius * 2f + 1.2f, 1.2f));
        b.Color = Ink;
        for (var k = -1; k <= 1; k++)
            b.At(new Vector3(k * spacing, radius + 0.6f, 0.05f), Upright, Vector3.One)
                .Cylinder(Vector3.Zero, radius * 1.05f, radius * 1.05f, 0.1f, 16, smooth: false);
        b.Placement = Matrix4x4.Identity;
        b.Color = Warning;
        b.Box(new Vector3(0f, radius * 2f + 1.25f, -0.6f), new Vector3(spacing * 3f + 0.7f, 0.15f, 1.3f));
        b.Placement = Matrix4x4.Identity;
        return b.ToMesh("turbine housing");
    }

    /// <summary>A fan of four blades about its z axis, with a hub.</summary>
    public static Mesh Fan(float radius)
    {
        var b = new MeshBuilder { Color = DarkSteel };
        b.At(new Vector3(0f, 0f, 0.05f), Upright, Vector3.One)
            .Cylinder(Vector3.Zero, radius * 0.2f, radius * 0.2f, 0.25f, 10, smooth: false);
        b.Color = White;
        for (var k = 0; k < 4; k++)
            b.At(Vector3.Zero, Vectors.Euler(0f, 20f, k * 90f), Vector3.One)
                .Box(new Vector3(radius * 0.55f, 0f, 0.1f), new Vector3(radius * 0.8f, radius * 0.35f, 0.05f));
        b.Placement = Matrix4x4.Identity;
        return b.ToMesh("fan");
    }

    /// <summary>A cutter's stand: a low striped block with an axle post.</summary>
    public static Mesh CutterStand(float height)
    {
        var b = new MeshBuilder { Color = Ink };
        b.Box(new Vector3(0f, 0.3f, 0f), new Vector3(1.2f, 0.6f, 2.4f));
        b.Color = Warning;
        b.Box(new Vector3(0f, height / 2f, 0f), new Vector3(0.3f, height, 0.5f));
        return b.ToMesh("cutter stand");
    }

    /// <summary>A gem key standing about its centre: a ring bow, a shaft and two teeth.</summary>
    public static Mesh Key()
    {
        var b = new MeshBuilder { Color = Cyan };
        for (var k = 0; k < 8; k++)
        {
            var a = k * MathF.Tau / 8f;
            b.At(
                    new Vector3(MathF.Cos(a) * 0.35f, 0.55f + MathF.Sin(a) * 0.35f, 0f),
                    Vectors.Euler(0f, 0f, a * 180f / MathF.PI),
                    Vector3.One
                )
                .Box(Vector3.Zero, new Vector3(0.14f, 0.3f, 0.14f));
        }
        b.Placement = Matrix4x4.Identity;
        b.Color = Color.Hex("#8FF0FF");
        b.Sphere(new Vector3(0f, 0.55f, 0f), 0.18f, 6, 4, flat: true);
        b.Color = Cyan;
        b.Box(new Vector3(0f, -0.1f, 0f), new Vector3(0.14f, 1f, 0.14f));
        b.Box(new Vector3(0.13f, -0.45f, 0f), new Vector3(0.22f, 0.1f, 0.12f));
        b.Box(new Vector3(0.11f, -0.28f, 0f), new Vector3(0.18f, 0.1f, 0.12f));
        return b.ToMesh("key");
    }

    /// <summary>A plinth for a trophy, its top at <paramref name="height"/>.</summary>
    public static Mesh Plinth(float height)
    {
        var b = new MeshBuilder { Color = Ink };
        b.Box(new Vector3(0f, height / 2f, 0f), new Vector3(1.6f, height, 1.6f));
        b.Color = Gold;
        b.Box(new Vector3(0f, height - 0.05f, 0f), new Vector3(1.7f, 0.1f, 1.7f));
        return b.ToMesh("plinth");
    }

    /// <summary>A gold cup standing on the origin: foot, stem, bowl and two handles.</summary>
    public static Mesh Trophy()
    {
        var b = new MeshBuilder { Color = Gold };
        b.Cylinder(Vector3.Zero, 0.45f, 0.38f, 0.18f, 10, smooth: false);
        b.Cylinder(new Vector3(0f, 0.18f, 0f), 0.12f, 0.1f, 0.55f, 8, smooth: false);
        b.Cylinder(new Vector3(0f, 0.7f, 0f), 0.18f, 0.6f, 0.8f, 12, smooth: true);
        foreach (var x in new[] { -0.68f, 0.68f })
            b.Box(new Vector3(x, 1.15f, 0f), new Vector3(0.12f, 0.45f, 0.12f));
        return b.ToMesh("trophy");
    }

    /// <summary>
    /// A road light standing on the origin, in four parts: pole (0), base (1), head (2) and the lens (3) whose
    /// glow the light sets.
    /// </summary>
    public static Mesh RoadLight(float height)
    {
        var b = new MeshBuilder { Color = DarkSteel };
        b.Cylinder(Vector3.Zero, 0.12f, 0.1f, height, 8, smooth: false);
        b.SubMesh = 1;
        b.Color = Ink;
        b.Cylinder(Vector3.Zero, 0.4f, 0.3f, 0.4f, 8, smooth: false);
        b.SubMesh = 2;
        b.Color = Ink;
        b.Box(new Vector3(0f, height + 0.2f, 0f), new Vector3(0.7f, 0.5f, 0.7f));
        b.SubMesh = 3;
        b.Color = Color.White;
        b.Sphere(new Vector3(0f, height + 0.62f, 0f), 0.32f, 10, 6);
        return b.ToMesh("road light");
    }

    /// <summary>A big beach ball about its centre, in coloured slices.</summary>
    public static Mesh Ball(float radius) => SlicedBall(radius, [Danger, White, Warning, White, Cyan, White]);

    private static Mesh SlicedBall(float radius, Color[] slices)
    {
        var b = new MeshBuilder();
        const int rings = 10;
        const int per = 4;
        var segments = slices.Length * per;
        for (var s = 0; s < segments; s++)
        {
            b.Color = slices[s / per];
            for (var r = 0; r < rings; r++)
            {
                Vector3 P(int si, int ri)
                {
                    var lon = si * MathF.Tau / segments;
                    var lat = MathF.PI * ri / rings - MathF.PI / 2f;
                    return new Vector3(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon))
                        * radius;
                }
                var a = P(s, r);
                var c = P(s + 1, r + 1);
                var d = P(s + 1, r);
                var e = P(s, r + 1);
                var i0 = b.Vertex(a, Vector3.Normalize(a));
                var i1 = b.Vertex(e, Vector3.Normalize(e));
                var i2 = b.Vertex(c, Vector3.Normalize(c));
                var i3 = b.Vertex(d, Vector3.Normalize(d));
                b.Quad(i0, i1, i2, i3);
            }
        }
        return b.ToMesh("ball");
    }

    /// <summary>A bumper post the ball bounces off: a striped drum.</summary>
    public static Mesh Bumper(float height)
    {
        var b = new MeshBuilder { Color = Danger };
        b.Cylinder(Vector3.Zero, 0.7f, 0.7f, height, 10, smooth: false);
        b.Color = White;
        b.Cylinder(new Vector3(0f, height * 0.4f, 0f), 0.72f, 0.72f, height * 0.2f, 10, caps: false);
        return b.ToMesh("bumper");
    }

    /// <summary>A traffic cone standing on the origin.</summary>
    public static Mesh Cone()
    {
        var b = new MeshBuilder { Color = Orange };
        b.Box(new Vector3(0f, 0.03f, 0f), new Vector3(0.6f, 0.06f, 0.6f));
        b.Cylinder(new Vector3(0f, 0.06f, 0f), 0.25f, 0.04f, 0.75f, 10, smooth: true);
        b.Color = White;
        b.Cylinder(new Vector3(0f, 0.35f, 0f), 0.16f, 0.13f, 0.12f, 10, caps: false);
        return b.ToMesh("cone");
    }

    /// <summary>A wooden crate about its centre, with darker battens.</summary>
    public static Mesh Crate(float size)
    {
        var b = new MeshBuilder { Color = Wood };
        b.Box(Vector3.Zero, new Vector3(size, size, size));
        b.Color = Color.Hex("#8A5A2E");
        foreach (var y in new[] { -size * 0.42f, size * 0.42f })
            b.Box(new Vector3(0f, y, 0f), new Vector3(size * 1.02f, size * 0.12f, size * 1.02f));
        return b.ToMesh("crate");
    }

    /// <summary>An oil drum about its centre, with two rings.</summary>
    public static Mesh Barrel(float height, float radius)
    {
        var b = new MeshBuilder { Color = Color.Hex("#2B7BE4") };
        b.Cylinder(new Vector3(0f, -height / 2f, 0f), radius, radius, height, 12, smooth: true);
        b.Color = Steel;
        foreach (var y in new[] { -height * 0.2f, height * 0.2f })
            b.Cylinder(new Vector3(0f, y - 0.04f, 0f), radius * 1.04f, radius * 1.04f, 0.08f, 12, caps: false);
        return b.ToMesh("barrel");
    }

    /// <summary>A row of steel spikes on a base, <paramref name="length"/> long along z.</summary>
    public static Mesh SpikeRow(float length) => TrapMeshes.Spikes(1.6f, length, 1.4f);
}
