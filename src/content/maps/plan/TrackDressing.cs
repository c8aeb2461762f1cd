using Rampline.Content.Scenery.Trackside;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Maps.Plan;

/// <summary>The small things along a map's road: coins to collect on a sprint, lights and vents on a race.</summary>
public static class TrackDressing
{
    /// <summary>Metres between two groups of coins, and between two coins of a group.</summary>
    private const float Groups = 190f,
        Spacing = 9f;

    /// <summary>
    /// Rows of five coins a metre over the road between the start and the finish, each row in its own lane, so
    /// that taking them all asks for a line across the road.
    /// </summary>
    public static void Coins(LaidMap laid)
    {
        var (parent, track, startAt) = (laid.Parent, laid.Track, laid.Ends.StartAt);
        var end = laid.FinishAt - 40f;
        float[] lanes = [0f, -6f, 5f, -3f, 6f];
        var row = 0;
        for (var at = startAt + 120f; at < end; at += Groups, row++)
        for (var k = 0; k < 5; k++)
            TrackPropKit.Coin(parent, TrackPose.On(track, at + k * Spacing, lanes[row % lanes.Length], 1f));
    }

    /// <summary>
    /// Road lights on both verges every <paramref name="every"/> metres, a pair of vents by the road now and then,
    /// and the trophy beside the finish line.
    /// </summary>
    public static void Race(LaidMap laid, float every = 120f)
    {
        var (parent, map) = (laid.Parent, laid.Map);
        var track = map.Track;
        var length = TrackPose.Length(track);
        var k = 0;
        for (var at = 60f; at < length - 20f; at += every, k++)
        {
            TrackPropKit.RoadLight(parent, TrackPose.On(track, at, -13.2f, 0.05f));
            TrackPropKit.RoadLight(parent, TrackPose.On(track, at, 13.2f, 0.05f));
            if (k % 6 == 3)
            {
                TrackPropKit.Vents(parent, TrackPose.On(track, at, -19f, 0.05f));
                TrackPropKit.Vents(parent, TrackPose.On(track, at, 19f, 0.05f));
            }
        }
        var finish = map.Finish;
        TrackPropKit.Trophy(parent, finish with { Position = finish.Position + finish.Right * 21f });
    }
}
