/*
 * Builds one mesh from the ground up, with the tower's foot at y = 11 on top of the knoll. Shapes
 * are grouped by sub-mesh and not by height, which is why the lantern's roof is added before the
 * lantern beneath it.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.Towers;

/// <summary>A red and white lighthouse on a rocky knoll, its lantern lit, with a keeper's cottage at its foot.</summary>
public static class Lighthouse
{
    public static Mesh Mesh()
    {
        var b = new MeshBuilder { Color = new Color(0.52f, 0.5f, 0.46f) };
        // The knoll, in three rough tiers.
        b.Cylinder(Vector3.Zero, 26f, 20f, 6f, 9, smooth: false);
        b.Cylinder(new Vector3(2f, 6f, 1f), 18f, 12f, 5f, 8, smooth: false);
        b.Color = new Color(0.93f, 0.92f, 0.88f);
        b.Box(new Vector3(10f, 13f, 3f), new Vector3(8f, 4f, 6f));
        b.Color = new Color(0.7f, 0.2f, 0.16f);
        b.Box(new Vector3(10f, 15.6f, 3f), new Vector3(8.6f, 1.2f, 6.6f));
        // The tower in bands, narrowing as it rises.
        const int Bands = 6;
        const float Base = 11f,
            Tall = 36f;
        for (var k = 0; k < Bands; k++)
        {
            // The cast keeps k / Bands from being integer division, which would give 0 for all but
            // the last r1. Band 2 goes from radius 4.33 to 4 and from y = 23 to 29; its r1 equals
            // the next band's r0, so the bands meet without a step.
            float r0 = Mathx.Lerp(5f, 3f, (float)k / Bands),
                r1 = Mathx.Lerp(5f, 3f, (float)(k + 1) / Bands);
            b.Color = k % 2 == 0 ? new Color(0.85f, 0.12f, 0.12f) : new Color(0.97f, 0.97f, 0.95f);
            b.Cylinder(new Vector3(0f, Base + k * Tall / Bands, 0f), r0, r1, Tall / Bands, 16);
        }
        b.SubMesh = Landmark.Metal;
        b.Color = new Color(0.2f, 0.22f, 0.25f);
        b.Cylinder(new Vector3(0f, Base + Tall, 0f), 4.4f, 4.4f, 0.6f, 16);
        b.Cylinder(new Vector3(0f, Base + Tall + 4.4f, 0f), 3.4f, 0.4f, 2.6f, 16);
        b.SubMesh = Landmark.Light;
        b.Color = new Color(1f, 0.92f, 0.6f);
        // The lantern fills the space between gallery and roof: 0.6 + 3.8 = 4.4, the offset at
        // which the roof starts. Change these together.
        b.Cylinder(new Vector3(0f, Base + Tall + 0.6f, 0f), 2.6f, 2.6f, 3.8f, 12);
        return b.ToMesh("Lighthouse");
    }
}
