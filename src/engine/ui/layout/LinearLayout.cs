using Rampline.Engine.Maths;

namespace Rampline.Engine.Ui.Layout;

/// <summary>Children in a row or a column, with spacing, alignment and optional control of their sizes.</summary>
public abstract class LinearLayout : LayoutGroup
{
    public float Spacing;

    /// <summary>Whether the group sets its children's widths (from what they ask), or leaves them.</summary>
    public bool ControlChildWidth;

    public bool ControlChildHeight;

    /// <summary>Spreads spare room over the children (or the gaps between them when sizes are not controlled).</summary>
    public bool ExpandChildWidth;

    public bool ExpandChildHeight;

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int Axis { get; }

    public override LayoutSize Horizontal()
    {
        var children = Children();
        var sizes = children.Select(c => SizeOf(c, 0, 0)).ToList();
        return Axis == 0 ? Sum(sizes, Padding.Horizontal) : Cross(sizes, Padding.Horizontal);
    }

    public override LayoutSize Vertical(float width)
    {
        var children = Children();
        var inner = MathF.Max(0, width - Padding.Horizontal);
        var widths = Axis == 0 ? AlongX(children, new Rect(0, 0, inner, 0)).Sizes : CrossX(children, inner);
        var sizes = children.Select((c, i) => SizeOf(c, 1, widths[i])).ToList();
        return Axis == 1 ? Sum(sizes, Padding.Vertical) : Cross(sizes, Padding.Vertical);
    }

    public override void Arrange(Rect rect)
    {
        var children = Children();
        if (children.Count == 0)
            return;
        var inner = Padding.Inset(rect);
        float[] xs,
            widths;
        if (Axis == 0)
            (xs, widths) = AlongX(children, inner);
        else
        {
            widths = CrossX(children, inner.Width);
            xs = widths.Select(w => inner.X + (inner.Width - w) * ChildAlignment.X()).ToArray();
        }
        var hs = children.Select((c, i) => SizeOf(c, 1, widths[i])).ToList();
        float[] ys,
            heights;
        if (Axis == 1)
            (ys, heights) = Distribute(
                hs,
                inner.Y,
                inner.Height,
                ExpandChildHeight,
                ControlChildHeight,
                ChildAlignment.Y()
            );
        else
        {
            heights = Fill(hs, inner.Height, ControlChildHeight, ExpandChildHeight);
            ys = heights.Select(h => inner.Y + (inner.Height - h) * ChildAlignment.Y()).ToArray();
        }
        for (var i = 0; i < children.Count; i++)
            Set(children[i], rect, xs[i], ys[i], widths[i], heights[i]);
    }

    private (float[] Positions, float[] Sizes) AlongX(List<UiRect> children, Rect inner)
    {
        var sizes = children.Select(c => SizeOf(c, 0, 0)).ToList();
        return Distribute(sizes, inner.X, inner.Width, ExpandChildWidth, ControlChildWidth, ChildAlignment.X());
    }

    private float[] CrossX(List<UiRect> children, float inner)
    {
        var sizes = children.Select(c => SizeOf(c, 0, 0)).ToList();
        return Fill(sizes, inner, ControlChildWidth, ExpandChildWidth);
    }

    /// <summary>What a child asks on an axis, or its own fixed size when the group leaves that axis alone.</summary>
    private LayoutSize SizeOf(UiRect child, int axis, float width)
    {
        var controlled = axis == 0 ? ControlChildWidth : ControlChildHeight;
        if (!controlled)
        {
            // A child that fits its content asks for that, since its own fitter runs after this group.
            if (
                child.GetComponent<ContentSizeFitter>() is { IsLive: true } f
                && (axis == 0 ? f.Horizontal : f.Vertical) != FitMode.Unconstrained
            )
            {
                var asked =
                    axis == 0
                        ? UiLayout.Horizontal(child.Object)
                        : UiLayout.Vertical(child.Object, width > 0 ? width : OwnSize(child, 0));
                return LayoutSize.Fixed(ContentSizeFitter.Pick(axis == 0 ? f.Horizontal : f.Vertical, asked));
            }
            return LayoutSize.Fixed(OwnSize(child, axis));
        }
        return axis == 0 ? UiLayout.Horizontal(child.Object) : UiLayout.Vertical(child.Object, width);
    }

    private LayoutSize Sum(List<LayoutSize> sizes, float padding)
    {
        var gaps = Spacing * Math.Max(0, sizes.Count - 1);
        return new LayoutSize(
            padding + gaps + sizes.Sum(s => s.Min),
            padding + gaps + sizes.Sum(s => s.Preferred),
            sizes.Count == 0 ? 0 : sizes.Max(s => s.Flexible)
        );
    }

    private static LayoutSize Cross(List<LayoutSize> sizes, float padding) =>
        sizes.Count == 0
            ? new LayoutSize(padding, padding, 0)
            : new LayoutSize(
                padding + sizes.Max(s => s.Min),
                padding + sizes.Max(s => s.Preferred),
                sizes.Max(s => s.Flexible)
            );

    /// <summary>Sizes across the flow: the whole box when expanding, else what each asks within it.</summary>
    private static float[] Fill(List<LayoutSize> sizes, float available, bool controlled, bool expand) =>
        sizes
            .Select(s =>
                !controlled ? s.Preferred
                : expand || s.Flexible > 0 ? MathF.Max(s.Min, available)
                : Math.Clamp(s.Preferred, s.Min, MathF.Max(s.Min, available))
            )
            .ToArray();

    /// <summary>Sizes and positions along the flow: spare room to the flexible, shortage taken from preferred.</summary>
    private (float[] Positions, float[] Sizes) Distribute(
        List<LayoutSize> sizes,
        float start,
        float available,
        bool expand,
        bool controlled,
        float align
    )
    {
        var n = sizes.Count;
        var gaps = Spacing * Math.Max(0, n - 1);
        var min = sizes.Sum(s => s.Min) + gaps;
        var pref = sizes.Sum(s => s.Preferred) + gaps;
        var flex = sizes.Select(s => expand ? MathF.Max(s.Flexible, 1) : s.Flexible).ToArray();
        var totalFlex = flex.Sum();
        var slots = new float[n];
        for (var i = 0; i < n; i++)
        {
            var s = sizes[i];
            if (available >= pref)
                slots[i] = s.Preferred + (totalFlex > 0 ? (available - pref) * flex[i] / totalFlex : 0);
            else if (pref > min)
                slots[i] = float.Lerp(s.Min, s.Preferred, Mathx.Clamp01((available - min) / (pref - min)));
            else
                slots[i] = s.Min;
        }
        var used = slots.Sum() + gaps;
        var cursor = start + MathF.Max(0, available - used) * align;
        var positions = new float[n];
        var result = new float[n];
        for (var i = 0; i < n; i++)
        {
            result[i] = controlled ? slots[i] : sizes[i].Preferred;
            positions[i] = cursor + (slots[i] - result[i]) * align;
            cursor += slots[i] + Spacing;
        }
        return (positions, result);
    }
}
