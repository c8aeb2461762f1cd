using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Roads;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.Plan;

/// <summary>
/// Every map's road from a start to a finish: both ends closed by a wall, the finish arch over the line, the
/// catch that puts a fallen car back on the road, and, where asked, a grid and the safe points of a reset.
/// </summary>
public static class PointToPoint
{
    /// <summary>How wide the finish line is: from barrier to barrier.</summary>
    public const float Width = RoadSizes.Barrier * 2f;

    /// <summary>
    /// Metres into a curve at which a reset puts a car back on a road with safe points: clear of the wall at the
    /// road's start, against which a car put back would be thrown out.
    /// </summary>
    public const float PutBackInto = 8f;

    /// <summary>
    /// Finishes the themed road (sky, ground, skyline), closes its ends and sets out its start, grid and finish
    /// as <paramref name="ends"/> says; on a grid the player starts in slot 4 and player 2 in slot 5.
    /// </summary>
    public static MapBuild Finish(ThemedTrack themed, Transform parent, MapEnds ends)
    {
        var track = themed.Finish();
        var length = TrackPose.Length(track);
        RoadEnd.Close(themed.Theme, parent, track, ends.Embankment);
        if (ends.SafePoints)
        {
            SafePoints.Build(parent, track, ends.StartAt - 20f, length - 10f);
            track.RespawnZOffset = PutBackInto;
        }
        FallCatch.On(parent, track);
        var along = MapBuilds.Along(track, ends.StartAt, -ends.RunOff, ends.Grid);
        FinishArch.Build(themed.Theme, parent, FinishArch.Upright(along.Finish));
        return new MapBuild
        {
            Track = track,
            Start = ends.Grid ? along.Grid[4] : along.Start,
            Start2 = ends.Grid ? along.Grid[5] : along.Start2,
            Finish = along.Finish,
            FinishWidth = Width,
            Grid = along.Grid,
        };
    }
}
