/*
 * Turns the cockpit steering wheel with the front left wheel's steer angle, measured from the rest
 * rotation kept at the first call.
 */
using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    private void TurnSteeringWheel()
    {
        if (SteeringWheel is not { } wheel)
            return;
        if (!steeringWheelRotationTaken)
        {
            orgSteeringWheelRot = wheel.LocalRotation;
            steeringWheelRotationTaken = true;
        }
        // A steer angle of 30 with a multiplier of 3 turns the wheel 90 degrees from rest.
        var angle = (FrontLeftWheelCollider?.wheelCollider?.SteerAngle ?? 0f) * steeringWheelAngleMultiplier;
        var carAxis = steeringWheelRotateAround switch
        {
            SteeringWheelRotateAround.XAxis => Transform.Right,
            SteeringWheelRotateAround.YAxis => Transform.Up,
            _ => Transform.Forward,
        };
        // The turn multiplies the rest rotation from the left, so its axis must be in the parent's
        // space.
        var axis = wheel.Parent?.InverseTransformDirection(carAxis) ?? carAxis;
        wheel.LocalRotation = Vectors.AngleAxis(angle, axis) * orgSteeringWheelRot;
    }

    private bool steeringWheelRotationTaken;
}
