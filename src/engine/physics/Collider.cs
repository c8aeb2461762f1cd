using System.Numerics;
using Jitter2.Collision.Shapes;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Simulation;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Physics;

/// <summary>The shape of an object for collisions, triggers and queries.</summary>
public abstract class Collider : Component
{
    private bool isTrigger;
    private Vector3 center;
    private PhysicsMaterial? material;
    private ColliderState? state;

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            Changed();
        }
    }

    /// <summary>The shape's centre in the object's own space, in metres before scaling.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Changed();
        }
    }

    public PhysicsMaterial Material
    {
        get => material ?? PhysicsMaterial.Default;
        set => material = value;
    }

    /// <summary>The object's layer, which the layer matrix and query masks filter by.</summary>
    public int Layer => Object.Layer;

    /// <summary>The body that moves this collider, or null for a static one.</summary>
    public Body? AttachedBody => State?.Body?.Owner;

    /// <summary>The point of this collider nearest to a world point; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => PhysicsWorld.Current.ClosestPointOn(this, point);

    /// <summary>The runtime state, only while it belongs to this collider (copies start without one).</summary>
    internal ColliderState? State
    {
        get => state is not null && state.Owner == this ? state : null;
        set => state = value;
    }

    /// <summary>Triangle meshes are welded into the world mesh rather than carried by a body.</summary>
    internal virtual bool IsMesh => false;

    /// <summary>The library's shape in the collider's own space with the scale applied; null when empty.</summary>
    internal abstract RigidBodyShape? BuildShape(Vector3 scale);

    protected override void OnEnable() => PhysicsWorld.Current.AddCollider(this);

    protected override void OnDisable() => PhysicsWorld.Current.RemoveCollider(this);

    /// <summary>Rebuilds the shape before the next step or query.</summary>
    protected void Changed()
    {
        if (State is not null)
            PhysicsWorld.Current.MarkChanged(this);
    }
}
