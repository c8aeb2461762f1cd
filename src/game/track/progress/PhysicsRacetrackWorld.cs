using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Queries;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Meshes;

namespace Rampline.Game.Track.Progress;

/// <summary>
/// The tracker's world over the physics: rays meet solid colliders (the road's welded mesh among them) but never the
/// car's own, the car's body is its <see cref="Body"/>, and the player number and the chase-camera switch are hooks
/// the camera side sets.
/// </summary>
public sealed class PhysicsRacetrackWorld : IRacetrackWorld
{
    /// <summary>The world every tracker uses unless given another.</summary>
    public static readonly PhysicsRacetrackWorld Instance = new();

    private readonly List<RaycastHit> found = [];
    private readonly List<SceneObject> probe = [];

    /// <summary>Switches the following part of a chase camera object; does nothing until a camera side sets it.</summary>
    public Action<SceneObject, bool> ChaseCameraSwitch { get; set; } = (_, _) => { };

    /// <summary>The player of a car: by default 1 for a car in the group "cars1p", as the cameras number them, else 2.</summary>
    public Func<SceneObject, int> CarNumberOf { get; set; } =
        car => car.Transform.Parent?.Object.Name == "cars1p" ? 1 : 2;

    public void RaycastAll(SceneObject car, Vector3 origin, Vector3 direction, List<SceneObject> hits)
    {
        Cast(car, origin, direction, float.PositiveInfinity, hits);
        // A ray can slip through the edge two triangles share: on finding no road, look again a little aside.
        if (!HasSurface(hits))
            Cast(car, origin + Aside(direction), direction, float.PositiveInfinity, hits);
    }

    public bool Raycast(SceneObject car, Vector3 origin, Vector3 direction, float maxDistance)
    {
        Cast(car, origin, direction, maxDistance, probe);
        if (probe.Count == 0)
            Cast(car, origin + Aside(direction), direction, maxDistance, probe);
        return probe.Count > 0;
    }

    public bool HasBody(SceneObject car) => car.GetComponent<Body>() is not null;

    public void StopBody(SceneObject car)
    {
        if (car.GetComponent<Body>() is not { } body)
            return;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    public int CarNumber(SceneObject car) => CarNumberOf(car);

    public void SetChaseCamera(SceneObject cameraObject, bool enabled) => ChaseCameraSwitch(cameraObject, enabled);

    private void Cast(SceneObject car, Vector3 origin, Vector3 direction, float maxDistance, List<SceneObject> hits)
    {
        hits.Clear();
        PhysicsWorld.Current.RaycastAll(origin, direction, found, maxDistance);
        foreach (var hit in found)
            if (!hit.Collider.Transform.IsChildOf(car.Transform))
                hits.Add(hit.Collider.Object);
    }

    private static bool HasSurface(List<SceneObject> hits)
    {
        foreach (var obj in hits)
            if (obj.GetComponent<RacetrackSurface>() is not null)
                return true;
        return false;
    }

    /// <summary>
    /// A step of the physics' seam offset square to the ray, slanted between the two square axes, so that a ray
    /// down a grid line of the road's triangles, or through a corner, leaves both lines.
    /// </summary>
    private static Vector3 Aside(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-12f)
            return Vector3.Zero;
        var d = Vector3.Normalize(direction);
        var a = Vector3.Normalize(Vector3.Cross(d, MathF.Abs(d.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var b = Vector3.Cross(d, a);
        return (a * 0.8f + b * 0.6f) * PhysicsWorld.SeamRetryOffset;
    }
}
