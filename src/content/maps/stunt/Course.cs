using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Landmarks.B;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Maps.Stunt;

/// <summary>
/// What every timed course of jumps shares: a road closed at both ends, a start a little way along it, a
/// finish arch short of its far end, a quick return after a fall, and take-off ramps that never serve as a
/// place to be put back (a car put back there could not reach the speed to clear the gap).
/// </summary>
internal static class Course
{
    /// <summary>Metres from the road's start to the start line.</summary>
    public const float StartAt = 24f;

    /// <summary>Metres of road past the finish line before the end wall.</summary>
    public const float RunOut = 90f;

    public static MapBuild Close(ThemedTrack themed, Transform parent)
    {
        var track = themed.Finish();
        var length = TrackPose.Length(track);
        var start = TrackPose.On(track, 0f);
        RoadEnd.Build(parent, start with { Rotation = start.Rotation * Vectors.Euler(0f, 180f, 0f) }, themed.Theme);
        RoadEnd.Build(parent, TrackPose.On(track, length - 1f), themed.Theme);
        var build = MapBuilds.Along(track, StartAt, -RunOut);
        FinishArch.Build(parent, build.Finish, themed.Theme);
        FallCatch.On(parent, track);
        return build;
    }
}
