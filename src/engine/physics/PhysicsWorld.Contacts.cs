/*
 * Translates the library's shape ids back into colliders and builds on that for contacts and
 * triggers. When a touch begins, both ids are resolved and the pair's blended friction and
 * bounciness are written into the library's contact data. Welded triangles are resolved by
 * arithmetic or a map prepared by `RecordMeshIds`, other shapes through `shapeOwners`. Trigger
 * pairs that involve kinematic bodies are searched for separately and handed to `pairFilter`.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Rampline.Engine.Physics.Simulation;

namespace Rampline.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly ContactTracker tracker = new();
    private readonly Dictionary<ulong, Collider> shapeOwners = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private PairFilter pairFilter = null!;
    private ulong meshFirstId;

    // Only when the library handed out triangle ids with gaps.
    private Dictionary<ulong, int>? meshIdMap;

    internal IReadOnlyList<BodyState> BodyStates => bodies;

    internal Dictionary<long, (Collider Trigger, Collider Other)> Triggers => pairFilter.Triggers;

    /// <summary>The collider behind a shape id of the library, or null.</summary>
    internal Collider? ColliderOfShape(ulong id)
    {
        if (welded is { } w)
        {
            if (meshIdMap is not null && meshIdMap.TryGetValue(id, out var index))
                return w.ColliderOf(index);
            // The lower bound is tested first because the ids are unsigned and the subtraction
            // would wrap. With a first id of 100 and 3 triangles, 100 to 102 give indices 0 to 2,
            // while 103 falls through to `shapeOwners`.
            if (meshIdMap is null && id >= meshFirstId && id - meshFirstId < (ulong)w.TriangleCount)
                return w.ColliderOf((int)(id - meshFirstId));
        }
        return shapeOwners.GetValueOrDefault(id);
    }

    /// <summary>New touches get the mean of both materials, not the library's larger friction.</summary>
    private void OnBeginCollide(Arbiter arbiter)
    {
        // Taken by reference, so the writes below land in the library's own contact data and not
        // in a copy.
        ref var d = ref arbiter.Handle.Data;
        var a = ColliderOfShape(d.Key.Key1);
        var b = ColliderOfShape(d.Key.Key2);
        if (a is null || b is null)
            return;
        d.Friction = PhysicsMaterial.CombineFriction(a.Material, b.Material);
        d.Restitution = PhysicsMaterial.CombineBounciness(a.Material, b.Material);
    }

    private void RecordMeshIds(IReadOnlyList<RigidBodyShape> shapes)
    {
        // The list must hold at least one shape and be in welded triangle order, since a position
        // in it becomes the triangle index.
        meshFirstId = shapes[0].ShapeId;
        meshIdMap = null;
        for (var i = 1; i < shapes.Count; i++)
            if (shapes[i].ShapeId != meshFirstId + (ulong)i)
            {
                // One gap switches the lookup to a map of the full list. Ids 10, 11, 13 fail at
                // `i` = 2, where 12 was expected, and give 10→0, 11→1, 13→2.
                meshIdMap = [];
                for (var j = 0; j < shapes.Count; j++)
                    meshIdMap[shapes[j].ShapeId] = j;
                return;
            }
    }

    /// <summary>
    /// The library tests only pairs with a moving dynamic body; a kinematic body (a walker, a moved platform)
    /// still enters triggers and a kinematic trigger still sees static colliders, so those pairs are tested here.
    /// </summary>
    private void FindKinematicTriggers()
    {
        foreach (var s in bodies)
        {
            if (!s.Owner.IsKinematic)
                continue;
            foreach (var c in s.Colliders)
            {
                // A collider with no built shape has no box to search with.
                if (c.State?.Shape is not { } shape)
                    continue;
                var box = shape.WorldBoundingBox;
                candidates.Clear();
                world.DynamicTree.Query(candidates, in box);
                foreach (var proxy in candidates)
                    if (proxy is RigidBodyShape other && TestsHere(c, s, other) is { } oc && Overlaps(shape, other))
                        pairFilter.AddTrigger(c, oc);
            }
        }
    }

    private Collider? TestsHere(Collider c, BodyState s, RigidBodyShape other)
    {
        var oc = ColliderShape.OwnerOf(other);
        // Exactly one of the two must be a trigger. This also drops `c` itself, which the tree
        // query can return, because its flag equals its own.
        if (oc is null || (!c.IsTrigger && !oc.IsTrigger) || (c.IsTrigger && oc.IsTrigger))
            return null;
        // Static colliders, which have no body, and other kinematic bodies pass; dynamic ones are
        // left to the library. Two kinematic bodies reach each other from both sides of the outer
        // loop, so their pair can be added twice with the arguments swapped.
        if (oc.State?.Body is { } ob && (ob == s || !ob.Owner.IsKinematic))
            return null;
        return Layers.Collide(c.Layer, oc.Layer) ? oc : null;
    }

    private static bool Overlaps(RigidBodyShape a, RigidBodyShape b)
    {
        var ra = a.RigidBody;
        var rb = b.RigidBody;
        var qa = ra.Orientation;
        var qb = rb.Orientation;
        var pa = ra.Position;
        var pb = rb.Position;
        return NarrowPhase.Overlap(in a, in b, in qa, in qb, in pa, in pb);
    }
}
