using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Landmarks.C;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Maps.CheckPoint;

/// <summary>
/// Finishes a road that runs from one place to another: walls across both ends, the finish gantry near the far
/// end, the safe points a reset puts the car back on and the catch that puts a fallen car back, and the start and finish poses.
/// </summary>
public static class PointToPoint
{
    /// <summary>Metres from the road's first end to the start line.</summary>
    public const float StartAt = 30f;

    /// <summary>Metres from the finish line on to the road's far end.</summary>
    public const float FinishBack = 70f;

    /// <summary>
    /// Metres into a curve at which a fallen car is put back: clear of the wall 3 m into the road's first curve,
    /// inside which a car put back would be thrown out.
    /// </summary>
    public const float PutBackInto = 8f;

    /// <summary>How wide the finish line is: from barrier to barrier.</summary>
    public const float Width = RoadSizes.Barrier * 2f;

    /// <summary>
    /// A map whose road <paramref name="lay"/> lays in <paramref name="theme"/>, finished at both ends, then
    /// dressed by <paramref name="dress"/> with its landmark, gates or props.
    /// </summary>
    public static MapDef Map(
        string name,
        string landmark,
        SceneryTheme theme,
        Func<ThemedTrack, ThemedTrack> lay,
        Action<LaidMap> dress
    ) =>
        new(
            name,
            landmark,
            parent =>
            {
                var map = Finish(parent, lay(ThemedTrack.Begin(theme, name, parent)));
                dress(new LaidMap(parent, map, theme));
                return map;
            }
        );

    public static MapBuild Finish(Transform parent, ThemedTrack road)
    {
        var track = road.Finish();
        var length = TrackPose.Length(track);
        var build = MapBuilds.Along(track, StartAt, -FinishBack);
        RoadEnd.Build(parent, road.Theme, TrackPose.On(track, 3f));
        RoadEnd.Build(parent, road.Theme, TrackPose.On(track, length - 3f));
        FinishArch.Build(parent, road.Theme, build.Finish);
        Recovery.Build(parent, track, StartAt - 20f, length - 10f);
        track.RespawnZOffset = PutBackInto;
        FallCatch.On(parent, track);
        return new MapBuild
        {
            Track = track,
            Start = build.Start,
            Start2 = build.Start2,
            Finish = build.Finish,
            FinishWidth = Width,
        };
    }
}
