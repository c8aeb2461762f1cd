/*
 * Turns joint components into library constraints and drives their angular springs. A joint waits
 * in `waitingJoints` until the bodies it needs have runtime state, then `TryJoin` creates a ball
 * socket and moves it to `joints`. When a body's state goes away, its joints are taken apart and
 * the live ones wait again. Joints with a positive spring at joining get impulses from `Spring`;
 * the others are held by a fixed angle constraint.
 */
using System.Numerics;
using Jitter2.Dynamics.Constraints;
using Rampline.Engine.Physics.Simulation;
using Joint = Rampline.Engine.Physics.Joints.Joint;

namespace Rampline.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<JointState> joints = [];
    private readonly List<Joint> waitingJoints = [];

    internal void AddJoint(Joint j)
    {
        if (!waitingJoints.Contains(j))
            waitingJoints.Add(j);
    }

    internal void RemoveJoint(Joint j)
    {
        waitingJoints.Remove(j);
        // A joint that was still waiting has no constraints to take down.
        if (j.State is not { } s)
            return;
        world.Remove(s.Socket);
        if (s.FixedAngle is { } f)
            world.Remove(f);
        joints.Remove(s);
        j.State = null;
    }

    private void RemoveJointsOf(BodyState b)
    {
        // Loops over a copy because `RemoveJoint` takes entries out of `joints`.
        foreach (var s in joints.ToArray())
            if (s.A == b || s.B == b)
            {
                var j = s.Owner;
                RemoveJoint(j);
                if (j.IsLive)
                    waitingJoints.Add(j);
            }
    }

    /// <summary>Joins waiting joints whose bodies are in the simulation, then applies the angular springs.</summary>
    private void ApplyJointSprings(float dt)
    {
        // Runs backwards so that `RemoveAt` shifts only entries already visited.
        for (var i = waitingJoints.Count - 1; i >= 0; i--)
            if (TryJoin(waitingJoints[i]))
                waitingJoints.RemoveAt(i);
        foreach (var s in joints)
            if (s.FixedAngle is null)
                Spring(s, dt);
    }

    private bool TryJoin(Joint j)
    {
        if (j.GetComponent<Bodies.Body>()?.State is not { } a)
            return false;
        Bodies.Body? other = j.ConnectedBody;
        var b = other?.State;
        // A named body that is not simulated yet keeps the joint waiting. With no connected body
        // at all, the joint is tied to the library's null body instead, which anchors it to the
        // world.
        if (other is not null && b is null)
            return false;
        var rb2 = b?.Rb ?? world.NullBody;
        var socket = world.CreateConstraint<BallSocket>(a.Rb, rb2);
        socket.Initialize(j.Transform.TransformPoint(j.Anchor).J());
        FixedAngle? fixedAngle = null;
        // The choice is made here, at joining: changing `AngularSpring` later alters the spring's
        // strength but does not add or remove the fixed angle.
        if (j.AngularSpring <= 0f)
        {
            fixedAngle = world.CreateConstraint<FixedAngle>(a.Rb, rb2);
            fixedAngle.Initialize();
        }
        // The relative turn at this moment becomes the rest pose that the spring pulls back to.
        var s = new JointState(j, a, b, socket, fixedAngle) { Rest = Relative(a, b) };
        j.State = s;
        joints.Add(s);
        return true;
    }

    /// <summary>Spring and damper on the turn between the bodies, as equal and opposite angular impulses.</summary>
    private static void Spring(JointState s, float dt)
    {
        var j = s.Owner;
        var now = Relative(s.A, s.B);
        var error = Quaternion.Normalize(now * Quaternion.Inverse(s.Rest));
        // A quaternion and its negative are the same turn; keeping W at zero or above picks the
        // shorter way round, at most 180 degrees.
        if (error.W < 0f)
            error = -error;
        var axis = new Vector3(error.X, error.Y, error.Z);
        var sin = axis.Length();
        // Axis times angle in radians. For a quarter turn `sin` and W are both about 0.707, so
        // Atan2 gives π/4 and doubling gives π/2. Near zero the axis is undefined, and dividing by
        // `sin` would blow up.
        var angle = sin > 1e-7f ? axis / sin * (2f * MathF.Atan2(sin, error.W)) : Vector3.Zero;
        // The error is measured in A's frame; turn it into world axes.
        var qa = s.A.Rb.Orientation.Q();
        var worldAngle = Vector3.Transform(angle, qa);
        var wa = s.A.Rb.AngularVelocity.V();
        var wb = s.B?.Rb.AngularVelocity.V() ?? Vector3.Zero;
        // This is the torque on B, against its turn and spin relative to A; A receives the
        // opposite. It is complete before either velocity changes, so the order of the two updates
        // does not matter.
        var torque = -j.AngularSpring * worldAngle - j.AngularDamper * (wb - wa);
        var impulse = torque * dt;
        // A kinematic body or the world takes no impulse, leaving the other side to do all the
        // turning.
        if (s.B is { } b && !b.Owner.IsKinematic)
            b.SetAngularVelocity(b.Rb.AngularVelocity + b.Rb.Data.InverseInertiaWorld.Mul(impulse).J());
        if (!s.A.Owner.IsKinematic)
            s.A.SetAngularVelocity(s.A.Rb.AngularVelocity - s.A.Rb.Data.InverseInertiaWorld.Mul(impulse).J());
    }

    /// <summary>
    /// B's orientation as seen from A; without a B, the world's axes stand in for it.
    /// </summary>
    private static Quaternion Relative(BodyState a, BodyState? b)
    {
        var qa = a.Rb.Orientation.Q();
        var qb = b?.Rb.Orientation.Q() ?? Quaternion.Identity;
        return Quaternion.Normalize(Quaternion.Inverse(qa) * qb);
    }
}
