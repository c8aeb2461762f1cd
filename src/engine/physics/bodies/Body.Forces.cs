using System.Numerics;
using Rampline.Engine.Physics.Simulation;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Physics.Bodies;

public sealed partial class Body
{
    /// <summary>Pushes the centre of mass. A force acts for one step at once, so it counts in the step that follows.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Dynamic() is not { } s)
            return;
        s.SetVelocity(s.Rb.Velocity + LinearChange(force, mode).J());
    }

    /// <summary>A push given in the object's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Transform.TransformDirection(force), mode);

    /// <summary>Shorthand for an impulse in newton-seconds through the centre of mass.</summary>
    public void AddImpulse(Vector3 impulse) => AddForce(impulse, ForceMode.Impulse);

    /// <summary>Turns the body about world axes.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (Dynamic() is not { } s)
            return;
        s.SetAngularVelocity(s.Rb.AngularVelocity + AngularChange(s, torque, mode).J());
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Transform.TransformDirection(torque), mode);

    /// <summary>A push at a world point: moves the centre of mass and turns the body about it.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (Dynamic() is not { } s)
            return;
        var arm = position - s.Rb.Position.V();
        s.SetVelocity(s.Rb.Velocity + LinearChange(force, mode).J());
        s.SetAngularVelocity(s.Rb.AngularVelocity + AngularChange(s, Vector3.Cross(arm, force), mode).J());
    }

    /// <summary>
    /// A blast from <paramref name="position"/>: a push away from it through the centre of mass, falling linearly
    /// to nothing at <paramref name="radius"/> (no fall-off with a radius of 0). An upwards modifier moves the
    /// blast's centre that far down, so bodies are thrown up as well as away.
    /// </summary>
    public void AddExplosionForce(
        float force,
        Vector3 position,
        float radius,
        float upwardsModifier = 0f,
        ForceMode mode = ForceMode.Force
    )
    {
        if (Dynamic() is null)
            return;
        var com = WorldCenterOfMass;
        var from = position - new Vector3(0f, upwardsModifier, 0f);
        var distance = Vector3.Distance(com, position);
        if (radius > 0f && distance >= radius)
            return;
        var falloff = radius > 0f ? 1f - distance / radius : 1f;
        var dir = com - from;
        dir = dir.LengthSquared() > 1e-12f ? Vector3.Normalize(dir) : Vector3.UnitY;
        AddForce(dir * (force * falloff), mode);
    }

    /// <summary>Velocity of the body's material at a world point, spin included.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint)
    {
        var v = Velocity;
        var w = AngularVelocity;
        var com = State is { } s ? s.Rb.Position.V() : Transform.TransformPoint(StoredCenterOfMass);
        return v + Vector3.Cross(w, worldPoint - com);
    }

    /// <summary>Velocity at a point given in the object's own space.</summary>
    public Vector3 GetRelativePointVelocity(Vector3 localPoint) =>
        GetPointVelocity(Transform.TransformPoint(localPoint));

    private BodyState? Dynamic() => isKinematic ? null : State;

    private Vector3 LinearChange(Vector3 force, ForceMode mode) =>
        mode switch
        {
            ForceMode.Force => force * (Clock.PhysicsStep / mass),
            ForceMode.Acceleration => force * Clock.PhysicsStep,
            ForceMode.Impulse => force / mass,
            _ => force,
        };

    private static Vector3 AngularChange(BodyState s, Vector3 torque, ForceMode mode)
    {
        var inverse = s.Rb.Data.InverseInertiaWorld;
        return mode switch
        {
            ForceMode.Force => inverse.Mul(torque * Clock.PhysicsStep),
            ForceMode.Acceleration => torque * Clock.PhysicsStep,
            ForceMode.Impulse => inverse.Mul(torque),
            _ => torque,
        };
    }
}
