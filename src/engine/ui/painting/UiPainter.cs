using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Ui.Painting;

/// <summary>
/// Turns a graphic's quads, given in layout space, into a draw list's pixels: maps them by the element's matrix,
/// snaps upright ones to whole pixels, fades them by their group's alpha and drops those outside the clip.
/// </summary>
public sealed class UiPainter
{
    private Matrix3x2 matrix;
    private bool upright;

    internal UiPainter(UiDrawList list) => List = list;

    public UiDrawList List { get; }

    /// <summary>Clip rectangle in draw-list pixels, or null.</summary>
    public Rect? Clip { get; private set; }

    /// <summary>Multiplies every colour's alpha: the product of the canvas groups above.</summary>
    public float Alpha { get; private set; } = 1f;

    /// <summary>Draw-list pixels per layout unit along x for this element, its scale included.</summary>
    public float PixelScale { get; private set; } = 1f;

    /// <summary>Draw-list pixels per canvas unit, without the element's own scale.</summary>
    public float CanvasScale { get; private set; } = 1f;

    internal void Begin(Matrix3x2 toPixels, Rect? clip, float alpha, float canvasScale)
    {
        matrix = toPixels;
        Clip = clip;
        Alpha = alpha;
        CanvasScale = canvasScale;
        upright =
            MathF.Abs(toPixels.M12) < 1e-5f && MathF.Abs(toPixels.M21) < 1e-5f && toPixels.M11 > 0 && toPixels.M22 > 0;
        PixelScale = MathF.Sqrt(toPixels.M11 * toPixels.M11 + toPixels.M12 * toPixels.M12);
    }

    public Vector2 ToPixel(Vector2 local) => Vector2.Transform(local, matrix);

    /// <summary>A rectangle of layout space showing a region of a texture; snapped to whole pixels when upright.</summary>
    public void Quad(Texture texture, Rect rect, Rect uv, Color color, bool snap = true)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        if (upright)
        {
            var min = ToPixel(rect.Min);
            var max = ToPixel(rect.Max);
            if (snap)
            {
                min = new(MathF.Round(min.X), MathF.Round(min.Y));
                max = new(MathF.Round(max.X), MathF.Round(max.Y));
            }
            Emit(texture, Rect.MinMax(min, max), uv, color);
            return;
        }
        Quad(
            texture,
            rect.Min,
            new(rect.XMax, rect.Y),
            rect.Max,
            new(rect.X, rect.YMax),
            uv.Min,
            new(uv.XMax, uv.Y),
            uv.Max,
            new(uv.X, uv.YMax),
            color
        );
    }

    /// <summary>
    /// A texture region of exactly <paramref name="pixels"/> draw-list pixels whose top left lies at a point of
    /// layout space: glyphs and painted textures, which are made at their drawn size and stay sharp.
    /// </summary>
    public void PixelQuad(Texture texture, Vector2 topLeft, Vector2 pixels, Rect uv, Color color)
    {
        if (upright && MathF.Abs(PixelScale - CanvasScale) < 1e-4f)
        {
            var p = ToPixel(topLeft);
            var min = new Vector2(MathF.Round(p.X), MathF.Round(p.Y));
            Emit(texture, new Rect(min.X, min.Y, pixels.X, pixels.Y), uv, color);
            return;
        }
        var size = pixels / CanvasScale;
        Quad(texture, new Rect(topLeft.X, topLeft.Y, size.X, size.Y), uv, color, snap: false);
    }

    /// <summary>A general quadrilateral of layout space, corners clockwise from the top left; may be a triangle.</summary>
    public void Quad(
        Texture texture,
        Vector2 a,
        Vector2 b,
        Vector2 c,
        Vector2 d,
        Vector2 ua,
        Vector2 ub,
        Vector2 uc,
        Vector2 ud,
        Color color
    )
    {
        if (Tint(color) is not { } rgba)
            return;
        var (pa, pb, pc, pd) = (ToPixel(a), ToPixel(b), ToPixel(c), ToPixel(d));
        if (Clip is { } clip)
        {
            var min = Vector2.Min(Vector2.Min(pa, pb), Vector2.Min(pc, pd));
            var max = Vector2.Max(Vector2.Max(pa, pb), Vector2.Max(pc, pd));
            if (!clip.Overlaps(Rect.MinMax(min, max)))
                return;
        }
        List.Quad(
            texture,
            Clip,
            new UiVertex(pa, ua, rgba),
            new UiVertex(pb, ub, rgba),
            new UiVertex(pc, uc, rgba),
            new UiVertex(pd, ud, rgba)
        );
    }

    private void Emit(Texture texture, Rect px, Rect uv, Color color)
    {
        if (px.Width <= 0 || px.Height <= 0)
            return;
        if (Clip is { } clip && !clip.Overlaps(px))
            return;
        if (Tint(color) is not { } rgba)
            return;
        List.Quad(
            texture,
            Clip,
            new UiVertex(px.Min, uv.Min, rgba),
            new UiVertex(new(px.XMax, px.Y), new(uv.XMax, uv.Y), rgba),
            new UiVertex(px.Max, uv.Max, rgba),
            new UiVertex(new(px.X, px.YMax), new(uv.X, uv.YMax), rgba)
        );
    }

    private uint? Tint(Color color)
    {
        var a = color.A * Alpha;
        if (a <= 0.002f)
            return null;
        return (color with { A = a }).ToRgba32();
    }
}
