using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.Rocks;

/// <summary>A great natural arch of red sandstone, two weathered legs and a span high enough to fly under, in layered bands.</summary>
public static class SandstoneArch
{
    public static Mesh Mesh()
    {
        var b = new MeshBuilder();
        Color[] bands = [new(0.72f, 0.36f, 0.22f), new(0.8f, 0.46f, 0.28f), new(0.62f, 0.3f, 0.2f)];
        const float Reach = 42f,
            Rise = 58f;
        // The span: boxes along a half ellipse, thick at the legs and thinner at the crown.
        const int Pieces = 22;
        for (var k = 0; k < Pieces; k++)
        {
            float a0 = MathF.PI * k / Pieces,
                a1 = MathF.PI * (k + 1) / Pieces;
            Vector3 P(float a) => new(-MathF.Cos(a) * Reach, MathF.Sin(a) * Rise, 0f);
            var thick = 16f - 8f * MathF.Sin((a0 + a1) * 0.5f);
            b.Color = bands[k % bands.Length];
            LandmarkShapes.Beam(b, P(a0), P(a1), thick);
        }
        // The legs' broad feet and a scatter of fallen blocks.
        foreach (var x in new[] { -Reach, Reach })
        {
            b.Color = bands[2];
            b.Cylinder(new Vector3(x, 0f, 0f), 14f, 9f, 14f, 7, smooth: false);
            b.Color = bands[0];
            b.Sphere(new Vector3(x * 0.6f, 2f, 14f), 4f, 6, 4, flat: true);
        }
        return b.ToMesh("Stone arch");
    }
}
