using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.C;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.CheckPoint;

/// <summary>A map whose road is laid and finished, ready to be dressed: where it hangs, what was built, its theme.</summary>
public readonly record struct LaidMap(Transform Parent, MapBuild Map, SceneryTheme Theme)
{
    /// <summary>The road's length in metres.</summary>
    public float Length => TrackPose.Length(Map.Track);

    /// <summary>A landmark on the ground <paramref name="across"/> metres right of the road (left when negative), <paramref name="metres"/> along it.</summary>
    public SceneObject Landmark(Mesh mesh, float metres, float across, float yaw = 0f) =>
        Scenery.Landmarks.C.Landmark.Beside(Parent, Theme, Map.Track, metres, across, mesh, yaw);

    /// <summary>Check-point gates across the road every <paramref name="every"/> metres between the start and the finish.</summary>
    public void Gates(float every)
    {
        var root = new SceneObject("Gates", Parent);
        for (var m = PointToPoint.StartAt + every; m < Length - PointToPoint.FinishBack - every * 0.5f; m += every)
            TrackPropKit.Gate(root.Transform, TrackPose.On(Map.Track, m), PointToPoint.Width);
    }
}
