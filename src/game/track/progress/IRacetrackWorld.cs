using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Progress;

/// <summary>
/// What the progress tracker needs from outside the track: rays into the world from a car, the car's body, and the
/// chase cameras. <see cref="PhysicsRacetrackWorld"/> answers them over the physics world.
/// </summary>
public interface IRacetrackWorld
{
    /// <summary>
    /// The objects of every solid collider along an unlimited ray, nearest first, into <paramref name="hits"/>
    /// (cleared first); the car's own colliders are passed over.
    /// </summary>
    void RaycastAll(SceneObject car, Vector3 origin, Vector3 direction, List<SceneObject> hits);

    /// <summary>Whether any solid collider but the car's own lies within <paramref name="maxDistance"/> along the ray.</summary>
    bool Raycast(SceneObject car, Vector3 origin, Vector3 direction, float maxDistance);

    /// <summary>Whether the car has a rigid body to stop.</summary>
    bool HasBody(SceneObject car);

    /// <summary>Takes all speed and spin off the car's body.</summary>
    void StopBody(SceneObject car);

    /// <summary>The player whose car it is: 1, or 2 in split screen.</summary>
    int CarNumber(SceneObject car);

    /// <summary>Switches the chase camera on the given camera object on or off.</summary>
    void SetChaseCamera(SceneObject cameraObject, bool enabled);
}
