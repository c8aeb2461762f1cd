/*
 * Builds one mesh: a block, a lattice from y = 6 to 116 with a spike on it, and six rings made of
 * short straight beams. The rings and the top light share the light sub-mesh, set once before the
 * loop, so unlit shapes must be added before that point.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.Towers;

/// <summary>A radio mast over the city, a lattice taller than any block, girdled by glowing rings that grow smaller as it rises.</summary>
public static class RingMast
{
    public static Mesh Mesh()
    {
        var b = new MeshBuilder { Color = new Color(0.1f, 0.11f, 0.15f) };
        b.Box(new Vector3(0f, 3f, 0f), new Vector3(26f, 6f, 26f));
        b.SubMesh = Landmark.Metal;
        b.Color = new Color(0.35f, 0.37f, 0.42f);
        LandmarkShapes.Lattice(b, new Vector3(0f, 6f, 0f), 110f, 12f, 3f, 10f, 0.45f);
        b.Cylinder(new Vector3(0f, 116f, 0f), 0.8f, 0.2f, 20f, 6);
        b.SubMesh = Landmark.Light;
        Color[] neon = [new(0.15f, 0.85f, 1f), new(1f, 0.2f, 0.65f), new(0.55f, 0.35f, 1f), new(1f, 0.78f, 0.24f)];
        for (var k = 0; k < 6; k++)
        {
            // Heights run from 20 to 105 while radii fall from 16 to 6. A seventh ring would have
            // radius 4.
            var y = 20f + k * 17f;
            var r = 16f - k * 2f;
            // With four colours for six rings, the last two repeat the first two.
            b.Color = neon[k % neon.Length];
            const int Pieces = 24;
            for (var j = 0; j < Pieces; j++)
            {
                // Each piece covers 15° and ends at the angle where the next begins. The last ends
                // at a full turn, which closes the ring.
                float a0 = MathF.Tau * j / Pieces,
                    a1 = MathF.Tau * (j + 1) / Pieces;
                LandmarkShapes.Beam(
                    b,
                    new Vector3(MathF.Cos(a0) * r, y, MathF.Sin(a0) * r),
                    new Vector3(MathF.Cos(a1) * r, y, MathF.Sin(a1) * r),
                    0.8f
                );
            }
        }
        b.Color = new Color(1f, 0.15f, 0.2f);
        b.Sphere(new Vector3(0f, 136.5f, 0f), 1.5f, 8, 5);
        return b.ToMesh("Ring mast");
    }
}
