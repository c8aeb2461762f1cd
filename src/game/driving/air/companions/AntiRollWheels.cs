using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Air.Companions;

/// <summary>An anti-roll bar between two wheels of the player's car: it pushes the lighter-loaded side down.</summary>
public sealed class AntiRollWheels : Component
{
    public Wheel? WheelL,
        WheelR;

    /// <summary>Newtons per whole strut length of difference between the two sides.</summary>
    public float AntiRoll = 5000f;

    /// <summary>The rigid body of the object tagged "Player".</summary>
    public Body? carRigidBody;

    protected override void OnStart() => carRigidBody ??= SceneObject.FindWithTag("Player")?.GetComponent<Body>();

    protected override void OnPhysicsStep()
    {
        if (WheelL is null || WheelR is null || carRigidBody is null || carRigidBody.IsDestroyed)
            return;
        var left = Travel(WheelL, out var groundedL);
        var right = Travel(WheelR, out var groundedR);
        var force = (left - right) * AntiRoll;
        if (groundedL)
            carRigidBody.AddForceAtPosition(WheelL.Transform.Up * -force, WheelL.Transform.Position);
        if (groundedR)
            carRigidBody.AddForceAtPosition(WheelR.Transform.Up * force, WheelR.Transform.Position);
    }

    /// <summary>How far the strut hangs out: 0 pressed in .. 1 hanging free, and 1 off the ground.</summary>
    internal static float Travel(Wheel wheel, out bool grounded)
    {
        grounded = wheel.GetGroundHit(out var hit);
        if (!grounded)
            return 1f;
        var local = wheel.Transform.InverseTransformPoint(hit.Point);
        return (-local.Y - wheel.Radius) / wheel.SuspensionDistance;
    }
}
