using Rampline.Game.Track;

namespace Rampline.Content.Maps.Plan;

/// <summary>The usual way round a map: start, grid and finish set out by metres along its road.</summary>
public static class MapBuilds
{
    /// <summary>Metres between the two columns of a grid, and between its rows.</summary>
    private const float Column = 8f,
        Row = 10f;

    /// <summary>
    /// A map that starts <paramref name="startAt"/> metres along its road and finishes <paramref name="finishAt"/>
    /// metres along it (a negative figure counts back from the end), with a grid of eight behind the start when
    /// <paramref name="grid"/> is set.
    /// </summary>
    public static MapBuild Along(Racetrack track, float startAt, float finishAt, bool grid = false)
    {
        var length = TrackPose.Length(track);
        var finish = finishAt < 0f ? length + finishAt : finishAt;
        return new MapBuild
        {
            Track = track,
            Start = TrackPose.On(track, startAt, -Column * 0.5f, 0.05f),
            Start2 = TrackPose.On(track, startAt, Column * 0.5f, 0.05f),
            Finish = TrackPose.On(track, finish),
            Grid = grid ? Grid(track, startAt) : [],
        };
    }

    /// <summary>
    /// Eight slots in four rows of two, the front row at <paramref name="front"/> metres; slot 4, the player's,
    /// is on the left of the third row.
    /// </summary>
    public static IReadOnlyList<TrackPose> Grid(Racetrack track, float front)
    {
        var slots = new TrackPose[8];
        for (var k = 0; k < slots.Length; k++)
            slots[k] = TrackPose.On(track, front - Row * (k / 2), (k % 2 == 0 ? -1f : 1f) * Column * 0.5f, 0.05f);
        return slots;
    }
}
