using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Game.Track.Progress;

namespace Rampline.Content.Maps.Stunt;

/// <summary>
/// On a map of jumps and drops: a car that has fallen well below the lowest road, off the side or short of a
/// landing, is put back on the road at once rather than after the usual ten seconds off it, so a fall costs
/// the run but not the player's patience. No flight between ramps goes below the road it left.
/// </summary>
public sealed class FallCatch : Component
{
    /// <summary>Metres below the lowest road at which a car counts as fallen.</summary>
    public float Depth = 8f;

    private readonly List<RacetrackProgressTracker> trackers = [];
    private float floor = float.NaN;

    protected override void OnPhysicsStep()
    {
        if (Racetrack.Instance is not { } track || track.CurveInfos is null)
            return;
        if (float.IsNaN(floor))
            floor = Lowest(track) - Depth;
        foreach (var tracker in Runtime.FindAll(trackers))
            if (tracker.Transform.Position.Y < floor)
                tracker.PutCarOnRoad();
    }

    private static float Lowest(Racetrack track)
    {
        var world = track.Transform.WorldMatrix;
        var lowest = float.PositiveInfinity;
        foreach (var s in track.Segments)
            lowest = MathF.Min(lowest, System.Numerics.Vector3.Transform(s.Position, world).Y);
        return lowest;
    }
}
