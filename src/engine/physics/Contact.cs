using System.Numerics;

namespace Rampline.Engine.Physics;

/// <summary>One touch between two bodies: the other collider, where, along which normal and how hard.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
