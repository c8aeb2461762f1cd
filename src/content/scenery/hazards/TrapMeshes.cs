using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using static Rampline.Content.Scenery.Hazards.HazardLooks;

namespace Rampline.Content.Scenery.Hazards;

/// <summary>
/// The traps' models, low-poly and flat-shaded, coloured by their vertices: each is built around the point it
/// turns or is pushed from.
/// </summary>
internal static class TrapMeshes
{
    /// <summary>A saw blade about the x axis: a steel disc with a red hub and 24 teeth.</summary>
    public static Mesh SawBlade(float radius)
    {
        var b = new MeshBuilder { Color = Steel };
        var side = Vectors.Euler(0f, 0f, 90f);
        b.At(new Vector3(0.08f, 0f, 0f), side, Vector3.One)
            .Cylinder(Vector3.Zero, radius, radius, 0.16f, 24, smooth: false);
        b.Color = Danger;
        b.At(new Vector3(0.14f, 0f, 0f), side, Vector3.One)
            .Cylinder(Vector3.Zero, radius * 0.28f, radius * 0.22f, 0.28f, 10, smooth: false);
        b.Color = DarkSteel;
        for (var k = 0; k < 24; k++)
        {
            var a = k * MathF.Tau / 24f;
            var at = new Vector3(0f, MathF.Sin(a), MathF.Cos(a)) * (radius + 0.12f);
            b.At(at, Vectors.Euler(-a * 180f / MathF.PI + 20f, 0f, 0f), Vector3.One)
                .Box(Vector3.Zero, new Vector3(0.1f, 0.3f, 0.3f));
        }
        b.Placement = Matrix4x4.Identity;
        return b.ToMesh("saw blade");
    }

    /// <summary>The saw's slot in the road: a low striped housing <paramref name="length"/> long, centred on the origin.</summary>
    public static Mesh SawHousing(float length)
    {
        var b = new MeshBuilder { Color = Ink };
        b.Box(new Vector3(0f, 0.12f, 0f), new Vector3(1.6f, 0.24f, length));
        Stripes(b, new Vector3(0.81f, 0.12f, 0f), length, 0.2f, alongZ: true);
        Stripes(b, new Vector3(-0.81f, 0.12f, 0f), length, 0.2f, alongZ: true);
        return b.ToMesh("saw housing");
    }

    /// <summary>
    /// A gantry over a road <paramref name="width"/> wide: two striped posts and a beam whose underside is
    /// <paramref name="height"/> up.
    /// </summary>
    public static Mesh Gantry(float width, float height)
    {
        var b = new MeshBuilder { Color = DarkSteel };
        foreach (var x in new[] { -width / 2f, width / 2f })
        {
            b.Box(new Vector3(x, 0.15f, 0f), new Vector3(1.6f, 0.3f, 1.6f));
            b.Box(new Vector3(x, height / 2f, 0f), new Vector3(0.8f, height, 0.8f));
            for (var y = 0.6f; y < height - 0.6f; y += 1.2f)
            {
                b.Color = Warning;
                b.Box(new Vector3(x, y, 0f), new Vector3(0.84f, 0.6f, 0.84f));
                b.Color = DarkSteel;
            }
        }
        b.Color = Orange;
        b.Box(new Vector3(0f, height + 0.5f, 0f), new Vector3(width + 1.2f, 1f, 1.2f));
        b.Color = Ink;
        b.Box(new Vector3(0f, height + 1.05f, 0f), new Vector3(width + 1.4f, 0.1f, 1.4f));
        return b.ToMesh("gantry");
    }

    /// <summary>
    /// A gantry over a road <paramref name="width"/> wide whose beam (underside <paramref name="height"/> up) is
    /// split round a gap <paramref name="gap"/> wide, with an axle across the gap at <paramref name="axle"/>: a
    /// hammer turns full circle through it.
    /// </summary>
    public static Mesh SplitGantry(float width, float height, float gap, float axle)
    {
        var b = new MeshBuilder { Color = DarkSteel };
        var outer = width / 2f + 0.6f;
        foreach (var s in new[] { -1f, 1f })
        {
            var x = s * width / 2f;
            b.Color = DarkSteel;
            b.Box(new Vector3(x, 0.15f, 0f), new Vector3(1.6f, 0.3f, 1.6f));
            b.Box(new Vector3(x, height / 2f, 0f), new Vector3(0.8f, height, 0.8f));
            for (var y = 0.6f; y < height - 0.6f; y += 1.2f)
            {
                b.Color = Warning;
                b.Box(new Vector3(x, y, 0f), new Vector3(0.84f, 0.6f, 0.84f));
            }
            var mid = s * (gap / 2f + outer) / 2f;
            b.Color = Orange;
            b.Box(new Vector3(mid, height + 0.5f, 0f), new Vector3(outer - gap / 2f, 1f, 1.2f));
            b.Color = Ink;
            b.Box(
                new Vector3(s * (gap / 2f + 0.3f), (axle + height + 1f) / 2f, 0f),
                new Vector3(0.6f, height + 1f - axle, 0.9f)
            );
        }
        b.Color = Ink;
        b.Box(new Vector3(0f, axle, 0f), new Vector3(gap + 1.2f, 0.45f, 0.45f));
        return b.ToMesh("split gantry");
    }

    /// <summary>An arm hanging from the origin, <paramref name="length"/> long, with a pivot drum at the top.</summary>
    public static Mesh Arm(float length, float thickness)
    {
        var b = new MeshBuilder { Color = DarkSteel };
        b.Box(new Vector3(0f, -length / 2f, 0f), new Vector3(thickness, length, thickness));
        b.Color = Warning;
        b.At(Vector3.Zero, Vectors.Euler(0f, 0f, 90f), Vector3.One)
            .Cylinder(new Vector3(0f, -0.7f, 0f), 0.55f, 0.55f, 1.4f, 10, smooth: false);
        b.Placement = Matrix4x4.Identity;
        return b.ToMesh("arm");
    }

    /// <summary>A hammer head about its centre, lying across (along x): a steel drum with red bands and striking faces.</summary>
    public static Mesh HammerHead(float length, float radius)
    {
        var b = new MeshBuilder { Color = Steel };
        var across = Vectors.Euler(0f, 0f, 90f);
        b.At(new Vector3(length / 2f, 0f, 0f), across, Vector3.One)
            .Cylinder(Vector3.Zero, radius, radius, length, 12, smooth: false);
        b.Color = Danger;
        foreach (var x in new[] { -length * 0.3f, length * 0.3f })
            b.At(new Vector3(x + 0.2f, 0f, 0f), across, Vector3.One)
                .Cylinder(Vector3.Zero, radius * 1.06f, radius * 1.06f, 0.4f, 12, smooth: false);
        b.Color = DarkSteel;
        foreach (var x in new[] { -length / 2f, length / 2f + 0.25f })
            b.At(new Vector3(x, 0f, 0f), across, Vector3.One)
                .Cylinder(Vector3.Zero, radius * 0.85f, radius * 0.85f, 0.25f, 12, smooth: false);
        b.Placement = Matrix4x4.Identity;
        return b.ToMesh("hammer head");
    }

    /// <summary>A spiked iron ball about its centre.</summary>
    public static Mesh SpikedBall(float radius)
    {
        var b = new MeshBuilder { Color = DarkSteel };
        b.Sphere(Vector3.Zero, radius, 10, 7, flat: true);
        b.Color = Steel;
        for (var k = 0; k < 14; k++)
        {
            // Spikes spread over the ball by the golden angle.
            var y = 1f - 2f * (k + 0.5f) / 14f;
            var r = MathF.Sqrt(1f - y * y);
            var a = k * 2.39996f;
            var dir = new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r);
            b.At(dir * radius * 0.8f, UpTo(dir), Vector3.One)
                .Cylinder(Vector3.Zero, radius * 0.28f, 0f, radius * 0.75f, 5, smooth: false);
        }
        b.Placement = Matrix4x4.Identity;
        return b.ToMesh("spiked ball");
    }

    /// <summary>The spike bed's frame on the road, <paramref name="width"/> by <paramref name="length"/>, with its open top.</summary>
    public static Mesh SpikePlate(float width, float length)
    {
        var b = new MeshBuilder { Color = Ink };
        b.Box(new Vector3(0f, 0.06f, 0f), new Vector3(width, 0.12f, length));
        Stripes(b, new Vector3(0f, 0.07f, length / 2f), width, 0.3f, alongZ: false);
        Stripes(b, new Vector3(0f, 0.07f, -length / 2f), width, 0.3f, alongZ: false);
        return b.ToMesh("spike plate");
    }

    /// <summary>Rows of steel spikes standing on the origin, over <paramref name="width"/> by <paramref name="length"/>.</summary>
    public static Mesh Spikes(float width, float length, float height)
    {
        var b = new MeshBuilder { Color = Steel };
        for (var x = -width / 2f + 0.4f; x < width / 2f; x += 0.8f)
        for (var z = -length / 2f + 0.4f; z < length / 2f; z += 0.8f)
            b.Cylinder(new Vector3(x, 0f, z), 0.22f, 0f, height, 4, smooth: false);
        b.Color = DarkSteel;
        b.Box(new Vector3(0f, 0.05f, 0f), new Vector3(width - 0.1f, 0.1f, length - 0.1f));
        return b.ToMesh("spikes");
    }

    /// <summary>A mallet on an arm reaching along z from a post's top at the origin: arm, then the wooden head.</summary>
    public static Mesh MalletArm(float reach)
    {
        var b = new MeshBuilder { Color = DarkSteel };
        b.Box(new Vector3(0f, 0f, reach / 2f), new Vector3(0.35f, 0.35f, reach));
        b.Color = Warning;
        b.Cylinder(new Vector3(0f, -0.4f, 0f), 0.5f, 0.5f, 0.8f, 10, smooth: false);
        return b.ToMesh("mallet arm");
    }

    /// <summary>The mallet's head, a wooden drum standing on end about its centre, with a red face.</summary>
    public static Mesh MalletHead(float radius, float height)
    {
        var b = new MeshBuilder { Color = Wood };
        b.Cylinder(new Vector3(0f, -height / 2f, 0f), radius, radius, height, 10, smooth: false);
        b.Color = Danger;
        var face = Vectors.Euler(0f, 0f, 90f);
        b.At(new Vector3(radius + 0.05f, 0f, 0f), face, Vector3.One)
            .Cylinder(Vector3.Zero, height * 0.42f, height * 0.42f, 0.12f, 10, smooth: false);
        b.At(new Vector3(-radius + 0.07f, 0f, 0f), face, Vector3.One)
            .Cylinder(Vector3.Zero, height * 0.42f, height * 0.42f, 0.12f, 10, smooth: false);
        b.Placement = Matrix4x4.Identity;
        return b.ToMesh("mallet head");
    }

    /// <summary>A post <paramref name="height"/> high on a foot, striped near the top.</summary>
    public static Mesh Post(float height)
    {
        var b = new MeshBuilder { Color = DarkSteel };
        b.Box(new Vector3(0f, 0.15f, 0f), new Vector3(1.4f, 0.3f, 1.4f));
        b.Box(new Vector3(0f, height / 2f, 0f), new Vector3(0.6f, height, 0.6f));
        b.Color = Warning;
        b.Box(new Vector3(0f, height - 0.6f, 0f), new Vector3(0.64f, 0.5f, 0.64f));
        return b.ToMesh("post");
    }

    /// <summary>The turn that takes the up axis onto <paramref name="dir"/> (a unit vector).</summary>
    public static Quaternion UpTo(Vector3 dir)
    {
        var axis = Vector3.Cross(Vector3.UnitY, dir);
        var sin = axis.Length();
        if (sin < 1e-5f)
            return dir.Y > 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(axis / sin, MathF.Atan2(sin, dir.Y));
    }

    /// <summary>Warning chevrons in yellow and ink, a band <paramref name="width"/> thick along x or z.</summary>
    public static void Stripes(MeshBuilder b, Vector3 centre, float length, float width, bool alongZ)
    {
        var keep = b.Color;
        var n = Math.Max(2, (int)(length / 0.8f));
        for (var k = 0; k < n; k++)
        {
            b.Color = k % 2 == 0 ? Warning : Ink;
            var t = -length / 2f + (k + 0.5f) * length / n;
            var at = alongZ ? centre + new Vector3(0f, 0f, t) : centre + new Vector3(t, 0f, 0f);
            var size = alongZ ? new Vector3(width, 0.26f, length / n) : new Vector3(length / n, 0.26f, width);
            b.Box(at, size);
        }
        b.Color = keep;
    }
}
