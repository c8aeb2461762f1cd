using Rampline.Content.Scenery.Landmarks.Kit;

namespace Rampline.Content.Maps.Plan;

/// <summary>
/// The check-point and split-screen maps' road: its start 30 m in, its finish 70 m before its end, safe points
/// along it for the reset, and its landmark named <see cref="Landmark.Name"/>, whatever the mode dresses it with.
/// </summary>
public static class LandmarkRoad
{
    public static MapEnds Ends { get; } = new(StartAt: 30f, RunOff: 70f, SafePoints: true);

    /// <summary>The kind of these maps whose every one the mode dresses with <paramref name="dress"/>.</summary>
    public static MapKind Kind(Action<LaidMap> dress) => new(Ends, dress, Landmark.Name);
}
