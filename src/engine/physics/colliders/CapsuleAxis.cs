namespace Rampline.Engine.Physics.Colliders;

/// <summary>The object axis that a capsule's length runs along.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}
