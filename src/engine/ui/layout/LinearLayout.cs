/*
 * Measures children and places them in a line along the axis the subclass picks. Horizontal and
 * Vertical answer what the group asks for, while Arrange writes the children's rectangles. All
 * three begin with Gather, which refills the child list and grows the shared buffers, and widths
 * are settled before heights because a child's height can depend on its width. Distribute then
 * shares out the flow axis and Fill sizes the cross axis.
 */
using Rampline.Engine.Maths;

namespace Rampline.Engine.Ui.Layout;

/// <summary>Children in a row or a column, with spacing, alignment and optional control of their sizes.</summary>
/// <remarks>Works in buffers kept by the group, so a settled screen lays out without making garbage.</remarks>
public abstract class LinearLayout : LayoutGroup
{
    public float Spacing;

    /// <summary>Whether the group sets its children's widths (from what they ask), or leaves them.</summary>
    public bool ControlChildWidth;

    public bool ControlChildHeight;

    /// <summary>Spreads spare room over the children (or the gaps between them when sizes are not controlled).</summary>
    public bool ExpandChildWidth;

    public bool ExpandChildHeight;

    /// <summary>
    /// Index i means the same child in this list, in both size lists and in the arrays below.
    /// </summary>
    private readonly List<UiRect> children = [];
    private readonly List<LayoutSize> across = [];
    private readonly List<LayoutSize> down = [];
    private float[] xs = [],
        widths = [],
        ys = [],
        heights = [],
        slots = [],
        flex = [];

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int Axis { get; }

    public override LayoutSize Horizontal()
    {
        Gather();
        MeasureX();
        return Axis == 0 ? Sum(across, Padding.Horizontal) : Cross(across, Padding.Horizontal);
    }

    public override LayoutSize Vertical(float width)
    {
        Gather();
        var inner = MathF.Max(0, width - Padding.Horizontal);
        // Only the widths matter here, as MeasureY reads them; positions from the zero origin are
        // scratch.
        if (Axis == 0)
            AlongX(new Rect(0, 0, inner, 0));
        else
            CrossX(inner);
        MeasureY();
        return Axis == 1 ? Sum(down, Padding.Vertical) : Cross(down, Padding.Vertical);
    }

    public override void Arrange(Rect rect)
    {
        Gather();
        var n = children.Count;
        if (n == 0)
            return;
        var inner = Padding.Inset(rect);
        if (Axis == 0)
            AlongX(inner);
        else
        {
            CrossX(inner.Width);
            // The factor splits the room a child leaves: 60 wide in 100 at 0.5 starts 20 in. A
            // wider child gives a negative offset and overhangs.
            for (var i = 0; i < n; i++)
                xs[i] = inner.X + (inner.Width - widths[i]) * ChildAlignment.X();
        }
        MeasureY();
        if (Axis == 1)
            Distribute(
                down,
                inner.Y,
                inner.Height,
                ExpandChildHeight,
                ControlChildHeight,
                ChildAlignment.Y(),
                ys,
                heights
            );
        else
        {
            Fill(down, inner.Height, ControlChildHeight, ExpandChildHeight, heights);
            for (var i = 0; i < n; i++)
                ys[i] = inner.Y + (inner.Height - heights[i]) * ChildAlignment.Y();
        }
        // Set gets the full rect, not the inset one, because the positions already include the
        // padding.
        for (var i = 0; i < n; i++)
            Set(children[i], rect, xs[i], ys[i], widths[i], heights[i]);
    }

    private void Gather()
    {
        Children(children);
        var n = children.Count;
        // The arrays only grow, so they may be longer than the child count, and loops must stop at
        // the count. Old contents are dropped, as each pass writes its values before reading them.
        if (xs.Length < n)
        {
            var size = Math.Max(n, xs.Length * 2);
            xs = new float[size];
            widths = new float[size];
            ys = new float[size];
            heights = new float[size];
            slots = new float[size];
            flex = new float[size];
        }
    }

    private void MeasureX()
    {
        across.Clear();
        foreach (var c in children)
            across.Add(SizeOf(c, 0, 0));
    }

    /// <summary>
    /// Needs AlongX or CrossX to have filled the widths first, or children are measured at those of
    /// an earlier pass.
    /// </summary>
    private void MeasureY()
    {
        down.Clear();
        for (var i = 0; i < children.Count; i++)
            down.Add(SizeOf(children[i], 1, widths[i]));
    }

    private void AlongX(Rect inner)
    {
        MeasureX();
        Distribute(across, inner.X, inner.Width, ExpandChildWidth, ControlChildWidth, ChildAlignment.X(), xs, widths);
    }

    private void CrossX(float inner)
    {
        MeasureX();
        Fill(across, inner, ControlChildWidth, ExpandChildWidth, widths);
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
                // A fixed size has equal minimum and preferred, so a shortage along the flow
                // cannot shrink this child.
                return LayoutSize.Fixed(ContentSizeFitter.Pick(axis == 0 ? f.Horizontal : f.Vertical, asked));
            }
            return LayoutSize.Fixed(OwnSize(child, axis));
        }
        return axis == 0 ? UiLayout.Horizontal(child.Object) : UiLayout.Vertical(child.Object, width);
    }

    /// <summary>
    /// Flexible is the largest weight, not the total. Three children at spacing 10 add 20 of gaps,
    /// and no children leave just the padding.
    /// </summary>
    private LayoutSize Sum(List<LayoutSize> sizes, float padding)
    {
        var gaps = Spacing * Math.Max(0, sizes.Count - 1);
        float min = 0,
            preferred = 0,
            flexible = 0;
        foreach (var s in sizes)
        {
            min += s.Min;
            preferred += s.Preferred;
            flexible = MathF.Max(flexible, s.Flexible);
        }
        return new LayoutSize(padding + gaps + min, padding + gaps + preferred, flexible);
    }

    private static LayoutSize Cross(List<LayoutSize> sizes, float padding)
    {
        // Without this return the float.MinValue seeds below would end up in the result.
        if (sizes.Count == 0)
            return new LayoutSize(padding, padding, 0);
        float min = float.MinValue,
            preferred = float.MinValue,
            flexible = float.MinValue;
        foreach (var s in sizes)
        {
            min = MathF.Max(min, s.Min);
            preferred = MathF.Max(preferred, s.Preferred);
            flexible = MathF.Max(flexible, s.Flexible);
        }
        return new LayoutSize(padding + min, padding + preferred, flexible);
    }

    /// <summary>Sizes across the flow: the whole box when expanding, else what each asks within it.</summary>
    private static void Fill(List<LayoutSize> sizes, float available, bool controlled, bool expand, float[] result)
    {
        for (var i = 0; i < sizes.Count; i++)
        {
            var s = sizes[i];
            // With minimum 30 and preferred 80, a box of 50 gives 50 and a box of 20 gives 30. The
            // inner Max keeps the upper bound from falling below the lower, which would make
            // Math.Clamp throw.
            result[i] =
                !controlled ? s.Preferred
                : expand || s.Flexible > 0 ? MathF.Max(s.Min, available)
                : Math.Clamp(s.Preferred, s.Min, MathF.Max(s.Min, available));
        }
    }

    /// <summary>Sizes and positions along the flow: spare room to the flexible, shortage taken from preferred.</summary>
    private void Distribute(
        List<LayoutSize> sizes,
        float start,
        float available,
        bool expand,
        bool controlled,
        float align,
        float[] positions,
        float[] result
    )
    {
        var n = sizes.Count;
        var gaps = Spacing * Math.Max(0, n - 1);
        float min = gaps,
            pref = gaps,
            totalFlex = 0;
        for (var i = 0; i < n; i++)
        {
            min += sizes[i].Min;
            pref += sizes[i].Preferred;
            // Expanding gives each child a weight of at least 1, so larger weights still take a
            // larger share.
            flex[i] = expand ? MathF.Max(sizes[i].Flexible, 1) : sizes[i].Flexible;
            totalFlex += flex[i];
        }
        var used = gaps;
        for (var i = 0; i < n; i++)
        {
            var s = sizes[i];
            // Preferred 40 and 60 with a gap of 10 need 110; given 170 and weights 1 and 2, the
            // spare 60 makes slots of 60 and 100. In a shortage all slots move by the same
            // fraction from preferred towards minimum, and stop there even if they overflow.
            // Testing pref against min also avoids dividing by zero.
            if (available >= pref)
                slots[i] = s.Preferred + (totalFlex > 0 ? (available - pref) * flex[i] / totalFlex : 0);
            else if (pref > min)
                slots[i] = float.Lerp(s.Min, s.Preferred, Mathx.Clamp01((available - min) / (pref - min)));
            else
                slots[i] = s.Min;
            used += slots[i];
        }
        // Shifts the whole line only when no weight has taken the spare room; an overfull line
        // begins at the start edge.
        var cursor = start + MathF.Max(0, available - used) * align;
        for (var i = 0; i < n; i++)
        {
            result[i] = controlled ? slots[i] : sizes[i].Preferred;
            // An uncontrolled child keeps its size and is aligned within its slot: 40 in a slot of
            // 60 at 0.5 sits 10 in.
            positions[i] = cursor + (slots[i] - result[i]) * align;
            cursor += slots[i] + Spacing;
        }
    }
}
