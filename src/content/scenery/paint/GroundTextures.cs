using Rampline.Engine.Graphics;
using SkiaSharp;

namespace Rampline.Content.Scenery.Paint;

/// <summary>Ground and walls: grass or earth with patches, and building fronts with rows of windows.</summary>
internal static class GroundTextures
{
    /// <summary>A ground colour with soft patches of another and fine grain; repeats without a seam.</summary>
    public static Texture Ground(string name, SKColor ground, SKColor patch, int seed) =>
        Painter.Paint(
            name,
            256,
            (c, s) =>
            {
                c.Clear(ground);
                Painter.Blotches(c, s, patch.WithAlpha(90), 9, s * 0.16f, seed);
                Painter.Blotches(c, s, ground.Blend(SKColors.Black, 0.25f).WithAlpha(70), 12, s * 0.08f, seed + 1);
                Painter.Grain(
                    c,
                    s,
                    ground.Blend(SKColors.Black, 0.18f),
                    ground.Blend(SKColors.White, 0.15f),
                    2500,
                    seed + 2
                );
            }
        );

    /// <summary>
    /// A building front, one 4-unit storey and two 3-unit bays to a repeat: a wall with two windows, lit at
    /// random when <paramref name="lit"/> (the same windows every time).
    /// </summary>
    public static Texture Windows(SKColor wall, SKColor glass, SKColor light, bool lit, int seed) =>
        Painter.Paint(
            "windows",
            256,
            (c, s) =>
            {
                c.Clear(wall);
                Painter.Grain(c, s, wall.Blend(SKColors.Black, 0.12f), wall.Blend(SKColors.White, 0.1f), 800, seed);
                var hash = new Hash(seed);
                using var paint = new SKPaint { IsAntialias = true };
                for (var row = 0; row < 4; row++)
                for (var col = 0; col < 4; col++)
                {
                    var on = lit && hash.Next() < 0.4f;
                    var warm = hash.Next() < 0.35f;
                    paint.Color = on
                        ? (warm ? new SKColor(255, 214, 140) : light).Blend(SKColors.White, hash.Next() * 0.3f)
                        : glass;
                    c.DrawRect(col * s / 4f + s * 0.05f, row * s / 4f + s * 0.06f, s * 0.15f, s * 0.13f, paint);
                }
            }
        );
}
