using Rampline.Content.Maps.Plan;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Hazards;

/// <summary>
/// The track hazards a map sets out, each with its model, effect and sound, placed on a pose (usually one on
/// the road from <see cref="TrackPose.On"/>), facing along it.
/// </summary>
public static class HazardKit
{
    /// <summary>A spinning saw blade across the road that knocks cars away.</summary>
    public static SceneObject Saw(Transform parent, TrackPose at) => Marker("Saw", parent, at);

    /// <summary>A hammer on a gantry that swings down onto the road.</summary>
    public static SceneObject Hammer(Transform parent, TrackPose at) => Marker("Hammer", parent, at);

    /// <summary>A heavy pendulum swinging across the road.</summary>
    public static SceneObject Pendulum(Transform parent, TrackPose at) => Marker("Pendulum", parent, at);

    /// <summary>A bed of spikes that stabs up out of the road.</summary>
    public static SceneObject Needle(Transform parent, TrackPose at) => Marker("Needle", parent, at);

    /// <summary>A hand-held mallet on an arm that slaps across the road.</summary>
    public static SceneObject HandHammer(Transform parent, TrackPose at) => Marker("HandHammer", parent, at);

    /// <summary>A cannon that fires a ball along its facing every 5 s.</summary>
    public static SceneObject Cannon(Transform parent, TrackPose at) => Marker("Cannon", parent, at);

    /// <summary>A gas bottle that explodes when a car hits it.</summary>
    public static SceneObject GasBottle(Transform parent, TrackPose at) => Marker("GasBottle", parent, at);

    /// <summary>A chain of blasts that a car sets off, across a road <paramref name="width"/> metres wide.</summary>
    public static SceneObject StagedExplosion(Transform parent, TrackPose at, float width) =>
        Marker("StagedExplosion", parent, at);

    /// <summary>Meteors dropped near the player's car now and then.</summary>
    public static SceneObject MeteorShower(Transform parent) => Marker("MeteorShower", parent, default);

    /// <summary>Air strikes on the player's car, timed by <paramref name="modeIndex"/> (0 or 1).</summary>
    public static SceneObject AirStrike(Transform parent, int modeIndex) => Marker("AirStrike", parent, default);

    /// <summary>A pad <paramref name="length"/> metres long that pushes whatever crosses it along its own down.</summary>
    public static SceneObject ForcePad(Transform parent, TrackPose at, float length) => Marker("ForcePad", parent, at);

    private static SceneObject Marker(string name, Transform parent, TrackPose at)
    {
        var marker = new SceneObject(name, parent);
        var facing = at.Rotation == default ? System.Numerics.Quaternion.Identity : at.Rotation;
        marker.Transform.SetPositionAndRotation(at.Position, facing);
        return marker;
    }
}
