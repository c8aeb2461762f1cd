using SkiaSharp;

namespace Rampline.Engine.Ui.Theme;

/// <summary>Skia paths and paints the kit's painters share.</summary>
public static class Shapes
{
    /// <summary>A parallelogram leaning right: its top edge is shifted right by height × slant.</summary>
    public static SKPath Slanted(SKRect r, float slant)
    {
        var s = r.Height * slant;
        using var p = new SKPathBuilder();
        p.MoveTo(r.Left + s, r.Top);
        p.LineTo(r.Right, r.Top);
        p.LineTo(r.Right - s, r.Bottom);
        p.LineTo(r.Left, r.Bottom);
        p.Close();
        return p.Detach();
    }

    public static SKPaint Fill(SKColor c) =>
        new()
        {
            Color = c,
            IsAntialias = true,
            Style = SKPaintStyle.Fill,
        };

    public static SKPaint Stroke(SKColor c, float width) =>
        new()
        {
            Color = c,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };

    /// <summary>An edge stroke of about <paramref name="units"/> canvas units, never thinner than a pixel.</summary>
    public static float EdgePixels(float units, float scale) => MathF.Max(1f, MathF.Round(units * scale * 2f) / 2f);

    /// <summary>A five-pointed star in a box, point up.</summary>
    public static SKPath Star(SKRect r, float inner = 0.5f)
    {
        using var p = new SKPathBuilder();
        var cx = r.MidX;
        var cy = r.MidY + r.Height * 0.04f;
        var outer = MathF.Min(r.Width, r.Height) / 2f;
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2f + i * MathF.PI / 5f;
            var rad = i % 2 == 0 ? outer : outer * inner;
            var pt = new SKPoint(cx + MathF.Cos(a) * rad, cy + MathF.Sin(a) * rad);
            if (i == 0)
                p.MoveTo(pt);
            else
                p.LineTo(pt);
        }
        p.Close();
        return p.Detach();
    }

    /// <summary>Draws a path as built so far.</summary>
    public static void Draw(this SKCanvas canvas, SKPathBuilder path, SKPaint paint)
    {
        using var snapshot = path.Snapshot();
        canvas.DrawPath(snapshot, paint);
    }

    /// <summary>A vertical gradient paint from <paramref name="top"/> to <paramref name="bottom"/> over a box.</summary>
    public static SKPaint Vertical(SKRect r, SKColor top, SKColor bottom) =>
        new()
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, r.Top),
                new SKPoint(0, r.Bottom),
                [top, bottom],
                SKShaderTileMode.Clamp
            ),
        };
}
