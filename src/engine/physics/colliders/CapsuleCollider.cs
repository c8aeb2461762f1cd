using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Rampline.Engine.Physics.Colliders;

/// <summary>A capsule collider: a cylinder with round ends along one of the object's axes.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private CapsuleAxis axis = CapsuleAxis.Y;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Changed();
        }
    }

    /// <summary>End-to-end length, round ends included, in metres before scaling.</summary>
    public float Height
    {
        get => height;
        set
        {
            height = value;
            Changed();
        }
    }

    public CapsuleAxis Axis
    {
        get => axis;
        set
        {
            axis = value;
            Changed();
        }
    }

    internal override RigidBodyShape? BuildShape(Vector3 scale)
    {
        var a = Vector3.Abs(scale);
        var along = axis switch
        {
            CapsuleAxis.X => a.X,
            CapsuleAxis.Z => a.Z,
            _ => a.Y,
        };
        var across = axis switch
        {
            CapsuleAxis.X => MathF.Max(a.Y, a.Z),
            CapsuleAxis.Z => MathF.Max(a.X, a.Y),
            _ => MathF.Max(a.X, a.Z),
        };
        var r = radius * across;
        if (r <= 0f)
            return null;
        var length = MathF.Max(0f, height * along - 2f * r);
        var capsule = new CapsuleShape(r, length);
        // The library's capsule lies along y; turn it onto the chosen axis.
        return axis switch
        {
            CapsuleAxis.X => new TransformedShape(capsule, JVector.Zero, JMatrix.CreateRotationZ(MathF.PI / 2f)),
            CapsuleAxis.Z => new TransformedShape(capsule, JVector.Zero, JMatrix.CreateRotationX(MathF.PI / 2f)),
            _ => capsule,
        };
    }
}
