/*
 * Turns a table of looks into sprites that are painted in code. All wraps each row in a
 * PaintedSprite whose callback calls Paint with a canvas and the size to fill. Paint draws the
 * ground and rim in pixels, then rescales the canvas to a unit square, so the emblem helpers work
 * in fractions from 0 to 1 with y running downwards. Later shapes cover earlier ones, so the order
 * of the draw calls is part of each picture.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using SkiaSharp;

namespace Rampline.Content.Screens.Menu.Hub;

/// <summary>
/// The twelve avatars, painted at the size they are drawn: a round badge in its own colours with an emblem of the
/// road: a helmet, a fox, a bolt, a flame, a wheel and a crown, each in two colourways.
/// </summary>
public static class AvatarPortraits
{
    /// <summary>
    /// Each value needs its own case in Paint; the switch has no default, so a value without one
    /// would give a badge with ground and rim but no emblem.
    /// </summary>
    private enum Emblem
    {
        Helmet,
        Fox,
        Bolt,
        Flame,
        Wheel,
        Crown,
    }

    /// <summary>Background, emblem and accent colours of each avatar, in shop order.</summary>
    private static readonly (Emblem Emblem, string Back, string Main, string Accent)[] Looks =
    [
        (Emblem.Helmet, "#1B3B6F", "#27D3F5", "#F4F7FB"),
        (Emblem.Fox, "#3A1F14", "#FF6B1A", "#F4F7FB"),
        (Emblem.Bolt, "#23194A", "#FFC83D", "#FF6B1A"),
        (Emblem.Flame, "#3B1020", "#FF4757", "#FFC83D"),
        (Emblem.Wheel, "#0F2E2A", "#3DDC84", "#D3DAE6"),
        (Emblem.Crown, "#2B2140", "#FFC83D", "#27D3F5"),
        (Emblem.Helmet, "#3D1212", "#FF4757", "#FFC83D"),
        (Emblem.Fox, "#142A3F", "#D3DAE6", "#27D3F5"),
        (Emblem.Bolt, "#0E2A36", "#27D3F5", "#F4F7FB"),
        (Emblem.Flame, "#10261A", "#3DDC84", "#F4F7FB"),
        (Emblem.Wheel, "#2A1A0E", "#FF6B1A", "#FFC83D"),
        (Emblem.Crown, "#12213D", "#F4F7FB", "#FF4757"),
    ];

    /// <summary>
    /// Follows the table's length. AvatarShop.Prices is a separate array with twelve entries of its
    /// own, so a look added here needs a price there to get a cell in the shop.
    /// </summary>
    public static int Count => Looks.Length;

    /// <summary>Every avatar's picture, avatar 0 first.</summary>
    public static List<SpriteSource> All() => [.. Looks.Select((_, i) => (SpriteSource)Picture(i))];

    /// <summary>
    /// The index must lie within Looks. It also goes into the sprite's name, as in "avatar:3",
    /// which keeps the names distinct. The hex colours are parsed inside the callback, on each
    /// paint.
    /// </summary>
    private static PaintedSprite Picture(int index)
    {
        var (emblem, back, main, accent) = Looks[index];
        return new PaintedSprite(
            $"avatar:{index}",
            new Vector2(128, 128),
            default,
            (c, a) => Paint(c, a.Width, a.Height, emblem, Color.Hex(back), Color.Hex(main), Color.Hex(accent))
        );
    }

    private static void Paint(SKCanvas c, int width, int height, Emblem emblem, Color back, Color main, Color accent)
    {
        // The smaller side sets the scale, which keeps the badge round on an area that isn't
        // square.
        var s = MathF.Min(width, height);
        // The radius stops one pixel short of the edge to leave room for antialiasing: at 128 by
        // 128 the centre is (64, 64) and r is 63.
        var (cx, cy, r) = (width / 2f, height / 2f, s / 2f - 1);
        // The light spot sits 0.3 r above the centre, so the circle's lowest point is 1.3 r from
        // it. That is the gradient's radius, so the plain back colour is reached just at the
        // bottom.
        using var ground = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(cx, cy - r * 0.3f),
                r * 1.3f,
                [Light(back, 0.25f), back.Sk()],
                SKShaderTileMode.Clamp
            ),
        };
        c.DrawCircle(cx, cy, r, ground);
        // A stroke straddles its circle, so the radius is cut by half the stroke's width to end
        // the rim flush with the ground. At 128 pixels it is 5.12 wide and covers radii from 57.88
        // to 63.
        using var rim = Stroke(main.Sk(), s * 0.04f);
        c.DrawCircle(cx, cy, r - s * 0.02f, rim);
        c.Save();
        // Translate must come before Scale, as the offset is in pixels. On 160 by 128, s is 128
        // and the shift is 16, so the unit point (0.5, 0.5) lands on the centre at (80, 64).
        c.Translate(cx - s / 2f, cy - s / 2f);
        c.Scale(s);
        switch (emblem)
        {
            case Emblem.Helmet:
                Helmet(c, main, accent);
                break;
            case Emblem.Fox:
                Fox(c, main, accent);
                break;
            case Emblem.Bolt:
                Polygon(
                    c,
                    main.Sk(),
                    (0.56f, 0.16f),
                    (0.3f, 0.54f),
                    (0.47f, 0.54f),
                    (0.4f, 0.86f),
                    (0.7f, 0.44f),
                    (0.53f, 0.44f)
                );
                break;
            case Emblem.Flame:
                Flame(c, main, accent);
                break;
            case Emblem.Wheel:
                Wheel(c, main, accent);
                break;
            case Emblem.Crown:
                Polygon(
                    c,
                    main.Sk(),
                    (0.22f, 0.68f),
                    (0.2f, 0.34f),
                    (0.36f, 0.5f),
                    (0.5f, 0.26f),
                    (0.64f, 0.5f),
                    (0.8f, 0.34f),
                    (0.78f, 0.68f)
                );
                // The band starts at y 0.68 and spans x 0.22 to 0.78, matching the crown's two
                // base corners.
                using (var band = Fill(accent.Sk()))
                    c.DrawRect(0.22f, 0.68f, 0.56f, 0.07f, band);
                using (var gem = Fill(accent.Sk()))
                    c.DrawCircle(0.5f, 0.56f, 0.045f, gem);
                break;
        }
        // Undoes the shift and scale, so the caller gets the canvas back with the transform it
        // passed in.
        c.Restore();
    }

    private static void Helmet(SKCanvas c, Color main, Color accent)
    {
        using var shell = Fill(main.Sk());
        using var p = new SKPathBuilder();
        // Two curves form the dome from left to right; Close adds the flat base at y 0.66.
        p.MoveTo(0.2f, 0.66f);
        p.CubicTo(0.16f, 0.3f, 0.38f, 0.2f, 0.54f, 0.2f);
        p.CubicTo(0.76f, 0.2f, 0.84f, 0.4f, 0.82f, 0.66f);
        p.Close();
        c.Draw(p, shell);
        using var visor = Fill(SKColor.Parse("#0A0F19"));
        c.DrawRoundRect(new SKRect(0.42f, 0.4f, 0.84f, 0.56f), 0.06f, 0.06f, visor);
        using var shine = Fill(accent.Sk().WithAlpha(200));
        c.DrawRect(0.5f, 0.43f, 0.2f, 0.03f, shine);
        using var stripe = Stroke(accent.Sk(), 0.05f);
        c.DrawLine(0.3f, 0.26f, 0.24f, 0.64f, stripe);
        // Drawn last to hide the stripe's lower end, whose round cap reaches y 0.665, behind a bar
        // running from 0.64 to 0.72.
        using var chin = Fill(Shade(main, -0.3f));
        c.DrawRect(0.2f, 0.64f, 0.62f, 0.08f, chin);
    }

    private static void Fox(SKCanvas c, Color main, Color accent)
    {
        Polygon(
            c,
            main.Sk(),
            (0.2f, 0.2f),
            (0.4f, 0.36f),
            (0.6f, 0.36f),
            (0.8f, 0.2f),
            (0.78f, 0.5f),
            (0.5f, 0.84f),
            (0.22f, 0.5f)
        );
        // The muzzle ends at the same chin point as the head, (0.5, 0.84), so moving one means
        // moving both.
        Polygon(c, accent.Sk(), (0.27f, 0.52f), (0.5f, 0.6f), (0.73f, 0.52f), (0.5f, 0.84f));
        using var dark = Fill(SKColor.Parse("#0A0F19"));
        c.DrawCircle(0.39f, 0.47f, 0.035f, dark);
        c.DrawCircle(0.61f, 0.47f, 0.035f, dark);
        c.DrawCircle(0.5f, 0.8f, 0.04f, dark);
    }

    private static void Flame(SKCanvas c, Color main, Color accent)
    {
        // The large tongue goes first; the accent one, about half as wide, is laid over it.
        Drop(c, main.Sk(), 0.5f, 0.16f, 0.86f, 0.26f);
        Drop(c, accent.Sk(), 0.5f, 0.4f, 0.84f, 0.14f);
    }

    /// <summary>A flame's tongue: a point at the top, a round belly at the bottom.</summary>
    private static void Drop(SKCanvas c, SKColor color, float x, float top, float bottom, float half)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(x, top);
        // The right side swells beyond half before meeting the belly. For the outer flame it ends
        // at x 0.76, y 0.704.
        p.CubicTo(
            x + half * 0.4f,
            top + (bottom - top) * 0.3f,
            x + half * 1.3f,
            top + (bottom - top) * 0.55f,
            x + half,
            bottom - half * 0.6f
        );
        // The control points lie on bottom but the curve stays above it, by 0.15 of half at its
        // lowest: about 0.82 for the outer flame, whose bottom is 0.86.
        p.CubicTo(x + half * 0.7f, bottom, x - half * 0.7f, bottom, x - half, bottom - half * 0.6f);
        // The factors differ from the right side's on purpose of shape: mirrored values would make
        // the tongue symmetrical.
        p.CubicTo(x - half * 1.2f, top + (bottom - top) * 0.5f, x - half * 0.2f, top + (bottom - top) * 0.35f, x, top);
        p.Close();
        using var paint = Fill(color);
        c.Draw(p, paint);
    }

    private static void Wheel(SKCanvas c, Color main, Color accent)
    {
        using var tyre = Stroke(SKColor.Parse("#0A0F19"), 0.12f);
        c.DrawCircle(0.5f, 0.5f, 0.27f, tyre);
        using var rimLine = Stroke(main.Sk(), 0.04f);
        c.DrawCircle(0.5f, 0.5f, 0.2f, rimLine);
        using var spoke = Stroke(main.Sk(), 0.045f);
        for (var k = 0; k < 5; k++)
        {
            // Spokes are 72 degrees apart. Taking off a quarter turn points the first straight up,
            // to (0.5, 0.31), since y grows downwards.
            var t = k * MathF.Tau / 5 - MathF.PI / 2;
            c.DrawLine(0.5f, 0.5f, 0.5f + 0.19f * MathF.Cos(t), 0.5f + 0.19f * MathF.Sin(t), spoke);
        }
        using var hub = Fill(accent.Sk());
        c.DrawCircle(0.5f, 0.5f, 0.06f, hub);
    }

    private static void Polygon(SKCanvas c, SKColor color, params (float X, float Y)[] points)
    {
        // Needs at least one point, as points[0] throws on an empty list. Close joins the last
        // point to the first, so callers don't repeat it.
        using var p = new SKPathBuilder();
        p.MoveTo(points[0].X, points[0].Y);
        foreach (var (x, y) in points.Skip(1))
            p.LineTo(x, y);
        p.Close();
        using var paint = Fill(color);
        c.Draw(p, paint);
    }

    /// <summary>
    /// The caller owns the new paint and must dispose it, as with Stroke.
    /// </summary>
    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    /// <summary>
    /// The width is in the canvas's current units: pixels for the rim, fractions of the badge once
    /// Paint has scaled the canvas.
    /// </summary>
    private static SKPaint Stroke(SKColor color, float width) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
        };

    private static SKColor Light(Color c, float amount) => UiTheme.Shade(c, amount).Sk();

    private static SKColor Shade(Color c, float amount) => UiTheme.Shade(c, amount).Sk();
}
