using System.Numerics;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Trackside;
using Rampline.Engine.Maths;

namespace Rampline.Content.Maps.Plan;

/// <summary>Places on a laid map's road by metres along it, for setting out its hazards, props and landmark.</summary>
public readonly partial record struct LaidMap
{
    /// <summary>On the road <paramref name="metres"/> along it, <paramref name="across"/> to the right, facing along it.</summary>
    public TrackPose At(float metres, float across = 0f, float up = 0f) => TrackPose.On(Track, metres, across, up);

    /// <summary>As <see cref="At"/>, turned <paramref name="yaw"/> degrees (positive right) from the road's heading.</summary>
    public TrackPose Turned(float metres, float across, float yaw, float up = 0f)
    {
        var pose = At(metres, across, up);
        return pose with { Rotation = pose.Rotation * Vectors.Euler(0f, yaw, 0f) };
    }

    /// <summary>
    /// A force pad's pose on the road: stood on end so that its down, which it pushes along, points along the
    /// road; a booster.
    /// </summary>
    public TrackPose Boost(float metres)
    {
        var pose = At(metres, 0f, 0.1f);
        return pose with { Rotation = pose.Rotation * Vectors.Euler(-90f, 0f, 0f) };
    }

    /// <summary>
    /// Beside the road at the edge, just inside the barrier on the right (side 1) or left (−1), facing across the
    /// road: where a cannon fires over it and a trap reaches into its side.
    /// </summary>
    public TrackPose Edge(float metres, int side, float up = 0f) =>
        Turned(metres, side * (RoadSizes.Barrier - 1.5f), side > 0 ? -90f : 90f, up);

    /// <summary>A point <paramref name="across"/> metres to the road's right and <paramref name="up"/> above it.</summary>
    public Vector3 Beside(float metres, float across, float up) => At(metres, across, up).Position;

    /// <summary>
    /// A point <paramref name="ahead"/> metres straight on from the road's heading at <paramref name="metres"/>,
    /// <paramref name="across"/> to the right and <paramref name="up"/> above the road there: where a landmark
    /// stands in view down a straight, beyond the bend that takes the road away from it.
    /// </summary>
    public Vector3 Ahead(float metres, float ahead, float across, float up = 0f)
    {
        var pose = At(metres);
        var forward = Vector3.Normalize(pose.Forward with { Y = 0f });
        var right = new Vector3(forward.Z, 0f, -forward.X);
        return pose.Position + forward * ahead + right * across + Vector3.UnitY * up;
    }

    /// <summary>As <see cref="Ahead"/>, on the open ground.</summary>
    public Vector3 AheadOnGround(float metres, float ahead, float across) =>
        Ahead(metres, ahead, across) with
        {
            Y = RoadSizes.GroundLevel,
        };

    /// <summary>A point on the open ground, the height the ground lies at, for a landmark.</summary>
    public Vector3 Ground(float metres, float across) => At(metres, across).Position with { Y = RoadSizes.GroundLevel };

    /// <summary>The road's heading in degrees at <paramref name="metres"/>, for turning a landmark to face it.</summary>
    public float Heading(float metres) => Vectors.ToEuler(At(metres).Rotation).Y;

    /// <summary>A line of coins along the road, <paramref name="count"/> of them <paramref name="gap"/> metres apart.</summary>
    public void Coins(float from, int count, float across = 0f, float gap = 8f, float up = 1.2f)
    {
        for (var k = 0; k < count; k++)
            TrackPropKit.Coin(Parent, At(from + k * gap, across, up));
    }

    /// <summary>Road lights on both barriers every <paramref name="gap"/> metres over a stretch.</summary>
    public void Lights(float from, float to, float gap = 24f)
    {
        for (var m = from; m <= to; m += gap)
            foreach (var side in new[] { -1f, 1f })
                TrackPropKit.RoadLight(Parent, At(m, side * (RoadSizes.Barrier - 0.4f)));
    }
}
