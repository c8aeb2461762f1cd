/*
 * Builds one mesh, standing on y = 0, whose sails are fixed in place and face +Z. Each pass of the
 * sail loop lays out its frame from two directions, along and across the sail, and then uses a
 * temporary placement for the cloth. Colour, sub-mesh and placement carry over between shapes, so
 * each pass has to set or clear them.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.Towers;

/// <summary>An old stone windmill on a grassy mound: a tapering tower, a wooden cap and four lattice sails facing the road.</summary>
public static class Windmill
{
    public static Mesh Mesh()
    {
        var b = new MeshBuilder { Color = new Color(0.36f, 0.55f, 0.28f) };
        b.Cylinder(Vector3.Zero, 22f, 12f, 5f, 10, smooth: false);
        b.Color = new Color(0.82f, 0.78f, 0.7f);
        b.Cylinder(new Vector3(0f, 5f, 0f), 7.5f, 5f, 24f, 12, smooth: false);
        b.Color = new Color(0.35f, 0.22f, 0.15f);
        b.Cylinder(new Vector3(0f, 29f, 0f), 5.6f, 1f, 6f, 12, smooth: false);
        b.Box(new Vector3(0f, 7f, 7.2f), new Vector3(2.4f, 4f, 1f));
        b.Color = new Color(0.2f, 0.25f, 0.35f);
        // The tower's radius shrinks from about 6.6 to 5.8 between these heights, and boxes
        // spanning z = 5.8 to 6.8 still show at both.
        foreach (var y in new[] { 14f, 21f })
            b.Box(new Vector3(0f, y, 6.3f), new Vector3(1.6f, 2f, 1f));
        // Four sails on a hub in front of the cap, each a frame of laths with a cloth panel.
        var hub = new Vector3(0f, 29f, 6.5f);
        b.SubMesh = Landmark.Metal;
        b.Color = new Color(0.3f, 0.3f, 0.32f);
        LandmarkShapes.Beam(b, hub - new Vector3(0f, 0f, 3f), hub + new Vector3(0f, 0f, 1f), 1.2f);
        for (var k = 0; k < 4; k++)
        {
            var a = k * MathF.PI * 0.5f + 0.4f;
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            // A quarter turn from dir within the sail's plane, so all four cloths lie on the same
            // side of their spars.
            var side = new Vector3(-dir.Y, dir.X, 0f);
            b.SubMesh = Landmark.Paint;
            b.Color = new Color(0.45f, 0.3f, 0.2f);
            LandmarkShapes.Beam(b, hub, hub + dir * 20f, 0.8f);
            LandmarkShapes.Beam(b, hub + dir * 4f + side * 3.5f, hub + dir * 20f + side * 3.5f, 0.35f);
            // Gives five cross laths, at 4, 8, 12, 16 and 20. These steps are exact in floating
            // point, so the one at 20 is not lost to rounding.
            for (var r = 4f; r <= 20f; r += 4f)
                LandmarkShapes.Beam(b, hub + dir * r, hub + dir * r + side * 3.5f, 0.3f);
            b.Color = new Color(0.93f, 0.9f, 0.82f);
            // The centre is midway along the frame (4 to 20) and across it (0 to 3.5), so the 15.5
            // by 3.2 cloth leaves a narrow margin inside the laths. The turn by a lines up the
            // box's X with dir.
            b.At(
                hub + dir * 12f + side * 1.75f + new Vector3(0f, 0f, 0.25f),
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a),
                Vector3.One
            );
            b.Box(Vector3.Zero, new Vector3(15.5f, 3.2f, 0.15f));
            // Without this reset the next sail's beams, given in mesh coordinates, would be moved
            // by this cloth's placement.
            b.Placement = Matrix4x4.Identity;
        }
        return b.ToMesh("Windmill");
    }
}
