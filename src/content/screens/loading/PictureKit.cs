using SkiaSharp;

namespace Rampline.Content.Screens.Loading;

/// <summary>Small painting helpers the two loading pictures share: polygons, soft glows, ridges and gradients.</summary>
internal static class PictureKit
{
    public static SKColor C(string hex, byte alpha = 255) => SKColor.Parse(hex).WithAlpha(alpha);

    public static SKPaint Solid(SKColor color) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            Style = SKPaintStyle.Fill,
        };

    /// <summary>A filled polygon through the points.</summary>
    public static void Poly(SKCanvas c, SKColor color, params SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++)
            builder.LineTo(points[i]);
        builder.Close();
        using var path = builder.Detach();
        using var paint = Solid(color);
        c.DrawPath(path, paint);
    }

    /// <summary>A vertical gradient over a band of the picture.</summary>
    public static void Band(SKCanvas c, float w, float top, float bottom, SKColor[] colors, float[]? stops = null)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, top),
                new SKPoint(0, bottom),
                colors,
                stops,
                SKShaderTileMode.Clamp
            ),
        };
        c.DrawRect(0, top, w, bottom - top, paint);
    }

    /// <summary>A round glow fading from <paramref name="color"/> at its centre to nothing.</summary>
    public static void Glow(SKCanvas c, float x, float y, float radius, SKColor color)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(x, y),
                radius,
                [color, color.WithAlpha(0)],
                SKShaderTileMode.Clamp
            ),
        };
        c.DrawCircle(x, y, radius, paint);
    }

    /// <summary>
    /// A ridge of hills across the whole width, its top at <paramref name="baseY"/> less up to
    /// <paramref name="rise"/>, jagged by <paramref name="seed"/>; filled down to <paramref name="bottom"/>.
    /// </summary>
    public static void Ridge(
        SKCanvas c,
        float w,
        float baseY,
        float rise,
        float bottom,
        int seed,
        SKColor color,
        float step
    )
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, bottom);
        for (var x = 0f; x <= w + step; x += step)
        {
            var k = x / step + seed * 7.3f;
            var wave = 0.55f + 0.3f * MathF.Sin(k * 0.9f) + 0.15f * MathF.Sin(k * 2.7f + seed);
            builder.LineTo(x, baseY - rise * wave);
        }
        builder.LineTo(w, bottom);
        builder.Close();
        using var path = builder.Detach();
        using var paint = Solid(color);
        c.DrawPath(path, paint);
    }

    /// <summary>Darkens the picture towards its edges, so the eye rests on the middle and the bar reads.</summary>
    public static void Vignette(SKCanvas c, float w, float h)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(w / 2f, h * 0.45f),
                MathF.Max(w, h) * 0.75f,
                [C("#05070D", 0), C("#05070D", 120)],
                [0.6f, 1f],
                SKShaderTileMode.Clamp
            ),
        };
        c.DrawRect(0, 0, w, h, paint);
    }

    /// <summary>
    /// A figure drawn in its own units about an origin, so that a car's panels are written as the shapes they
    /// are: a hundred units to the car's length or width, y down.
    /// </summary>
    public readonly struct Figure(SKCanvas canvas, float x, float y, float unit)
    {
        /// <summary>A filled polygon through points given in the figure's units.</summary>
        public void Fill(SKColor color, params (float X, float Y)[] points)
        {
            var at = new SKPoint[points.Length];
            for (var i = 0; i < points.Length; i++)
                at[i] = new SKPoint(x + points[i].X * unit, y + points[i].Y * unit);
            Poly(canvas, color, at);
        }
    }
}
