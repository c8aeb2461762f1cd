/*
 * Moves the drawn wheel each frame to match its collider: strut travel sets the height, engine
 * speed of the wheel the spin, and the steer angle the turn.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Wheels;

public sealed partial class Dravik_WheelCollider
{
    protected override void OnFrame()
    {
        var car = carController;
        if (car is null || !car.Enabled || car.isSleeping || wheelCollider is not { } w)
            return;
        if (wheelModel is not { } model)
        {
            Enabled = false;
            return;
        }
        var scale = VerticalScale;
        var target = w.SuspensionDistance;
        if (w.GetGroundHit(out var hit))
        {
            var d = Vector3.Dot(Transform.Position - hit.Point, Transform.Up);
            // 1 is a strut pushed fully in, 0 fully out. With a radius of 0.35, a travel of 0.25
            // and the ground 0.45 below the mount it is 0.6, which puts the model 0.1 below the
            // mount.
            target = 1f - (d - w.Radius * scale) / w.SuspensionDistance;
        }
        var dt = Clock.DeltaTime;
        compression = Mathx.Lerp(compression, target, dt * 50f);
        model.Position = Transform.Position + Transform.Up * ((compression - 1f) * w.SuspensionDistance);
        // One turn a minute is 6 degrees a second.
        wheelRotation = (wheelRotation + w.Rpm * 6f * dt) % 360f;
        var rotation = Transform.Rotation;
        model.Rotation = rotation * Vectors.Euler(wheelRotation, w.SteerAngle, rotation.Z);
        var right = car.Transform.InverseTransformPoint(Transform.Position).X > 0f;
        Transform.LocalRotation = Vectors.AngleAxis(right ? camber : -camber, Vector3.UnitZ);
    }
}
