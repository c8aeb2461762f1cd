using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Roads;

/// <summary>
/// The continuous parts of the road kit, one chunk long: the surface with kerbs and verges, the barriers, and
/// the coarse collision strip. Sub-meshes of the surface: 0 asphalt, 1 kerb, 2 verge.
/// </summary>
internal static class RoadMeshes
{
    /// <summary>Asphalt, kerbs, shoulders and verges sloping to the ground, with a skirt that hides banked edges.</summary>
    public static Mesh Surface()
    {
        var b = new MeshBuilder();
        Vector2[] left =
        [
            new(-RoadSizes.Skirt, -12f),
            new(-RoadSizes.Slope, -3.2f),
            new(-RoadSizes.VergeEnd, -0.8f),
            new(-RoadSizes.Barrier - 0.2f, 0.02f),
            new(-RoadSizes.KerbOuter, 0.04f),
            new(-(RoadSizes.KerbOuter + RoadSizes.Half) / 2f, 0.1f),
            new(-RoadSizes.Half, 0f),
        ];
        Vector2[] points = [.. left, .. Profile.Mirror(left)];
        // The verges bend well enough with half the rows the asphalt and kerbs have.
        Profile.Sweep(b, points, [2, 2, 2, 2, -1, -1, -1, -1, -1, 2, 2, 2, 2], RoadSizes.Chunk, RoadSizes.Rows / 2);
        Profile.Sweep(b, points, [-1, -1, -1, -1, 1, 1, 0, 1, 1, -1, -1, -1, -1], RoadSizes.Chunk, RoadSizes.Rows);
        return b.ToMesh("road surface");
    }

    /// <summary>
    /// The road and shoulders flat, with the barriers' inner faces as walls: a few triangles a chunk, in more rows
    /// where the road pitches, as up a ramp. The walls stand well above any car's hull: the top edge of a wall is
    /// an open edge, and a hull leaning on the wall catches on it where two chunks meet.
    /// </summary>
    public static Mesh Collision(float wallHeight = 2.5f, int rows = 1)
    {
        var b = new MeshBuilder();
        Vector2[] points =
        [
            new(-RoadSizes.Barrier, wallHeight),
            new(-RoadSizes.Barrier, 0f),
            new(RoadSizes.Barrier, 0f),
            new(RoadSizes.Barrier, wallHeight),
        ];
        Profile.Sweep(b, points, [0, 0, 0], RoadSizes.Chunk, rows);
        return b.ToMesh("road collision");
    }

    /// <summary>A steel rail on posts each side, or a low concrete wall with a coloured stripe.</summary>
    public static Mesh Barriers(bool concrete, Color face, Color trim)
    {
        var b = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            if (concrete)
                ConcreteWall(b, side, face, trim);
            else
                Guardrail(b, side, face, trim);
        }
        return b.ToMesh("barriers");
    }

    private static void Guardrail(MeshBuilder b, float side, Color rail, Color post)
    {
        var x = side * RoadSizes.Barrier;
        // Inner face, top and back of the rail, running so that each faces out of the rail.
        Vector2[] rail3 = [new(x, 0.5f), new(x, 0.85f), new(x + side * 0.12f, 0.85f), new(x + side * 0.12f, 0.5f)];
        b.Color = rail;
        Profile.Sweep(b, side > 0 ? rail3 : [.. rail3.Reverse()], [0, 0, 0], RoadSizes.Chunk, RoadSizes.Rows / 2);
        b.Color = post;
        // One post a chunk each side: four sides and a top.
        var c = new Vector3(x + side * 0.2f, -0.4f, RoadSizes.Chunk * 0.5f);
        b.Cylinder(c, 0.1f, 0.1f, 1.2f, segments: 4, smooth: false, caps: false);
    }

    private static void ConcreteWall(MeshBuilder b, float side, Color face, Color stripe)
    {
        var x = side * RoadSizes.Barrier;
        Vector2[] wall =
        [
            new(x, -0.2f),
            new(x, 0.35f),
            new(x + side * 0.25f, 0.95f),
            new(x + side * 0.45f, 0.95f),
            new(x + side * 0.6f, -0.2f),
        ];
        b.Color = face;
        Profile.Sweep(b, side > 0 ? wall : [.. wall.Reverse()], [0, 0, 0, 0], RoadSizes.Chunk, RoadSizes.Rows / 2);
        b.Color = stripe;
        // A stripe just proud of the sloping face, from 0.5 m to 0.68 m up.
        float Face(float y) => x + side * (0.25f * (y - 0.35f) / 0.6f - 0.01f);
        Vector2[] band = [new(Face(0.5f), 0.5f), new(Face(0.68f), 0.68f)];
        Profile.Sweep(b, side > 0 ? band : [.. band.Reverse()], [0], RoadSizes.Chunk, RoadSizes.Rows / 2);
    }
}
