using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Cars.Model;

/// <summary>The meshes of a car's smaller parts: its contact shadow, marker ring, siren, blower and wings.</summary>
internal static class PartMeshes
{
    /// <summary>
    /// A soft dark pad under the car that seats it on the road: rings of the footprint fading out, darker patches
    /// under the tyres. Its alpha is in the vertex colours.
    /// </summary>
    public static Mesh Shadow(BodyShape s)
    {
        var look = s.Look;
        var b = new MeshBuilder();
        var half = new Vector2(look.Width / 2f + 0.04f, look.Length / 2f + 0.04f);
        Pad(
            b,
            Vector2.Zero,
            [half * new Vector2(0.78f, 0.86f), half, half + new Vector2(0.3f, 0.42f)],
            [0.62f, 0.5f, 0.28f, 0f],
            0.35f
        );
        foreach (var z in (ReadOnlySpan<float>)[s.FrontAxle, s.RearAxle])
        foreach (var x in (ReadOnlySpan<float>)[look.Track / 2f, -look.Track / 2f])
        {
            var tyre = new Vector2(look.TyreWidth * 0.7f, look.WheelRadius * 0.55f);
            Pad(b, new(x, z), [tyre, tyre * 1.9f], [0.55f, 0.3f, 0f], 0.05f);
        }
        return b.ToMesh("contact shadow");
    }

    /// <summary>Rounded rings about a centre on the ground, each a step fainter, with a fan at the middle.</summary>
    private static void Pad(MeshBuilder b, Vector2 centre, Vector2[] rings, float[] alphas, float corner)
    {
        var y = 0.012f + 0.002f * rings.Length;
        b.Color = Color.Black.WithAlpha(alphas[0]);
        var mid = b.Vertex(new(centre.X, y, centre.Y), Vector3.UnitY);
        var starts = new int[rings.Length];
        var count = 0;
        for (var r = 0; r < rings.Length; r++)
        {
            var outline = Patches.RoundedRect(centre, rings[r], MathF.Min(rings[r].X, rings[r].Y) * corner * 2f, 3);
            count = outline.Length;
            starts[r] = b.VertexCount;
            b.Color = Color.Black.WithAlpha(alphas[r + 1]);
            foreach (var p in outline)
                b.Vertex(new(p.X, y, p.Y), Vector3.UnitY);
        }
        // Outlines run anticlockwise in x and z, so (a, c, mid) keeps each front facing up.
        for (var i = 0; i < count; i++)
        {
            var j = (i + 1) % count;
            b.Triangle(mid, starts[0] + j, starts[0] + i);
            for (var r = 1; r < rings.Length; r++)
                b.Quad(starts[r - 1] + i, starts[r - 1] + j, starts[r] + j, starts[r] + i);
        }
        b.Color = Color.White;
    }

    /// <summary>A thin glowing ring on the ground round the car.</summary>
    public static Mesh Circle(BodyShape s)
    {
        var b = new MeshBuilder();
        var r = s.Look.Length * 0.58f;
        const int steps = 40;
        for (var i = 0; i <= steps; i++)
        {
            var a = -2f * MathF.PI * i / steps;
            var d = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            b.Vertex(d * r + new Vector3(0, 0.02f, 0), Vector3.UnitY);
            b.Vertex(d * (r + 0.1f) + new Vector3(0, 0.02f, 0), Vector3.UnitY);
        }
        for (var i = 0; i < steps; i++)
            b.Quad(2 * i, 2 * i + 1, 2 * i + 3, 2 * i + 2);
        return b.ToMesh("marker circle");
    }

    /// <summary>The siren's bar on the roof: its dark housing, and a red lens (left) or a blue one (right).</summary>
    public static Mesh Siren(BodyShape s, int part)
    {
        var (z, y, half) = BodyMesh.LightBar(s);
        var b = new MeshBuilder();
        if (part == 0)
        {
            var profile = Patches.RoundedRect(Vector2.Zero, new(0.13f, 0.03f), 0.025f, 2);
            Sweeps.Along(
                b,
                [new(-half, y, z), new(0, y, z), new(half, y, z)],
                profile,
                Vector3.UnitY,
                [0.8f, 1f, 0.8f]
            );
            foreach (var x in (ReadOnlySpan<float>)[-0.7f, 0.7f])
                Sweeps.Tube(b, new(x * half, s.Look.Height - 0.04f, z), new(x * half, y, z), 0.018f, 6);
            return b.ToMesh("siren bar");
        }
        var sign = part == 1 ? -1f : 1f;
        var lens = Patches.RoundedRect(Vector2.Zero, new(0.1f, 0.035f), 0.03f, 2);
        Sweeps.Along(b, [new(sign * 0.06f, y + 0.04f, z), new(sign * half * 0.92f, y + 0.04f, z)], lens, Vector3.UnitY);
        return b.ToMesh(part == 1 ? "siren red" : "siren blue");
    }

    /// <summary>A supercharger case through the bonnet with two chrome intake stacks: case in slot 0, stacks in 1.</summary>
    public static Mesh Blower(BodyShape s)
    {
        var b = new MeshBuilder();
        var look = s.Look;
        var z0 = s.CowlZ + 0.1f;
        var z1 = MathF.Min(z0 + 0.42f, s.Nose - 0.3f);
        float Top(float z) => s.TopLine(z) + look.Crown;
        var profile = Patches.RoundedRect(Vector2.Zero, new(0.14f, 0.07f), 0.03f, 2);
        Sweeps.Along(b, [new(0, Top(z0) + 0.03f, z0), new(0, Top(z1) + 0.03f, z1)], profile, Vector3.UnitY);
        b.SubMesh = 1;
        var zm = (z0 + z1) / 2f;
        foreach (var x in (ReadOnlySpan<float>)[0.065f, -0.065f])
            Sweeps.Tube(b, new(x, Top(zm) + 0.08f, zm), new(x, Top(zm) + 0.2f, zm), 0.05f, 10, caps: false);
        return b.ToMesh("blower");
    }

    /// <summary>
    /// A right-hand wing: an aerofoil panel from its hinge out along +x, swept back (slot 0), or its upturned tip
    /// fin (slot 0 of its own mesh) when <paramref name="tip"/>.
    /// </summary>
    public static Mesh Wing(BodyShape s, bool tip)
    {
        var span = 0.55f * s.Look.Width;
        var chord = 0.42f * (s.FrontAxle - s.RearAxle - s.ArchRadius(s.FrontRadius) - s.ArchRadius(s.RearRadius));
        var b = new MeshBuilder();
        if (!tip)
        {
            Sweeps.Wing(
                b,
                [new(0, 0, 0), new(span * 0.5f, 0, -0.12f * span), new(span, 0, -0.25f * span)],
                chord,
                0.05f,
                Vector3.UnitY,
                [1f, 0.85f, 0.62f]
            );
            return b.ToMesh("wing");
        }
        var root = new Vector3(span, 0, -0.25f * span);
        Sweeps.Wing(
            b,
            [root, root + new Vector3(0.01f, 0.2f, -0.1f)],
            chord * 0.55f,
            0.03f,
            -Vector3.UnitX,
            [1f, 0.6f]
        );
        return b.ToMesh("wing tip");
    }
}
