using Rampline.Engine.Ui.Painting;
using SkiaSharp;

namespace Rampline.Engine.Ui.Lettering;

/// <summary>A glyph painted into the glyph atlas: its slot and the offset of its bitmap from the pen, in pixels.</summary>
public readonly record struct Glyph(AtlasSlot Slot, int OffsetX, int OffsetY);

/// <summary>
/// One weight, pixel size and slant of Inter: advances for layout, and glyphs painted into
/// <see cref="UiAtlas.Glyphs"/> on first use, white with coverage in alpha, so a tint colours them.
/// </summary>
public sealed class GlyphCache
{
    /// <summary>The skew of slanted text: x shifts by this much per unit of height.</summary>
    public const float Slant = -0.2f;

    private const int Pad = 1;
    private static readonly Dictionary<(FontWeight, int, bool), GlyphCache> All = [];
    private readonly SKFont font;
    private readonly Dictionary<char, float> advances = [];
    private readonly Dictionary<(char, int), Glyph?> glyphs = [];
    private int generation = -2;

    private GlyphCache(FontWeight weight, float pixelSize, bool italic)
    {
        PixelSize = pixelSize;
        font = new SKFont(Fonts.Get(weight), pixelSize)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Subpixel = true,
            SkewX = italic ? Slant : 0f,
        };
        var m = font.Metrics;
        Ascent = -m.Ascent;
        Descent = m.Descent;
        CapHeight = m.CapHeight > 0 ? m.CapHeight : pixelSize * 0.727f;
    }

    public float PixelSize { get; }

    /// <summary>Pixels above the baseline.</summary>
    public float Ascent { get; }

    /// <summary>Pixels below the baseline.</summary>
    public float Descent { get; }

    public float CapHeight { get; }

    /// <summary>The cache for a weight, slant and pixel size, rounded to a quarter pixel.</summary>
    public static GlyphCache For(FontWeight weight, float pixelSize, bool italic)
    {
        var q = Math.Max(1, (int)MathF.Round(pixelSize * 4f));
        if (!All.TryGetValue((weight, q, italic), out var cache))
        {
            cache = new GlyphCache(weight, q / 4f, italic);
            All[(weight, q, italic)] = cache;
        }
        return cache;
    }

    public float Advance(char c)
    {
        if (advances.TryGetValue(c, out var a))
            return a;
        Span<char> one = [c];
        a = font.MeasureText(one);
        advances[c] = a;
        return a;
    }

    /// <summary>Horizontal positions a pixel is split into, so letters keep even spacing at small sizes.</summary>
    public const int Subpixels = 4;

    /// <summary>
    /// The painted glyph for a pen at <paramref name="subpixel"/> quarters of a pixel right of a whole pixel, or
    /// null for one with no ink, such as a space.
    /// </summary>
    public Glyph? Get(char c, int subpixel = 0)
    {
        if (generation != UiAtlas.Glyphs.Generation)
        {
            glyphs.Clear();
            generation = UiAtlas.Glyphs.Generation;
        }
        if (glyphs.TryGetValue((c, subpixel), out var g))
            return g;
        g = Paint(c, subpixel / (float)Subpixels);
        glyphs[(c, subpixel)] = g;
        if (generation != UiAtlas.Glyphs.Generation)
        {
            // The atlas started over while painting this one; the others must be painted again.
            glyphs.Clear();
            glyphs[(c, subpixel)] = g;
            generation = UiAtlas.Glyphs.Generation;
        }
        return g;
    }

    private Glyph? Paint(char c, float shift)
    {
        Span<char> one = [c];
        Span<float> widths = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths(one, widths, bounds);
        var b = bounds[0];
        if (b.Width <= 0 || b.Height <= 0)
            return null;
        var left = (int)MathF.Floor(b.Left + shift) - Pad;
        var top = (int)MathF.Floor(b.Top) - Pad;
        var w = (int)MathF.Ceiling(b.Right + shift) + Pad - left;
        var h = (int)MathF.Ceiling(b.Bottom) + Pad - top;
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawText(c.ToString(), shift - left, -top, SKTextAlign.Left, font, paint);
        }
        var rgba = new byte[w * h * 4];
        var alpha = bitmap.GetPixelSpan();
        var row = bitmap.RowBytes;
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var i = (y * w + x) * 4;
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
            rgba[i + 3] = alpha[y * row + x];
        }
        var slot = UiAtlas.Glyphs.Add(w, h, rgba);
        return new Glyph(slot, left, top);
    }
}
