/*
 * Gives a car object a simple visible shape out of generated meshes. Dress finds or creates the
 * "Body" child, lofts the shell and cabin from the section tables through Loft and Ring, adds the
 * lamps, and then fills whichever wheel places exist. Each part becomes a new child object through
 * Renderer. Nothing is replaced, so every call to Dress adds another set of parts.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Yard;

/// <summary>
/// A stand-in look for a yard car until the garage's models are fitted: a lofted body in glossy paint, a dark
/// glass cabin, lamps, and four wheels on the rig's wheel places.
/// </summary>
public static class YardCarLooks
{
    /// <summary>
    /// Sections run from tail to nose along +Z, in metres, and the loft joins them in this order,
    /// so a new one must go in at its place by Z.
    /// </summary>
    private static readonly (float Z, float Width, float Bottom, float Top)[] BodySections =
    [
        (-2.15f, 1.58f, 0.36f, 0.86f),
        (-1.95f, 1.74f, 0.3f, 0.98f),
        (-1.2f, 1.8f, 0.28f, 1.02f),
        (0.9f, 1.8f, 0.28f, 1.0f),
        (1.7f, 1.76f, 0.3f, 0.9f),
        (2.1f, 1.64f, 0.34f, 0.74f),
        (2.2f, 1.5f, 0.4f, 0.62f),
    ];

    /// <summary>
    /// Only the top is listed, because Dress gives every cabin section a bottom of 0.95. That lies
    /// just under the shell's top of about 1.0, so the cabin sinks into the body without a gap.
    /// </summary>
    private static readonly (float Z, float Width, float Top)[] CabinSections =
    [
        (-1.45f, 1.62f, 1.0f),
        (-0.95f, 1.5f, 1.42f),
        (0.05f, 1.5f, 1.44f),
        (0.85f, 1.62f, 1.0f),
    ];

    /// <summary>Dresses the car's "Body" and wheel model places; <paramref name="paint"/> is the body colour.</summary>
    public static void Dress(SceneObject car, Color paint)
    {
        // A car without a "Body" place gets one at its root, whereas a missing wheel place below
        // is just skipped.
        var body = car.Transform.Find("Body")?.Object ?? new SceneObject("Body", car.Transform);
        var gloss = new Material("yard paint")
        {
            BaseColor = paint,
            Smoothness = 0.8f,
            ClearCoat = 0.8f,
        };
        var glass = new Material("yard glass")
        {
            BaseColor = Color.Hex("#121A28"),
            Smoothness = 0.95f,
            Metallic = 0.2f,
        };
        Renderer(body, "Shell", Loft(BodySections.Select(s => (s.Z, s.Width, s.Bottom, s.Top)), 0.22f), gloss);
        Renderer(body, "Cabin", Loft(CabinSections.Select(s => (s.Z, s.Width, 0.95f, s.Top)), 0.3f), glass);
        Lamps(body);
        foreach (var corner in new[] { "FL", "FR", "RL", "RR" })
            if (car.Transform.Find(corner + " Model")?.Object is { } model)
                Wheel(model);
    }

    /// <summary>A body of rounded box sections along z; <paramref name="round"/> is the share of each corner that is rounded.</summary>
    private static Mesh Loft(IEnumerable<(float Z, float Width, float Bottom, float Top)> sections, float round)
    {
        var list = new List<LoftSection>();
        foreach (var (z, w, bottom, top) in sections)
            list.Add(new LoftSection(new Vector3(0f, 0f, z), Ring(w / 2f, bottom, top, round)));
        return new MeshBuilder()
            .Loft(
                list,
                new LoftOptions
                {
                    Closed = true,
                    CapStart = true,
                    CapEnd = true,
                }
            )
            .ToMesh("yard body");
    }

    /// <summary>A box section with its top corners cut round, going round anticlockwise from the bottom left.</summary>
    private static Vector2[] Ring(float half, float bottom, float top, float round)
    {
        // The radius is a share of the smaller of half the width and the height, so corners cannot
        // overlap while round is at most 1. A section 1.8 wide from 0.28 to 1.02 with round 0.22
        // gives about 0.16.
        var r = MathF.Min(half, top - bottom) * round;
        var points = new List<Vector2> { new(-half, bottom), new(half, bottom) };
        // Five points turn the right corner from 0 to 90 degrees in steps of 22.5, and the next
        // loop takes the left one from 90 to 180. With the two bottom points every ring has 12, so
        // sections match point for point when lofted.
        for (var i = 0; i <= 4; i++)
        {
            var a = i / 4f * MathF.PI / 2f;
            points.Add(new Vector2(half - r + r * MathF.Cos(a), top - r + r * MathF.Sin(a)));
        }
        for (var i = 0; i <= 4; i++)
        {
            var a = MathF.PI / 2f + i / 4f * MathF.PI / 2f;
            points.Add(new Vector2(-half + r + r * MathF.Cos(a), top - r + r * MathF.Sin(a)));
        }
        return [.. points];
    }

    /// <summary>
    /// Both lamps of an end share one mesh. The materials are unlit with a black base, so their
    /// colour comes from the emission. The tail boxes span z -2.175 to -2.125, which leaves half
    /// their depth showing beyond the body's end at -2.15.
    /// </summary>
    private static void Lamps(SceneObject body)
    {
        var head = new Material("yard headlamp")
        {
            BaseColor = Color.Black,
            Emission = Color.Hex("#FFF6E0"),
            EmissionIntensity = 1.4f,
            Unlit = true,
        };
        var tail = new Material("yard taillamp")
        {
            BaseColor = Color.Black,
            Emission = Color.Hex("#FF2D3A"),
            EmissionIntensity = 1.2f,
            Unlit = true,
        };
        var front = new MeshBuilder();
        var rear = new MeshBuilder();
        foreach (var x in new[] { -0.58f, 0.58f })
        {
            front.Box(new Vector3(x, 0.66f, 2.12f), new Vector3(0.36f, 0.1f, 0.06f));
            rear.Box(new Vector3(x, 0.8f, -2.15f), new Vector3(0.4f, 0.1f, 0.05f));
        }
        Renderer(body, "Headlamps", front.ToMesh("headlamps"), head);
        Renderer(body, "Taillamps", rear.ToMesh("taillamps"), tail);
    }

    private static void Wheel(SceneObject model)
    {
        var tyre = new Material("yard tyre") { BaseColor = Color.Hex("#1B1E24"), Smoothness = 0.15f };
        var rim = new Material("yard rim")
        {
            BaseColor = Color.Hex("#C9D2DE"),
            Smoothness = 0.7f,
            Metallic = 0.8f,
        };
        // The cylinder rises along +Y from its base, and this quarter turn about Z lays it along
        // -X to make an axle. Starting at half its length, 0.12 for the 0.24 m tyre, therefore
        // centres it on the wheel place.
        var side = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        var t = new MeshBuilder()
            .At(new Vector3(0.12f, 0f, 0f), side, Vector3.One)
            .Cylinder(Vector3.Zero, 0.35f, 0.35f, 0.24f, 20);
        // The rim is 1 cm longer than the tyre, so it stands 5 mm proud on each side; at equal
        // length the end faces would coincide and flicker.
        var r = new MeshBuilder()
            .At(new Vector3(0.125f, 0f, 0f), side, Vector3.One)
            .Cylinder(Vector3.Zero, 0.22f, 0.22f, 0.25f, 12, smooth: false);
        Renderer(model, "Tyre", t.ToMesh("tyre"), tyre);
        Renderer(model, "Rim", r.ToMesh("rim"), rim);
    }

    private static void Renderer(SceneObject parent, string name, Mesh mesh, Material material) =>
        new SceneObject(name, parent.Transform).With<MeshRenderer>(m =>
        {
            m.Mesh = mesh;
            m.Material = material;
        });
}
