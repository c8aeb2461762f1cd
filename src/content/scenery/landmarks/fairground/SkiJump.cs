using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.Fairground;

/// <summary>A ski jump on the mountainside: a tall tower, the steep inrun down to the lip, the snowy landing slope and flags.</summary>
public static class SkiJump
{
    public static Mesh Mesh()
    {
        var b = new MeshBuilder { Color = new Color(0.95f, 0.97f, 1f) };
        // The landing hill, falling away along +z from the lip at z = 0.
        for (var k = 0; k < 6; k++)
            b.Box(new Vector3(0f, 20f - k * 4f, 10f + k * 12f), new Vector3(30f, 40f - k * 8f, 12f));
        b.SubMesh = Landmark.Metal;
        b.Color = new Color(0.5f, 0.53f, 0.58f);
        LandmarkShapes.Lattice(b, new Vector3(0f, 0f, -70f), 62f, 10f, 7f, 8f, 0.5f);
        b.SubMesh = Landmark.Paint;
        b.Color = new Color(0.2f, 0.45f, 0.8f);
        b.Box(new Vector3(0f, 65f, -70f), new Vector3(10f, 6f, 10f));
        b.Color = new Color(0.85f, 0.15f, 0.12f);
        b.Box(new Vector3(0f, 68.6f, -70f), new Vector3(11f, 1.2f, 11f));
        // The inrun from the top of the tower down to the lip, on its legs.
        var top = new Vector3(0f, 62f, -66f);
        var lip = new Vector3(0f, 41f, 0f);
        b.Color = new Color(0.9f, 0.92f, 0.95f);
        LandmarkShapes.Beam(b, top, lip, 5f);
        b.Color = new Color(0.85f, 0.15f, 0.12f);
        LandmarkShapes.Beam(b, top + new Vector3(2.6f, 1.2f, 0f), lip + new Vector3(2.6f, 1.2f, 0f), 0.5f);
        LandmarkShapes.Beam(b, top + new Vector3(-2.6f, 1.2f, 0f), lip + new Vector3(-2.6f, 1.2f, 0f), 0.5f);
        b.SubMesh = Landmark.Metal;
        b.Color = new Color(0.5f, 0.53f, 0.58f);
        for (var t = 0.2f; t < 1f; t += 0.2f)
        {
            var at = Vector3.Lerp(top, lip, t);
            LandmarkShapes.Beam(b, at with { Y = 0f }, at, 1f);
        }
        b.SubMesh = Landmark.Light;
        Color[] flags = [new(1f, 0.25f, 0.2f), new(0.2f, 0.7f, 1f), new(1f, 0.85f, 0.2f)];
        for (var k = 0; k < 6; k++)
        {
            b.Color = flags[k % flags.Length];
            b.Box(new Vector3(k % 2 == 0 ? -16f : 16f, 44f - k * 5f, 8f + k * 12f), new Vector3(0.3f, 3f, 2f));
        }
        return b.ToMesh("Ski jump");
    }
}
