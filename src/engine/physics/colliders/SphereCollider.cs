/*
 * Builds a uniform sphere from the stored radius and the scale passed in, reporting each radius
 * change through Changed.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Rampline.Engine.Physics.Colliders;

/// <summary>A sphere collider; its radius grows with the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Changed();
        }
    }

    internal override RigidBodyShape? BuildShape(Vector3 scale)
    {
        // Radius 0.5 at scale (1, -3, 2) gives 1.5: a mirrored axis counts by its size.
        var r = radius * MaxAbs(scale);
        // A zero or negative radius makes no shape.
        return r > 0f ? new SphereShape(r) : null;
    }

    internal static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
