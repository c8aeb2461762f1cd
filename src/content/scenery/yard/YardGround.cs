/*
 * Assembles a complete driving area, with its own sky, haze and sun, under one "Yard" object.
 * Build creates the root and hands it to one helper for each part. Helpers that repeat a shape
 * gather it into a single MeshBuilder, so all the cones, for instance, are one mesh and one
 * renderer. Visible meshes go through Renderer, while the surface cars drive on is a separate
 * GroundGrid. Size sets the asphalt, the collision ground and the length of the rows, but the
 * hills have a fixed radius of their own.
 */
using System.Numerics;
using Rampline.Content.Scenery.World;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Yard;

/// <summary>
/// A test yard for driving and the cameras: a flat asphalt square in grass under a clear sky, with lane lines,
/// rows of cones and lamp posts whose rhythm shows speed.
/// </summary>
public static class YardGround
{
    /// <summary>Metres across the drivable square.</summary>
    public const float Size = 1600f;

    public static SceneObject Build()
    {
        var yard = new SceneObject("Yard");
        Sky(yard);
        Surface(yard);
        Markings(yard);
        Cones(yard);
        Posts(yard);
        Hills(yard);
        return yard;
    }

    private static void Sky(SceneObject yard)
    {
        new SceneObject("Sky", yard.Transform).With<Sky>(s => s.CloudCover = 0.5f);
        new SceneObject("Haze", yard.Transform).With<Fog>(f => (f.Start, f.End) = (250f, 1100f));
        var sun = new SceneObject("Sun", yard.Transform);
        // The sun has no position of its own, so this target serves as the light's direction:
        // mostly downwards, leaning to +X and +Z.
        sun.Transform.LookAt(new Vector3(0.45f, -0.75f, 0.5f));
        sun.With<Light>(l =>
        {
            l.Type = LightType.Directional;
            l.Color = Color.Hex("#FFF1DC");
            l.Intensity = 1.05f;
            l.ShadowStrength = 0.75f;
        });
    }

    private static void Surface(SceneObject yard)
    {
        var grass = new Material("yard grass") { BaseColor = Color.Hex("#5E9E4A"), Smoothness = 0.05f };
        var asphalt = new Material("yard asphalt") { BaseColor = Color.Hex("#3A3F47"), Smoothness = 0.25f };
        // The grass lies 2 cm under the asphalt so the two planes do not flicker where they
        // overlap. It reaches 3000 m from the middle, well past the hills at 1400.
        Renderer(yard, "Grass", Shapes.Plane(new Vector2(6000f, 6000f)), grass, new Vector3(0, -0.02f, 0));
        // Appearance only. Collision comes from the grid below, which covers the same 1600 m
        // square with 32 by 32 cells and does not extend under the outer grass.
        Renderer(yard, "Asphalt", Shapes.Plane(new Vector2(Size, Size), 8, 8), asphalt, Vector3.Zero);
        // The collision ground: a coarse welded grid of 50 m cells.
        GroundGrid.Build(yard.Transform, "Ground", Size / 2, 50f);
    }

    /// <summary>
    /// Nine lines run from x -48 to 48. Each dash is a box 2 cm high centred at 1 cm, so its top
    /// stays clear of the asphalt and does not flicker against it.
    /// </summary>
    private static void Markings(SceneObject yard)
    {
        var paint = new Material("yard lines") { BaseColor = Color.Hex("#E9EDF2"), Smoothness = 0.3f };
        var b = new MeshBuilder();
        // Dashed lines along z every 12 m across, 3 m dashes every 9 m.
        for (var x = -48f; x <= 48f; x += 12f)
        for (var z = -Size / 2 + 10; z < Size / 2 - 10; z += 9f)
            b.Box(new Vector3(x, 0.01f, z), new Vector3(0.18f, 0.02f, 3f));
        Renderer(yard, "Lines", b.ToMesh("yard lines"), paint, Vector3.Zero, shadows: false);
    }

    /// <summary>
    /// Rows stand at 62 m on each side, outside the last line at 48. Starting 20 m in from the edge
    /// and stepping 24 m gives 65 cones a side, each narrowing from a radius of 0.28 to 0.04.
    /// </summary>
    private static void Cones(SceneObject yard)
    {
        var orange = new Material("cone") { BaseColor = Color.Hex("#FF6B1A"), Smoothness = 0.4f };
        var b = new MeshBuilder();
        for (var z = -Size / 2 + 20; z < Size / 2 - 20; z += 24f)
            foreach (var x in new[] { -62f, 62f })
                b.Cylinder(new Vector3(x, 0f, z), 0.28f, 0.04f, 0.75f, 10);
        Renderer(yard, "Cones", b.ToMesh("cones"), orange, Vector3.Zero);
    }

    private static void Posts(SceneObject yard)
    {
        var steel = new Material("post")
        {
            BaseColor = Color.Hex("#C9D2DE"),
            Smoothness = 0.6f,
            Metallic = 0.5f,
        };
        var b = new MeshBuilder();
        for (var z = -Size / 2 + 30; z < Size / 2 - 30; z += 40f)
            foreach (var x in new[] { -75f, 75f })
            {
                b.Cylinder(new Vector3(x, 0f, z), 0.12f, 0.09f, 7f, 8);
                // Scaling x by 0.97 moves the lamp inwards on both sides without a test for the
                // sign: 75 becomes 72.75 and -75 becomes -72.75.
                b.Box(new Vector3(x * 0.97f, 7f, z), new Vector3(2.4f, 0.18f, 0.35f));
            }
        Renderer(yard, "Posts", b.ToMesh("posts"), steel, Vector3.Zero);
    }

    /// <summary>A ring of low hills far out, so the ground meets a skyline rather than the sky.</summary>
    private static void Hills(SceneObject yard)
    {
        var hills = new Material("yard hills")
        {
            BaseColor = Color.Hex("#9DB7CC"),
            Smoothness = 0.05f,
            // Beyond the haze's end; they are painted in its colour instead.
            NoFog = true,
            Unlit = true,
            DoubleSided = true,
        };
        var b = new MeshBuilder();
        const int Segments = 72;
        // Must stay beyond the corners of the asphalt, which lie about 1131 m from the middle.
        const float Radius = 1400f;
        for (var i = 0; i < Segments; i++)
        {
            float a0 = MathF.Tau * i / Segments,
                a1 = MathF.Tau * (i + 1) / Segments;
            float h0 = Height(i),
                h1 = Height(i + 1);
            var p0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0)) * Radius;
            var p1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1)) * Radius;
            // One normal for the whole segment, pointing back at the middle of the yard.
            var n = -Vector3.Normalize(p0 + p1);
            var v0 = b.Vertex(p0, n);
            var v1 = b.Vertex(p1, n);
            // The top edge is 4% farther out, at 1456 m, so the slopes lean away from the yard.
            var v2 = b.Vertex(p1 * 1.04f + new Vector3(0f, h1, 0f), n);
            var v3 = b.Vertex(p0 * 1.04f + new Vector3(0f, h0, 0f), n);
            // The material is DoubleSided, so the ring can be seen from the yard whichever way
            // these corners wind.
            b.Quad(v0, v3, v2, v1);
        }
        // The range of 2800 m covers the longest view across the ring: from a corner of the
        // asphalt at 1131 m to a far crest at 1456 is about 2587. If Size or Radius grows, check
        // this sum again.
        Renderer(yard, "Hills", b.ToMesh("hills"), hills, Vector3.Zero, shadows: false)
            .GetComponent<MeshRenderer>()!
            .DrawDistance = 2f * Radius;
    }

    // Two slow waves and a quick one make ridges that never repeat round the ring.
    private static float Height(int i) =>
        90f + 70f * MathF.Sin(i * 0.45f) + 45f * MathF.Sin(i * 1.7f + 1f) + 20f * MathF.Sin(i * 4.1f);

    /// <summary>
    /// Returns the object so that a caller can adjust its renderer, as Hills does. The shadows flag
    /// controls casting only; it is off for the painted lines and the hills.
    /// </summary>
    private static SceneObject Renderer(
        SceneObject parent,
        string name,
        Mesh mesh,
        Material material,
        Vector3 at,
        bool shadows = true
    )
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = at;
        o.With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = material;
            r.CastShadows = shadows;
            r.IsStatic = true;
        });
        return o;
    }
}
