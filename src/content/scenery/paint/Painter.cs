using Rampline.Engine.Graphics;
using Rampline.Engine.Ui.Painting;
using SkiaSharp;

namespace Rampline.Content.Scenery.Paint;

/// <summary>Paints a texture with Skia, once, and hands it to the renderer as a repeating, mip-mapped image.</summary>
internal static class Painter
{
    public static Texture Paint(string name, int size, Action<SKCanvas, int> paint)
    {
        var texture = new Texture(size, size, name);
        SkiaPixels.Paint(size, size, canvas => paint(canvas, size)).CopyTo(texture.Pixels, 0);
        texture.Touch();
        return texture;
    }

    /// <summary>Speckles the whole canvas: many tiny dots of two colours, seeded so the look never changes.</summary>
    public static void Grain(
        SKCanvas canvas,
        int size,
        SKColor dark,
        SKColor light,
        int count,
        int seed,
        float radius = 1f
    )
    {
        var hash = new Hash(seed);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < count; i++)
        {
            paint.Color = hash.Next() < 0.5f ? dark : light;
            canvas.DrawCircle(hash.Next() * size, hash.Next() * size, radius * (0.5f + hash.Next()), paint);
        }
    }

    /// <summary>Soft blotches of a colour, for patches of wear, moss or sun-bleached earth.</summary>
    public static void Blotches(SKCanvas canvas, int size, SKColor color, int count, float radius, int seed)
    {
        var hash = new Hash(seed);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.45f),
        };
        for (var i = 0; i < count; i++)
        {
            paint.Color = color;
            var x = hash.Next() * size;
            var y = hash.Next() * size;
            var r = radius * (0.4f + hash.Next());
            // Drawn nine times round the tile, so the blotch wraps and the texture repeats without a seam.
            for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
                canvas.DrawCircle(x + dx * size, y + dy * size, r, paint);
        }
    }
}
