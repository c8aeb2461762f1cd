using System.Numerics;
using Jitter2.Dynamics;

namespace Rampline.Engine.Physics.Simulation;

/// <summary>What the world keeps for one enabled collider: where its shape lives and the pose it was built at.</summary>
internal sealed class ColliderState(Collider owner, int id)
{
    public Collider Owner { get; } = owner;

    /// <summary>Identifies the collider as one side of a contact pair when it has no body.</summary>
    public int Id { get; } = id;

    public BodyState? Body;

    /// <summary>
    /// The body whose space <see cref="BuiltPose"/> is in, as found when the collider was built, whether or not it
    /// made a shape (a sphere of radius 0 makes none); null for the world's.
    /// </summary>
    public BodyState? PoseSpace;
    public ColliderShape? Shape;

    /// <summary>The static body that carries a static primitive alone.</summary>
    public RigidBody? StaticCarrier;

    /// <summary>The collider's pose in its body's space (or the world's for a static one) when it was built.</summary>
    public Matrix4x4 BuiltPose;

    /// <summary>
    /// <see cref="PoseKey"/> when <see cref="BuiltPose"/> was last seen to hold; while it stands, so does the pose.
    /// </summary>
    public int SeenKey = -1;

    /// <summary>
    /// Changes whenever the pose may have: the transform's version counts its own changes and its ancestors', so
    /// less its body's version it counts only the changes between the two.
    /// </summary>
    public int PoseKey =>
        PoseSpace is { } b ? Owner.Transform.Version - b.Owner.Transform.Version : Owner.Transform.Version;

    public bool Dirty;
}
