/*
 * Emits the quads for a sprite or a flat colour, and reports the sprite's natural size to layout.
 * Populate resolves the sprite for the canvas scale, then draws one plain quad itself or hands
 * over to Sliced or Filled, which passes radial sweeps on to Radial. No geometry is kept between
 * calls: the public fields are read afresh each time, so a change shows at the next Populate.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Layout;

namespace Rampline.Engine.Ui.Painting;

/// <summary>A sprite, or a flat colour when it has none, tinted, plain, nine-sliced or partly filled.</summary>
public sealed class Image : Graphic, ILayoutSource
{
    private float fillAmount = 1f;

    public SpriteSource? Sprite;
    public ImageType Type = ImageType.Simple;
    /// <summary>
    /// Read only when Type is Filled, like the origin and amount.
    /// </summary>
    public FillMethod FillMethod = FillMethod.Horizontal;
    public FillOrigin FillOrigin = FillOrigin.Left;

    /// <summary>Whether a radial fill sweeps clockwise as seen on screen.</summary>
    public bool FillClockwise = true;

    /// <summary>Turns a radial fill's start clockwise from its origin, in degrees (a gauge starts at 225°).</summary>
    public float FillOffsetDegrees;

    /// <summary>Whether a sliced image draws its centre.</summary>
    public bool FillCenter = true;

    /// <summary>Keeps a simple image's proportions, fitted and centred in the rectangle.</summary>
    public bool PreserveAspect;

    /// <summary>How much of a filled image shows, clamped to 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        // NaN becomes 0 here because Filled's test for a <= 0 is false for NaN, which would then
        // reach the quad coordinates.
        set => fillAmount = float.IsNaN(value) ? 0f : Mathx.Clamp01(value);
    }

    /// <summary>
    /// A minimum of 0 lets a layout squeeze the image below its natural width.
    /// </summary>
    public LayoutSize Horizontal() => LayoutSize.Fixed(Natural().X) with { Min = 0 };

    /// <summary>
    /// The height comes from the sprite alone; the width offered does not alter it.
    /// </summary>
    public LayoutSize Vertical(float width) => LayoutSize.Fixed(Natural().Y) with { Min = 0 };

    protected internal override void Populate(UiPainter painter, Rect rect)
    {
        var sprite = Sprite?.Resolve(painter.CanvasScale);
        // With no sprite, the white texture and full UV square leave Color as the only thing seen.
        var texture = sprite?.Texture ?? Texture.White;
        var uv = sprite?.Uv ?? new Rect(0, 0, 1, 1);
        switch (Type)
        {
            // A sliced image without a sprite has no borders to cut by, so it falls to the plain
            // quad below.
            case ImageType.Sliced when sprite is not null:
                Sliced(painter, rect, sprite);
                break;
            case ImageType.Filled:
                Filled(painter, rect, texture, uv);
                break;
            default:
                var r =
                    PreserveAspect && sprite is not null
                        ? Painted.Fit(rect, sprite.Region.Width / sprite.Region.Height)
                        : rect;
                painter.Quad(texture, r, uv, Color);
                break;
        }
    }

    /// <summary>
    /// A Sprite gives its size directly, another source is resolved at scale 1, and no sprite or a
    /// failed resolve gives zero.
    /// </summary>
    private Vector2 Natural() =>
        Sprite is Sprite s ? s.Size
        : Sprite?.Resolve(1f) is { } r ? r.Size
        : Vector2.Zero;

    private void Sliced(UiPainter painter, Rect rect, Sprite sprite)
    {
        var b = sprite.Border;
        var ppu = sprite.PixelsPerUnit;
        float l = b.Left / ppu,
            t = b.Top / ppu,
            r = b.Right / ppu,
            bo = b.Bottom / ppu;
        // Borders too wide for the rectangle shrink in proportion until they meet: 30 and 10 in a
        // width of 20 become 15 and 5. The tuple computes both from the old values; two separate
        // assignments would skew the second.
        if (l + r > rect.Width && l + r > 0)
            (l, r) = (l * rect.Width / (l + r), r * rect.Width / (l + r));
        if (t + bo > rect.Height && t + bo > 0)
            (t, bo) = (t * rect.Height / (t + bo), bo * rect.Height / (t + bo));
        var uv = sprite.Uv;
        var tw = sprite.Texture.Width;
        var th = sprite.Texture.Height;
        ReadOnlySpan<float> xs = [rect.X, rect.X + l, rect.XMax - r, rect.XMax];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + t, rect.YMax - bo, rect.YMax];
        // UV cuts use the unshrunk borders over the whole texture's size, so a squeezed corner
        // still shows all of its art.
        ReadOnlySpan<float> us = [uv.X, uv.X + b.Left / tw, uv.XMax - b.Right / tw, uv.XMax];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + b.Top / th, uv.YMax - b.Bottom / th, uv.YMax];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            if (x == 1 && y == 1 && !FillCenter)
                continue;
            painter.Quad(
                sprite.Texture,
                Rect.MinMax(new(xs[x], ys[y]), new(xs[x + 1], ys[y + 1])),
                Rect.MinMax(new(us[x], vs[y]), new(us[x + 1], vs[y + 1])),
                Color
            );
        }
    }

    private void Filled(UiPainter painter, Rect rect, Texture texture, Rect uv)
    {
        var a = fillAmount;
        if (a <= 0f)
            return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                // Position and UV are trimmed by the same share, so the picture is revealed, not
                // squashed. From the right at 0.25, a 200 wide rectangle draws its last 50,
                // starting at 150. Any origin but Right fills from the left.
                var fromRight = FillOrigin == FillOrigin.Right;
                var x = fromRight ? rect.X + rect.Width * (1 - a) : rect.X;
                var u = fromRight ? uv.X + uv.Width * (1 - a) : uv.X;
                painter.Quad(
                    texture,
                    new Rect(x, rect.Y, rect.Width * a, rect.Height),
                    new Rect(u, uv.Y, uv.Width * a, uv.Height),
                    Color
                );
                break;
            }
            case FillMethod.Vertical:
            {
                // Any origin but Top grows upward from the bottom, including the default Left.
                var fromBottom = FillOrigin != FillOrigin.Top;
                var y = fromBottom ? rect.Y + rect.Height * (1 - a) : rect.Y;
                var v = fromBottom ? uv.Y + uv.Height * (1 - a) : uv.Y;
                painter.Quad(
                    texture,
                    new Rect(rect.X, y, rect.Width, rect.Height * a),
                    new Rect(uv.X, v, uv.Width, uv.Height * a),
                    Color
                );
                break;
            }
            default:
                Radial(painter, rect, texture, uv, a);
                break;
        }
    }

    /// <summary>
    /// A sweep of <paramref name="amount"/> turns from the origin, cut into 45° sectors of the unit square, whose
    /// edge inside a sector is straight, so each covered part is an exact triangle.
    /// </summary>
    private void Radial(UiPainter painter, Rect rect, Texture texture, Rect uv, float amount)
    {
        var start =
            FillOrigin switch
            {
                FillOrigin.Top => 0f,
                FillOrigin.Right => 90f,
                FillOrigin.Bottom => 180f,
                _ => 270f,
            } + FillOffsetDegrees;
        var sweep = 360f * amount;
        // Keeps from below to in both directions, since the loop only counts upward.
        var (from, to) = FillClockwise ? (start, start + sweep) : (start - sweep, start);
        // Floor matters for negative angles: from -54 it gives sector -2, where a plain cast would
        // give -1 and lose the stretch from -54 to -45.
        var first = (int)MathF.Floor(from / 45f);
        for (var k = first; k * 45f < to; k++)
        {
            var a0 = MathF.Max(from, k * 45f);
            var a1 = MathF.Min(to, (k + 1) * 45f);
            // Skips slivers that rounding leaves at a sector's border.
            if (a1 - a0 < 1e-4f)
                continue;
            var c = Vector2.Zero;
            var p0 = Edge(a0);
            var p1 = Edge(a1);
            // Maps the square from -1 to 1 onto the rectangle, so in an oblong one the 45° ray
            // still meets the corner.
            Vector2 Map(Vector2 n) => rect.Center + n * rect.Size / 2f;
            Vector2 Uv(Vector2 n) => uv.Center + n * uv.Size / 2f;
            // The last corner is given twice, folding the quad into a triangle.
            painter.Quad(texture, Map(c), Map(p0), Map(p1), Map(p1), Uv(c), Uv(p0), Uv(p1), Uv(p1), Color);
        }
    }

    /// <summary>Where a ray at this many degrees clockwise from up meets the square's edge (y down).</summary>
    private static Vector2 Edge(float degrees)
    {
        var r = degrees * Mathx.Deg2Rad;
        var d = new Vector2(MathF.Sin(r), -MathF.Cos(r));
        // Dividing by the larger component puts the point on the edge: 45° gives (1, -1), the top
        // right corner, and 30° about (0.58, -1). For a unit vector it is at least about 0.707, so
        // the division is never by zero.
        var m = MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return d / m;
    }
}
