using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.A;

/// <summary>
/// A road from a start to a finish: both ends closed, the finish gantry over the line, and the catch that puts
/// a fallen car back on the road.
/// </summary>
public static class PointToPoint
{
    /// <summary>
    /// Finishes the themed road (sky, ground, skyline), closes its ends, and sets the start
    /// <paramref name="startAt"/> metres along it and the finish under a gantry <paramref name="runOff"/> metres
    /// before its end, with a grid of eight behind the start when <paramref name="grid"/> is set.
    /// </summary>
    public static MapBuild Finish(ThemedTrack themed, float startAt, float runOff, bool grid = false)
    {
        var track = themed.Finish();
        var parent = track.Transform.Parent;
        RoadEnds.Close(themed.Theme, parent, track);
        FallCatch.On(parent!, track);
        var along = MapBuilds.Along(track, startAt, -runOff, grid);
        FinishGantry.Build(themed.Theme, parent, FinishGantry.Upright(along.Finish));
        if (!grid)
            return along;
        return new MapBuild
        {
            Track = track,
            Start = along.Grid[4],
            Start2 = along.Grid[5],
            Finish = along.Finish,
            FinishWidth = along.FinishWidth,
            Grid = along.Grid,
        };
    }

    /// <summary>
    /// A map whose road is laid in <paramref name="theme"/> by <paramref name="lay"/> and finished as
    /// <see cref="Finish"/> does, then its landmark set out by <paramref name="landmark"/> and the road dressed
    /// by <paramref name="dress"/>.
    /// </summary>
    public static MapDef Map(
        string name,
        string remembered,
        SceneryTheme theme,
        Func<ThemedTrack, ThemedTrack> lay,
        Action<ThemedTrack, Transform> landmark,
        (float StartAt, float RunOff, bool Grid) ends,
        Action<Transform, MapBuild> dress
    ) =>
        new(
            name,
            remembered,
            parent =>
            {
                var road = lay(ThemedTrack.Begin(theme, "Track", parent));
                var map = Finish(road, ends.StartAt, ends.RunOff, ends.Grid);
                landmark(road, parent);
                dress(parent, map);
                return map;
            }
        );
}
