using System.Numerics;
using Rampline.Content.Scenery.Paint;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using static Rampline.Content.Scenery.Hazards.HazardLooks;

namespace Rampline.Content.Scenery.Hazards;

/// <summary>The models of the things that go bang: cannon, ball, gas bottle, meteor rock, bomb, strike marker, force pad.</summary>
internal static class BlastMeshes
{
    /// <summary>A cannon on its carriage, the barrel's axis along z through the origin, the carriage below it.</summary>
    public static Mesh Cannon(float length)
    {
        var b = new MeshBuilder { Color = Wood };
        b.Box(new Vector3(0f, -0.75f, -0.3f), new Vector3(1.4f, 0.5f, 2.6f));
        b.Color = Ink;
        var wheel = Vectors.Euler(0f, 0f, 90f);
        foreach (var x in new[] { -0.85f, 1.05f })
        foreach (var z in new[] { -1.1f, 0.7f })
            b.At(new Vector3(x, -0.9f, z), wheel, Vector3.One)
                .Cylinder(Vector3.Zero, 0.55f, 0.55f, 0.2f, 10, smooth: false);
        var along = Vectors.Euler(90f, 0f, 0f);
        b.Color = DarkSteel;
        b.At(new Vector3(0f, 0f, -length * 0.35f), along, Vector3.One)
            .Cylinder(Vector3.Zero, 0.55f, 0.38f, length, 12, smooth: false);
        b.Color = Gold;
        foreach (var z in new[] { -length * 0.3f, length * 0.1f, length * 0.6f })
            b.At(new Vector3(0f, 0f, z), along, Vector3.One)
                .Cylinder(Vector3.Zero, 0.5f, 0.5f, 0.12f, 12, smooth: false);
        b.Color = Ink;
        b.At(new Vector3(0f, 0f, length * 0.64f), along, Vector3.One)
            .Cylinder(Vector3.Zero, 0.3f, 0.3f, 0.02f, 12, smooth: false);
        b.Placement = Matrix4x4.Identity;
        return b.ToMesh("cannon");
    }

    /// <summary>A stone pedestal <paramref name="height"/> high with a striped lip, standing on the origin.</summary>
    public static Mesh Pedestal(float height)
    {
        var b = new MeshBuilder { Color = Color.Hex("#8C96A6") };
        b.Box(new Vector3(0f, height / 2f, -0.3f), new Vector3(2.4f, height, 3.6f));
        TrapMeshes.Stripes(b, new Vector3(0f, height, 1.5f), 2.4f, 0.25f, alongZ: false);
        return b.ToMesh("pedestal");
    }

    public static Mesh CannonBall(float radius) =>
        new MeshBuilder { Color = Ink }
            .Sphere(Vector3.Zero, radius, 10, 7, flat: true)
            .ToMesh("cannon ball");

    /// <summary>A red gas bottle standing on the origin: rounded shoulder, white band, valve and guard.</summary>
    public static Mesh GasBottle(float height, float radius)
    {
        var b = new MeshBuilder { Color = Danger };
        b.Cylinder(Vector3.Zero, radius, radius, height - radius, 12, smooth: true);
        b.Sphere(new Vector3(0f, height - radius, 0f), radius, 12, 6);
        b.Color = White;
        b.Cylinder(
            new Vector3(0f, height * 0.55f, 0f),
            radius * 1.02f,
            radius * 1.02f,
            height * 0.12f,
            12,
            caps: false
        );
        b.Color = Warning;
        b.Cylinder(new Vector3(0f, height * 0.3f, 0f), radius * 1.02f, radius * 1.02f, height * 0.06f, 12, caps: false);
        b.Color = Steel;
        b.Cylinder(new Vector3(0f, height - 0.05f, 0f), 0.1f, 0.1f, 0.3f, 8);
        b.Box(new Vector3(0.12f, height + 0.2f, 0f), new Vector3(0.25f, 0.08f, 0.08f));
        b.Color = DarkSteel;
        b.Cylinder(new Vector3(0f, height + 0.05f, 0f), radius * 0.5f, radius * 0.5f, 0.35f, 8, caps: false);
        return b.ToMesh("gas bottle");
    }

    /// <summary>A lumpy rock about its centre with glowing cracks (sub-mesh 1).</summary>
    public static Mesh MeteorRock(float radius, int seed)
    {
        var b = new MeshBuilder { Color = Color.Hex("#3A2E2A") };
        var h = new Hash(seed);
        b.Sphere(Vector3.Zero, radius, 8, 6, flat: true);
        for (var k = 0; k < 5; k++)
        {
            var dir = Vector3.Normalize(new Vector3(h.Next() - 0.5f, h.Next() - 0.5f, h.Next() - 0.5f));
            b.Color = Color.Lerp(Color.Hex("#3A2E2A"), Color.Hex("#5A4638"), h.Next());
            b.Sphere(dir * radius * 0.6f, radius * (0.5f + 0.2f * h.Next()), 6, 4, flat: true);
        }
        b.SubMesh = 1;
        b.Color = Fire;
        for (var k = 0; k < 6; k++)
        {
            var dir = Vector3.Normalize(new Vector3(h.Next() - 0.5f, h.Next() - 0.5f, h.Next() - 0.5f));
            b.At(dir * radius * 0.98f, TrapMeshes.UpTo(dir), Vector3.One)
                .Box(Vector3.Zero, new Vector3(radius * 0.9f, 0.12f, 0.18f));
        }
        b.Placement = Matrix4x4.Identity;
        return b.ToMesh("meteor rock");
    }

    /// <summary>A bomb falling nose down, its tip at the origin: green body, red nose band and tail fins.</summary>
    public static Mesh Bomb(float length)
    {
        var r = length * 0.16f;
        var b = new MeshBuilder { Color = Color.Hex("#4B5A3A") };
        b.Sphere(new Vector3(0f, r, 0f), r, 10, 6);
        b.Cylinder(new Vector3(0f, r, 0f), r, r * 0.7f, length * 0.6f, 10);
        b.Color = Danger;
        b.Cylinder(new Vector3(0f, r * 1.2f, 0f), r * 1.02f, r * 1.0f, r * 0.4f, 10, caps: false);
        b.Color = DarkSteel;
        for (var k = 0; k < 4; k++)
            b.At(new Vector3(0f, length * 0.8f, 0f), Vectors.Euler(0f, k * 45f, 0f), Vector3.One)
                .Box(Vector3.Zero, new Vector3(r * 2.6f, length * 0.3f, 0.05f));
        b.Placement = Matrix4x4.Identity;
        return b.ToMesh("bomb");
    }

    /// <summary>A target marker flat on the ground: a ring with four ticks, <paramref name="radius"/> out.</summary>
    public static Mesh Marker(float radius)
    {
        var b = new MeshBuilder { Color = Danger };
        Ring(b, radius, radius * 0.86f, 0.04f);
        Ring(b, radius * 0.45f, radius * 0.35f, 0.04f);
        for (var k = 0; k < 4; k++)
            b.At(Vector3.Zero, Vectors.Euler(0f, k * 90f, 0f), Vector3.One)
                .Box(new Vector3(0f, 0.04f, radius * 0.7f), new Vector3(0.25f, 0.02f, radius * 0.45f));
        b.Placement = Matrix4x4.Identity;
        return b.ToMesh("strike marker");
    }

    /// <summary>A force pad flat on the ground, <paramref name="width"/> by <paramref name="length"/>: a dark plate and glowing chevrons (sub-mesh 1) pointing along z.</summary>
    public static Mesh ForcePad(float width, float length)
    {
        var b = new MeshBuilder { Color = Ink };
        b.Box(new Vector3(0f, 0.04f, 0f), new Vector3(width, 0.08f, length));
        b.SubMesh = 1;
        b.Color = Cyan;
        for (var z = -length / 2f + 1f; z < length / 2f - 0.5f; z += 1.6f)
            foreach (var side in new[] { -1f, 1f })
                b.At(new Vector3(side * width * 0.2f, 0.09f, z), Vectors.Euler(0f, side * 40f, 0f), Vector3.One)
                    .Box(Vector3.Zero, new Vector3(width * 0.5f, 0.02f, 0.35f));
        b.Placement = Matrix4x4.Identity;
        return b.ToMesh("force pad");
    }

    /// <summary>A flat ring between two radii, <paramref name="up"/> above the ground, facing up.</summary>
    public static void Ring(MeshBuilder b, float outer, float inner, float up, int segments = 32)
    {
        var first = b.VertexCount;
        for (var k = 0; k <= segments; k++)
        {
            var a = k * MathF.Tau / segments;
            var dir = new Vector3(MathF.Sin(a), 0f, MathF.Cos(a));
            b.Vertex(dir * outer + new Vector3(0f, up, 0f), Vector3.UnitY);
            b.Vertex(dir * inner + new Vector3(0f, up, 0f), Vector3.UnitY);
        }
        for (var k = 0; k < segments; k++)
        {
            var i = first + k * 2;
            b.Quad(i, i + 2, i + 3, i + 1);
        }
    }
}
