/*
 * Builds a curved dam as a single mesh whose origin lies at the foot of the wall's middle. The
 * wall, lamps, gorge sides and spillways all take their places from the local Arc function, so
 * they follow one curve. The builder's colour and sub-mesh apply to whatever is added next, so the
 * order of assignments matters.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.Dams;

/// <summary>A curved concrete dam across a gorge, its lake brimming behind it, white water pouring from three spillways, lamps along its crest.</summary>
public static class Dam
{
    public static Mesh Mesh()
    {
        const float Radius = 120f,
            Tall = 56f,
            Sweep = 1.1f;
        var b = new MeshBuilder();
        const int Pieces = 18;
        // The middle, t = 0.5, falls on the origin at full radius; the ends swing 0.55 radians
        // either way, to about x = 63 and z = 18.
        Vector3 Arc(float t, float r) =>
            new(MathF.Sin((t - 0.5f) * Sweep) * r, 0f, Radius - MathF.Cos((t - 0.5f) * Sweep) * r);
        for (var k = 0; k < Pieces; k++)
        {
            float t0 = (float)k / Pieces,
                t1 = (float)(k + 1) / Pieces;
            var a = Arc(t0, Radius);
            var c = Arc(t1, Radius);
            var mid = (a + c) * 0.5f;
            var yaw = MathF.Atan2(c.X - a.X, c.Z - a.Z) - MathF.PI * 0.5f;
            b.Color = k % 2 == 0 ? new Color(0.78f, 0.77f, 0.74f) : new Color(0.72f, 0.71f, 0.68f);
            // The extra 0.5 on a chord of about 7.3 overlaps neighbouring panels, closing the
            // wedge between them on the outer face.
            LandmarkShapes.TurnedBox(
                b,
                mid + new Vector3(0f, Tall * 0.5f, 0f),
                new Vector3((c - a).Length() + 0.5f, Tall, 10f),
                yaw
            );
            b.SubMesh = Landmark.Light;
            b.Color = new Color(1f, 0.9f, 0.6f);
            b.Box(mid + new Vector3(0f, Tall + 1.5f, 0f), new Vector3(0.6f, 3f, 0.6f));
            // Back to paint, or the next panel and the gorge walls would join the light sub-mesh.
            b.SubMesh = Landmark.Paint;
        }
        // The gorge's walls either end, and the lake behind.
        b.Color = new Color(0.5f, 0.48f, 0.46f);
        foreach (var t in new[] { 0f, 1f })
            b.Cylinder(Arc(t, Radius) + new Vector3(0f, 0f, 8f), 30f, 18f, Tall + 16f, 7, smooth: false);
        b.Color = new Color(0.16f, 0.42f, 0.58f);
        b.Box(new Vector3(0f, Tall - 4f, 50f), new Vector3(Radius * 1.2f, 1f, 80f));
        b.SubMesh = Landmark.Light;
        foreach (var t in new[] { 0.3f, 0.5f, 0.7f })
        {
            var at = Arc(t, Radius - 6f);
            b.Color = new Color(0.82f, 0.93f, 1f);
            b.Box(at + new Vector3(0f, Tall * 0.5f - 4f, 0f), new Vector3(7f, Tall - 8f, 1f));
            b.Color = Color.White;
            b.Sphere(at + new Vector3(0f, 1f, -3f), 6f, 8, 4, flat: true);
        }
        return b.ToMesh("Dam");
    }
}
