/*
 * Holds four edge widths and shrinks a rectangle by them.
 */
namespace Rampline.Engine.Ui.Layout;

/// <summary>Space kept inside a box's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public static Padding All(float v) => new(v, v, v, v);

    public static Padding Symmetric(float horizontal, float vertical) =>
        new(horizontal, vertical, horizontal, vertical);

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    /// <summary>
    /// Padding larger than the box gives size zero, not a negative one: 30 left and right on a
    /// width of 50 gives 0.
    /// </summary>
    public Maths.Rect Inset(Maths.Rect r) =>
        new(r.X + Left, r.Y + Top, MathF.Max(0, r.Width - Horizontal), MathF.Max(0, r.Height - Vertical));
}
