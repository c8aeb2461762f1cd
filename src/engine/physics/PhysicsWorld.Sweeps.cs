/*
 * Answers sphere, capsule and box sweeps against the simulation's dynamic tree. Each cast
 * normalises its direction, flushes pending collider changes so the tree holds current shapes,
 * runs the matching library sweep and hands the raw result to Swept, which turns it into a
 * RaycastHit. Both capsule casts share CapsuleCastFiltered, the public one passing a filter made
 * from its mask and trigger setting. A false return leaves the hit at its default.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Rampline.Engine.Physics.Queries;
using Rampline.Engine.Physics.Simulation;

namespace Rampline.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>Moves a sphere along a direction and reports the first collider it would touch.</summary>
    public bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers,
        QueryTriggers triggers = QueryTriggers.Ignore
    )
    {
        hit = default;
        // Written as a negated test so that a NaN radius is refused along with zero and negative
        // ones.
        if (!Normalise(ref direction) || !(radius > 0f))
            return false;
        Flush();
        var p = origin.J();
        var d = direction.J();
        // C# evaluates arguments left to right, so the sweep runs first and fills the out
        // variables that the following arguments pass on. Keep it as the first argument.
        return Swept(
            world.DynamicTree.SweepCastSphere(
                radius,
                in p,
                in d,
                Limit(maxDistance),
                filter.Set(layerMask, triggers).Sweep,
                null,
                out var proxy,
                out _,
                out var at,
                out var n,
                out var l
            ),
            proxy,
            at,
            n,
            l,
            direction,
            out hit
        );
    }

    /// <summary>Moves a capsule (the centres of its round ends and its radius) along a direction.</summary>
    public bool CapsuleCast(
        Vector3 point1,
        Vector3 point2,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers,
        QueryTriggers triggers = QueryTriggers.Ignore
    ) => CapsuleCastFiltered(point1, point2, radius, direction, maxDistance, filter.Set(layerMask, triggers), out hit);

    /// <summary>Moves a box (centre, half extents, rotation) along a direction.</summary>
    public bool BoxCast(
        Vector3 center,
        Vector3 halfExtents,
        Vector3 direction,
        out RaycastHit hit,
        Quaternion orientation,
        float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers,
        QueryTriggers triggers = QueryTriggers.Ignore
    )
    {
        hit = default;
        if (!Normalise(ref direction))
            return false;
        Flush();
        var h = halfExtents.J();
        // The box's rotation stays fixed during the sweep; only its centre travels along the
        // direction.
        var q = orientation.J();
        var p = center.J();
        var d = direction.J();
        return Swept(
            world.DynamicTree.SweepCastBox(
                in h,
                in q,
                in p,
                in d,
                Limit(maxDistance),
                filter.Set(layerMask, triggers).Sweep,
                null,
                out var proxy,
                out _,
                out var at,
                out var n,
                out var l
            ),
            proxy,
            at,
            n,
            l,
            direction,
            out hit
        );
    }

    /// <summary>
    /// Takes a ready filter instead of a mask, for callers inside the engine that need their own
    /// rules about what may be hit.
    /// </summary>
    internal bool CapsuleCastFiltered(
        Vector3 point1,
        Vector3 point2,
        float radius,
        Vector3 direction,
        float maxDistance,
        QueryFilter f,
        out RaycastHit hit
    )
    {
        hit = default;
        if (!Normalise(ref direction) || !(radius > 0f))
            return false;
        Flush();
        // The library wants a centre, a rotation and a half length along y, not two end points, so
        // the ends are converted first.
        var (centre, rotation, half) = CapsulePose(point1, point2);
        var p = centre.J();
        var q = rotation.J();
        var d = direction.J();
        return Swept(
            world.DynamicTree.SweepCastCapsule(
                radius,
                half,
                in q,
                in p,
                in d,
                Limit(maxDistance),
                f.Sweep,
                null,
                out var proxy,
                out _,
                out var at,
                out var n,
                out var l
            ),
            proxy,
            at,
            n,
            l,
            direction,
            out hit
        );
    }

    /// <summary>Centre, rotation taking y onto the capsule's axis, and half the length between its end centres.</summary>
    internal static (Vector3 Centre, Quaternion Rotation, float Half) CapsulePose(Vector3 a, Vector3 b)
    {
        var axis = b - a;
        var len = axis.Length();
        // Ends that nearly coincide give no axis to divide out, so the rotation falls back to
        // identity and the capsule is in effect a sphere. Otherwise, ends at (0,0,0) and (0,0,4)
        // give the centre (0,0,2), a rotation taking y onto z, and a half length of 2; the radius
        // is not part of it.
        var rotation = len > 1e-6f ? Maths.Vectors.FromToRotation(Vector3.UnitY, axis / len) : Quaternion.Identity;
        return ((a + b) * 0.5f, rotation, len * 0.5f);
    }

    /// <summary>
    /// Turns the default infinite distance into the largest finite float, so no infinity enters the
    /// sweep's arithmetic. Other values pass through unchanged.
    /// </summary>
    private static float Limit(float maxDistance) =>
        float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance;

    /// <summary>
    /// Shared last stage of the casts. Expects the normalised direction, because the normal is
    /// compared with it and lambda is reported as a distance, which holds only for a direction of
    /// length one.
    /// </summary>
    private static bool Swept(
        bool found,
        IDynamicTreeProxy? proxy,
        JVector at,
        JVector normal,
        float lambda,
        Vector3 direction,
        out RaycastHit hit
    )
    {
        hit = default;
        // A proxy that leads back to no collider counts as a miss, so a reported hit has a
        // Collider.
        if (!found || ColliderShape.OwnerOf(proxy) is not { } c)
            return false;
        // Sweeping along (1,0,0), a normal of (1,0,0) is turned to (-1,0,0) below; one at right
        // angles to the motion has a dot product of 0 and stays as it is.
        var n = Vectors3Normalised(normal.V());
        // Report the normal facing back against the motion, as a surface seen by the moving shape.
        if (Vector3.Dot(n, direction) > 0f)
            n = -n;
        // The welded mesh joins many colliders, so a triangle's index there is mapped back to its
        // index within its own collider. Hits on other shapes report -1.
        hit = new RaycastHit
        {
            Point = at.V(),
            Normal = n,
            Distance = lambda,
            Collider = c,
            TriangleIndex = proxy is MeshTriangle t ? t.Welded.LocalIndexOf(t.Index) : -1,
        };
        return true;
    }
}
