using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Engine.Ui.Lettering;

/// <summary>
/// A label in Inter: rich text (see <see cref="RichText"/>), nine alignments, wrapping, overflow, line and letter
/// spacing, and auto-size that picks the largest whole size between <see cref="MinSize"/> and
/// <see cref="MaxSize"/> that fits. Glyphs are painted at the canvas's pixel size, so text is sharp on any window.
/// It lets the pointer through unless <see cref="Graphic.RaycastTarget"/> is set.
/// </summary>
public sealed class Text : Graphic, ILayoutSource
{
    private TextLayout? layout;

    /// <summary>Auto-size's trial layouts, one reused for every size tried.</summary>
    private TextLayout? trial;
    private (TextSettings Settings, Vector2 Box, float Scale, bool Auto, float Min, float Max) layoutKey;
    private (TextSettings Settings, Vector2 Box, float Scale, TextLayout? Layout) widthMeasure;
    private (TextSettings Settings, Vector2 Box, float Scale, TextLayout? Layout) heightMeasure;

    public Text() => RaycastTarget = false;

    /// <summary>The text, with markup when <see cref="RichText"/> is on.</summary>
    public string Value = "";

    /// <summary>Size in canvas units (the em, as in CSS pixels at the reference resolution).</summary>
    public float FontSize = 24f;

    public FontWeight Weight = FontWeight.Regular;

    /// <summary>Slants the glyphs by a skew; Inter has no italic faces.</summary>
    public bool Italic;

    public Alignment Alignment = Alignment.TopLeft;
    public bool Wrap = true;
    public TextOverflow Overflow = TextOverflow.Overflow;
    public bool RichText = true;

    /// <summary>Multiplies the natural line height.</summary>
    public float LineSpacing = 1f;

    /// <summary>Extra space between letters, in ems.</summary>
    public float CharacterSpacing;

    public bool AutoSize;
    public float MinSize = 10f;
    public float MaxSize = 72f;

    /// <summary>The size the last layout used, which auto-size may have lowered.</summary>
    public float ResolvedSize { get; private set; }

    /// <summary>The last layout, in pixels from the rectangle's top left.</summary>
    public TextLayout? LastLayout => layout;

    /// <summary>The scale of the last layout, pixels per canvas unit.</summary>
    public float LastScale { get; private set; } = 1f;

    /// <summary>The text as a player reads it, without markup.</summary>
    public string PlainText => RichText ? Lettering.RichText.Strip(Value) : Value;

    public LayoutSize Horizontal()
    {
        var l = Measure(new Vector2(0, 0), wrap: false);
        return new LayoutSize(0, l.Width / Scale, 0);
    }

    public LayoutSize Vertical(float width)
    {
        var l = Measure(new Vector2(width, 0), Wrap);
        var h = l.Height / Scale;
        return new LayoutSize(h, h, 0);
    }

    /// <summary>Where a caret before character <paramref name="index"/> stands: top and height, in layout space.</summary>
    public (Vector2 Top, float Height) CaretAt(int index, Rect rect)
    {
        var l = layout;
        var scale = LastScale;
        if (l is null || l.Lines.Count == 0)
        {
            var cache = GlyphCache.For(Weight, FontSize * scale, Italic);
            var h = cache.Ascent + cache.Descent;
            var y = (rect.Height * scale - h) * Alignment.Y();
            return (rect.Min + new Vector2(rect.Width * Alignment.X(), y / scale), h / scale);
        }
        var line = l.Lines[^1];
        var x = 0f;
        var found = false;
        foreach (var ln in l.Lines)
        {
            for (var i = ln.First; i < ln.First + ln.Count; i++)
                if (l.Glyphs[i].Index >= index)
                {
                    (line, x, found) = (ln, l.Glyphs[i].X, true);
                    break;
                }
            if (found)
                break;
        }
        if (!found)
        {
            var last = l.Glyphs.Count > 0 ? l.Glyphs[^1] : default;
            x = l.Glyphs.Count > 0 ? last.X + last.Advance : (rect.Width * scale - line.Width) * Alignment.X();
        }
        return (rect.Min + new Vector2(x, line.Top) / scale, line.Height / scale);
    }

    /// <summary>The character index nearest a point of layout space, for placing a caret by pointer.</summary>
    public int IndexAt(Vector2 local, Rect rect)
    {
        // Undrawn frames lay nothing out: lay the text out for its box now, as the draw pass would have.
        var l = Display.Drawn ? layout : LayoutFor(rect.Size, Scale);
        if (l is null || l.Glyphs.Count == 0)
            return 0;
        var p = (local - rect.Min) * LastScale;
        var best = l.Glyphs[^1].Index + 1;
        foreach (var g in l.Glyphs)
            if (p.X < g.X + g.Advance / 2f)
                return g.Index;
        return best;
    }

    protected internal override void Populate(UiPainter painter, Rect rect)
    {
        var scale = painter.CanvasScale;
        var l = LayoutFor(rect.Size, scale);
        // Pens are placed in window pixels: whole pixels down, quarter pixels across (glyphs are painted per quarter).
        var origin = painter.ToPixel(rect.Min);
        const int Sub = GlyphCache.Subpixels;
        foreach (var g in l.Glyphs)
        {
            if (g.Char is ' ' or '\n' or '\t')
                continue;
            var x = origin.X + g.X;
            var whole = MathF.Floor(x);
            var sub = (int)MathF.Round((x - whole) * Sub);
            if (sub == Sub)
                (whole, sub) = (whole + 1, 0);
            if (g.Cache.Get(g.Char, sub) is not { } glyph)
                continue;
            var px = new Vector2(whole + glyph.OffsetX, MathF.Round(origin.Y + g.Baseline) + glyph.OffsetY) - origin;
            var slot = glyph.Slot;
            painter.PixelQuad(
                slot.Texture,
                rect.Min + px / scale,
                new Vector2(slot.Width, slot.Height),
                slot.Uv,
                g.Color
            );
        }
    }

    /// <summary>Lays the text out for a box now (the draw pass does this each frame).</summary>
    public TextLayout LayoutFor(Vector2 box, float scale)
    {
        var settings = Settings();
        var key = (settings, box, scale, AutoSize, MinSize, MaxSize);
        if (layout is not null && key == layoutKey)
            return layout;
        var size = FontSize;
        if (AutoSize && box.X > 0 && box.Y > 0)
        {
            var lo = (int)MathF.Ceiling(MinSize);
            var hi = (int)MathF.Floor(MaxSize);
            while (lo < hi)
            {
                var mid = (lo + hi + 1) / 2;
                (trial ??= new TextLayout()).Redo(settings, box, scale, mid / FontSize);
                if (trial.Fits)
                    lo = mid;
                else
                    hi = mid - 1;
            }
            size = Math.Max(lo, MinSize);
        }
        (layout ??= new TextLayout()).Redo(settings, box, scale, size / FontSize);
        layoutKey = key;
        LastScale = scale;
        ResolvedSize = size;
        return layout;
    }

    private float Scale => GetComponent<UiRect>()?.Canvas?.ScaleFactor ?? UiLayout.MeasureScale;

    /// <summary>The natural size for layout; the last answer for each of the two questions is kept.</summary>
    private TextLayout Measure(Vector2 box, bool wrap)
    {
        var s = Settings() with { Wrap = wrap, Overflow = TextOverflow.Overflow, Alignment = Alignment.TopLeft };
        var scale = Scale;
        ref var slot = ref box.X == 0 ? ref widthMeasure : ref heightMeasure;
        if (slot.Layout is { } kept && slot.Settings == s && slot.Box == box && slot.Scale == scale)
            return kept;
        var measured = slot.Layout ?? new TextLayout();
        measured.Redo(s, box, scale);
        slot = (s, box, scale, measured);
        return measured;
    }

    private TextSettings Settings() =>
        new(
            Value ?? "",
            RichText,
            FontSize,
            Weight,
            Italic,
            Color,
            Alignment,
            Wrap,
            Overflow,
            LineSpacing,
            CharacterSpacing
        );
}
