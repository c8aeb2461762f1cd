using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

/// <summary>One live particle: where, how fast, how old, and what it looks like now.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds since it was emitted, and seconds it lives.</summary>
    public float Age;

    public float Lifetime;
    public float StartSize;

    /// <summary>Its size in metres now, after the size-over-life curve.</summary>
    public float Size;

    public Color StartColor;

    /// <summary>Its colour now, after the colour-over-life gradient.</summary>
    public Color Color;

    /// <summary>Billboard roll in radians and its speed in radians a second.</summary>
    public float Rotation;

    public float Spin;
}
