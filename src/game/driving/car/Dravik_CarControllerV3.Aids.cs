using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Wheels;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    private Transform? steeringDirection;
    private Transform? velocityDirection;
    private float lastYaw;

    private void AntiRollBars()
    {
        AntiRoll(FrontLeftWheelCollider, FrontRightWheelCollider, antiRollFrontHorizontal);
        AntiRoll(RearLeftWheelCollider, RearRightWheelCollider, antiRollRearHorizontal);
        AntiRoll(FrontLeftWheelCollider, RearLeftWheelCollider, antiRollVertical);
        AntiRoll(FrontRightWheelCollider, RearRightWheelCollider, antiRollVertical);
    }

    /// <summary>Pushes the more compressed wheel of a pair up and the other down, in proportion to the difference.</summary>
    private void AntiRoll(Dravik_WheelCollider? a, Dravik_WheelCollider? b, float stiffness)
    {
        if (a?.wheelCollider is not { } wa || b?.wheelCollider is not { } wb || stiffness == 0f)
            return;
        var f = (a.Travel() - b.Travel()) * stiffness;
        if (wa.IsGrounded)
            rigid.AddForceAtPosition(wa.Transform.Up * -f, wa.Transform.Position);
        if (wb.IsGrounded)
            rigid.AddForceAtPosition(wb.Transform.Up * f, wb.Transform.Position);
    }

    /// <summary>
    /// Turns the car towards where its front wheels point and its velocity towards where it faces, in proportion to
    /// the helper strengths; only with every wheel on the ground.
    /// </summary>
    private void SteerHelper()
    {
        if (steeringDirection is null || velocityDirection is null)
        {
            steeringDirection = Marker("Steering Direction", new Vector3(1f, 2f, 0f));
            velocityDirection = Marker("Velocity Direction", new Vector3(-1f, 2f, 0f));
            return;
        }
        foreach (var w in allWheelColliders)
            if (w.wheelCollider is not { IsGrounded: true })
                return;
        const float fdt = Clock.PhysicsStep;
        var forward = ForwardVelocity;
        velocityAngle = rigid.AngularVelocity.Y * Mathx.Clamp(forward, -1f, 1f) * Mathx.Rad2Deg;
        var wanted = Vectors.AngleAxis(Mathx.Clamp(velocityAngle / 3f, -45f, 45f), Vector3.UnitY);
        velocityDirection.LocalRotation = Quaternion.Slerp(velocityDirection.LocalRotation, wanted, fdt * 20f);
        var steer = FrontLeftWheelCollider?.wheelCollider?.SteerAngle ?? 0f;
        steeringDirection.LocalRotation = Vectors.AngleAxis(steer, Vector3.UnitY);
        var angle = Vectors.Angle(steeringDirection.LocalRotation, velocityDirection.LocalRotation);
        if (steeringDirection.LocalRotation.Y <= velocityDirection.LocalRotation.Y)
            angle = -angle;
        var turn = angle * (Mathx.Clamp(forward, -10f, 10f) / 600f) * steerHelperAngularVelStrength;
        rigid.AddRelativeTorque(Vector3.UnitY * turn, ForceMode.VelocityChange);
        // The change is taken across 0/360, so a car facing north is not turned half round.
        var yaw = Transform.EulerAngles.Y;
        var change = Mathx.DeltaAngle(lastYaw, yaw);
        if (MathF.Abs(change) < 10f)
            rigid.Velocity = Vector3.Transform(
                rigid.Velocity,
                Vectors.AngleAxis(change * steerHelperLinearVelStrength / 2f, Vector3.UnitY)
            );
        lastYaw = yaw;
    }

    /// <summary>The car's child marker of that name, made at its place when missing.</summary>
    private Transform Marker(string name, Vector3 at)
    {
        foreach (var child in Transform.Children)
            if (child.Object.Name == name)
                return child;
        var obj = new SceneObject(name, Transform);
        obj.Transform.LocalPosition = at;
        obj.Transform.LocalScale = new Vector3(0.1f, 0.1f, 3f);
        return obj.Transform;
    }

    /// <summary>Softens the front tyres' side grip while the driver steers against a slide, by the spin rate.</summary>
    private void TractionHelper()
    {
        var v = rigid.Velocity;
        var up = Transform.Up;
        var flat = v - up * Vector3.Dot(v, up);
        if (flat.LengthSquared() < 1e-8f)
            return;
        flat = Vector3.Normalize(flat);
        var angle = -MathF.Asin(Mathx.Clamp(Vector3.Dot(Vector3.Cross(Transform.Forward, flat), up), -1f, 1f));
        var spin = rigid.AngularVelocity.Y;
        HelpTraction(FrontLeftWheelCollider, angle, spin);
        HelpTraction(FrontRightWheelCollider, angle, spin);
    }

    /// <summary>Steering against the slide, a front tyre's side grip softens with the spin rate.</summary>
    private void HelpTraction(Dravik_WheelCollider? w, float slide, float spin)
    {
        if (w?.wheelCollider is not { } wheel)
            return;
        w.tractionHelpedSidewaysStiffness =
            slide * wheel.SteerAngle < 0f ? 1f - Mathx.Clamp01(tractionHelperStrength * MathF.Abs(spin)) : 1f;
    }

    private void ESPCheck()
    {
        frontSlip = SideSlip(FrontLeftWheelCollider) + SideSlip(FrontRightWheelCollider);
        rearSlip = SideSlip(RearLeftWheelCollider) + SideSlip(RearRightWheelCollider);
        underSteering = MathF.Abs(frontSlip) >= ESPThreshold;
        overSteering = MathF.Abs(rearSlip) >= ESPThreshold;
        ESPAct = underSteering || overSteering;
    }

    private void DriftVariables()
    {
        var s = SideSlip(RearRightWheelCollider);
        driftingNow = MathF.Abs(s) > 0.25f;
        driftAngle = speed > 10f ? s * 0.75f : 0f;
    }

    private static float SideSlip(Dravik_WheelCollider? w) =>
        w?.wheelCollider is { } wheel && wheel.GetGroundHit(out var hit) ? hit.SidewaysSlip : 0f;
}
