using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Rampline.Engine.Physics.Simulation;

/// <summary>
/// Velocity writes that leave the broad phase to once a step. With continuous collision the library fits a body's
/// boxes in its tree along its motion, and re-inserts every shape of the body on each change of velocity; a car's
/// handling aids change it a dozen times a step. Here a write does what the library's own does (motion locks,
/// waking) but only marks the boxes stale, and <see cref="RefitBounds"/> re-inserts them once before the step, from
/// the same final velocities, so the step sees the boxes the last write would have left. Queries between need no
/// fresh boxes: a box fitted along any velocity still holds the shape where it stands.
/// </summary>
internal static class Velocities
{
    public static void SetVelocity(this BodyState s, JVector value)
    {
        ref var data = ref Movable(s);
        RestrictLinear(null, ref value, data.AllowedMotion);
        Write(s, ref data.Velocity, value);
    }

    public static void SetAngularVelocity(this BodyState s, JVector value)
    {
        ref var data = ref Movable(s);
        RestrictAngular(null, ref value, data.AllowedMotion);
        Write(s, ref data.AngularVelocity, value);
    }

    private static ref RigidBodyData Movable(BodyState s)
    {
        ref var data = ref s.Rb.Data;
        if (data.MotionType == MotionType.Static)
            throw new InvalidOperationException("A static body has no velocity.");
        return ref data;
    }

    private static void Write(BodyState s, ref JVector field, JVector value)
    {
        var rb = s.Rb;
        var old = field;
        field = value;
        if (old != value && NeedsCcdBounds(rb.World, rb))
            s.BoundsStale = true;
        Wake(rb, value);
    }

    /// <summary>Re-inserts the body's shapes in the broad phase if a velocity changed since the last time.</summary>
    public static void RefitBounds(this BodyState s)
    {
        if (!s.BoundsStale)
            return;
        s.BoundsStale = false;
        UpdateBroadphase(s.Rb);
    }

    private static void Wake(RigidBody rb, in JVector value)
    {
        ref var data = ref rb.Data;
        if (data.MotionType == MotionType.Kinematic ? value != JVector.Zero : !MathHelper.CloseToZero(in value))
            ActivateBodyNextStep(rb.World, rb, false);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "UpdateBroadphase")]
    private static extern void UpdateBroadphase(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "NeedsCcdBounds")]
    private static extern bool NeedsCcdBounds(World world, RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "ActivateBodyNextStep")]
    private static extern void ActivateBodyNextStep(World world, RigidBody body, bool wakeUpStatic);

    [UnsafeAccessor(UnsafeAccessorKind.StaticMethod, Name = "RestrictLinearMotion")]
    private static extern void RestrictLinear(RigidBody? type, ref JVector vector, MotionAxes flags);

    [UnsafeAccessor(UnsafeAccessorKind.StaticMethod, Name = "RestrictAngularMotion")]
    private static extern void RestrictAngular(RigidBody? type, ref JVector vector, MotionAxes flags);
}
