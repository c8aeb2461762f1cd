using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Ui;

/// <summary>
/// An interface element's rectangle, placed in its parent's by anchors, pivot, position and size. Units are canvas
/// units (1280×720 reference pixels on a scaled screen canvas), origin at the top left, y down: anchor (0, 0) is
/// the parent's top-left corner and (1, 1) its bottom-right. When the anchors differ on an axis the element
/// stretches with its parent and <see cref="SizeDelta"/> is what it adds to the anchored span. The transform's
/// local scale and z rotation apply about the pivot; its local position is not used.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);

    /// <summary>The point, as a fraction of the element's own size, that <see cref="Position"/> places.</summary>
    public Vector2 Pivot = new(0.5f, 0.5f);

    /// <summary>The pivot's offset from the anchors' reference point (the pivot's spot in the anchor box).</summary>
    public Vector2 Position;

    /// <summary>The size beyond the anchor box; the plain size when both anchors coincide.</summary>
    public Vector2 SizeDelta = new(100, 100);

    /// <summary>The element's rectangle in its parent's layout space, from the last layout pass.</summary>
    public Rect Rect { get; internal set; }

    /// <summary>The parent's rectangle that <see cref="Rect"/> was placed in.</summary>
    public Rect ParentRect { get; internal set; }

    /// <summary>Maps this element's layout space (where <see cref="Rect"/> lies) to its draw list's pixels.</summary>
    public Matrix3x2 ToPixels { get; internal set; } = Matrix3x2.Identity;

    /// <summary>The canvas this element was last laid out in.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>The axis-aligned box that the element covers on its canvas's draw list, in pixels.</summary>
    public Rect PixelRect => Bounds(Rect, ToPixels);

    /// <summary>The element's current size; setting it changes <see cref="SizeDelta"/> by the anchor box.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - (AnchorMax - AnchorMin) * ParentRect.Size;
    }

    /// <summary>The top-left corner's offset from the anchor-min corner of the anchor box.</summary>
    public Vector2 OffsetMin
    {
        get => Position - SizeDelta * Pivot;
        set
        {
            var max = OffsetMax;
            SizeDelta = max - value;
            Position = value + SizeDelta * Pivot;
        }
    }

    /// <summary>The bottom-right corner's offset from the anchor-max corner of the anchor box.</summary>
    public Vector2 OffsetMax
    {
        get => Position + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var min = OffsetMin;
            SizeDelta = value - min;
            Position = min + SizeDelta * Pivot;
        }
    }

    /// <summary>Stretches over the parent, inset by the given margins in canvas units.</summary>
    public UiRect Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new(0.5f, 0.5f);
        SizeDelta = new(-left - right, -top - bottom);
        Position = new((left - right) / 2f, (top - bottom) / 2f);
        return this;
    }

    /// <summary>The rectangle that anchors, pivot, position and size give inside a parent rectangle.</summary>
    public static Rect Place(
        Rect parent,
        Vector2 anchorMin,
        Vector2 anchorMax,
        Vector2 pivot,
        Vector2 position,
        Vector2 sizeDelta
    )
    {
        var boxMin = parent.Min + anchorMin * parent.Size;
        var boxSize = (anchorMax - anchorMin) * parent.Size;
        var size = boxSize + sizeDelta;
        var pivotAt = boxMin + boxSize * pivot + position;
        var min = pivotAt - size * pivot;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>Places this element in a parent rectangle now, outside the layout pass.</summary>
    public void PlaceIn(Rect parent)
    {
        ParentRect = parent;
        Rect = Place(parent, AnchorMin, AnchorMax, Pivot, Position, SizeDelta);
    }

    /// <summary>Places the element again in the parent rectangle of the last pass, after a change of position.</summary>
    public void Refresh() => PlaceIn(ParentRect);

    /// <summary>The pivot-centred scale and rotation that the transform adds, in layout space.</summary>
    public Matrix3x2 LocalVisual()
    {
        var t = Object.Transform;
        var s = t.LocalScale;
        var angle = t.LocalEulerAngles.Z;
        if (s.X == 1f && s.Y == 1f && angle == 0f)
            return Matrix3x2.Identity;
        var p = Rect.Min + Rect.Size * Pivot;
        return Matrix3x2.CreateTranslation(-p)
            * Matrix3x2.CreateScale(s.X, s.Y)
            * Matrix3x2.CreateRotation(angle * Mathx.Deg2Rad)
            * Matrix3x2.CreateTranslation(p);
    }

    /// <summary>A draw-list pixel position in this element's layout space.</summary>
    public Vector2 PixelToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToPixels, out var inverse) ? Vector2.Transform(pixel, inverse) : pixel;

    public Vector2 LocalToPixel(Vector2 local) => Vector2.Transform(local, ToPixels);

    /// <summary>The axis-aligned bounds of a rectangle mapped by a matrix.</summary>
    public static Rect Bounds(Rect r, Matrix3x2 m)
    {
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        var c = Vector2.Transform(r.Max, m);
        var d = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Maths.Rect.MinMax(min, max);
    }
}
