using System.Numerics;
using Rampline.Engine.Graphics;

namespace Rampline.Content.Cars.Model;

/// <summary>
/// Builds a wheel of radius 1 and width 1 on the x axis, its face toward −x (a left-hand wheel): a lofted tyre, the
/// rim's barrel and lip, the spokes, a dark disc behind them and the centre cap. Cars scale it to their tyres.
/// </summary>
internal static partial class WheelMesh
{
    private const int Steps = 16;

    public static Mesh Build(WheelDesign design)
    {
        var b = new MeshBuilder();
        b.SubMesh = (int)WheelSlot.Tyre;
        // Open profiles across the tread, from the outer face (−x) to the inner one; the rim hides the rest.
        Ring(
            b,
            [
                new(-0.5f, 0.66f),
                new(-0.49f, 0.87f),
                new(-0.37f, 0.99f),
                new(0.37f, 0.99f),
                new(0.49f, 0.87f),
                new(0.5f, 0.66f),
            ],
            Steps
        );
        b.SubMesh = (int)WheelSlot.Rim;
        var face = -0.46f + design.Dish;
        // Run from the dish out to the lip, so that the rim's front faces out of the wheel.
        Ring(b, [new(face, 0.6f), new(-0.455f, 0.655f), new(-0.49f, 0.72f)], 14);
        for (var i = 0; i < design.Spokes; i++)
        {
            var a = 2f * MathF.PI * i / design.Spokes;
            if (design.Twin)
            {
                Spoke(b, design, a - 0.07f, face);
                Spoke(b, design, a + 0.07f, face);
            }
            else
                Spoke(b, design, a, face);
        }
        Sweeps.Tube(b, new(face - 0.02f, 0, 0), new(face + 0.16f, 0, 0), 0.15f, 8);
        b.SubMesh = (int)WheelSlot.Hub;
        var disc = new Vector2[14];
        for (var i = 0; i < disc.Length; i++)
        {
            var a = -2f * MathF.PI * i / disc.Length;
            disc[i] = new(MathF.Cos(a) * 0.62f, MathF.Sin(a) * 0.62f);
        }
        // The disc lies across the axle facing −x: the face outline is laid in z and y, turned round x.
        var first = b.VertexCount;
        var mid = b.Vertex(new(face + 0.2f, 0, 0), -Vector3.UnitX);
        foreach (var p in disc)
            b.Vertex(new(face + 0.2f, p.Y, p.X), -Vector3.UnitX);
        for (var i = 0; i < disc.Length; i++)
            b.Triangle(mid, first + 1 + (i + 1) % disc.Length, first + 1 + i);
        return b.ToMesh("wheel " + design.Name);
    }

    /// <summary>A profile in (across, radius) swept once round the axle.</summary>
    private static void Ring(MeshBuilder b, Vector2[] profile, int steps)
    {
        var sections = new LoftSection[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var a = 2f * MathF.PI * i / steps;
            sections[i] = new LoftSection(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitX, a), profile);
        }
        b.Loft(sections, new LoftOptions { Closed = false, VLength = 10f });
    }

    /// <summary>One spoke from the hub to the rim, dished outward and swept round by the design's sweep.</summary>
    private static void Spoke(MeshBuilder b, WheelDesign d, float angle, float face)
    {
        static Vector3 At(float x, float r, float a) => new(x, r * MathF.Cos(a), r * MathF.Sin(a));
        var sweep = d.Sweep * MathF.PI / 180f;
        var w = d.SpokeWidth;
        Vector2[] profile = [new(w / 2f, 0.035f), new(-w / 2f, 0.035f), new(-w / 2f, -0.035f), new(w / 2f, -0.035f)];
        Sweeps.Along(
            b,
            [
                At(face + 0.03f, 0.12f, angle),
                At(face - 0.01f, 0.4f, angle + sweep * 0.5f),
                At(face + 0.02f, 0.66f, angle + sweep),
            ],
            profile,
            Vector3.UnitX,
            [0.75f, 0.9f, 1.2f]
        );
    }
}
