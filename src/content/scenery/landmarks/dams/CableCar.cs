using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.Dams;

/// <summary>
/// A cable car across a valley: a station at each end, two lattice pylons between, the cables, and two red
/// cabins hanging from them. It runs along its own x axis, <see cref="Span"/> metres end to end.
/// </summary>
public static class CableCar
{
    public const float Span = 360f;

    public static Mesh Mesh()
    {
        var b = new MeshBuilder();
        const float Half = Span * 0.5f;
        // The stations, the far one on a crag.
        b.Color = new Color(0.5f, 0.48f, 0.46f);
        b.Cylinder(new Vector3(Half, 0f, 0f), 30f, 16f, 60f, 8, smooth: false);
        b.Color = new Color(0.85f, 0.82f, 0.76f);
        b.Box(new Vector3(-Half, 6f, 0f), new Vector3(16f, 12f, 14f));
        b.Box(new Vector3(Half, 66f, 0f), new Vector3(16f, 12f, 14f));
        b.Color = new Color(0.55f, 0.18f, 0.14f);
        b.Box(new Vector3(-Half, 12.8f, 0f), new Vector3(18f, 1.6f, 16f));
        b.Box(new Vector3(Half, 72.8f, 0f), new Vector3(18f, 1.6f, 16f));
        b.SubMesh = Landmark.Metal;
        b.Color = new Color(0.55f, 0.58f, 0.62f);
        LandmarkShapes.Lattice(b, new Vector3(-60f, 0f, 0f), 42f, 6f, 2.5f, 7f, 0.35f);
        LandmarkShapes.Lattice(b, new Vector3(60f, 0f, 0f), 62f, 7f, 2.5f, 7f, 0.35f);
        LandmarkShapes.Beam(b, new Vector3(-60f, 42f, -4f), new Vector3(-60f, 42f, 4f), 0.8f);
        LandmarkShapes.Beam(b, new Vector3(60f, 62f, -4f), new Vector3(60f, 62f, 4f), 0.8f);
        // The cables, one each way.
        b.Color = new Color(0.15f, 0.15f, 0.17f);
        Vector3[] line = [new(-Half, 11f, 0f), new(-60f, 42f, 0f), new(60f, 62f, 0f), new(Half, 71f, 0f)];
        foreach (var z in new[] { -3.5f, 3.5f })
            for (var k = 0; k < line.Length - 1; k++)
                LandmarkShapes.Beam(b, line[k] with { Z = z }, line[k + 1] with { Z = z }, 0.3f);
        // Two cabins hanging from them.
        foreach (var (t, z) in new[] { (0.35f, -3.5f), (0.7f, 3.5f) })
        {
            var at = Vector3.Lerp(line[1], line[2], t) with { Z = z };
            b.SubMesh = Landmark.Metal;
            b.Color = new Color(0.2f, 0.2f, 0.22f);
            LandmarkShapes.Beam(b, at, at - new Vector3(0f, 5f, 0f), 0.3f);
            b.SubMesh = Landmark.Paint;
            b.Color = new Color(0.86f, 0.12f, 0.12f);
            b.Box(at - new Vector3(0f, 7.5f, 0f), new Vector3(5f, 4f, 3.4f));
            b.SubMesh = Landmark.Light;
            b.Color = new Color(0.8f, 0.92f, 1f);
            b.Box(at - new Vector3(0f, 7f, 0f), new Vector3(5.1f, 1.4f, 3.5f));
        }
        return b.ToMesh("Cable car");
    }
}
