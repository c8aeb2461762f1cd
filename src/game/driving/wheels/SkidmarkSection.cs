using System.Numerics;

namespace Rampline.Game.Driving.Wheels;

/// <summary>One section of a skid mark: where, its two edges, how dark, and the section it continues.</summary>
public struct SkidmarkSection
{
    public Vector3 pos;
    public Vector3 normal;
    public Vector4 tangent;
    public Vector3 posl;
    public Vector3 posr;
    public float intensity;

    /// <summary>Running index of the section this one continues, −1 for the start of a mark.</summary>
    public int lastIndex;
}
