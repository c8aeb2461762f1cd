using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Ui.Layout;

/// <summary>Places its element's children; they keep their own rectangles' pivots but lose their anchors.</summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding;

    /// <summary>Where the children sit when they do not fill the box.</summary>
    public Alignment ChildAlignment = Alignment.TopLeft;

    public abstract LayoutSize Horizontal();

    public abstract LayoutSize Vertical(float width);

    /// <summary>Sets the children's rectangles inside <paramref name="rect"/>, the element's own.</summary>
    public abstract void Arrange(Rect rect);

    /// <summary>Fills <paramref name="list"/> with the active children that have a rectangle and take part in layout, in order.</summary>
    protected List<UiRect> Children(List<UiRect> list)
    {
        list.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var o = Transform.GetChild(i).Object;
            if (!o.ActiveSelf || o.IsDestroyed)
                continue;
            if (o.GetComponent<LayoutElement>() is { IgnoreLayout: true })
                continue;
            if (o.GetComponent<UiRect>() is { } r)
                list.Add(r);
        }
        return list;
    }

    /// <summary>Puts a child at a rectangle given relative to the top left of this element's box.</summary>
    protected static void Set(UiRect child, Rect box, float x, float y, float w, float h)
    {
        child.AnchorMin = child.AnchorMax = System.Numerics.Vector2.Zero;
        child.SizeDelta = new(w, h);
        child.Position = new System.Numerics.Vector2(x - box.X, y - box.Y) + child.SizeDelta * child.Pivot;
    }

    /// <summary>A child's own size on an axis when the group does not control it.</summary>
    protected static float OwnSize(UiRect child, int axis)
    {
        var span = axis == 0 ? child.AnchorMax.X - child.AnchorMin.X : child.AnchorMax.Y - child.AnchorMin.Y;
        var delta = axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
        return span == 0 ? delta
            : axis == 0 ? child.Rect.Width
            : child.Rect.Height;
    }
}
