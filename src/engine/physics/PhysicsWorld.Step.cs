/*
 * Runs one physics step: takes in what the game changed, advances the simulation and writes the
 * results back to the transforms. Shapes are brought up to date first, then velocities are set by
 * drag, kinematic targets, wheels and joint springs, since world.Step moves bodies by the
 * velocities it finds. Triggers and the tracker come last and see the finished poses.
 * WrittenVersion links one step to the next: a differing transform version means something else
 * moved the body.
 */
using System.Numerics;
using Rampline.Engine.Physics.Simulation;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Physics;

public sealed partial class PhysicsWorld
{
    public override void PhysicsStep()
    {
        if (!Simulate)
            return;
        const float dt = Clock.PhysicsStep;
        CheckMoved();
        Flush();
        foreach (var s in bodies)
            PrepareBody(s, dt);
        foreach (var s in bodies)
            if (s.Wheels.Count > 0 && !s.Owner.IsKinematic)
                WheelSolver.Solve(s, this, dt);
        ApplyJointSprings(dt);
        // Taken after wheels and springs but before the solver, so it holds the motion each body
        // brings into the step.
        foreach (var s in bodies)
        {
            s.SnapVelocity = s.Rb.Velocity.V();
            s.SnapAngular = s.Rb.AngularVelocity.V();
            s.SnapCenter = s.Rb.Position.V();
        }
        foreach (var s in bodies)
            s.RefitBounds();
        pairFilter.BeginStep();
        world.Step(dt, false);
        StepCount++;
        foreach (var s in bodies)
            FinishBody(s);
        // A separate loop, because writing one body's transform can also move a body beneath it.
        // Reading versions only after all writes keeps that from looking like a teleport.
        foreach (var s in bodies)
            s.WrittenVersion = s.Owner.Transform.Version;
        FindKinematicTriggers();
        tracker.Update(this);
    }

    /// <summary>Takes in what the game did to the body since the last step: teleports, kinematic moves, drag.</summary>
    private static void PrepareBody(BodyState s, float dt)
    {
        var b = s.Owner;
        var t = b.Transform;
        var rb = s.Rb;
        if (s.WrittenVersion != t.Version)
        {
            // Moved by the game: place the body there (this drops its contacts, so only on a real change).
            rb.Position = t.TransformPoint(s.ShapeOrigin).J();
            rb.Orientation = t.Rotation.J();
            s.PreviousPosition = s.CurrentPosition = t.Position;
            s.PreviousRotation = s.CurrentRotation = t.Rotation;
        }
        if (b.IsKinematic)
        {
            PrepareKinematic(s, dt);
            return;
        }
        // Clamped at zero so strong drag stops a body rather than reversing it: with a 0.02 s
        // step, drag 0.5 keeps 0.99, and drag 100 would give -1 but keeps 0.
        var keep = MathF.Max(0f, 1f - b.Drag * dt);
        var keepSpin = MathF.Max(0f, 1f - b.AngularDrag * dt);
        if (keep != 1f)
            s.SetVelocity(rb.Velocity * keep);
        if (keepSpin != 1f)
            s.SetAngularVelocity(rb.AngularVelocity * keepSpin);
        CapSpin(s);
    }

    private static void PrepareKinematic(BodyState s, float dt)
    {
        var rb = s.Rb;
        var pos = s.Owner.Transform.Position;
        var rot = s.Owner.Transform.Rotation;
        var velocity = Vector3.Zero;
        var spin = Vector3.Zero;
        // The speed that covers the whole gap in one step: 0.1 m in 0.02 s is 5 m/s.
        if (s.MoveTarget is { } target)
            velocity = (target - pos) / dt;
        if (s.TurnTarget is { } turn)
        {
            var delta = Quaternion.Normalize(turn * Quaternion.Inverse(rot));
            // A quaternion and its negative are the same rotation; a non-negative W picks the
            // shorter way round.
            if (delta.W < 0f)
                delta = -delta;
            var sin = new Vector3(delta.X, delta.Y, delta.Z);
            var len = sin.Length();
            // The vector part's length is the sine of half the angle and W its cosine, hence the
            // doubling: for a quarter turn both are about 0.707, Atan2 gives π/4 and the turn is
            // π/2. Near zero there is no usable axis, so spin stays zero.
            if (len > 1e-7f)
                spin = sin / len * (2f * MathF.Atan2(len, delta.W) / dt);
        }
        s.SetVelocity(velocity.J());
        s.SetAngularVelocity(spin.J());
    }

    /// <summary>Writes the stepped pose to the transform and keeps the last two poses for drawing.</summary>
    private static void FinishBody(BodyState s)
    {
        var b = s.Owner;
        var rb = s.Rb;
        if (!b.IsKinematic)
            CapSpin(s);
        var rot = Quaternion.Normalize(rb.Orientation.Q());
        // Steps back from the centre of mass to the object's origin, the reverse of the placing in
        // PrepareBody.
        var pos = rb.Position.V() - Vector3.Transform(s.ShapeOrigin * b.Transform.LossyScale, rot);
        if (b.IsKinematic)
        {
            // Lands exactly on the target, free of integration error. Targets last one step, and
            // the velocity is zeroed so the body does not drift on.
            pos = s.MoveTarget ?? pos;
            rot = s.TurnTarget ?? rot;
            s.MoveTarget = null;
            s.TurnTarget = null;
            s.SetVelocity(Jitter2.LinearMath.JVector.Zero);
            s.SetAngularVelocity(Jitter2.LinearMath.JVector.Zero);
        }
        b.Transform.SetPositionAndRotation(pos, rot);
        s.PreviousPosition = s.CurrentPosition;
        s.PreviousRotation = s.CurrentRotation;
        s.CurrentPosition = pos;
        s.CurrentRotation = rot;
    }

    private static void CapSpin(BodyState s)
    {
        var max = s.Owner.MaxAngularVelocity;
        var w = s.Rb.AngularVelocity.V();
        var len = w.Length();
        // Scales the length and keeps the axis: a spin of 14 with a limit of 7 is halved.
        if (len > max && len > 0f)
            s.SetAngularVelocity((w * (max / len)).J());
    }
}
