using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Registry;

namespace Rampline.Game.Driving.Cameras;

/// <summary>
/// A trackside view: stands still and watches the active car go by, zooming as it goes, and jumps ahead of the
/// car once it is far away.
/// </summary>
public sealed class Dravik_FixedCamera : Component
{
    public Vector3 targetPosition,
        smoothedPosition;

    /// <summary>Metres from the car beyond which the view jumps ahead.</summary>
    public float maxDistance = 50f;

    public float distance;
    public float minimumFOV = 20f;
    public float maximumFOV = 60f;
    public bool canTrackNow;

    protected override void OnLateFrame()
    {
        var registry = Dravik_SceneManager.Instance;
        if (!canTrackNow || registry.activePlayerCamera is not { } chase || registry.activePlayerVehicle is not { } car)
            return;
        var (position, rotation) = DrawnPose.Of(car.Transform);
        var forward = Vector3.Transform(Vectors.Forward, rotation);
        var dt = Clock.FrameDelta;
        targetPosition = position + forward * car.speed * 0.05f;
        smoothedPosition = Vectors.Lerp(smoothedPosition, targetPosition, Mathx.DampFactor(5f, dt));
        chase.targetFieldOfView = Mathx.Lerp(
            distance > maxDistance / 10f ? maximumFOV : 70f,
            minimumFOV,
            distance * 1.5f / maxDistance
        );
        Transform.LookAt(smoothedPosition);
        Transform.Translate(-forward * car.speed / 50f * dt);
        distance = Vector3.Distance(Transform.Position, position);
        if (distance > maxDistance)
            ChangePosition();
    }

    /// <summary>Moves ahead of the car, a little to one side, against whatever stands there.</summary>
    public void ChangePosition()
    {
        if (Dravik_SceneManager.Instance.activePlayerVehicle is not { } car)
            return;
        var (position, rotation) = DrawnPose.Of(car.Transform);
        var up = Vector3.Transform(Vectors.Up, rotation);
        var a = Chance.Looks.Range(-15f, 15f);
        var direction = Vector3.Transform(Vector3.Transform(Vectors.Forward, rotation), Vectors.AngleAxis(a, up));
        if (
            PhysicsWorld.Current.Raycast(position, direction, out var hit, maxDistance)
            && !hit.Collider.Transform.IsChildOf(car.Transform)
        )
        {
            Transform.Position = hit.Point;
            Transform.LookAt(position + Vectors.Up * Mathx.Clamp(a, 0.5f, 5f));
            Transform.Translate(Vectors.Forward * 5f);
        }
        else
            Transform.Position = position + Vectors.Up * Mathx.Clamp(a, 0f, 5f) + direction * maxDistance * 0.9f;
    }
}
