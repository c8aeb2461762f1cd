using System.Numerics;
using Rampline.Engine.Graphics;

namespace Rampline.Content.Scenery.Roads;

/// <summary>
/// The cross-section that raised roads share, the ramp's and the bridge's: a slab under the road with a wall
/// along each side whose inner face stands where the road's barriers do, so the walls run on unbroken.
/// </summary>
internal static class Decks
{
    /// <summary>
    /// The section round from the slab's bottom left: the left wall's outside, top and inside, the left
    /// shoulder, the asphalt, the right shoulder, the right wall, the right side and the bottom (spans 0 to 9).
    /// </summary>
    public static Vector2[] Ring(float wall, float thick, float depth)
    {
        const float inner = RoadSizes.Barrier;
        var edge = inner + thick;
        return
        [
            new(-edge, -depth),
            new(-edge, wall),
            new(-inner, wall),
            new(-inner, 0f),
            new(-RoadSizes.Half, 0f),
            new(RoadSizes.Half, 0f),
            new(inner, 0f),
            new(inner, wall),
            new(edge, wall),
            new(edge, -depth),
            new(-edge, -depth),
        ];
    }

    /// <summary>The end faces at both ends of a chunk: the slab below the road and the two walls standing on it.</summary>
    public static void Ends(MeshBuilder b, float wall, float thick, float depth, int subMesh)
    {
        const float inner = RoadSizes.Barrier;
        var edge = inner + thick;
        foreach (var (z, forward) in new[] { (0f, false), (RoadSizes.Chunk, true) })
        {
            Profile.Band(
                b,
                [new(-edge, 0f), new(edge, 0f)],
                [new(-edge, -depth), new(edge, -depth)],
                z,
                forward,
                subMesh
            );
            Profile.Band(
                b,
                [new(-edge, wall), new(-inner, wall)],
                [new(-edge, 0f), new(-inner, 0f)],
                z,
                forward,
                subMesh
            );
            Profile.Band(b, [new(inner, wall), new(edge, wall)], [new(inner, 0f), new(edge, 0f)], z, forward, subMesh);
        }
    }
}
