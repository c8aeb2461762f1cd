using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Ui.Painting;

/// <summary>
/// A graphic painted by code at the exact pixel size it is drawn, so vector shapes and icons stay sharp at any
/// window size. The painting is cached by <see cref="Key"/>, size and <see cref="State"/>: give each distinct look
/// its own key.
/// </summary>
public sealed class Painted : Graphic
{
    public string Key = "";
    public UiPaint? Paint;

    /// <summary>Passed to the painter; a control's transition sets it.</summary>
    public UiState State;

    /// <summary>When positive, paints a box of this width-to-height ratio fitted and centred in the rectangle.</summary>
    public float Aspect;

    /// <summary>Pixels of the longer side above which the painting is made smaller and stretched (soft gradients).</summary>
    public int MaxPixels = 4096;

    protected internal override void Populate(UiPainter painter, Rect rect)
    {
        if (Paint is null)
            return;
        var r = Aspect > 0 ? Fit(rect, Aspect) : rect;
        var scale = painter.CanvasScale;
        var w = (int)MathF.Round(r.Width * scale);
        var h = (int)MathF.Round(r.Height * scale);
        if (w <= 0 || h <= 0)
            return;
        var shrink = MathF.Min(1f, MaxPixels / (float)Math.Max(w, h));
        if (shrink < 1f)
        {
            var (sw, sh) = (Math.Max(1, (int)(w * shrink)), Math.Max(1, (int)(h * shrink)));
            var small = PaintCache.Get(Key, new PaintArgs(sw, sh, scale * shrink, State), Paint);
            painter.Quad(small.Texture, r, small.Uv, Color);
            return;
        }
        var slot = PaintCache.Get(Key, new PaintArgs(w, h, scale, State), Paint);
        if (MathF.Abs(painter.PixelScale - scale) < 1e-4f)
            painter.PixelQuad(slot.Texture, r.Min, new Vector2(w, h), slot.Uv, Color);
        else
            painter.Quad(slot.Texture, r, slot.Uv, Color, snap: false);
    }

    internal static Rect Fit(Rect rect, float aspect)
    {
        var w = MathF.Min(rect.Width, rect.Height * aspect);
        var h = w / aspect;
        return new Rect(rect.X + (rect.Width - w) / 2f, rect.Y + (rect.Height - h) / 2f, w, h);
    }
}
