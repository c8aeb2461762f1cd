using Rampline.Engine.Graphics;

namespace Rampline.Engine.Ui.Painting;

/// <summary>A place in an atlas page (or a texture of its own): pixel rectangle and the generation it belongs to.</summary>
public readonly record struct AtlasSlot(Texture Texture, int X, int Y, int Width, int Height, int Generation)
{
    public Maths.Rect Uv =>
        new(
            X / (float)Texture.Width,
            Y / (float)Texture.Height,
            Width / (float)Texture.Width,
            Height / (float)Texture.Height
        );
}

/// <summary>
/// Shelf-packed RGBA pages for painted glyphs and widgets, no mipmaps. When the pages are full it starts over
/// with new pages and a new <see cref="Generation"/>; holders of older slots paint again. The old pages stay
/// intact for quads already emitted this frame. Pages may start shorter than they are wide: the first page that
/// fills starts over on pages twice as tall, until they are square, so a game that paints little keeps little.
/// </summary>
public sealed class UiAtlas(string name, int pageSize = 2048, int maxPages = 4, int firstRows = 0, int largest = 0)
{
    private const int Gap = 1;
    private readonly List<Page> pages = [];

    /// <summary>Rows of the pages made now.</summary>
    private int rows = firstRows > 0 ? Math.Min(firstRows, pageSize) : pageSize;

    public static UiAtlas Glyphs { get; } = new("glyphs", 1024, 6);

    /// <summary>
    /// Widgets painted by code. One over 384 pixels a side (a sunburst, a backdrop) gets a texture of its own: packed
    /// in, it would make the short first page start over twice as tall, repainting everything, for one image.
    /// </summary>
    public static UiAtlas Painted { get; } = new("painted", 2048, 4, firstRows: 512, largest: 384);

    /// <summary>The widest or tallest image packed into a page; bigger ones get textures of their own.</summary>
    private readonly int largestInPage = largest > 0 ? Math.Min(largest, pageSize / 2) : pageSize / 2;

    public int Generation { get; private set; }

    public int PageCount => pages.Count;

    public bool IsCurrent(AtlasSlot slot) => slot.Generation == Generation || slot.Generation < 0;

    /// <summary>Copies straight-alpha RGBA pixels in and returns where they went; big images get their own texture.</summary>
    public AtlasSlot Add(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width + 2 * Gap > largestInPage || height + 2 * Gap > largestInPage)
        {
            var own = NewTexture(width, height, name + "-single");
            rgba.CopyTo(own.Pixels);
            own.Touch();
            return new AtlasSlot(own, 0, 0, width, height, -1);
        }
        var (page, x, y) = Allocate(width + 2 * Gap, height + 2 * Gap);
        Blit(page.Texture, x + Gap, y + Gap, width, height, rgba);
        // Only the new slot and its gap changed: the device uploads that, not the whole page.
        page.Texture.Touch(x, y, width + 2 * Gap, height + 2 * Gap);
        return new AtlasSlot(page.Texture, x + Gap, y + Gap, width, height, Generation);
    }

    /// <summary>Drops every page; the next additions start a new generation.</summary>
    public void Reset()
    {
        pages.Clear();
        Generation++;
    }

    private (Page Page, int X, int Y) Allocate(int w, int h)
    {
        foreach (var p in pages)
            if (p.TryFit(w, h, out var x, out var y))
                return (p, x, y);
        // While pages are short, a full one starts over on taller pages, tall enough for this too.
        var grew = false;
        while (rows < pageSize && (pages.Count > 0 || h > rows))
        {
            rows = Math.Min(pageSize, rows * 2);
            grew = true;
            if (pages.Count > 0)
                Reset();
        }
        if (!grew && pages.Count >= maxPages)
            Reset();
        var page = new Page(NewTexture(pageSize, rows, $"{name}-{Generation}-{pages.Count}"));
        pages.Add(page);
        page.TryFit(w, h, out var nx, out var ny);
        return (page, nx, ny);
    }

    private static Texture NewTexture(int w, int h, string name) =>
        new(w, h, name)
        {
            Filter = TextureFilter.Bilinear,
            Mipmaps = false,
            Repeat = false,
        };

    /// <summary>Copies pixels in and repeats their edge into the gap around them, so filtering never bleeds.</summary>
    private static void Blit(Texture t, int x, int y, int w, int h, ReadOnlySpan<byte> rgba)
    {
        var dst = t.Pixels;
        for (var row = -Gap; row < h + Gap; row++)
        {
            var sy = Math.Clamp(row, 0, h - 1);
            for (var col = -Gap; col < w + Gap; col++)
            {
                var sx = Math.Clamp(col, 0, w - 1);
                var si = (sy * w + sx) * 4;
                var di = ((y + row) * t.Width + x + col) * 4;
                dst[di] = rgba[si];
                dst[di + 1] = rgba[si + 1];
                dst[di + 2] = rgba[si + 2];
                dst[di + 3] = rgba[si + 3];
            }
        }
    }

    private sealed class Page(Texture texture)
    {
        private readonly List<(int Y, int Height, int X)> shelves = [];
        private int top;

        public Texture Texture { get; } = texture;

        public bool TryFit(int w, int h, out int x, out int y)
        {
            var (size, height) = (Texture.Width, Texture.Height);
            for (var i = 0; i < shelves.Count; i++)
            {
                var s = shelves[i];
                if (h <= s.Height && h >= s.Height * 0.6f && s.X + w <= size)
                {
                    (x, y) = (s.X, s.Y);
                    shelves[i] = s with { X = s.X + w };
                    return true;
                }
            }
            if (top + h <= height && w <= size)
            {
                shelves.Add((top, h, w));
                (x, y) = (0, top);
                top += h;
                return true;
            }
            (x, y) = (0, 0);
            return false;
        }
    }
}
