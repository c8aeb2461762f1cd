namespace Rampline.Engine.Ui.Layout;

/// <summary>What an element asks of a layout along one axis, in canvas units.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    public static readonly LayoutSize None = new(0, 0, 0);

    public static LayoutSize Fixed(float size) => new(size, size, 0);

    public static LayoutSize Max(LayoutSize a, LayoutSize b) =>
        new(MathF.Max(a.Min, b.Min), MathF.Max(a.Preferred, b.Preferred), MathF.Max(a.Flexible, b.Flexible));
}
