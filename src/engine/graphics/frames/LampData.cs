using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

/// <summary>
/// A point or spot lamp lighting a view: its colour already times its intensity, its range in metres, and for a
/// spot the cosines of the cone's inner and outer half angles (−1 for a point lamp).
/// </summary>
public readonly record struct LampData(
    Vector3 Position,
    Vector3 Direction,
    Color Color,
    float Range,
    float SpotCosInner,
    float SpotCosOuter,
    float Distance
);
