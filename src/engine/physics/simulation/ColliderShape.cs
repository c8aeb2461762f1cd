using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Rampline.Engine.Physics.Simulation;

/// <summary>A primitive shape placed in its body's space, knowing the collider it stands for.</summary>
internal sealed class ColliderShape(RigidBodyShape inner, JVector translation, JMatrix rotation, Collider owner)
    : TransformedShape(inner, translation, rotation)
{
    public Collider Owner { get; } = owner;

    /// <summary>The collider behind a shape of the library's tree, or null for a shape that is not ours.</summary>
    public static Collider? OwnerOf(object? proxy) =>
        proxy switch
        {
            ColliderShape c => c.Owner,
            MeshTriangle t => t.Welded.ColliderOf(t.Index),
            _ => null,
        };
}
