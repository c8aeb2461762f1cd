using System.Numerics;

namespace Rampline.Engine.Ui;

/// <summary>Where content sits within a box: nine positions, top to bottom, left to right.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignmentExtensions
{
    /// <summary>0 for left, 0.5 for centre, 1 for right.</summary>
    public static float X(this Alignment a) => (int)a % 3 * 0.5f;

    /// <summary>0 for top, 0.5 for middle, 1 for bottom (y runs down).</summary>
    public static float Y(this Alignment a) => (int)a / 3 * 0.5f;

    public static Vector2 Fraction(this Alignment a) => new(a.X(), a.Y());
}
