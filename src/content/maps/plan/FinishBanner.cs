using Rampline.Content.Scenery.Paint;
using Rampline.Engine.Graphics;
using Rampline.Engine.Ui.Lettering;
using SkiaSharp;

namespace Rampline.Content.Maps.Plan;

/// <summary>
/// The finish banner's picture: a chequered strip above and below a band of the theme's colour with "FINISH"
/// across it. It is painted for a banner <see cref="Aspect"/> times wider than tall and squeezed into a square,
/// which the banner's quad stretches back out.
/// </summary>
internal static class FinishBanner
{
    /// <summary>The banner's width over its height.</summary>
    public const float Aspect = 34f / 4f;

    private static readonly Dictionary<SKColor, Texture> Painted = [];

    public static Texture For(SKColor band)
    {
        lock (Painted)
        {
            if (!Painted.TryGetValue(band, out var texture))
                Painted[band] = texture = Paint(band);
            return texture;
        }
    }

    private static Texture Paint(SKColor band) =>
        Painter.Paint(
            "finish banner",
            1024,
            (c, s) =>
            {
                var h = s / Aspect;
                c.Scale(1f, Aspect);
                c.Clear(SKColors.White);
                using var dark = new SKPaint { Color = new SKColor(20, 22, 28) };
                var square = h * 0.09f;
                for (var row = 0; row < 2; row++)
                for (var k = 0; k * square < s; k++)
                {
                    if ((k + row) % 2 == 0)
                        continue;
                    c.DrawRect(k * square, row * square, square, square, dark);
                    c.DrawRect(k * square, h - (2 - row) * square, square, square, dark);
                }
                using var fill = new SKPaint { Color = band };
                c.DrawRect(0f, square * 2f, s, h - square * 4f, fill);
                using var font = new SKFont(Fonts.Get(FontWeight.Bold), h * 0.5f)
                {
                    SkewX = -0.18f,
                    Edging = SKFontEdging.Antialias,
                };
                using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
                c.DrawText("FINISH", s * 0.5f, h * 0.5f + h * 0.17f, SKTextAlign.Center, font, ink);
            }
        );
}
