/*
 * Screens the shapes a query meets against criteria in shared fields, which Set overwrites and the
 * delegates read through Accepts, so queries with different criteria cannot overlap on one
 * instance.
 */
using Jitter2.Collision;

namespace Rampline.Engine.Physics.Simulation;

/// <summary>Which colliders one query may see; its delegates are made once, so queries allocate nothing.</summary>
internal sealed class QueryFilter
{
    public readonly DynamicTree.RayCastFilterPre Ray;
    public readonly DynamicTree.SweepCastFilterPre Sweep;
    public readonly DynamicTree.FindNearestFilterPre Nearest;
    private int mask;
    private QueryTriggers triggers;
    private BodyState? ignore;
    private Collider? only;

    public QueryFilter()
    {
        Ray = Accepts;
        Sweep = Accepts;
        Nearest = Accepts;
    }

    public QueryFilter Set(
        int layerMask,
        QueryTriggers queryTriggers,
        BodyState? ignoreBody = null,
        Collider? onlyCollider = null
    )
    {
        // Every field is overwritten, so an omitted body or collider clears the last query's.
        mask = layerMask;
        triggers = queryTriggers;
        ignore = ignoreBody;
        only = onlyCollider;
        return this;
    }

    public bool Accepts(IDynamicTreeProxy proxy) => Accepts(ColliderShape.OwnerOf(proxy));

    public bool Accepts(Collider? c)
    {
        if (c is null)
            return false;
        // A single wanted collider bypasses the trigger, layer and body tests below.
        if (only is not null)
            return c == only;
        if (c.IsTrigger && triggers == QueryTriggers.Ignore)
            return false;
        // Layer 5 tests mask bit 32; a zero mask rejects every layer.
        if ((mask & (1 << (c.Layer & 31))) == 0)
            return false;
        // Without the null test, colliders that have no body would equal a null ignore and be
        // rejected.
        return ignore is null || c.State?.Body != ignore;
    }
}
