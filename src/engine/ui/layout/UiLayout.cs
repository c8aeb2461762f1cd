using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Ui.Layout;

/// <summary>
/// The layout pass: top down, a fitter sizes its element, the element is placed in its parent, and a layout
/// group places its children before they place theirs. Natural sizes are asked bottom up on demand.
/// </summary>
public static class UiLayout
{
    /// <summary>Pixels per canvas unit of the canvas being laid out, for measuring text before its rects know their canvas.</summary>
    public static float MeasureScale { get; internal set; } = 1f;

    public static void Run(Transform t, Rect parentRect, Canvas canvas)
    {
        var o = t.Object;
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        // The first of each kind on the object, as GetComponent finds it, in one pass over its components.
        UiRect? rect = null;
        ContentSizeFitter? fitter = null;
        LayoutGroup? group = null;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed)
                continue;
            switch (c)
            {
                case UiRect r:
                    rect ??= r;
                    break;
                case ContentSizeFitter f:
                    fitter ??= f;
                    break;
                case LayoutGroup g:
                    group ??= g;
                    break;
            }
        }
        var mine = parentRect;
        if (rect is not null)
        {
            rect.Canvas = canvas;
            if (fitter is { IsLive: true })
                Fit(rect, fitter, parentRect);
            rect.PlaceIn(parentRect);
            mine = rect.Rect;
        }
        if (group is { IsLive: true })
            group.Arrange(mine);
        for (var i = 0; i < t.ChildCount; i++)
            Run(t.GetChild(i), mine, canvas);
    }

    /// <summary>What an object asks horizontally: its layout group's or its content's, then its overrides.</summary>
    public static LayoutSize Horizontal(SceneObject o)
    {
        LayoutSize s;
        if (o.GetComponent<LayoutGroup>() is { IsLive: true } group)
            s = group.Horizontal();
        else
        {
            s = LayoutSize.None;
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is ILayoutSource src && components[i].IsLive)
                    s = LayoutSize.Max(s, src.Horizontal());
        }
        return o.GetComponent<LayoutElement>() is { IsLive: true } e ? e.ApplyHorizontal(s) : s;
    }

    public static LayoutSize Vertical(SceneObject o, float width)
    {
        LayoutSize s;
        if (o.GetComponent<LayoutGroup>() is { IsLive: true } group)
            s = group.Vertical(width);
        else
        {
            s = LayoutSize.None;
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is ILayoutSource src && components[i].IsLive)
                    s = LayoutSize.Max(s, src.Vertical(width));
        }
        return o.GetComponent<LayoutElement>() is { IsLive: true } e ? e.ApplyVertical(s) : s;
    }

    private static void Fit(UiRect rect, ContentSizeFitter fitter, Rect parent)
    {
        var span = (rect.AnchorMax - rect.AnchorMin) * parent.Size;
        var width = span.X + rect.SizeDelta.X;
        if (fitter.Horizontal != FitMode.Unconstrained)
        {
            width = ContentSizeFitter.Pick(fitter.Horizontal, Horizontal(rect.Object));
            rect.SizeDelta = rect.SizeDelta with { X = width - span.X };
        }
        if (fitter.Vertical != FitMode.Unconstrained)
        {
            var height = ContentSizeFitter.Pick(fitter.Vertical, Vertical(rect.Object, width));
            rect.SizeDelta = rect.SizeDelta with { Y = height - span.Y };
        }
    }
}
