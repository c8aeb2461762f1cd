/*
 * Paints a 128-pixel portrait of a character with Skia and keeps it as a sprite, so later requests
 * for the same index return the same object. Icon checks the cache under a lock; on a miss it
 * takes the look from RunnerLooks, has Paint draw it, and copies the pixels into a new texture.
 * Paint works from back to front, disc, body, face, and hands its canvas and brush to Hat last.
 * Coordinates are pixels with y growing downwards, so small y values are near the top.
 */
using Rampline.Engine.Graphics;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using SkiaSharp;

namespace Rampline.Content.Sidegame.Runner;

/// <summary>A small round portrait of each character, for the character list: its face on a soft disc.</summary>
public static class RunnerIcons
{
    /// <summary>Pixels across an icon.</summary>
    public const int Size = 128;

    /// <summary>
    /// Keyed by the index as the caller gave it, while the look comes from RunnerLooks.At, which
    /// maps an index out of range to the first character.
    /// </summary>
    private static readonly Dictionary<int, Sprite> Made = [];
    private static readonly object Gate = new();

    /// <summary>The icon of character <paramref name="characterIndex"/>, painted once.</summary>
    public static Sprite Icon(int characterIndex)
    {
        // Held through the painting as well as the lookup, so two callers asking for the same new
        // icon cannot both paint it: the second waits, then finds the entry.
        lock (Gate)
        {
            if (Made.TryGetValue(characterIndex, out var s))
                return s;
            var look = RunnerLooks.At(characterIndex);
            var texture = new Texture(Size, Size, "runner icon " + look.Name);
            SkiaPixels.Paint(Size, Size, c => Paint(c, look)).CopyTo(texture.Pixels, 0);
            texture.Touch();
            // Stored only once the texture is filled, so a failure while painting leaves no entry
            // and the next call tries again.
            return Made[characterIndex] = new Sprite(texture);
        }
    }

    private static void Paint(SKCanvas c, RunnerLook look)
    {
        // The centre on both axes, 64. Mirrored shapes are written as M plus and minus an offset,
        // so they stay symmetrical.
        const float M = Size / 2f;
        using var fill = new SKPaint { IsAntialias = true };
        // Alpha 90 of 255 lets about a third of the belly colour through. The radius of 62 leaves
        // two pixels free around the disc for its smoothed edge.
        fill.Color = look.Belly.Sk().WithAlpha(90);
        c.DrawCircle(M, M, M - 2f, fill);
        // Body: a bean from below the disc's middle to near its top.
        fill.Color = look.Skin.Sk();
        c.DrawOval(new SKRect(M - 38f, 22f, M + 38f, 128f), fill);
        fill.Color = look.Belly.Sk();
        c.DrawOval(new SKRect(M - 26f, 74f, M + 26f, 126f), fill);
        // Left, then right. Multiplying an offset by side mirrors it: the whites centre on x 52
        // and 76, the pupils on 51 and 77, a pixel further out.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            fill.Color = SKColors.White;
            c.DrawOval(new SKRect(M + 12f * side - 9f, 44f, M + 12f * side + 9f, 66f), fill);
            fill.Color = new SKColor(20, 24, 33);
            c.DrawOval(new SKRect(M + 13f * side - 4.5f, 50f, M + 13f * side + 4.5f, 62f), fill);
            fill.Color = new SKColor(255, 157, 176, 200);
            c.DrawOval(new SKRect(M + 24f * side - 6f, 68f, M + 24f * side + 6f, 74f), fill);
        }
        using var smile = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3f,
            StrokeCap = SKStrokeCap.Round,
            Color = new SKColor(20, 24, 33),
        };
        // Skia measures angles clockwise from the right, so 20 degrees swept by 140 runs through
        // the bottom of the oval to 160 and curves as a smile. Passing false leaves the arc open,
        // without lines to its centre.
        c.DrawArc(new SKRect(M - 8f, 64f, M + 8f, 76f), 20f, 140f, false, smile);
        Hat(c, look, fill);
    }

    private static void Hat(SKCanvas c, RunnerLook look, SKPaint fill)
    {
        const float M = Size / 2f;
        // Set before the switch because each hat starts in this colour. RunnerHat.None matches no
        // case, so nothing is drawn for it.
        fill.Color = look.HatColor.Sk();
        switch (look.Hat)
        {
            case RunnerHat.Cap:
                c.DrawOval(new SKRect(M - 34f, 18f, M + 34f, 46f), fill);
                // The peak runs from x 58 to 104, off centre, so the cap points to the right.
                c.DrawOval(new SKRect(M - 6f, 34f, M + 40f, 44f), fill);
                break;
            case RunnerHat.BunnyEars:
                c.DrawOval(new SKRect(M - 26f, 0f, M - 10f, 40f), fill);
                c.DrawOval(new SKRect(M + 10f, 0f, M + 26f, 40f), fill);
                break;
            case RunnerHat.Antenna:
                c.DrawRect(new SKRect(M - 1.5f, 6f, M + 1.5f, 26f), fill);
                c.DrawCircle(M, 8f, 7f, fill);
                break;
            case RunnerHat.Crown:
                using (var path = new SKPathBuilder())
                {
                    // Goes up the left side, over three points at y 10, 6 and 10 with dips to 20
                    // between them, and down to the flat base at 30.
                    path.MoveTo(M - 24f, 30f);
                    path.LineTo(M - 24f, 10f);
                    path.LineTo(M - 12f, 20f);
                    path.LineTo(M, 6f);
                    path.LineTo(M + 12f, 20f);
                    path.LineTo(M + 24f, 10f);
                    path.LineTo(M + 24f, 30f);
                    path.Close();
                    c.Draw(path, fill);
                }
                break;
            case RunnerHat.Beanie:
                c.DrawOval(new SKRect(M - 36f, 16f, M + 36f, 50f), fill);
                fill.Color = SKColors.White;
                c.DrawCircle(M, 14f, 8f, fill);
                break;
            case RunnerHat.Sprout:
                c.DrawRect(new SKRect(M - 1.5f, 12f, M + 1.5f, 26f), fill);
                c.DrawOval(new SKRect(M, 8f, M + 18f, 16f), fill);
                c.DrawOval(new SKRect(M - 16f, 4f, M, 12f), fill);
                break;
            case RunnerHat.Headband:
                c.DrawRect(new SKRect(M - 37f, 34f, M + 37f, 42f), fill);
                break;
        }
    }
}
