using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Engine.Ui;

/// <summary>A graphic as the last pass found it: its matrix to pixels, rectangle, clip and group state.</summary>
internal readonly record struct DrawEntry(
    Graphic Graphic,
    Matrix3x2 ToPixels,
    Rect Rect,
    Rect? Clip,
    float Alpha,
    bool BlocksPointer
)
{
    /// <summary>Whether a draw-list pixel lands on this graphic, its clip honoured.</summary>
    public bool Hits(Vector2 pixel)
    {
        if (!Graphic.RaycastTarget || !BlocksPointer || !Graphic.IsLive)
            return false;
        if (Clip is { } c && !c.Contains(pixel))
            return false;
        if (!Matrix3x2.Invert(ToPixels, out var inverse))
            return false;
        var local = Vector2.Transform(pixel, inverse);
        return Graphic.Hit(local, Rect);
    }

    public Rect PixelBounds => UiRect.Bounds(Rect, ToPixels);
}
