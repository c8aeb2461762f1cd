using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Rampline.Engine.Physics.Colliders;

/// <summary>A box collider, sized in the object's own space.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    /// <summary>Full edge lengths in metres before scaling.</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            Changed();
        }
    }

    internal override RigidBodyShape? BuildShape(Vector3 scale)
    {
        var s = Vector3.Abs(size * scale);
        return s.X <= 0f || s.Y <= 0f || s.Z <= 0f ? null : new BoxShape(s.X, s.Y, s.Z);
    }
}
