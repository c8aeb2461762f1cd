/*
 * Turns a ToyIcon into strokes and filled shapes on a Skia canvas. Paint maps the caller's box
 * onto a 24 by 24 grid and makes one fill and one stroke paint in the same colour; Draw then picks
 * the shapes for the icon in grid units, using Poly for closed filled outlines and Lines for open
 * strokes. No state is kept between calls, and ToyKit.Icon calls Paint from its painting callback.
 * Since an icon has a single colour, its details show only through gaps and outlines.
 */
using Rampline.Engine.Ui.Theme;
using SkiaSharp;

namespace Rampline.Content.Screens.Sidegame.Toys;

/// <summary>Paints the side game's icons: round, chunky strokes in one colour, on a 24-unit grid.</summary>
public static class ToyIcons
{
    public static void Paint(SKCanvas c, ToyIcon icon, SKRect box, SKColor color)
    {
        // Save and Restore bracket the move and scale, so the caller's canvas gets its own
        // transform back.
        c.Save();
        c.Translate(box.Left, box.Top);
        // Each axis is scaled by itself, so a box that is not square stretches the icon and its
        // strokes; ToyKit.Icon asks for an aspect of 1.
        c.Scale(box.Width / 24f, box.Height / 24f);
        // Both paints belong to this method and live until Draw returns. Shapes are drawn one
        // after another, so a translucent colour comes out denser where they overlap.
        using var fill = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            Style = SKPaintStyle.Fill,
        };
        // The width is in grid units: in a 48 pixel box the scale is 2, so 2.6 gives 5.2 pixels.
        // Round caps reach 1.3 units past each end point, so strokes have to stay that far inside
        // the grid.
        using var line = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2.6f,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        Draw(c, icon, fill, line);
        c.Restore();
    }

    private static void Draw(SKCanvas c, ToyIcon icon, SKPaint fill, SKPaint line)
    {
        switch (icon)
        {
            case ToyIcon.Play:
                Poly(c, fill, (7, 4), (20, 12), (7, 20));
                break;
            case ToyIcon.Pause:
                // Bars from 5 to 10 and from 14 to 19 leave a gap of 4 centred on 12.
                c.DrawRoundRect(5, 4, 5, 16, 1.5f, 1.5f, fill);
                c.DrawRoundRect(14, 4, 5, 16, 1.5f, 1.5f, fill);
                break;
            case ToyIcon.Home:
                Poly(
                    c,
                    fill,
                    (12, 3),
                    (22, 12),
                    (19, 12),
                    (19, 21),
                    (14.5f, 21),
                    (14.5f, 15),
                    (9.5f, 15),
                    (9.5f, 21),
                    (5, 21),
                    (5, 12),
                    (2, 12)
                );
                break;
            case ToyIcon.Back:
                Lines(c, line, (15, 5), (8, 12), (15, 19));
                break;
            case ToyIcon.Close:
                Lines(c, line, (6, 6), (18, 18));
                Lines(c, line, (18, 6), (6, 18));
                break;
            case ToyIcon.Gear:
                for (var i = 0; i < 8; i++)
                {
                    // Eight teeth, 45 degrees apart, run from radius 6 to radius 10 around the
                    // centre. With their round caps they end at 11.3, just inside the grid's 12.
                    var a = i * MathF.PI / 4f;
                    c.DrawLine(
                        12 + MathF.Cos(a) * 6,
                        12 + MathF.Sin(a) * 6,
                        12 + MathF.Cos(a) * 10,
                        12 + MathF.Sin(a) * 10,
                        line
                    );
                }
                // The ring's stroke covers radius 5.2 to 7.8 and so hides the teeth's inner ends.
                c.DrawCircle(12, 12, 6.5f, line);
                c.DrawCircle(12, 12, 2.2f, fill);
                break;
            // Both states share the speaker body; only what stands to its right differs, so a
            // change to the body alters both icons.
            case ToyIcon.Sound or ToyIcon.SoundOff:
                Poly(c, fill, (3, 9), (7, 9), (12, 4), (12, 20), (7, 15), (3, 15));
                if (icon == ToyIcon.Sound)
                {
                    using var arc = new SKPathBuilder();
                    // Skia measures angles in degrees clockwise from the right, so -50 with a
                    // sweep of 100 ends at +50: a wave bulging right, centred on the speaker's
                    // middle at y 12.
                    arc.AddArc(new SKRect(9, 7, 19, 17), -50, 100);
                    c.Draw(arc, line);
                    using var arc2 = new SKPathBuilder();
                    // The outer wave's edge is at x 22, and half the stroke brings it to 23.3,
                    // still inside the grid.
                    arc2.AddArc(new SKRect(8, 3, 22, 21), -50, 100);
                    c.Draw(arc2, line);
                }
                else
                {
                    Lines(c, line, (15, 9), (21, 15));
                    Lines(c, line, (21, 9), (15, 15));
                }
                break;
            case ToyIcon.Music or ToyIcon.MusicOff:
                c.DrawCircle(7, 18, 3.2f, fill);
                c.DrawCircle(17, 16, 3.2f, fill);
                // One run draws the left stem up, the beam across and the right stem down. Each
                // stem overlaps its note head: the left head reaches x 10.2 and the stem is
                // centred on 9.8.
                Lines(c, line, (9.8f, 18), (9.8f, 5), (19.8f, 3), (19.8f, 16));
                if (icon == ToyIcon.MusicOff)
                    Lines(c, line, (3, 3), (21, 21));
                break;
            case ToyIcon.Share:
                c.DrawCircle(6, 12, 3, fill);
                c.DrawCircle(18, 5.5f, 3, fill);
                c.DrawCircle(18, 18.5f, 3, fill);
                // The run passes through the left dot in the middle, so two segments join all
                // three dots.
                Lines(c, line, (18, 5.5f), (6, 12), (18, 18.5f));
                break;
            case ToyIcon.Trophy:
                Poly(
                    c,
                    fill,
                    (6, 3),
                    (18, 3),
                    (17, 11),
                    (14, 14),
                    (13, 17),
                    (16, 20),
                    (8, 20),
                    (11, 17),
                    (10, 14),
                    (7, 11)
                );
                using (var handles = new SKPathBuilder())
                {
                    // From 90 degrees, the bottom, a sweep of 180 goes round the left side to the
                    // top; the second arc starts at the top and goes round the right. AddArc opens
                    // a new contour each time, so no line joins the two handles.
                    handles.AddArc(new SKRect(2, 4, 9, 11), 90, 180);
                    handles.AddArc(new SKRect(15, 4, 22, 11), -90, 180);
                    c.Draw(handles, line);
                }
                break;
            case ToyIcon.Gift:
                c.DrawRoundRect(4, 10, 16, 11, 1.5f, 1.5f, fill);
                // The lid ends at y 11 while the box begins at y 10, and that overlap leaves no
                // seam between them.
                c.DrawRoundRect(3, 7, 18, 4, 1.2f, 1.2f, fill);
                using (var bow = new SKPathBuilder())
                {
                    // The two loops touch at x 12, and their lower edge at 7.5 dips into the lid
                    // so that the bow sits on it.
                    bow.AddOval(new SKRect(6.5f, 2.5f, 12, 7.5f));
                    bow.AddOval(new SKRect(12, 2.5f, 17.5f, 7.5f));
                    c.Draw(bow, line);
                }
                break;
            case ToyIcon.Shirt:
                Poly(
                    c,
                    fill,
                    (8, 3),
                    (16, 3),
                    (22, 7),
                    (19, 11),
                    (17, 10),
                    (17, 21),
                    (7, 21),
                    (7, 10),
                    (5, 11),
                    (2, 7)
                );
                break;
            case ToyIcon.Star:
                using (var star = Shapes.Star(new SKRect(2, 2, 22, 22), 0.48f))
                    c.DrawPath(star, fill);
                break;
            case ToyIcon.Video:
                c.DrawRoundRect(2, 6, 14, 12, 2.5f, 2.5f, fill);
                // The lens starts at x 17, one unit right of the body's edge at 16; without that
                // gap the two would merge into one shape.
                Poly(c, fill, (17, 10), (22, 7), (22, 17), (17, 14));
                break;
            case ToyIcon.Car:
                Poly(c, fill, (2, 15), (3, 11), (7, 10), (10, 6), (16, 6), (19, 10), (22, 11), (22, 15));
                // The wheels reach down to y 19.3, below the body's flat edge at 15, which is what
                // makes them visible in the same colour.
                c.DrawCircle(7, 16.5f, 2.8f, fill);
                c.DrawCircle(17, 16.5f, 2.8f, fill);
                break;
            case ToyIcon.Lock:
                c.DrawRoundRect(5, 10, 14, 11, 2.5f, 2.5f, fill);
                using (var shackle = new SKPathBuilder())
                {
                    // The arc goes from (8, 8) over the top at (12, 3) to (16, 8), the upper half
                    // of the oval.
                    shackle.AddArc(new SKRect(8, 3, 16, 13), 180, 180);
                    c.Draw(shackle, line);
                }
                break;
            case ToyIcon.Stairs:
                Poly(
                    c,
                    fill,
                    (3, 21),
                    (3, 17),
                    (8, 17),
                    (8, 12),
                    (13, 12),
                    (13, 7),
                    (18, 7),
                    (18, 3),
                    (21, 3),
                    (21, 21)
                );
                break;
        }
    }

    /// <summary>
    /// Fills the outline through the points. Close adds the last edge, so callers don't repeat the
    /// first point; at least one point is required, because points[0] is read at once.
    /// </summary>
    private static void Poly(SKCanvas c, SKPaint paint, params (float X, float Y)[] points)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(points[0].X, points[0].Y);
        foreach (var (x, y) in points.Skip(1))
            p.LineTo(x, y);
        p.Close();
        c.Draw(p, paint);
    }

    /// <summary>
    /// Draws n points as n - 1 separate segments, so a single point draws nothing. Corners look
    /// round because of each segment's round caps, not because of the paint's join setting.
    /// </summary>
    private static void Lines(SKCanvas c, SKPaint paint, params (float X, float Y)[] points)
    {
        for (var i = 1; i < points.Length; i++)
            c.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, paint);
    }
}
