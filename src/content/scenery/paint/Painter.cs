using Rampline.Engine.Graphics;
using Rampline.Engine.Ui.Painting;
using SkiaSharp;

namespace Rampline.Content.Scenery.Paint;

/// <summary>Paints a texture with Skia, once, and hands it to the renderer as a repeating, mip-mapped image.</summary>
internal static class Painter
{
    // The paintings asked for inside Together on this thread, made when it ends.
    [ThreadStatic]
    private static List<Action>? batch;

    public static Texture Paint(string name, int size, Action<SKCanvas, int> paint)
    {
        var texture = new Texture(size, size, name);
        void Fill()
        {
            SkiaPixels.Paint(size, size, canvas => paint(canvas, size)).CopyTo(texture.Pixels, 0);
            texture.Touch();
        }
        if (batch is { } later)
            later.Add(Fill);
        else
            Fill();
        return texture;
    }

    /// <summary>
    /// Runs <paramref name="make"/>, painting the textures it asks for side by side once it returns (each on its
    /// own canvas), and returns when all are painted. The textures themselves are made in order, as alone.
    /// </summary>
    public static T Together<T>(Func<T> make)
    {
        var outer = batch;
        batch = [];
        try
        {
            var made = make();
            Parallel.Invoke([.. batch]);
            return made;
        }
        finally
        {
            batch = outer;
        }
    }

    /// <summary>
    /// Speckles the whole canvas: many tiny dots of two colours, seeded so the look never changes. Dots are
    /// drawn a few sizes at a time as round points, which is far quicker than a circle each.
    /// </summary>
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
        const int Sizes = 4;
        var hash = new Hash(seed);
        var dots = new List<SKPoint>[2 * Sizes];
        for (var i = 0; i < dots.Length; i++)
            dots[i] = [];
        for (var i = 0; i < count; i++)
        {
            var colour = hash.Next() < 0.5f ? 0 : 1;
            var at = new SKPoint(hash.Next() * size, hash.Next() * size);
            var grade = Math.Min(Sizes - 1, (int)(hash.Next() * Sizes));
            dots[colour * Sizes + grade].Add(at);
        }
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            Style = SKPaintStyle.Stroke,
        };
        for (var i = 0; i < dots.Length; i++)
        {
            paint.Color = i < Sizes ? dark : light;
            // The diameter of a dot whose radius is radius × (0.5 to 1.5), at the middle of its grade.
            paint.StrokeWidth = 2f * radius * (0.5f + (i % Sizes + 0.5f) / Sizes);
            canvas.DrawPoints(SKPointMode.Points, [.. dots[i]], paint);
        }
    }

    /// <summary>
    /// Soft blotches of a colour, for patches of wear, moss or sun-bleached earth: discs fading out from the
    /// middle, drawn nine times round the tile so that it repeats without a seam.
    /// </summary>
    public static void Blotches(SKCanvas canvas, int size, SKColor color, int count, float radius, int seed)
    {
        var hash = new Hash(seed);
        using var paint = new SKPaint { IsAntialias = true };
        SKColor[] fade = [color, color.WithAlpha((byte)(color.Alpha / 2)), color.WithAlpha(0)];
        float[] stops = [0f, 0.55f, 1f];
        for (var i = 0; i < count; i++)
        {
            var x = hash.Next() * size;
            var y = hash.Next() * size;
            // As soft as a disc of this radius blurred: its edge fades over about its own radius.
            var r = radius * (0.4f + hash.Next()) * 1.6f;
            for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
            {
                var c = new SKPoint(x + dx * size, y + dy * size);
                if (c.X + r < 0f || c.X - r > size || c.Y + r < 0f || c.Y - r > size)
                    continue;
                using var shader = SKShader.CreateRadialGradient(c, r, fade, stops, SKShaderTileMode.Clamp);
                paint.Shader = shader;
                canvas.DrawCircle(c, r, paint);
            }
        }
    }
}
