using System.Numerics;

namespace Rampline.Engine.Physics;

/// <summary>
/// One touch between two bodies as one side sees it: the other collider, where, the normal pointing from the
/// other side towards this one, and the other side's velocity relative to this one from just before the step
/// (before any sweep slowed them), so its length is the speed of the impact.
/// </summary>
public readonly record struct Contact(
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity,
    Collider? This = null,
    IReadOnlyList<Vector3>? Points = null
)
{
    /// <summary>Every contact point of the touch (up to four); the first is <see cref="Point"/>.</summary>
    public IReadOnlyList<Vector3> AllPoints => Points ?? [Point];
}
