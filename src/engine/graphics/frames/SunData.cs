using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

/// <summary>The sun this frame: the direction its light travels, its colour times intensity, and shadowing.</summary>
public readonly record struct SunData(Vector3 Direction, Color Color, bool Shadows, float ShadowStrength);
