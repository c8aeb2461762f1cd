/*
 * Builds one mesh: a lattice up to Tall, stairs inside it, and a cabin on top whose heights are
 * offsets from Tall, so the whole tower follows that one constant. The glowing parts come last
 * because the sub-mesh stays set for the shapes that follow.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.Towers;

/// <summary>A fire lookout above the treetops: a tall timber lattice, a zigzag of stairs, and a cabin with a lit window band.</summary>
public static class LookoutTower
{
    public static Mesh Mesh()
    {
        const float Tall = 52f;
        var b = new MeshBuilder { Color = new Color(0.42f, 0.28f, 0.17f) };
        LandmarkShapes.Lattice(b, Vector3.Zero, Tall, 14f, 7f, 8f, 0.7f);
        // Stairs zigzagging up the middle.
        b.Color = new Color(0.55f, 0.38f, 0.22f);
        for (var k = 0; k < 6; k++)
        {
            float y0 = k * Tall / 6f,
                y1 = (k + 1) * Tall / 6f;
            // Swapping the sign sends each flight back across the tower: the first climbs from x =
            // 1.5 to -1.5 over 52 / 6 = 8.67, and the second starts at -1.5.
            var x = k % 2 == 0 ? 1.5f : -1.5f;
            LandmarkShapes.Beam(b, new Vector3(x, y0, -2f), new Vector3(-x, y1, 2f), 1.2f);
        }
        b.Color = new Color(0.5f, 0.34f, 0.2f);
        b.Box(new Vector3(0f, Tall + 0.4f, 0f), new Vector3(10f, 0.8f, 10f));
        b.Color = new Color(0.82f, 0.76f, 0.62f);
        b.Box(new Vector3(0f, Tall + 2.2f, 0f), new Vector3(8f, 3f, 8f));
        b.Box(new Vector3(0f, Tall + 5.8f, 0f), new Vector3(8f, 1.2f, 8f));
        b.Color = new Color(0.25f, 0.35f, 0.25f);
        b.Cylinder(new Vector3(0f, Tall + 6.4f, 0f), 7.5f, 0f, 4f, 4, smooth: false);
        b.SubMesh = Landmark.Light;
        b.Color = new Color(1f, 0.88f, 0.55f);
        // The band is 8.2 wide against the walls' 8, so it stands 0.1 proud on each side. It spans
        // 55.6 to 57.4 and overlaps the walls below (top 55.7) and above (bottom 57.2), which
        // closes the gap between them.
        b.Box(new Vector3(0f, Tall + 4.5f, 0f), new Vector3(8.2f, 1.8f, 8.2f));
        b.Color = new Color(1f, 0.2f, 0.15f);
        b.Sphere(new Vector3(0f, Tall + 11f, 0f), 0.8f, 8, 5);
        return b.ToMesh("Lookout tower");
    }
}
