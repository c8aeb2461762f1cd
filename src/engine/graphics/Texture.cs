namespace Rampline.Engine.Graphics;

/// <summary>How a texture is sampled between and beyond its pixels.</summary>
public enum TextureFilter
{
    Point,
    Bilinear,
    Trilinear,
}

/// <summary>
/// An RGBA8 image the game paints on the CPU and the renderer uploads. Changing pixels bumps
/// <see cref="Version"/>, so the device knows to upload again.
/// </summary>
public sealed class Texture
{
    private static int nextId;

    public Texture(int width, int height, string name = "texture")
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        Width = width;
        Height = height;
        Name = name;
        Pixels = new byte[width * height * 4];
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>The colour of a render texture: its pixels live on the device only, drawn by a camera.</summary>
    internal Texture(RenderTexture target, string name)
    {
        Width = target.Width;
        Height = target.Height;
        Name = name;
        Pixels = [];
        RenderTarget = target;
        Filter = TextureFilter.Bilinear;
        Repeat = false;
        Mipmaps = false;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>The render texture whose camera paints this texture, or null for one painted on the CPU.</summary>
    public RenderTexture? RenderTarget { get; }

    /// <summary>A unique number the device keys its uploads by.</summary>
    public int Id { get; }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Rows from the top, four bytes a pixel in R, G, B, A order, not premultiplied.</summary>
    public byte[] Pixels { get; }

    public int Version { get; private set; }

    // What changed since the device last uploaded: the whole, a rectangle or nothing.
    private bool changedWhole = true;
    private (int X, int Y, int Width, int Height)? changed;
    public TextureFilter Filter { get; set; } = TextureFilter.Trilinear;
    public bool Repeat { get; set; } = true;

    /// <summary>Build mip levels on upload; off for interface atlases, which are drawn at their size.</summary>
    public bool Mipmaps { get; set; } = true;

    /// <summary>Marks the pixels as changed.</summary>
    public void Touch()
    {
        Version++;
        changedWhole = true;
    }

    /// <summary>Marks a rectangle of pixels as changed, so a device may upload only that part again.</summary>
    public void Touch(int x, int y, int width, int height)
    {
        Version++;
        if (changedWhole)
            return;
        var (left, top) = (Math.Max(0, x), Math.Max(0, y));
        var (right, bottom) = (Math.Min(Width, x + width), Math.Min(Height, y + height));
        if (right <= left || bottom <= top)
            return;
        if (changed is { } c)
            (left, top, right, bottom) = (
                Math.Min(left, c.X),
                Math.Min(top, c.Y),
                Math.Max(right, c.X + c.Width),
                Math.Max(bottom, c.Y + c.Height)
            );
        changed = (left, top, right - left, bottom - top);
    }

    /// <summary>
    /// For the device that uploads the texture: the part changed since it last asked, or null when the whole may
    /// have changed (as after a plain <see cref="Touch()"/>, or before the first upload); then forgets it.
    /// </summary>
    internal (int X, int Y, int Width, int Height)? TakeChanged()
    {
        var part = changedWhole ? null : changed;
        (changedWhole, changed) = (false, null);
        return part;
    }

    public void SetPixel(int x, int y, Maths.Color c)
    {
        var i = (y * Width + x) * 4;
        Pixels[i] = ToByte(c.R);
        Pixels[i + 1] = ToByte(c.G);
        Pixels[i + 2] = ToByte(c.B);
        Pixels[i + 3] = ToByte(c.A);
    }

    public Maths.Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return new Maths.Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }

    /// <summary>A 1×1 white texture, for flat colours.</summary>
    public static Texture White { get; } = Solid(Maths.Color.White, "white");

    public static Texture Solid(Maths.Color c, string name = "solid")
    {
        var t = new Texture(1, 1, name) { Filter = TextureFilter.Point, Mipmaps = false };
        t.SetPixel(0, 0, c);
        t.Touch();
        return t;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
