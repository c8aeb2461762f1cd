using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Ui.Lettering;

/// <summary>A character placed by a layout: pen x and baseline in pixels from the box's top left.</summary>
public readonly record struct PlacedGlyph(
    GlyphCache Cache,
    char Char,
    float X,
    float Baseline,
    float Advance,
    Color Color,
    int Index
);

/// <summary>A laid-out line: its top, baseline and height in pixels, and its glyphs.</summary>
public readonly record struct TextLine(float Top, float Baseline, float Height, float Width, int First, int Count);

/// <summary>
/// Lays out text in pixels at a given pixel scale: rich-text runs, greedy word wrapping (a word longer than the
/// line breaks between letters), line spacing, alignment and overflow. A layout can be redone in place, reusing its
/// lists, so a label whose text changes every frame (a clock) makes no garbage.
/// </summary>
public sealed class TextLayout
{
    private const char Ellipsis = '…';

    /// <summary>The characters of the text, in order, before the lines are broken.</summary>
    private readonly List<Item> items = [];

    /// <summary>Each line as a stretch of <see cref="items"/>: lines never reorder characters.</summary>
    private readonly List<(int Start, int Count)> broken = [];

    private readonly List<(int Start, int Count, float Ascent, float Descent, float Height)> kept = [];

    public List<PlacedGlyph> Glyphs { get; } = [];
    public List<TextLine> Lines { get; } = [];

    /// <summary>The widest line, in pixels.</summary>
    public float Width { get; private set; }

    /// <summary>The height of the lines kept, in pixels.</summary>
    public float Height { get; private set; }

    /// <summary>True when nothing was cut and no word had to break.</summary>
    public bool Fits { get; private set; } = true;

    /// <summary>The number of characters of the plain text.</summary>
    public int Length { get; private set; }

    /// <summary>Lays out within <paramref name="box"/> canvas units at <paramref name="scale"/> pixels per unit.</summary>
    public static TextLayout Make(in TextSettings s, Vector2 box, float scale, float sizeFactor = 1f)
    {
        var layout = new TextLayout();
        layout.Redo(s, box, scale, sizeFactor);
        return layout;
    }

    /// <summary>Lays out afresh into this layout, as <see cref="Make"/> would into a new one.</summary>
    public void Redo(in TextSettings s, Vector2 box, float scale, float sizeFactor = 1f)
    {
        Glyphs.Clear();
        Lines.Clear();
        (Width, Height, Fits, Length) = (0f, 0f, true, 0);
        Run(s, box * scale, scale, sizeFactor);
    }

    private readonly record struct Item(GlyphCache Cache, char Char, Color Color, float Advance, int Index);

    private void Run(in TextSettings s, Vector2 box, float scale, float factor)
    {
        Items(s, scale, factor);
        var baseCache = GlyphCache.For(s.Weight, s.Size * factor * scale, s.Italic);
        Break(s.Wrap, box.X, out var brokeWord);
        Fits = !brokeWord;

        kept.Clear();
        var top = 0f;
        foreach (var (start, count) in broken)
        {
            var (ascent, descent) = count == 0 ? (baseCache.Ascent, baseCache.Descent) : Extent(start, count);
            var height = (ascent + descent) * s.LineSpacing;
            var clips = s.Overflow != TextOverflow.Overflow && box.Y > 0;
            if (clips && kept.Count > 0 && top + height > box.Y + 0.5f)
            {
                Fits = false;
                break;
            }
            kept.Add((start, count, ascent, descent, height));
            top += height;
        }
        if (box.Y > 0 && top > box.Y + 0.5f)
            Fits = false;
        var cutLast = kept.Count < broken.Count;

        var blockY = (box.Y - top) * s.Alignment.Y();
        var y = blockY;
        for (var li = 0; li < kept.Count; li++)
        {
            var (start, count, ascent, descent, height) = kept[li];
            Item? dots = null;
            var cut =
                s.Overflow != TextOverflow.Overflow && !s.Wrap && box.X > 0 && Measure(start, count) > box.X + 0.5f;
            if (cut || (cutLast && li == kept.Count - 1))
            {
                Fits = false;
                (count, dots) = Cut(start, count, box.X, s.Overflow == TextOverflow.Ellipsis, cut);
            }
            var width = dots is { } d ? Sum(start, count) + d.Advance : Measure(start, count);
            var x = (box.X - width) * s.Alignment.X();
            var baseline = y + (height - ascent - descent) / 2f + ascent;
            var first = Glyphs.Count;
            for (var i = start; i < start + count; i++)
                x = Place(items[i], x, baseline);
            if (dots is { } e)
                Place(e, x, baseline);
            Lines.Add(new TextLine(y, baseline, height, width, first, Glyphs.Count - first));
            Width = MathF.Max(Width, width);
            y += height;
        }
        Height = top;
        if (box.X > 0 && Width > box.X + 0.5f)
            Fits = false;
        Length = items.Count == 0 ? 0 : items[^1].Index + 1;
    }

    private float Place(in Item item, float x, float baseline)
    {
        Glyphs.Add(new PlacedGlyph(item.Cache, item.Char, x, baseline, item.Advance, item.Color, item.Index));
        return x + item.Advance;
    }

    /// <summary>The tallest ascent and descent of a line's characters.</summary>
    private (float Ascent, float Descent) Extent(int start, int count)
    {
        var (ascent, descent) = (float.MinValue, float.MinValue);
        for (var i = start; i < start + count; i++)
            (ascent, descent) = (MathF.Max(ascent, items[i].Cache.Ascent), MathF.Max(descent, items[i].Cache.Descent));
        return (ascent, descent);
    }

    private void Items(in TextSettings s, float scale, float factor)
    {
        items.Clear();
        var index = 0;
        // Text with no tag is one run in the label's own style, read without parsing.
        if (!s.Rich || !s.Text.Contains('<', StringComparison.Ordinal))
        {
            AddRun(s, s.Text, default, scale, factor, ref index);
            return;
        }
        foreach (var run in RichText.Parse(s.Text))
            AddRun(s, run.Text, run.Style, scale, factor, ref index);
    }

    private void AddRun(in TextSettings s, string text, RunStyle style, float scale, float factor, ref int index)
    {
        var size = (style.Size ?? s.Size) * factor;
        var weight = style.Bold ? FontWeight.Bold : s.Weight;
        var cache = GlyphCache.For(weight, size * scale, s.Italic || style.Italic);
        var color = style.Color is { } c ? c with { A = c.A * s.Color.A } : s.Color;
        var spacing = s.CharacterSpacing * size * scale;
        foreach (var ch in text)
        {
            var advance = ch == '\n' ? 0 : cache.Advance(ch) + spacing;
            items.Add(new Item(cache, ch, color, advance, index++));
        }
    }

    private void Break(bool wrap, float width, out bool brokeWord)
    {
        brokeWord = false;
        broken.Clear();
        var (start, count) = (0, 0);
        var x = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Char == '\n')
            {
                broken.Add((start, count));
                (start, count) = (i + 1, 0);
                x = 0;
                continue;
            }
            if (wrap && width > 0 && item.Char != ' ' && count > 0 && x + item.Advance > width + 0.5f)
            {
                var space = LastSpace(start, count);
                if (space >= 0 && space + 1 < start + count)
                {
                    // The word so far goes down with the letter that did not fit.
                    broken.Add((start, space + 1 - start));
                    (start, count) = (space + 1, start + count - space - 1);
                }
                else
                {
                    brokeWord |= space < 0;
                    broken.Add((start, count));
                    (start, count) = (i, 0);
                }
                x = Sum(start, count);
            }
            count++;
            x += item.Advance;
        }
        broken.Add((start, count));
    }

    private int LastSpace(int start, int count)
    {
        for (var i = start + count - 1; i >= start; i--)
            if (items[i].Char == ' ')
                return i;
        return -1;
    }

    private float Sum(int start, int count)
    {
        var w = 0f;
        for (var i = start; i < start + count; i++)
            w += items[i].Advance;
        return w;
    }

    /// <summary>A line's inked width: trailing spaces do not count.</summary>
    private float Measure(int start, int count)
    {
        while (count > 0 && items[start + count - 1].Char == ' ')
            count--;
        return Sum(start, count);
    }

    /// <summary>A line cut to the width: the characters kept, and the ellipsis that ends it, if any.</summary>
    private (int Count, Item? Dots) Cut(int start, int count, float width, bool ellipsis, bool toWidth)
    {
        if (!ellipsis)
        {
            if (toWidth)
                while (count > 0 && Measure(start, count) > width + 0.5f)
                    count--;
            return (count, null);
        }
        if (count == 0)
            return (0, null);
        var last = items[start + count - 1];
        var dots = last.Cache.Advance(Ellipsis);
        var kept = count;
        while (kept > 0 && (Measure(start, kept) + dots > width + 0.5f || items[start + kept - 1].Char == ' '))
            kept--;
        return (kept, last with { Char = Ellipsis, Advance = dots });
    }
}
