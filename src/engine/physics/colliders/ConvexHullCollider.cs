using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Rampline.Engine.Physics.Colliders;

/// <summary>The convex hull of a set of points, as a car body's collider; the points need not be a hull already.</summary>
public sealed class ConvexHullCollider : Collider
{
    private Vector3[] points = [];

    /// <summary>Points in the object's own space, in metres before scaling.</summary>
    public Vector3[] Points
    {
        get => points;
        set
        {
            points = value ?? [];
            Changed();
        }
    }

    internal override RigidBodyShape? BuildShape(Vector3 scale)
    {
        if (points.Length < 4)
            return null;
        var scaled = new JVector[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var p = points[i] * scale;
            scaled[i] = new JVector(p.X, p.Y, p.Z);
        }
        var hull = new PointCloudShape(scaled);
        // The library moves a cloud so that its centre of mass sits at the origin; keep the authored place instead.
        hull.Shift = JVector.Zero;
        return hull;
    }
}
