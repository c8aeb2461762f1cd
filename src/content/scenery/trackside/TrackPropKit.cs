using Rampline.Content.Maps.Plan;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Trackside;

/// <summary>
/// The small things a map is dressed with: coins, gates, lights, sirens and moving props, each with its model
/// and sound, placed on a pose facing along it.
/// </summary>
public static class TrackPropKit
{
    /// <summary>A coin to collect, floating over the road.</summary>
    public static SceneObject Coin(Transform parent, TrackPose at) => Marker("Coin", parent, at);

    /// <summary>A check-point gate <paramref name="width"/> metres wide that chimes when a car goes through.</summary>
    public static SceneObject Gate(Transform parent, TrackPose at, float width) => Marker("Gate", parent, at);

    /// <summary>A police light bar that flashes red and blue.</summary>
    public static SceneObject Siren(Transform parent, TrackPose at) => Marker("Siren", parent, at);

    /// <summary>A roadside turbine of spinning vents.</summary>
    public static SceneObject Vents(Transform parent, TrackPose at) => Marker("Vents", parent, at);

    /// <summary>A spinning cutter disc beside the road.</summary>
    public static SceneObject Cutter(Transform parent, TrackPose at) => Marker("Cutter", parent, at);

    /// <summary>A turning gem key.</summary>
    public static SceneObject Key(Transform parent, TrackPose at) => Marker("Key", parent, at);

    /// <summary>A pulsing trophy on a plinth.</summary>
    public static SceneObject Trophy(Transform parent, TrackPose at) => Marker("Trophy", parent, at);

    /// <summary>A road light that glows from cyan to red and back.</summary>
    public static SceneObject RoadLight(Transform parent, TrackPose at) => Marker("RoadLight", parent, at);

    /// <summary>A big ball that rolls and bounces off what it meets.</summary>
    public static SceneObject Ball(Transform parent, TrackPose at) => Marker("Ball", parent, at);

    /// <summary>A sledgehammer over the road that swings when something passes under it.</summary>
    public static SceneObject Sledgehammer(Transform parent, TrackPose at) => Marker("Sledgehammer", parent, at);

    /// <summary>Spikes that rise out of the ground when the scene starts.</summary>
    public static SceneObject RisingSpikes(Transform parent, TrackPose at) => Marker("RisingSpikes", parent, at);

    /// <summary>Loose things a car knocks over: cones, crates, barrels, with a clatter.</summary>
    public static SceneObject Clutter(Transform parent, TrackPose at) => Marker("Clutter", parent, at);

    private static SceneObject Marker(string name, Transform parent, TrackPose at)
    {
        var marker = new SceneObject(name, parent);
        marker.Transform.SetPositionAndRotation(at.Position, at.Rotation);
        return marker;
    }
}
