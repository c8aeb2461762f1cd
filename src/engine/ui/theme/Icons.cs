/*
 * Turns an Icon value into vector drawing calls on a Skia canvas. Painter wraps Paint in a
 * delegate that receives the drawn width and height at paint time, and Paint fits a centred square
 * into that box. Shapes are laid out in fractions of the square's side, so they scale with it.
 * IsTintable must agree with the colours Paint uses, because Kit.IconImage relies on it to choose
 * between a tint and plain white.
 */
using Rampline.Engine.Ui.Painting;
using SkiaSharp;

namespace Rampline.Engine.Ui.Theme;

/// <summary>
/// Paints the kit's icons as vector shapes at the pixel size they are drawn. Currency, stars and the avatar
/// carry their own colours; the rest are white, to be tinted by the graphic's colour.
/// </summary>
public static class Icons
{
    /// <summary>Whether an icon is white and takes its colour from a tint.</summary>
    public static bool IsTintable(Icon icon) =>
        icon is not (Icon.Coin or Icon.Gem or Icon.GoldBar or Icon.Star or Icon.StarEmpty or Icon.Avatar);

    /// <summary>
    /// Icon and theme are captured when the delegate is made, while the box is built from the
    /// arguments at each call, so one delegate serves different sizes.
    /// </summary>
    public static UiPaint Painter(Icon icon, UiTheme theme) =>
        (canvas, a) => Paint(canvas, icon, new SKRect(0, 0, a.Width, a.Height), theme);

    /// <summary>
    /// A value without a case below draws nothing and raises no error, so a new icon needs a case
    /// here and, if it has its own colours, an entry in IsTintable.
    /// </summary>
    public static void Paint(SKCanvas c, Icon icon, SKRect box, UiTheme t)
    {
        // The shorter side sets the scale and the square is centred on the other axis: a 40 by 24
        // box gives s = 24 and a square from x = 8 to x = 32, so an icon is never stretched.
        var s = MathF.Min(box.Width, box.Height);
        var r = SKRect.Create(box.MidX - s / 2f, box.MidY - s / 2f, s, s);
        // X and Y map a fraction of the square to canvas coordinates, with Y growing downwards; in
        // the 40 by 24 box, X(0.5) is 8 + 12 = 20.
        float X(float f) => r.Left + f * s;
        float Y(float f) => r.Top + f * s;
        var white = SKColors.White;
        switch (icon)
        {
            case Icon.Coin:
            {
                using var rim = Shapes.Fill(Shade(t.Gold, -0.18f));
                using var face = Shapes.Fill(t.Gold.Sk());
                using var ring = Shapes.Stroke(Shade(t.Gold, -0.28f), s * 0.07f);
                // The order matters, as each circle covers part of the one before. The face is
                // smaller than the rim and sits 0.02 higher, leaving 0.06 of rim below it but just
                // 0.02 above, which gives the coin its thickness.
                c.DrawCircle(r.MidX, r.MidY, s * 0.46f, rim);
                c.DrawCircle(r.MidX, r.MidY - s * 0.02f, s * 0.42f, face);
                c.DrawCircle(r.MidX, r.MidY - s * 0.02f, s * 0.27f, ring);
                break;
            }
            case Icon.Gem:
            {
                // The gem is three layers: the whole outline, a lighter crown and a mid-tone
                // facet. They share corner coordinates, so a corner moved in one must be moved in
                // the others.
                using var body = new SKPathBuilder();
                body.MoveTo(X(0.22f), Y(0.2f));
                body.LineTo(X(0.78f), Y(0.2f));
                body.LineTo(X(0.96f), Y(0.4f));
                body.LineTo(X(0.5f), Y(0.92f));
                body.LineTo(X(0.04f), Y(0.4f));
                body.Close();
                using var fill = Shapes.Fill(t.Cyan.Sk());
                c.Draw(body, fill);
                using var top = new SKPathBuilder();
                top.MoveTo(X(0.22f), Y(0.2f));
                top.LineTo(X(0.78f), Y(0.2f));
                top.LineTo(X(0.96f), Y(0.4f));
                top.LineTo(X(0.04f), Y(0.4f));
                top.Close();
                using var light = Shapes.Fill(Shade(t.Cyan, 0.35f));
                c.Draw(top, light);
                // The facet hangs from the crown's lower edge at 0.4 to the body's bottom point at
                // 0.92, so it stays inside the outline.
                using var facet = new SKPathBuilder();
                facet.MoveTo(X(0.3f), Y(0.4f));
                facet.LineTo(X(0.5f), Y(0.92f));
                facet.LineTo(X(0.7f), Y(0.4f));
                facet.Close();
                using var mid = Shapes.Fill(Shade(t.Cyan, 0.15f));
                c.Draw(facet, mid);
                break;
            }
            case Icon.GoldBar:
            {
                using var body = new SKPathBuilder();
                body.MoveTo(X(0.26f), Y(0.3f));
                body.LineTo(X(0.74f), Y(0.3f));
                body.LineTo(X(0.94f), Y(0.74f));
                body.LineTo(X(0.06f), Y(0.74f));
                body.Close();
                using var fill = Shapes.Fill(t.Gold.Sk());
                c.Draw(body, fill);
                // The lit strip follows the bar's sloping sides: at height 0.44 the body's right
                // side lies at about 0.804, so the strip's corner at 0.8 stays just inside it.
                using var top = new SKPathBuilder();
                top.MoveTo(X(0.26f), Y(0.3f));
                top.LineTo(X(0.74f), Y(0.3f));
                top.LineTo(X(0.8f), Y(0.44f));
                top.LineTo(X(0.2f), Y(0.44f));
                top.Close();
                using var light = Shapes.Fill(Shade(t.Gold, 0.4f));
                c.Draw(top, light);
                break;
            }
            case Icon.Star:
            case Icon.StarEmpty:
            {
                // Earned and empty stars share one outline and differ in fill alone, so swapping
                // them shifts nothing. The empty fill is a fixed colour that does not follow the
                // theme.
                using var star = Shapes.Star(SKRect.Create(X(0.04f), Y(0.04f), s * 0.92f, s * 0.92f), 0.48f);
                using var fill = Shapes.Fill(icon == Icon.Star ? t.Gold.Sk() : SKColor.Parse("#0A0E17"));
                c.DrawPath(star, fill);
                break;
            }
            case Icon.Lock:
            {
                using var shackle = Shapes.Stroke(white, s * 0.11f);
                // Starting at 180 degrees and sweeping 180 draws the upper half of the oval, whose
                // middle is at 0.1 + 0.23 = 0.33. The two legs carry on from there to 0.46,
                // overlapping the body's top at 0.44 so that no gap shows.
                c.DrawArc(SKRect.Create(X(0.3f), Y(0.1f), s * 0.4f, s * 0.46f), 180, 180, false, shackle);
                c.DrawLine(X(0.3f), Y(0.33f), X(0.3f), Y(0.46f), shackle);
                c.DrawLine(X(0.7f), Y(0.33f), X(0.7f), Y(0.46f), shackle);
                using var body = Shapes.Fill(white);
                c.DrawRoundRect(SKRect.Create(X(0.18f), Y(0.44f), s * 0.64f, s * 0.48f), s * 0.08f, s * 0.08f, body);
                using var hole = Shapes.Fill(SKColors.Transparent);
                // Clear erases what the canvas already holds, so the keyhole becomes a real hole;
                // a transparent fill with normal blending would leave the body unchanged. It also
                // erases anything painted earlier beneath the icon on the same canvas.
                hole.BlendMode = SKBlendMode.Clear;
                c.DrawCircle(X(0.5f), Y(0.64f), s * 0.06f, hole);
                c.DrawRect(SKRect.Create(X(0.475f), Y(0.64f), s * 0.05f, s * 0.14f), hole);
                break;
            }
            case Icon.Gear:
            {
                using var path = new SKPathBuilder();
                const int Teeth = 8;
                var outer = s * 0.47f;
                var rootR = s * 0.36f;
                for (var i = 0; i < Teeth * 4; i++)
                {
                    // Each tooth takes four points, so the 32 points lie 11.25 degrees apart.
                    // Turning back by half a step puts points 0 and 1 at -5.625 and +5.625
                    // degrees, which centres the first tooth on the horizontal axis.
                    var a = i * MathF.PI * 2f / (Teeth * 4) - MathF.PI / (Teeth * 4);
                    // Points 0 and 1 of each four form the tooth's tip and points 2 and 3 the
                    // valley, with the sloping flanks drawn by the lines between them.
                    var rad = i % 4 is 0 or 1 ? outer : rootR;
                    var pt = new SKPoint(r.MidX + MathF.Cos(a) * rad, r.MidY + MathF.Sin(a) * rad);
                    if (i == 0)
                        path.MoveTo(pt);
                    else
                        path.LineTo(pt);
                }
                path.Close();
                path.AddCircle(r.MidX, r.MidY, s * 0.15f, SKPathDirection.CounterClockwise);
                // Under the even-odd rule the area inside both the toothed outline and the circle
                // is left unfilled, which makes the hub a hole.
                path.FillType = SKPathFillType.EvenOdd;
                using var fill = Shapes.Fill(white);
                c.Draw(path, fill);
                break;
            }
            case Icon.ChevronLeft:
            case Icon.ChevronRight:
            {
                // The sign k mirrors one set of points about the middle: the left chevron has its
                // tip at -0.14 and its ends at +0.12, the right one the reverse.
                var k = icon == Icon.ChevronLeft ? 1f : -1f;
                using var stroke = Shapes.Stroke(white, s * 0.14f);
                using var p = new SKPathBuilder();
                p.MoveTo(r.MidX + k * s * 0.12f, Y(0.24f));
                p.LineTo(r.MidX - k * s * 0.14f, Y(0.5f));
                p.LineTo(r.MidX + k * s * 0.12f, Y(0.76f));
                c.Draw(p, stroke);
                break;
            }
            case Icon.ArrowLeft:
            case Icon.ArrowRight:
            {
                var k = icon == Icon.ArrowLeft ? 1f : -1f;
                using var stroke = Shapes.Stroke(white, s * 0.12f);
                using var p = new SKPathBuilder();
                p.MoveTo(r.MidX + k * s * 0.02f, Y(0.24f));
                p.LineTo(r.MidX - k * s * 0.26f, Y(0.5f));
                p.LineTo(r.MidX + k * s * 0.02f, Y(0.76f));
                // A second MoveTo starts the shaft as a separate line, 0.02 inside the tip, so one
                // stroke call draws both head and shaft.
                p.MoveTo(r.MidX - k * s * 0.24f, Y(0.5f));
                p.LineTo(r.MidX + k * s * 0.3f, Y(0.5f));
                c.Draw(p, stroke);
                break;
            }
            case Icon.Pause:
            {
                using var fill = Shapes.Fill(white);
                // The bars span 0.26 to 0.42 and 0.58 to 0.74, so the gap equals a bar's width and
                // the pair is centred.
                c.DrawRoundRect(SKRect.Create(X(0.26f), Y(0.2f), s * 0.16f, s * 0.6f), s * 0.03f, s * 0.03f, fill);
                c.DrawRoundRect(SKRect.Create(X(0.58f), Y(0.2f), s * 0.16f, s * 0.6f), s * 0.03f, s * 0.03f, fill);
                break;
            }
            case Icon.Play:
            {
                using var p = new SKPathBuilder();
                p.MoveTo(X(0.3f), Y(0.2f));
                p.LineTo(X(0.8f), Y(0.5f));
                p.LineTo(X(0.3f), Y(0.8f));
                p.Close();
                using var fill = Shapes.Fill(white);
                c.Draw(p, fill);
                break;
            }
            case Icon.Close:
            {
                using var stroke = Shapes.Stroke(white, s * 0.13f);
                c.DrawLine(X(0.26f), Y(0.26f), X(0.74f), Y(0.74f), stroke);
                c.DrawLine(X(0.74f), Y(0.26f), X(0.26f), Y(0.74f), stroke);
                break;
            }
            case Icon.Check:
            {
                using var stroke = Shapes.Stroke(white, s * 0.13f);
                using var p = new SKPathBuilder();
                p.MoveTo(X(0.2f), Y(0.52f));
                p.LineTo(X(0.42f), Y(0.72f));
                p.LineTo(X(0.8f), Y(0.3f));
                c.Draw(p, stroke);
                break;
            }
            case Icon.Avatar:
            {
                using var disc = Shapes.Fill(t.Cyan.Sk());
                c.DrawCircle(r.MidX, r.MidY, s * 0.5f, disc);
                // Save and Restore keep the circular clip from affecting later drawing. The clip
                // is needed because the shoulders' oval reaches down to 1.02, past the disc's
                // lower edge at 1.0.
                c.Save();
                using var clip = new SKPathBuilder();
                clip.AddCircle(r.MidX, r.MidY, s * 0.5f);
                using var clipPath = clip.Detach();
                c.ClipPath(clipPath, antialias: true);
                using var ink = Shapes.Fill(t.Ink.Sk());
                c.DrawCircle(r.MidX, Y(0.38f), s * 0.17f, ink);
                c.DrawOval(new SKRect(X(0.2f), Y(0.6f), X(0.8f), Y(1.02f)), ink);
                c.Restore();
                break;
            }
            case Icon.Home:
            {
                // The doorway is a notch in a single outline, from 0.42 to 0.58, so it needs no
                // second path or fill rule.
                using var p = new SKPathBuilder();
                p.MoveTo(X(0.5f), Y(0.14f));
                p.LineTo(X(0.88f), Y(0.48f));
                p.LineTo(X(0.76f), Y(0.48f));
                p.LineTo(X(0.76f), Y(0.84f));
                p.LineTo(X(0.58f), Y(0.84f));
                p.LineTo(X(0.58f), Y(0.62f));
                p.LineTo(X(0.42f), Y(0.62f));
                p.LineTo(X(0.42f), Y(0.84f));
                p.LineTo(X(0.24f), Y(0.84f));
                p.LineTo(X(0.24f), Y(0.48f));
                p.LineTo(X(0.12f), Y(0.48f));
                p.Close();
                using var fill = Shapes.Fill(white);
                c.Draw(p, fill);
                break;
            }
            case Icon.Key:
            {
                using var stroke = Shapes.Stroke(white, s * 0.11f);
                // The ring's centre line ends at 0.32 + 0.16 = 0.48, exactly where the shaft
                // starts; moving or resizing one means adjusting the other.
                c.DrawCircle(X(0.32f), Y(0.5f), s * 0.16f, stroke);
                c.DrawLine(X(0.48f), Y(0.5f), X(0.88f), Y(0.5f), stroke);
                c.DrawLine(X(0.76f), Y(0.5f), X(0.76f), Y(0.66f), stroke);
                c.DrawLine(X(0.88f), Y(0.5f), X(0.88f), Y(0.62f), stroke);
                break;
            }
        }
    }

    private static SKColor Shade(Maths.Color c, float amount) => UiTheme.Shade(c, amount).Sk();
}
