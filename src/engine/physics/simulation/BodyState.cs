using System.Numerics;
using Jitter2.Dynamics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Wheels;

namespace Rampline.Engine.Physics.Simulation;

/// <summary>What the world keeps for one enabled body: its simulation body, colliders, wheels and last poses.</summary>
internal sealed class BodyState(Body owner, RigidBody rb, int id)
{
    public Body Owner { get; } = owner;
    public RigidBody Rb { get; } = rb;

    /// <summary>Identifies the body as one side of a contact pair.</summary>
    public int Id { get; } = id;

    public readonly List<Collider> Colliders = [];
    public readonly List<Wheel> Wheels = [];
    public bool MassDirty = true;

    /// <summary>A velocity changed since the shapes' broad-phase boxes were last fitted (see <see cref="Velocities"/>).</summary>
    public bool BoundsStale;

    /// <summary>The centre of mass the shapes were placed around, in the object's space.</summary>
    public Vector3 ShapeOrigin;

    /// <summary>Transform version after the world last wrote it; another value means the game moved it.</summary>
    public int WrittenVersion = -1;

    /// <summary>How many bodies stand above this one in the hierarchy; parents are written back first.</summary>
    public int Depth;

    public Vector3 PreviousPosition;
    public Quaternion PreviousRotation = Quaternion.Identity;
    public Vector3 CurrentPosition;
    public Quaternion CurrentRotation = Quaternion.Identity;

    public Vector3? MoveTarget;
    public Quaternion? TurnTarget;

    /// <summary>Velocities before the step, for contact reports: the sweep slows a body before it touches.</summary>
    public Vector3 SnapVelocity;
    public Vector3 SnapAngular;
    public Vector3 SnapCenter;

    public Vector3 PointVelocityBefore(Vector3 p) => SnapVelocity + Vector3.Cross(SnapAngular, p - SnapCenter);

    public void ApplySettings(Body b)
    {
        Rb.MotionType = b.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Rb.AffectedByGravity = b.UseGravity;
        Rb.EnableCcd = b.ContinuousCollision && !b.IsKinematic;
        Rb.Damping = (0f, 0f);
        Rb.DeactivationThreshold = (0f, 0f);
        Rb.DeactivationTime = TimeSpan.MaxValue;
        Rb.AllowedMotion = Axes(b.Constraints);
    }

    private static MotionAxes Axes(BodyConstraints c)
    {
        var axes = MotionAxes.All;
        if ((c & BodyConstraints.FreezePositionX) != 0)
            axes &= ~MotionAxes.LinearX;
        if ((c & BodyConstraints.FreezePositionY) != 0)
            axes &= ~MotionAxes.LinearY;
        if ((c & BodyConstraints.FreezePositionZ) != 0)
            axes &= ~MotionAxes.LinearZ;
        if ((c & BodyConstraints.FreezeRotationX) != 0)
            axes &= ~MotionAxes.AngularX;
        if ((c & BodyConstraints.FreezeRotationY) != 0)
            axes &= ~MotionAxes.AngularY;
        if ((c & BodyConstraints.FreezeRotationZ) != 0)
            axes &= ~MotionAxes.AngularZ;
        return axes;
    }
}
