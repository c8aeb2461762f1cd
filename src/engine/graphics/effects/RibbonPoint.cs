using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

/// <summary>One point of a ribbon: where, how wide in metres, what colour, and whether it starts a new strip.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color, bool BreakBefore = false);
