using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.Harbour;

/// <summary>A giant blue harbour gantry crane on its quay, its boom out over the water and a container on the hook.</summary>
public static class HarbourCrane
{
    public static Mesh Mesh()
    {
        var b = new MeshBuilder { Color = new Color(0.42f, 0.42f, 0.44f) };
        b.Box(new Vector3(0f, 0.6f, 10f), new Vector3(70f, 1.2f, 60f));
        b.SubMesh = Landmark.Metal;
        // Blue and white, so it stands out from the orange dockside cranes of the harbour round it.
        var frame = new Color(0.12f, 0.42f, 0.85f);
        b.Color = frame;
        // Four legs, two portals, the deck.
        foreach (var x in new[] { -14f, 14f })
        foreach (var z in new[] { -10f, 10f })
            LandmarkShapes.Beam(b, new Vector3(x, 0f, z), new Vector3(x * 0.8f, 42f, z), 1.8f);
        foreach (var z in new[] { -10f, 10f })
        {
            LandmarkShapes.Beam(b, new Vector3(-14f, 14f, z), new Vector3(14f, 14f, z), 1.5f);
            LandmarkShapes.Beam(b, new Vector3(-12f, 42f, z), new Vector3(12f, 42f, z), 2f);
        }
        b.Box(new Vector3(0f, 44f, 0f), new Vector3(26f, 3f, 22f));
        // The boom, out over the water on +z, with its stays to the top of an A-frame.
        b.Box(new Vector3(0f, 47f, 25f), new Vector3(6f, 3f, 86f));
        LandmarkShapes.Beam(b, new Vector3(-3f, 46f, -4f), new Vector3(0f, 64f, -4f), 1.2f);
        LandmarkShapes.Beam(b, new Vector3(3f, 46f, -4f), new Vector3(0f, 64f, -4f), 1.2f);
        LandmarkShapes.Beam(b, new Vector3(0f, 64f, -4f), new Vector3(0f, 48.5f, 64f), 0.6f);
        LandmarkShapes.Beam(b, new Vector3(0f, 64f, -4f), new Vector3(0f, 48.5f, -16f), 0.6f);
        b.Color = new Color(0.2f, 0.2f, 0.22f);
        LandmarkShapes.Beam(b, new Vector3(0f, 45.5f, 40f), new Vector3(0f, 24f, 40f), 0.3f);
        b.SubMesh = Landmark.Paint;
        b.Color = new Color(0.95f, 0.93f, 0.88f);
        b.Box(new Vector3(0f, 43f, 14f), new Vector3(5f, 4f, 6f));
        b.Color = new Color(0.1f, 0.45f, 0.7f);
        b.Box(new Vector3(0f, 22f, 40f), new Vector3(12f, 3f, 3f));
        b.Color = new Color(0.2f, 0.22f, 0.25f);
        b.Box(new Vector3(0f, 47f, -14f), new Vector3(10f, 5f, 8f));
        b.SubMesh = Landmark.Light;
        b.Color = new Color(1f, 0.25f, 0.15f);
        b.Box(new Vector3(0f, 65f, -4f), new Vector3(1.4f, 1.4f, 1.4f));
        b.Box(new Vector3(0f, 49f, 67f), new Vector3(1.4f, 1.4f, 1.4f));
        b.Color = new Color(1f, 0.9f, 0.6f);
        foreach (var z in new[] { 0f, 20f, 40f, 60f })
            b.Box(new Vector3(0f, 45.3f, z), new Vector3(7f, 0.4f, 1.2f));
        b.Box(new Vector3(0f, 43.2f, 17.1f), new Vector3(4f, 1.6f, 0.2f));
        return b.ToMesh("Harbour crane");
    }
}
