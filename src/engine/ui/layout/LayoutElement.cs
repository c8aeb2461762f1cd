/*
 * Replaces the minimum, preferred and flexible sizes gathered for an object, one axis at a time,
 * wherever the matching field here is zero or more.
 */
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Ui.Layout;

/// <summary>Overrides what an element asks of its layout group; negative values leave the natural size.</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout;
    public float MinWidth = -1;
    public float PreferredWidth = -1;
    public float FlexibleWidth = -1;
    public float MinHeight = -1;
    public float PreferredHeight = -1;
    public float FlexibleHeight = -1;

    internal LayoutSize ApplyHorizontal(LayoutSize s) => Apply(s, MinWidth, PreferredWidth, FlexibleWidth);

    internal LayoutSize ApplyVertical(LayoutSize s) => Apply(s, MinHeight, PreferredHeight, FlexibleHeight);

    private static LayoutSize Apply(LayoutSize s, float min, float preferred, float flexible)
    {
        var m = min >= 0 ? min : s.Min;
        var p = preferred >= 0 ? preferred : s.Preferred;
        var f = flexible >= 0 ? flexible : s.Flexible;
        // Preferred is lifted to the minimum, so a natural 20 minimum and 50 preferred with
        // MinWidth 80 becomes 80 and 80.
        return new LayoutSize(m, MathF.Max(m, p), f);
    }
}
