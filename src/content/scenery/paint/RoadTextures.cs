using Rampline.Engine.Graphics;
using SkiaSharp;

namespace Rampline.Content.Scenery.Paint;

/// <summary>
/// The road's painted textures. The asphalt spans the whole road across u (0 left edge, 1 right edge) and one
/// 16-unit repeat along v; markings are its edge lines and two dashed lane lines.
/// </summary>
internal static class RoadTextures
{
    public static Texture Asphalt(SKColor tar, SKColor line, int seed) =>
        Painter.Paint(
            "asphalt",
            512,
            (c, s) =>
            {
                c.Clear(tar);
                Painter.Blotches(c, s, SKColors.Black.WithAlpha(30), 14, s * 0.12f, seed);
                Painter.Blotches(c, s, SKColors.White.WithAlpha(14), 10, s * 0.10f, seed + 1);
                Painter.Grain(
                    c,
                    s,
                    tar.Blend(SKColors.Black, 0.18f),
                    tar.Blend(SKColors.White, 0.12f),
                    12000,
                    seed + 2,
                    0.6f
                );
                // A darker band where the wheels run, two to a lane.
                using var wear = new SKPaint { Color = SKColors.Black.WithAlpha(9) };
                foreach (var u in new[] { 0.09f, 0.25f, 0.42f, 0.58f, 0.75f, 0.91f })
                    c.DrawRect(u * s - s * 0.02f, 0, s * 0.04f, s, wear);
                using var paint = new SKPaint { Color = line, IsAntialias = true };
                // Edge lines 0.3 units wide on a 24-unit road, 0.4 units in from each edge.
                var edge = s * 0.3f / 24f;
                var inset = s * 0.4f / 24f;
                c.DrawRect(inset, 0, edge, s, paint);
                c.DrawRect(s - inset - edge, 0, edge, s, paint);
                // Lane lines: 6 units of paint in every 16.
                foreach (var u in new[] { 1f / 3f, 2f / 3f })
                    c.DrawRect(u * s - edge * 0.5f, 0, edge * 0.8f, s * 6f / 16f, paint);
            }
        );

    /// <summary>Kerb stripes along v: two colours, one 2-unit stripe each per 4-unit repeat.</summary>
    public static Texture Kerb(SKColor a, SKColor b) =>
        Painter.Paint(
            "kerb",
            128,
            (c, s) =>
            {
                c.Clear(a);
                using var paint = new SKPaint { Color = b };
                c.DrawRect(0, s / 2f, s, s / 2f, paint);
                Painter.Grain(c, s, SKColors.Black.WithAlpha(40), SKColors.White.WithAlpha(40), 500, 5);
            }
        );

    /// <summary>A turn sign: bold arrows pointing right on a coloured board with a white rim.</summary>
    public static Texture Chevron(SKColor board, SKColor arrow) =>
        Painter.Paint(
            "chevron",
            256,
            (c, s) =>
            {
                c.Clear(SKColors.White);
                using var fill = new SKPaint { Color = board, IsAntialias = true };
                c.DrawRect(s * 0.05f, s * 0.05f, s * 0.9f, s * 0.9f, fill);
                using var paint = new SKPaint { Color = arrow, IsAntialias = true };
                foreach (var x0 in new[] { 0.16f, 0.46f })
                {
                    using var path = new SKPathBuilder();
                    path.MoveTo(x0 * s, 0.18f * s);
                    path.LineTo((x0 + 0.16f) * s, 0.18f * s);
                    path.LineTo((x0 + 0.38f) * s, 0.5f * s);
                    path.LineTo((x0 + 0.16f) * s, 0.82f * s);
                    path.LineTo(x0 * s, 0.82f * s);
                    path.LineTo((x0 + 0.22f) * s, 0.5f * s);
                    path.Close();
                    using var shape = path.Detach();
                    c.DrawPath(shape, paint);
                }
            }
        );

    /// <summary>Diagonal hazard stripes, for ramp edges and gantry feet.</summary>
    public static Texture Hazard(SKColor a, SKColor b) =>
        Painter.Paint(
            "hazard",
            128,
            (c, s) =>
            {
                c.Clear(a);
                using var paint = new SKPaint { Color = b, IsAntialias = true };
                for (var k = -2; k < 4; k++)
                {
                    using var path = new SKPathBuilder();
                    path.MoveTo(k * s / 2f, 0);
                    path.LineTo(k * s / 2f + s / 4f, 0);
                    path.LineTo(k * s / 2f + s / 4f + s, s);
                    path.LineTo(k * s / 2f + s, s);
                    path.Close();
                    using var shape = path.Detach();
                    c.DrawPath(shape, paint);
                }
            }
        );
}
