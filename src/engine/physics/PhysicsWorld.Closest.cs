/*
 * Answers nearest-point questions for a whole filtered world or for one collider. Both routes set
 * the shared `filter` and end in `Nearest`, which flushes pending changes before it searches the
 * library's tree.
 */
using System.Numerics;
using Rampline.Engine.Physics.Simulation;

namespace Rampline.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The nearest point on any collider within <paramref name="maxDistance"/> of a world point, and its collider;
    /// a point inside a collider is its own nearest point.
    /// </summary>
    public bool ClosestPoint(
        Vector3 point,
        out Vector3 closest,
        out Collider? collider,
        float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers,
        QueryTriggers triggers = QueryTriggers.Ignore
    ) => Nearest(point, maxDistance, filter.Set(layerMask, triggers), out closest, out collider);

    internal Vector3 ClosestPointOn(Collider c, Vector3 point)
    {
        // Without runtime state there is no shape to measure, so the point comes back unchanged.
        if (c.State is null)
            return point;
        // Naming `c` in the filter confines the search to it; all layers and triggers are let in
        // so that neither can hide it.
        return Nearest(
            point,
            float.PositiveInfinity,
            filter.Set(LayerMatrix.AllLayers, QueryTriggers.Collide, null, c),
            out var at,
            out _
        )
            ? at
            : point;
    }

    private bool Nearest(Vector3 point, float maxDistance, QueryFilter f, out Vector3 closest, out Collider? collider)
    {
        Flush();
        var p = point.J();
        var found = world.DynamicTree.FindNearestPoint(
            in p,
            Limit(maxDistance),
            f.Nearest,
            null,
            out var proxy,
            out _,
            out var onShape,
            out _,
            out var distance
        );
        collider = found ? ColliderShape.OwnerOf(proxy) : null;
        // A distance of zero or less means the point is inside, so the point itself is the answer
        // rather than the library's surface point. A miss also gives the point back, with a null
        // collider.
        closest =
            !found ? point
            : distance <= 0f ? point
            : onShape.V();
        return found;
    }
}
