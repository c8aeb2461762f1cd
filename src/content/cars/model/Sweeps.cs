using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Cars.Model;

/// <summary>
/// Lofts a profile along a path, for the round and flowing parts: bumpers, tubes, wings, mirrors and pipes. The
/// profile's x points to the path's right (up × along) and its y to the given up.
/// </summary>
internal static class Sweeps
{
    /// <summary>Sweeps the profile through the path's points, each scaled by its entry in <paramref name="scales"/>.</summary>
    public static void Along(
        MeshBuilder b,
        ReadOnlySpan<Vector3> path,
        Vector2[] profile,
        Vector3 up,
        ReadOnlySpan<float> scales = default,
        bool caps = true,
        int[]? groups = null
    )
    {
        var sections = new LoftSection[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            var scale = scales.IsEmpty ? 1f : scales[i];
            var points = new Vector2[profile.Length];
            for (var j = 0; j < profile.Length; j++)
                points[j] = profile[j] * scale;
            sections[i] = new LoftSection(path[i], Facing(path, i, up), points);
        }
        b.Loft(
            sections,
            new LoftOptions
            {
                CapStart = caps,
                CapEnd = caps,
                Groups = groups,
            }
        );
    }

    /// <summary>A wing of the aerofoil's section swept along the path, hard along its leading and trailing edges.</summary>
    public static void Wing(
        MeshBuilder b,
        ReadOnlySpan<Vector3> path,
        float chord,
        float thickness,
        Vector3 up,
        ReadOnlySpan<float> scales = default
    ) => Along(b, path, Aerofoil(chord, thickness), up, scales, groups: AerofoilGroups);

    /// <summary>Smoothing groups of the aerofoil's segments: the upper surface, then the lower one.</summary>
    private static readonly int[] AerofoilGroups = [0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1];

    /// <summary>Sweeps a profile of its own at each of the path's points (all of one point count).</summary>
    public static void Along(MeshBuilder b, ReadOnlySpan<Vector3> path, Func<int, Vector2[]> profile, Vector3 up)
    {
        var sections = new LoftSection[path.Length];
        for (var i = 0; i < path.Length; i++)
            sections[i] = new LoftSection(path[i], Facing(path, i, up), profile(i));
        b.Loft(sections, new LoftOptions { CapStart = true, CapEnd = true });
    }

    /// <summary>A section's turn at a path point: forward along the path, leaning to up.</summary>
    private static Quaternion Facing(ReadOnlySpan<Vector3> path, int i, Vector3 up) =>
        Vectors.LookRotation(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)], up);

    /// <summary>A straight round tube between two points.</summary>
    public static void Tube(MeshBuilder b, Vector3 from, Vector3 to, float radius, int sides = 8, bool caps = true)
    {
        var dir = to - from;
        var up = MathF.Abs(Vector3.Normalize(dir).Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        Along(b, [from, to], Circle(radius, sides), up, caps: caps);
    }

    /// <summary>A round tube bent through the points.</summary>
    public static void Bent(MeshBuilder b, ReadOnlySpan<Vector3> path, float radius, Vector3 up, int sides = 8) =>
        Along(b, path, Circle(radius, sides), up);

    public static Vector2[] Circle(float radius, int sides)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = 2f * MathF.PI * i / sides;
            points[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return points;
    }

    /// <summary>A thin wing section with its chord along x from the leading edge at −chord/2, its thickness along y.</summary>
    public static Vector2[] Aerofoil(float chord, float thickness)
    {
        ReadOnlySpan<float> xs = [0f, 0.04f, 0.15f, 0.35f, 0.6f, 0.85f, 1f];
        ReadOnlySpan<float> top = [0f, 0.55f, 0.9f, 1f, 0.8f, 0.4f, 0.1f];
        var points = new Vector2[2 * xs.Length - 2];
        var n = 0;
        for (var i = 0; i < xs.Length; i++)
            points[n++] = new((xs[i] - 0.5f) * chord, top[i] * thickness * 0.6f);
        for (var i = xs.Length - 2; i > 0; i--)
            points[n++] = new((xs[i] - 0.5f) * chord, -top[i] * thickness * 0.4f);
        return points;
    }
}
