using Rampline.Engine.Scenes;
using Rampline.Game.Track.Progress;

namespace Rampline.Content.Maps.Stunt;

/// <summary>
/// On a map of jumps and drops: a car that falls off the road is put back on it after a few seconds rather
/// than the usual ten, so a fall costs the run but not the player's patience. Set on the map; it tunes every
/// car's progress tracker when the scene starts.
/// </summary>
public sealed class FallReturn : Component
{
    /// <summary>Seconds off the road, with nothing below, before the car is put back; longer than any flight.</summary>
    public float Seconds = 3f;

    protected override void OnStart()
    {
        foreach (var tracker in Runtime.FindAll<RacetrackProgressTracker>())
            tracker.OffRoadTimeout = Seconds;
    }
}
