/*
 * Finds the colliders that touch a sphere, box or capsule. Each public method builds a support
 * shape and a half-size for its world box, sets the shared `filter`, and ends in `Overlap`, which
 * gathers candidates by box and then tests them exactly. The Overlap methods fill a caller's list,
 * while the Check methods pass no list and stop at the first touch. Candidates and filter are
 * reused between queries, so one query has to finish before the next begins.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Rampline.Engine.Physics.Simulation;

namespace Rampline.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<IDynamicTreeProxy> overlapCandidates = [];

    /// <summary>Every collider touching a sphere, into <paramref name="results"/> (cleared first, each once).</summary>
    public int OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> results,
        int layerMask = LayerMatrix.AllLayers,
        QueryTriggers triggers = QueryTriggers.Ignore
    )
    {
        var s = SupportPrimitives.CreateSphere(radius);
        return Overlap(
            ref s,
            center,
            Quaternion.Identity,
            new Vector3(radius),
            results,
            filter.Set(layerMask, triggers),
            false
        );
    }

    public bool CheckSphere(
        Vector3 center,
        float radius,
        int layerMask = LayerMatrix.AllLayers,
        QueryTriggers triggers = QueryTriggers.Ignore
    )
    {
        var s = SupportPrimitives.CreateSphere(radius);
        // Stopping at the first touch makes the count 0 or 1, and the null list skips the
        // duplicate check.
        return Overlap(
                ref s,
                center,
                Quaternion.Identity,
                new Vector3(radius),
                null,
                filter.Set(layerMask, triggers),
                true
            ) > 0;
    }

    public int OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion orientation,
        List<Collider> results,
        int layerMask = LayerMatrix.AllLayers,
        QueryTriggers triggers = QueryTriggers.Ignore
    )
    {
        var b = SupportPrimitives.CreateBox(halfExtents.J());
        return Overlap(
            ref b,
            center,
            orientation,
            BoxReach(halfExtents, orientation),
            results,
            filter.Set(layerMask, triggers),
            false
        );
    }

    public bool CheckBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion orientation,
        int layerMask = LayerMatrix.AllLayers,
        QueryTriggers triggers = QueryTriggers.Ignore
    )
    {
        var b = SupportPrimitives.CreateBox(halfExtents.J());
        return Overlap(
                ref b,
                center,
                orientation,
                BoxReach(halfExtents, orientation),
                null,
                filter.Set(layerMask, triggers),
                true
            ) > 0;
    }

    /// <summary>Colliders touching a capsule given by the centres of its round ends and its radius.</summary>
    public int OverlapCapsule(
        Vector3 point1,
        Vector3 point2,
        float radius,
        List<Collider> results,
        int layerMask = LayerMatrix.AllLayers,
        QueryTriggers triggers = QueryTriggers.Ignore
    ) => CapsuleOverlap(point1, point2, radius, results, filter.Set(layerMask, triggers), false);

    public bool CheckCapsule(
        Vector3 point1,
        Vector3 point2,
        float radius,
        int layerMask = LayerMatrix.AllLayers,
        QueryTriggers triggers = QueryTriggers.Ignore
    ) => CapsuleOverlap(point1, point2, radius, null, filter.Set(layerMask, triggers), true) > 0;

    /// <summary>
    /// Takes a ready filter rather than a mask, so a caller inside the engine can bring its own
    /// exclusions.
    /// </summary>
    internal int CapsuleOverlap(
        Vector3 point1,
        Vector3 point2,
        float radius,
        List<Collider>? results,
        QueryFilter f,
        bool first
    )
    {
        var (centre, rotation, half) = CapsulePose(point1, point2);
        var c = SupportPrimitives.CreateCapsule(radius, half);
        // The segment's half extent on each axis plus the radius, which needs no rotation. Ends at
        // (0, 0, 0) and (0, 2, 0) with radius 0.5 give (0.5, 1.5, 0.5) around the centre (0, 1,
        // 0).
        var reach = Vector3.Abs(point2 - point1) * 0.5f + new Vector3(radius);
        return Overlap(ref c, centre, rotation, reach, results, f, first);
    }

    /// <summary>
    /// `reach` must cover the turned shape on every world axis: a shape whose box lies outside it
    /// is not tested, so too small a value loses touches, while too large a value only costs extra
    /// exact tests.
    /// </summary>
    private int Overlap<T>(
        ref T support,
        Vector3 center,
        Quaternion orientation,
        Vector3 reach,
        List<Collider>? results,
        QueryFilter f,
        bool stopAtFirst
    )
        where T : struct, ISupportMappable
    {
        results?.Clear();
        // Pending collider changes have to be applied before the tree is read, or the query would
        // see old shapes.
        Flush();
        var box = new JBoundingBox((center - reach).J(), (center + reach).J());
        overlapCandidates.Clear();
        world.DynamicTree.Query(overlapCandidates, in box);
        var count = 0;
        var qa = orientation.J();
        var pa = center.J();
        foreach (var proxy in overlapCandidates)
        {
            // The cheap type and filter checks come before the exact test, which is the costly
            // part.
            if (proxy is not RigidBodyShape shape || !f.Accepts(proxy))
                continue;
            var rb = shape.RigidBody;
            var qb = rb.Orientation;
            var pb = rb.Position;
            // Box overlap alone is not a touch: a sphere near a box's corner can share its bounds
            // and still miss it. The support shape is posed by `qa` and `pa`, the candidate by its
            // rigid body.
            if (!NarrowPhase.Overlap(in support, in shape, in qa, in qb, in pa, in pb))
                continue;
            var owner = ColliderShape.OwnerOf(proxy)!;
            if (results is not null)
            {
                // Several shapes can lead to one owner, as the triangles of a mesh collider do, so
                // a repeat is neither added nor counted. The search is linear and slows as the
                // list grows.
                if (results.Contains(owner))
                    continue;
                results.Add(owner);
            }
            // With a list this equals the number of entries. Without one it counts touching
            // shapes, so it serves as a yes or no answer rather than a number of colliders.
            count++;
            if (stopAtFirst)
                break;
        }
        return count;
    }

    /// <summary>Half the size of the world box around a turned box.</summary>
    private static Vector3 BoxReach(Vector3 half, Quaternion q)
    {
        // Each world axis sums what the three turned half-edges add to it, with absolute values
        // because a half-edge reaches both ways. The matrix uses row vectors, so X reads M11, M21
        // and M31. A half size of (1, 1, 1) turned 45 degrees about Z gives about (1.414, 1.414,
        // 1), and (3, 1, 2) turned 90 degrees about Y gives (2, 1, 3).
        var m = Matrix4x4.CreateFromQuaternion(q);
        return new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z
        );
    }
}
