/*
 * Models the whole wheel in one MeshBuilder and returns it as a single mesh. Pier, legs and axle
 * come first, then two parallel rims with their spokes, then the cabins and lamps. The wheel
 * stands in the YZ plane and its axle runs along X. SubMesh and Color stay set on the builder
 * until changed, so both must be right before a shape is added.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.C;

/// <summary>A big wheel on a pier: a white rim on two A-frames, spokes, and a ring of coloured cabins, lamps on the rim.</summary>
public static class FerrisWheel
{
    public static Mesh Mesh()
    {
        // The hub is 6 higher than the radius, which keeps the cabins off the pier: the lowest one
        // (k = 12) has its rim point at Y 6 and its floor at 6 - 2.2 - 1.4 = 2.4, above the deck
        // at Y 2.
        const float Radius = 28f,
            Hub = Radius + 6f;
        var b = new MeshBuilder { Color = new Color(0.55f, 0.42f, 0.3f) };
        b.Box(new Vector3(0f, 1f, 0f), new Vector3(30f, 2f, 70f));
        b.SubMesh = Landmark.Metal;
        b.Color = new Color(0.92f, 0.93f, 0.95f);
        var centre = new Vector3(0f, Hub, 0f);
        foreach (var x in new[] { -3f, 3f })
        {
            Shapes.Beam(b, new Vector3(x * 3f, 2f, -14f), centre with { X = x }, 1.2f);
            Shapes.Beam(b, new Vector3(x * 3f, 2f, 14f), centre with { X = x }, 1.2f);
        }
        Shapes.Beam(b, centre with { X = -4f }, centre with { X = 4f }, 1.6f);
        const int Spokes = 16;
        for (var k = 0; k < Spokes; k++)
        {
            // Each rim chord ends where the next begins; at k = 15, a1 is a full turn, which
            // closes the ring.
            float a0 = k * MathF.Tau / Spokes,
                a1 = (k + 1) * MathF.Tau / Spokes;
            Vector3 P(float a, float x) => centre + new Vector3(x, MathF.Sin(a) * Radius, MathF.Cos(a) * Radius);
            foreach (var x in new[] { -2f, 2f })
            {
                Shapes.Beam(b, P(a0, x), P(a1, x), 0.6f);
                Shapes.Beam(b, centre with { X = x }, P(a0, x), 0.3f);
            }
        }
        Color[] cabins = [new(0.95f, 0.25f, 0.3f), new(0.2f, 0.6f, 0.95f), new(1f, 0.8f, 0.2f), new(0.3f, 0.8f, 0.45f)];
        for (var k = 0; k < Spokes; k++)
        {
            var a = k * MathF.Tau / Spokes;
            var at = centre + new Vector3(0f, MathF.Sin(a) * Radius, MathF.Cos(a) * Radius);
            b.SubMesh = Landmark.Paint;
            b.Color = cabins[k % cabins.Length];
            b.Box(at - new Vector3(0f, 2.2f, 0f), new Vector3(3.2f, 2.8f, 2.6f));
            b.SubMesh = Landmark.Light;
            b.Color = new Color(1f, 0.9f, 0.6f);
            b.Box(at with { X = 2.4f }, new Vector3(0.5f, 0.8f, 0.8f));
            b.Box(at with { X = -2.4f }, new Vector3(0.5f, 0.8f, 0.8f));
        }
        return b.ToMesh("Big wheel");
    }
}
