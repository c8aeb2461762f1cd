using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Maps.Plan;

/// <summary>
/// A map whose road is laid and finished, ready to be dressed: where it hangs, what was built, its theme and its
/// kind.
/// </summary>
public readonly partial record struct LaidMap(Transform Parent, MapBuild Map, SceneryTheme Theme, MapKind Kind)
{
    public Racetrack Track => Map.Track;

    public MapEnds Ends => Kind.Ends;

    /// <summary>The road's length in metres.</summary>
    public float Length => TrackPose.Length(Map.Track);

    /// <summary>Metres along the road to the finish line.</summary>
    public float FinishAt => Length - Ends.RunOff;

    /// <summary>
    /// A landmark's mesh on the ground <paramref name="across"/> metres right of the road (left when negative),
    /// <paramref name="metres"/> along it, facing the drivers coming up the road and turned <paramref name="yaw"/>
    /// degrees further; the object takes the mesh's name unless the map's kind names its landmarks.
    /// </summary>
    public SceneObject Landmark(Mesh mesh, float metres, float across, float yaw = 0f) =>
        Landmark(Scenery.Landmarks.Kit.Landmark.Beside(Parent, Theme, Map.Track, metres, across, mesh, yaw));

    /// <summary>A landmark already built beside the road, named as the map's kind names its landmarks.</summary>
    public SceneObject Landmark(SceneObject landmark)
    {
        if (Kind.LandmarkName is { } name)
            landmark.Name = name;
        return landmark;
    }

    /// <summary>Check-point gates across the road every <paramref name="every"/> metres between the start and the finish.</summary>
    public void Gates(float every)
    {
        var root = new SceneObject("Gates", Parent);
        for (var m = Ends.StartAt + every; m < FinishAt - every * 0.5f; m += every)
            TrackPropKit.Gate(root.Transform, TrackPose.On(Map.Track, m), PointToPoint.Width);
    }
}
