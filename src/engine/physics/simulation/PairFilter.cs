using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Rampline.Engine.Physics.Simulation;

/// <summary>
/// Decides which shape pairs the library tests and solves: the layer matrix, triggers (which only report
/// overlaps), pairs of a body and a mesh triangle that cannot touch this step (<see cref="TriangleClearance"/>) and
/// the edge filter that keeps bodies from snagging on the inner edges of the welded mesh.
/// </summary>
internal sealed class PairFilter(PhysicsWorld world) : IBroadPhaseFilter, INarrowPhaseFilter
{
    private readonly TriangleEdgeCollisionFilter edges = new();

    /// <summary>Trigger overlaps found in this step, by owner pair.</summary>
    public readonly Dictionary<long, (Collider Trigger, Collider Other)> Triggers = [];

    public void BeginStep() => Triggers.Clear();

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var a = ColliderShape.OwnerOf(proxyA);
        var b = ColliderShape.OwnerOf(proxyB);
        if (a is null || b is null)
            return true;
        return (!a.IsTrigger || !b.IsTrigger)
            && world.Layers.Collide(a.Layer, b.Layer)
            && !TriangleClearance.Clear(proxyA, proxyB);
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        var a = ColliderShape.OwnerOf(shapeA);
        var b = ColliderShape.OwnerOf(shapeB);
        if (a is not null && b is not null && (a.IsTrigger || b.IsTrigger))
        {
            if (penetration >= 0f)
                AddTrigger(a, b);
            return false;
        }
        return edges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
    }

    public void AddTrigger(Collider a, Collider b)
    {
        var key = ContactTracker.PairKey(ContactTracker.OwnerId(a), ContactTracker.OwnerId(b));
        if (!Triggers.ContainsKey(key))
            Triggers[key] = a.IsTrigger ? (a, b) : (b, a);
    }
}
