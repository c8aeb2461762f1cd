/*
 * Builds a single mesh around the origin, with the ground at y = 0. The builder's colour and
 * sub-mesh are running state: each shape takes the values last set, so shapes are grouped by
 * sub-mesh and moving one can change its look.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.Space;

/// <summary>A white rocket standing on its launch pad beside a red service tower, its pad lights lit.</summary>
public static class Rocket
{
    public static Mesh Mesh()
    {
        var b = new MeshBuilder { Color = new Color(0.62f, 0.6f, 0.57f) };
        b.Box(new Vector3(0f, 1.5f, 0f), new Vector3(40f, 3f, 40f));
        b.Color = new Color(0.3f, 0.3f, 0.32f);
        b.Box(new Vector3(0f, 3.5f, 0f), new Vector3(14f, 1f, 14f));
        // The rocket: a long white body, black bands, a red nose, four fins and two boosters.
        var white = new Color(0.95f, 0.95f, 0.96f);
        b.Color = white;
        b.Cylinder(new Vector3(0f, 4f, 0f), 3.2f, 3.2f, 46f, 16);
        b.Color = new Color(0.1f, 0.1f, 0.12f);
        foreach (var y in new[] { 14f, 30f, 44f })
            b.Cylinder(new Vector3(0f, 4f + y, 0f), 3.3f, 3.3f, 1.5f, 16);
        b.Color = new Color(0.85f, 0.15f, 0.12f);
        b.Cylinder(new Vector3(0f, 50f, 0f), 3.2f, 0f, 10f, 16);
        // The boosters' inner edges are at 4.6 - 1.5 = 3.1, just inside the 3.2 hull, so they
        // touch it. The cones start at 26, where the 22-high cylinders standing on 4 end.
        foreach (var x in new[] { -4.6f, 4.6f })
        {
            b.Color = white;
            b.Cylinder(new Vector3(x, 4f, 0f), 1.5f, 1.5f, 22f, 12);
            b.Color = new Color(0.85f, 0.15f, 0.12f);
            b.Cylinder(new Vector3(x, 26f, 0f), 1.5f, 0f, 4f, 12);
        }
        // The 45° offset turns the fins away from the boosters, which lie on the x axis. A box 11
        // long reaches 5.5 from the axis, 2.3 beyond the hull.
        for (var k = 0; k < 4; k++)
            LandmarkShapes.TurnedBox(
                b,
                new Vector3(0f, 7f, 0f),
                new Vector3(0.5f, 6f, 11f),
                k * MathF.PI * 0.5f + MathF.PI * 0.25f
            );
        // The service tower and its arm.
        b.SubMesh = Landmark.Metal;
        b.Color = new Color(0.75f, 0.2f, 0.14f);
        LandmarkShapes.Lattice(b, new Vector3(-12f, 3f, 0f), 56f, 7f, 6f, 7f, 0.4f);
        LandmarkShapes.Beam(b, new Vector3(-9f, 40f, 0f), new Vector3(-3f, 40f, 0f), 1.2f);
        // This lower arm stops at x = -5, inside the booster, which spans -6.1 to -3.1 and is
        // still there at y = 24. The upper arm passes above the booster and runs on to the hull.
        LandmarkShapes.Beam(b, new Vector3(-9f, 24f, 0f), new Vector3(-5f, 24f, 0f), 1.2f);
        b.SubMesh = Landmark.Light;
        b.Color = new Color(1f, 0.85f, 0.5f);
        foreach (var x in new[] { -18f, 18f })
        foreach (var z in new[] { -18f, 18f })
            b.Box(new Vector3(x, 3.5f, z), new Vector3(1.5f, 1f, 1.5f));
        b.Color = new Color(1f, 0.2f, 0.15f);
        // Still in the light sub-mesh, so the beacon glows like the pad lamps. It sits just over
        // the lattice, which ends at 3 + 56 = 59.
        b.Box(new Vector3(-12f, 60f, 0f), new Vector3(1.2f, 1.2f, 1.2f));
        return b.ToMesh("Rocket");
    }
}
