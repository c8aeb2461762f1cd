using System.Numerics;
using Rampline.Game.Track;

namespace Rampline.Content.Maps.Plan;

/// <summary>A place and a heading in the world.</summary>
public readonly record struct TrackPose(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>
    /// The road's pose <paramref name="metres"/> along a track, moved <paramref name="across"/> metres to its right
    /// and <paramref name="up"/> above its surface; past either end the nearest end's pose.
    /// </summary>
    public static TrackPose On(Racetrack track, float metres, float across = 0f, float up = 0f)
    {
        var segments = track.Segments;
        var index = Math.Clamp((int)(metres / track.SegmentLength), 0, segments.Count - 1);
        var pose = segments[index].GetSegmentToTrack(0f) * track.Transform.WorldMatrix;
        Matrix4x4.Decompose(pose, out _, out var rotation, out var at);
        return new(at + Vector3.Transform(new Vector3(across, up, 0f), rotation), rotation);
    }

    /// <summary>The road's whole length in metres.</summary>
    public static float Length(Racetrack track) => track.Segments.Count * track.SegmentLength;
}
