using System.Numerics;
using Jitter2.Dynamics.Constraints;
using Joint = Rampline.Engine.Physics.Joints.Joint;

namespace Rampline.Engine.Physics.Simulation;

/// <summary>A joint's constraints in the simulation and the relative turn its spring pulls back to.</summary>
internal sealed class JointState(Joint owner, BodyState a, BodyState? b, BallSocket socket, FixedAngle? fixedAngle)
{
    public Joint Owner { get; } = owner;
    public BodyState A { get; } = a;
    public BodyState? B { get; } = b;
    public BallSocket Socket { get; } = socket;
    public FixedAngle? FixedAngle { get; } = fixedAngle;

    /// <summary>B's rotation seen from A when joined (A's inverse when joined to the world).</summary>
    public Quaternion Rest;
}
