using System.Numerics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Simulation;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Physics.Joints;

/// <summary>
/// Holds the body on this object to another body (or to the world) at an anchor point. Turning is locked, or,
/// with an angular spring, pulled back towards the pose the two had when joined.
/// </summary>
public sealed class Joint : Component
{
    private JointState? state;

    /// <summary>The other body; null holds this one to the world.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>The shared point, in this object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>Newton-metres per radian pulling the bodies back into line; 0 locks their turning together.</summary>
    public float AngularSpring { get; set; }

    /// <summary>Newton-metres per radian per second damping their relative turning, with a spring.</summary>
    public float AngularDamper { get; set; }

    /// <summary>True once the joint holds in the simulation.</summary>
    public bool IsConnected => State is not null;

    internal JointState? State
    {
        get => state is not null && state.Owner == this ? state : null;
        set => state = value;
    }

    protected override void OnEnable() => PhysicsWorld.Current.AddJoint(this);

    protected override void OnDisable() => PhysicsWorld.Current.RemoveJoint(this);
}
