/*
 * Builds a moored liner as a single mesh, its length along z, its bow towards +z and its keel at y
 * = 0. Mesh stacks the decks so that each starts at the height where the one below ends: 14, 22
 * and 28. Painted shapes come first, then lights, then metal, since the builder's sub-mesh holds
 * until it is changed.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.Harbour;

/// <summary>An ocean liner moored along the quay: a dark hull with a pointed bow, white decks with lit portholes and two red funnels.</summary>
public static class Liner
{
    public static Mesh Mesh()
    {
        const float Length = 150f;
        var b = new MeshBuilder { Color = new Color(0.1f, 0.12f, 0.18f) };
        b.Box(new Vector3(0f, 7f, 0f), new Vector3(24f, 14f, Length));
        // The bow, narrowing in steps.
        for (var k = 1; k <= 4; k++)
            b.Box(new Vector3(0f, 7.5f, Length * 0.5f + k * 5f - 2.5f), new Vector3(24f - k * 5.5f, 15f, 5f));
        b.Color = new Color(0.7f, 0.15f, 0.12f);
        // Slightly wider and longer than the hull, so the red band covers its sides instead of
        // flickering against them.
        b.Box(new Vector3(0f, 1f, 0f), new Vector3(24.2f, 2f, Length + 0.2f));
        var white = new Color(0.95f, 0.95f, 0.93f);
        b.Color = white;
        b.Box(new Vector3(0f, 18f, -6f), new Vector3(22f, 8f, Length * 0.7f));
        b.Box(new Vector3(0f, 25f, -12f), new Vector3(18f, 6f, Length * 0.45f));
        b.Box(new Vector3(0f, 30f, 10f), new Vector3(14f, 4f, 14f));
        foreach (var z in new[] { -30f, -2f })
        {
            b.Color = new Color(0.85f, 0.18f, 0.14f);
            // Funnels stand on the second deck's top at 28 and end at 42, where the black caps
            // begin.
            b.Cylinder(new Vector3(0f, 28f, z), 4.5f, 4f, 14f, 14);
            b.Color = new Color(0.1f, 0.1f, 0.12f);
            b.Cylinder(new Vector3(0f, 42f, z), 4.05f, 4f, 3f, 14);
        }
        b.SubMesh = Landmark.Light;
        b.Color = new Color(1f, 0.88f, 0.55f);
        foreach (var x in new[] { -11.1f, 11.1f })
        {
            for (var z = -Length * 0.4f; z < Length * 0.45f; z += 6f)
                b.Box(new Vector3(x, 10f, z), new Vector3(0.4f, 1.2f, 1.6f));
            b.Box(new Vector3(x, 18.5f, -6f), new Vector3(0.3f, 1.6f, Length * 0.66f));
            // Scaling 11.1 by 0.82 gives about 9.1, just proud of this narrower deck's side at 9.
            b.Box(new Vector3(x * 0.82f, 25.5f, -12f), new Vector3(0.3f, 1.4f, Length * 0.42f));
        }
        b.SubMesh = Landmark.Metal;
        b.Color = new Color(0.6f, 0.62f, 0.66f);
        LandmarkShapes.Beam(b, new Vector3(0f, 32f, 10f), new Vector3(0f, 48f, 10f), 0.5f);
        // A stay from the top of the last bow block to the masthead.
        LandmarkShapes.Beam(b, new Vector3(0f, 15f, Length * 0.5f + 18f), new Vector3(0f, 48f, 10f), 0.2f);
        return b.ToMesh("Liner");
    }
}
