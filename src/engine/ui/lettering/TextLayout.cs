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
/// line breaks between letters), line spacing, alignment and overflow.
/// </summary>
public sealed class TextLayout
{
    private const char Ellipsis = '…';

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
        layout.Run(s, box * scale, scale, sizeFactor);
        return layout;
    }

    private readonly record struct Item(GlyphCache Cache, char Char, Color Color, float Advance, int Index);

    private void Run(in TextSettings s, Vector2 box, float scale, float factor)
    {
        var items = Items(s, scale, factor);
        var baseCache = GlyphCache.For(s.Weight, s.Size * factor * scale, s.Italic);
        var lines = Break(items, s.Wrap, box.X, out var brokeWord);
        Fits = !brokeWord;

        var kept = new List<(List<Item> Items, float Ascent, float Descent, float Height)>();
        var top = 0f;
        foreach (var line in lines)
        {
            var ascent = line.Count == 0 ? baseCache.Ascent : line.Max(i => i.Cache.Ascent);
            var descent = line.Count == 0 ? baseCache.Descent : line.Max(i => i.Cache.Descent);
            var height = (ascent + descent) * s.LineSpacing;
            var clips = s.Overflow != TextOverflow.Overflow && box.Y > 0;
            if (clips && kept.Count > 0 && top + height > box.Y + 0.5f)
            {
                Fits = false;
                break;
            }
            kept.Add((line, ascent, descent, height));
            top += height;
        }
        if (box.Y > 0 && top > box.Y + 0.5f)
            Fits = false;
        var cutLast = kept.Count < lines.Count;

        var blockY = (box.Y - top) * s.Alignment.Y();
        var y = blockY;
        for (var li = 0; li < kept.Count; li++)
        {
            var (line, ascent, descent, height) = kept[li];
            var cut = s.Overflow != TextOverflow.Overflow && !s.Wrap && box.X > 0 && Measure(line) > box.X + 0.5f;
            if (cut || (cutLast && li == kept.Count - 1))
            {
                Fits = false;
                line = Cut(line, box.X, s.Overflow == TextOverflow.Ellipsis, cut);
            }
            var width = Measure(line);
            var x = (box.X - width) * s.Alignment.X();
            var baseline = y + (height - ascent - descent) / 2f + ascent;
            var first = Glyphs.Count;
            foreach (var item in line)
            {
                Glyphs.Add(new PlacedGlyph(item.Cache, item.Char, x, baseline, item.Advance, item.Color, item.Index));
                x += item.Advance;
            }
            Lines.Add(new TextLine(y, baseline, height, width, first, line.Count));
            Width = MathF.Max(Width, width);
            y += height;
        }
        Height = top;
        if (box.X > 0 && Width > box.X + 0.5f)
            Fits = false;
        Length = items.Count == 0 ? 0 : items[^1].Index + 1;
    }

    private static List<Item> Items(in TextSettings s, float scale, float factor)
    {
        var items = new List<Item>();
        var runs = s.Rich ? RichText.Parse(s.Text) : [new TextRun(s.Text, default)];
        var index = 0;
        foreach (var run in runs)
        {
            var size = (run.Style.Size ?? s.Size) * factor;
            var weight = run.Style.Bold ? FontWeight.Bold : s.Weight;
            var cache = GlyphCache.For(weight, size * scale, s.Italic || run.Style.Italic);
            var color = run.Style.Color is { } c ? c with { A = c.A * s.Color.A } : s.Color;
            var spacing = s.CharacterSpacing * size * scale;
            foreach (var ch in run.Text)
            {
                var advance = ch == '\n' ? 0 : cache.Advance(ch) + spacing;
                items.Add(new Item(cache, ch, color, advance, index++));
            }
        }
        return items;
    }

    private static List<List<Item>> Break(List<Item> items, bool wrap, float width, out bool brokeWord)
    {
        brokeWord = false;
        var lines = new List<List<Item>>();
        var line = new List<Item>();
        var x = 0f;
        foreach (var item in items)
        {
            if (item.Char == '\n')
            {
                lines.Add(line);
                line = [];
                x = 0;
                continue;
            }
            if (wrap && width > 0 && item.Char != ' ' && line.Count > 0 && x + item.Advance > width + 0.5f)
            {
                var space = line.FindLastIndex(i => i.Char == ' ');
                if (space >= 0 && line.Skip(space + 1).Any())
                {
                    var carry = line.GetRange(space + 1, line.Count - space - 1);
                    line.RemoveRange(space + 1, line.Count - space - 1);
                    lines.Add(line);
                    line = carry;
                }
                else if (space < 0)
                {
                    brokeWord = true;
                    lines.Add(line);
                    line = [];
                }
                else
                {
                    lines.Add(line);
                    line = [];
                }
                x = line.Sum(i => i.Advance);
            }
            line.Add(item);
            x += item.Advance;
        }
        lines.Add(line);
        return lines;
    }

    /// <summary>A line's inked width: trailing spaces do not count.</summary>
    private static float Measure(List<Item> line)
    {
        var end = line.Count;
        while (end > 0 && line[end - 1].Char == ' ')
            end--;
        var w = 0f;
        for (var i = 0; i < end; i++)
            w += line[i].Advance;
        return w;
    }

    private static List<Item> Cut(List<Item> line, float width, bool ellipsis, bool toWidth)
    {
        var result = new List<Item>(line);
        if (!ellipsis)
        {
            if (toWidth)
                while (result.Count > 0 && Measure(result) > width + 0.5f)
                    result.RemoveAt(result.Count - 1);
            return result;
        }
        var last = line.Count > 0 ? line[^1] : default;
        if (last.Cache is null)
            return result;
        var dots = last.Cache.Advance(Ellipsis);
        while (result.Count > 0 && (Measure(result) + dots > width + 0.5f || result[^1].Char == ' '))
            result.RemoveAt(result.Count - 1);
        result.Add(last with { Char = Ellipsis, Advance = dots });
        return result;
    }
}
