/*
 * Paints the studio emblem in a 100-unit square fitted to the middle of the area it is given.
 * Paint works from back to front: glow, filled badge, thin inner rim, the V with its shadow, and
 * last the streak, so the order of the calls decides what covers what. Badge and VMark build the
 * paths and hand them over to Paint, which disposes them; Toward works out where Badge's rounded
 * corners begin and end.
 */
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using SkiaSharp;

namespace Rampline.Content.Screens.Splash;

/// <summary>
/// The studio's mark: a slanted badge, orange into gold, with a white V whose right stroke rises like a ramp
/// and a cyan streak running off it.
/// </summary>
public static class StudioEmblem
{
    public static void Paint(SKCanvas c, PaintArgs a)
    {
        var theme = Kit.Theme;
        // The shorter side sets the scale and the rest is split evenly: an area of 200 by 120
        // gives s = 120, a shift of 40 to the right and a scale of 1.2.
        var s = MathF.Min(a.Width, a.Height);
        c.Translate((a.Width - s) / 2f, (a.Height - s) / 2f);
        c.Scale(s / 100f);

        using (var glow = new SKPaint { IsAntialias = true })
        {
            glow.Shader = SKShader.CreateRadialGradient(
                new SKPoint(50, 52),
                50,
                [theme.Action.Sk().WithAlpha(110), theme.Action.Sk().WithAlpha(0)],
                SKShaderTileMode.Clamp
            );
            c.DrawCircle(50, 52, 50, glow);
        }

        using var badge = Badge(new SKRect(14, 14, 86, 86), 0.16f, 12);
        // The same slant keeps the rim's sides parallel to the badge's, since the total shift is
        // always height times slant.
        using var inner = Badge(new SKRect(17, 17, 83, 83), 0.16f, 10);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(20, 86),
                new SKPoint(80, 14),
                [theme.Action.Sk(), theme.Gold.Sk()],
                SKShaderTileMode.Clamp
            );
            c.DrawPath(badge, fill);
        }
        using (
            var rim = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 1.6f,
            }
        )
        {
            rim.Color = SKColors.White.WithAlpha(90);
            c.DrawPath(inner, rim);
        }

        using var ink = new SKPaint { IsAntialias = true, Color = theme.Ink.Sk().WithAlpha(70) };
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var v = VMark();
        // The dark V goes down first, moved right and down; Restore undoes the shift so that the
        // white one lands on its true place and leaves only a shadow edge.
        c.Save();
        c.Translate(1.6f, 2.2f);
        c.DrawPath(v, ink);
        c.Restore();
        c.DrawPath(v, white);

        using var streak = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3.2f,
            StrokeCap = SKStrokeCap.Round,
        };
        // The gradient ends at x 94, shortly before the line does at 96; Clamp keeps the remainder
        // fully clear, so the round cap at the far end doesn't show.
        streak.Shader = SKShader.CreateLinearGradient(
            new SKPoint(60, 34),
            new SKPoint(94, 18),
            [theme.Cyan.Sk(), theme.Cyan.Sk().WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        c.DrawLine(62, 33, 96, 17, streak);
    }

    /// <summary>A parallelogram leaning right with rounded corners.</summary>
    private static SKPath Badge(SKRect r, float slant, float radius)
    {
        // Half the lean goes to each end: for the outer badge 72 * 0.16 / 2 = 5.76, so the top
        // moves right and the bottom left by that much, and the centre stays put.
        var lean = r.Height * slant / 2f;
        var points = new[]
        {
            new SKPoint(r.Left + lean, r.Top),
            new SKPoint(r.Right + lean, r.Top),
            new SKPoint(r.Right - lean, r.Bottom),
            new SKPoint(r.Left - lean, r.Bottom),
        };
        using var builder = new SKPathBuilder();
        // The corner before the first one is the last in the list, which closes the loop.
        var last = points[^1];
        for (var i = 0; i < points.Length; i++)
        {
            var p = points[i];
            var next = points[(i + 1) % points.Length];
            // Each corner is cut back along both of its edges, and the curve between the cuts uses
            // the corner itself as its control point.
            var from = Toward(p, last, radius);
            var to = Toward(p, next, radius);
            if (i == 0)
                builder.MoveTo(from);
            else
                builder.LineTo(from);
            builder.QuadTo(p, to);
            last = p;
        }
        // Close draws the left side, from the last corner's curve back to the first cut.
        builder.Close();
        return builder.Detach();
    }

    /// <summary>The V: a short left stroke down to the point, and a longer right stroke that climbs away.</summary>
    private static SKPath VMark()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(30, 30);
        b.LineTo(41, 30);
        // The inner notch; the right stroke then ends at y 26, above the left one's 30.
        b.LineTo(50, 56);
        b.LineTo(64, 30);
        b.LineTo(76, 26);
        b.LineTo(54, 70);
        b.LineTo(45, 70);
        b.Close();
        return b.Detach();
    }

    private static SKPoint Toward(SKPoint from, SKPoint to, float distance)
    {
        var d = to - from;
        var length = MathF.Sqrt(d.X * d.X + d.Y * d.Y);
        // On a short edge both corners stop at its middle, so their curves meet without crossing:
        // an edge of 20 with distance 12 gives 10. A zero-length edge also takes this branch,
        // which avoids dividing by zero.
        return length <= distance * 2
            ? from + new SKPoint(d.X / 2, d.Y / 2)
            : from + new SKPoint(d.X / length * distance, d.Y / length * distance);
    }
}
