/*
 * Stacks the observatory from the ground up in one MeshBuilder and returns it as a single mesh.
 * Heights are written out as numbers, so each tier starts where the one below ends: rock to Y 30,
 * cap to 33, main drum to 41. Changing one height means moving all that stands on it. Tilted
 * pieces are modelled about the origin under a temporary placement.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.C;

/// <summary>An observatory on a flat-topped mesa: a great white dome with its slit open, two smaller domes and a dish.</summary>
public static class Observatory
{
    public static Mesh Mesh()
    {
        var b = new MeshBuilder { Color = new Color(0.7f, 0.38f, 0.24f) };
        b.Cylinder(Vector3.Zero, 52f, 40f, 30f, 9, smooth: false);
        b.Color = new Color(0.78f, 0.47f, 0.3f);
        b.Cylinder(new Vector3(0f, 30f, 0f), 40f, 38f, 3f, 9, smooth: false);
        b.Color = new Color(0.88f, 0.86f, 0.82f);
        b.Cylinder(new Vector3(0f, 33f, 0f), 13f, 13f, 8f, 20);
        b.Color = new Color(0.97f, 0.97f, 0.98f);
        b.Sphere(new Vector3(0f, 41f, 0f), 13f, 20, 12);
        b.Color = new Color(0.15f, 0.17f, 0.22f);
        b.At(new Vector3(0f, 47f, -6f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.55f), Vector3.One);
        b.Box(Vector3.Zero, new Vector3(3f, 0.5f, 14f));
        // At leaves its placement on the builder, so without this reset the domes below would be
        // tilted and shifted too.
        b.Placement = Matrix4x4.Identity;
        foreach (var (x, z) in new[] { (22f, 12f), (-20f, 16f) })
        {
            b.Color = new Color(0.88f, 0.86f, 0.82f);
            b.Cylinder(new Vector3(x, 33f, z), 5f, 5f, 4f, 14);
            b.Color = new Color(0.95f, 0.95f, 0.96f);
            // The sphere is centred on the drum's top (33 + 4 = 37) with the drum's radius, so
            // only its upper half rises above the wall.
            b.Sphere(new Vector3(x, 37f, z), 5f, 14, 8);
        }
        b.SubMesh = Landmark.Metal;
        b.Color = new Color(0.85f, 0.86f, 0.88f);
        b.Cylinder(new Vector3(-22f, 33f, -14f), 1f, 1f, 8f, 8);
        b.At(new Vector3(-22f, 43f, -14f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.6f), Vector3.One);
        b.Cylinder(Vector3.Zero, 1f, 8f, 3f, 16, caps: false);
        // Drawn under the same tilt as the open cone, this thin disc fills its mouth: the cone
        // reaches radius 8 at local Y 3.
        b.Cylinder(new Vector3(0f, 3f, 0f), 8f, 8f, 0.2f, 16);
        b.Placement = Matrix4x4.Identity;
        b.SubMesh = Landmark.Light;
        b.Color = new Color(1f, 0.88f, 0.55f);
        b.Box(new Vector3(0f, 35f, -13f), new Vector3(6f, 2f, 0.5f));
        return b.ToMesh("Observatory");
    }
}
