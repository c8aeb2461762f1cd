/*
 * Builds the pyramid as one mesh: a four-sided cone and a plinth in paint, then neon lines and a
 * sky beam on the light sub-mesh. The loop takes one base corner at a time and draws its edge to
 * the apex, the base line to the next corner and two level lines on the face between them.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.City;

/// <summary>A dark glass pyramid edged in neon, a beam of light rising from its tip into the night sky.</summary>
public static class LightPyramid
{
    public static Mesh Mesh()
    {
        const float Half = 34f,
            Tall = 48f;
        var b = new MeshBuilder { Color = new Color(0.08f, 0.1f, 0.18f) };
        // A square's corners lie at half its side times the square root of two, so this radius of
        // about 48 gives base sides of 68. The corners in the loop repeat the factor and must stay
        // in step with it.
        b.Cylinder(Vector3.Zero, Half * 1.414f, 0f, Tall, 4, smooth: false);
        b.Color = new Color(0.06f, 0.06f, 0.09f);
        b.Box(new Vector3(0f, 0.5f, 0f), new Vector3(Half * 2.6f, 1f, Half * 2.6f));
        b.SubMesh = Landmark.Light;
        var apex = new Vector3(0f, Tall, 0f);
        Color[] neon = [new(1f, 0.2f, 0.65f), new(0.15f, 0.85f, 1f)];
        for (var k = 0; k < 4; k++)
        {
            var a = k * MathF.PI * 0.5f;
            var corner = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * Half * 1.414f;
            var next = new Vector3(MathF.Cos(a + MathF.PI * 0.5f), 0f, MathF.Sin(a + MathF.PI * 0.5f)) * Half * 1.414f;
            b.Color = neon[k % 2];
            LandmarkShapes.Beam(b, corner, apex, 0.9f);
            LandmarkShapes.Beam(b, corner + Vector3.UnitY * 0.5f, next + Vector3.UnitY * 0.5f, 0.9f);
            // Two rows of lit panes up each face.
            b.Color = new Color(0.45f, 0.55f, 1f);
            // Using the same t on both edges keeps the line level and parallel to the base: at Y
            // 14.4 for 0.3 and 28.8 for 0.6.
            foreach (var t in new[] { 0.3f, 0.6f })
                LandmarkShapes.Beam(b, Vector3.Lerp(corner, apex, t), Vector3.Lerp(next, apex, t), 0.4f);
        }
        b.Color = new Color(0.75f, 0.9f, 1f);
        b.Cylinder(apex, 1.6f, 3.5f, 140f, 10, caps: false);
        return b.ToMesh("Light pyramid");
    }
}
