/*
 * Assembles the castle in one MeshBuilder and returns it as a single mesh. The hill's two tiers
 * rise 14 and 6, and their sum is Floor, the level from which walls, towers and keep are measured.
 * One array of corners drives both the curtain walls and the towers, so the two stay joined if
 * Half changes. Painted masonry is added first, then the metal flagpole, then the flag and windows
 * on the light sub-mesh.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.Castles;

/// <summary>A castle on a green hill: crenellated curtain walls, four round towers with red cone roofs, a tall keep and a flag.</summary>
public static class Castle
{
    public static Mesh Mesh()
    {
        var b = new MeshBuilder { Color = new Color(0.38f, 0.56f, 0.3f) };
        b.Cylinder(Vector3.Zero, 70f, 40f, 14f, 12, smooth: false);
        b.Cylinder(new Vector3(0f, 14f, 0f), 40f, 30f, 6f, 12, smooth: false);
        var stone = new Color(0.75f, 0.72f, 0.66f);
        var roof = new Color(0.72f, 0.18f, 0.15f);
        const float Half = 20f,
            Floor = 20f,
            Wall = 12f;
        b.Color = stone;
        Vector3[] corners = [new(-Half, 0f, -Half), new(Half, 0f, -Half), new(Half, 0f, Half), new(-Half, 0f, Half)];
        for (var k = 0; k < 4; k++)
        {
            var a = corners[k] with { Y = Floor };
            // The modulo joins the last corner back to the first, so four corners give four closed
            // walls.
            var c = corners[(k + 1) % 4] with { Y = Floor };
            var mid = (a + c) * 0.5f + new Vector3(0f, Wall * 0.5f, 0f);
            // Walls run along X or Z, so this unit vector chooses the wall's long side and spaces
            // the battlements. With m from -18 to 18 in steps of 4, ten blocks stand 2 to 38 from
            // corner a. The 0.8 is added across the wall only, making them 2.6 deep on a wall 2.5
            // thick.
            var along = Vector3.Normalize(c - a);
            var size =
                MathF.Abs(along.X) > 0.5f ? new Vector3(Half * 2f, Wall, 2.5f) : new Vector3(2.5f, Wall, Half * 2f);
            b.Box(mid, size);
            // Battlements along the top.
            for (var m = -Half + 2f; m < Half - 1f; m += 4f)
                b.Box(
                    a + along * (m + Half) + new Vector3(0f, Wall + 0.9f, 0f),
                    new Vector3(1.8f, 1.8f, 1.8f) + new Vector3(MathF.Abs(along.Z), 0f, MathF.Abs(along.X)) * 0.8f
                );
        }
        foreach (var c in corners)
        {
            b.Color = stone;
            b.Cylinder(c with { Y = Floor }, 5f, 4.6f, Wall + 6f, 12, smooth: false);
            b.Color = roof;
            b.Cylinder(c with { Y = Floor + Wall + 6f }, 5.8f, 0f, 8f, 12, smooth: false);
        }
        b.Color = stone;
        b.Box(new Vector3(0f, Floor + 12f, 0f), new Vector3(14f, 24f, 14f));
        b.Color = roof;
        b.Cylinder(new Vector3(0f, Floor + 24f, 0f), 10.5f, 0f, 10f, 4, smooth: false);
        b.Color = new Color(0.25f, 0.18f, 0.12f);
        // The wall's outer face is at Z -21.25 and the gate reaches -21.65, so it shows in front
        // of the stone.
        b.Box(new Vector3(0f, Floor + 3.5f, -Half - 1.4f), new Vector3(6f, 7f, 0.5f));
        b.SubMesh = Landmark.Metal;
        b.Color = new Color(0.3f, 0.3f, 0.32f);
        // The keep's roof peaks at Floor + 34; starting the pole at Floor + 33 roots it in the
        // roof.
        LandmarkShapes.Beam(b, new Vector3(0f, Floor + 33f, 0f), new Vector3(0f, Floor + 42f, 0f), 0.3f);
        b.SubMesh = Landmark.Light;
        b.Color = new Color(1f, 0.8f, 0.2f);
        b.Box(new Vector3(2.2f, Floor + 40.5f, 0f), new Vector3(4f, 2.6f, 0.2f));
        b.Color = new Color(1f, 0.9f, 0.6f);
        foreach (var y in new[] { 8f, 16f })
            b.Box(new Vector3(0f, Floor + y, -7.1f), new Vector3(1.2f, 2f, 0.3f));
        return b.ToMesh("Castle");
    }
}
