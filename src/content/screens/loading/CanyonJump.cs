/*
 * Paints a still scene from back to front, each helper covering part of what came before.
 * Positions are mostly offsets from the centre line in shares of the height, so a wider picture
 * shows more at the sides instead of stretching the shapes. The full-width bands and the ridge
 * take the width as well. The car and the ramp are placed separately by numbers, so moving one
 * does not move the other.
 */
using SkiaSharp;
using static Rampline.Content.Screens.Loading.PictureKit;

namespace Rampline.Content.Screens.Loading;

/// <summary>The second loading picture: a cyan car high over a canyon jump in the afternoon sun, dust off the lip.</summary>
internal static class CanyonJump
{
    public static void Paint(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        var horizon = h * 0.64f;
        Band(c, w, 0, horizon, [C("#1C5FA8"), C("#4FA6E0"), C("#BFE6F5")], [0f, 0.6f, 1f]);
        Glow(c, cx - h * 0.55f, h * 0.12f, h * 0.5f, C("#FFF3C8", 150));
        Clouds(c, cx, h);
        // The ridge and the mesas run 2 pixels below the horizon, so the ground band painted after
        // them covers their feet and leaves no gap.
        Ridge(c, w, horizon, h * 0.2f, horizon + 2, 5, C("#E2A578"), h * 0.09f);
        Mesas(c, cx, horizon, h);
        Band(c, w, horizon, h, [C("#D99A5E"), C("#B8743F")]);
        Road(c, cx, horizon, w, h);
        Ramp(c, cx, h);
        Car(c, cx + h * 0.22f, h * 0.33f, h * 0.46f);
        // Comes last so that it lies over the whole picture, the car included.
        Vignette(c, w, h);
    }

    /// <summary>
    /// Draws each cloud as a flat oval with two circles on top, placed by its offset from the
    /// centre, its height and its scale. The first has r = 0.06h, so its oval is 0.288h wide.
    /// </summary>
    private static void Clouds(SKCanvas c, float cx, float h)
    {
        using var cloud = Solid(C("#FFFFFF", 200));
        foreach (
            var (dx, dy, s) in new[]
            {
                (-0.7f, 0.16f, 1f),
                (0.35f, 0.1f, 0.8f),
                (0.95f, 0.22f, 0.6f),
                (-0.1f, 0.3f, 0.5f),
            }
        )
        {
            var (x, y, r) = (cx + dx * h, dy * h, h * 0.06f * s);
            c.DrawOval(x, y, r * 2.4f, r * 0.8f, cloud);
            c.DrawCircle(x - r * 0.7f, y - r * 0.35f, r * 0.9f, cloud);
            c.DrawCircle(x + r * 0.5f, y - r * 0.55f, r * 1.1f, cloud);
        }
    }

    /// <summary>Flat-topped rocks, lit on the sun's side.</summary>
    private static void Mesas(SKCanvas c, float cx, float horizon, float h)
    {
        // Here top is measured down from the picture's top edge, so a smaller number makes a
        // taller rock: 0.38 is the tallest and 0.5 the lowest.
        foreach (
            var (dx, top, width) in new[]
            {
                (-0.95f, 0.42f, 0.36f),
                (0.55f, 0.38f, 0.3f),
                (1.1f, 0.47f, 0.4f),
                (-0.25f, 0.5f, 0.22f),
            }
        )
        {
            var (left, right, y) = (cx + dx * h - width * h / 2f, cx + dx * h + width * h / 2f, top * h);
            // Each side slopes in by 12% of the width, which leaves a flat top of 76%. The lit and
            // shaded faces are measured in leans too, so they keep their proportions on every
            // rock.
            var lean = width * h * 0.12f;
            Poly(
                c,
                C("#B8573A"),
                new(left, horizon + 2),
                new(left + lean, y),
                new(right - lean, y),
                new(right, horizon + 2)
            );
            // The lit face goes on the left, where Paint puts the sun's glow, and over the full
            // outline just drawn.
            Poly(
                c,
                C("#D8794A"),
                new(left, horizon + 2),
                new(left + lean, y),
                new(left + lean * 2.2f, y),
                new(left + lean * 1.6f, horizon + 2)
            );
            Poly(
                c,
                C("#8E3F2C"),
                new(right - lean, y),
                new(right, horizon + 2),
                new(right - lean * 0.4f, horizon + 2),
                new(right - lean * 1.4f, y + h * 0.02f)
            );
        }
    }

    /// <summary>Metres of the picture: the road's top and foot, as shares of its height.</summary>
    private const float RoadTop = 0.82f,
        RoadFoot = 0.97f;

    /// <summary>The road across the foot of the picture, its dashes running off to the right.</summary>
    private static void Road(SKCanvas c, float cx, float horizon, float w, float h)
    {
        Band(c, w, h * RoadTop, h * RoadFoot, [C("#4A4F5E"), C("#2E323E")]);
        using var kerb = Solid(C("#F4F7FB", 210));
        c.DrawRect(0, h * RoadTop, w, h * 0.008f, kerb);
        using var dash = Solid(C("#FFC83D", 220));
        // Dashes and gaps are both 0.08h long. The row starts 1.2h left of centre, beyond the left
        // edge at common wide shapes: with w = 1.78h it begins at about -0.31h.
        for (var x = cx - h * 1.2f; x < w; x += h * 0.16f)
            c.DrawRect(x, h * 0.9f, h * 0.08f, h * 0.01f, dash);
    }

    /// <summary>The take-off ramp on the road at the left, chevrons on its side, dust blown off its lip.</summary>
    private static void Ramp(SKCanvas c, float cx, float h)
    {
        // The ramp stands on the line of the road's dashes, inside the road band of 0.82h to
        // 0.97h, and so hides the dashes behind it.
        var ground = h * 0.9f;
        var foot = new SKPoint(cx - h * 1.05f, ground);
        var lip = new SKPoint(cx - h * 0.2f, h * 0.62f);
        var under = new SKPoint(lip.X, ground);
        // The side is a right-angled triangle that rises 0.28h over a run of 0.85h; the deck edge,
        // the back and the chevrons are all worked out from its corners.
        Poly(c, C("#2C3A57"), foot, lip, under);
        // The deck's lit top edge, and the steel back of the ramp.
        Poly(c, C("#9AA8C0"), foot, lip, new(lip.X, lip.Y + h * 0.014f), new(foot.X + h * 0.04f, foot.Y));
        Poly(
            c,
            C("#1A2233"),
            new(lip.X - h * 0.012f, lip.Y + h * 0.01f),
            lip,
            under,
            new(under.X - h * 0.012f, under.Y)
        );
        for (var i = 0; i < 5; i++)
        {
            // Walks along the deck from 0.3 to 0.86 of the way up, so the chevrons begin where the
            // side is already deep enough to hold one.
            var t = 0.3f + i * 0.14f;
            var x = foot.X + (lip.X - foot.X) * t;
            var top = foot.Y + (lip.Y - foot.Y) * t + h * 0.03f;
            var colour = i % 2 == 0 ? C("#FF6B1A") : C("#FFC83D");
            // Size follows the depth left below the deck, from about 0.023h for the first chevron
            // to 0.089h for the last. The lowest point is 1.2 sizes down, about half that depth,
            // so none reaches the ground.
            var size = (ground - top) * 0.42f;
            Poly(
                c,
                colour,
                new(x, top + size * 0.2f),
                new(x + size * 0.5f, top + size * 0.7f),
                new(x, top + size * 1.2f),
                new(x - size * 0.25f, top + size * 1.2f),
                new(x + size * 0.25f, top + size * 0.7f),
                new(x - size * 0.25f, top + size * 0.2f)
            );
        }
        using var dust = Solid(C("#F1D2A8", 110));
        // Offsets are from the lip, in shares of h, with negative dy upwards; the puffs shrink as
        // they drift further from it.
        foreach (
            var (dx, dy, r) in new[]
            {
                (0.03f, -0.03f, 0.045f),
                (0.09f, -0.06f, 0.03f),
                (-0.03f, -0.01f, 0.035f),
                (0.14f, -0.1f, 0.02f),
            }
        )
            c.DrawCircle(lip.X + dx * h, lip.Y + dy * h, r * h, dust);
    }

    /// <summary>The car side on, nose up, its middle at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    private static void Car(SKCanvas c, float x, float y, float length)
    {
        // One unit is a hundredth of the given length, and every part of the car is measured in it
        // from the middle, so length alone rescales the car.
        var u = length / 100f;
        var body = new Figure(c, x, y, u);
        // Drawn before the rotation so that it lies flat. It falls 110 units below the car: 0.33h
        // + 1.1 × 0.46h = 0.836h, just inside the top of the road.
        using (var shadow = Solid(C("#4A2A18", 70)))
            c.DrawOval(x + u * 10, y + u * 110, u * 44, u * 5, shadow);
        // The streaks stay level, as they too come before the rotation. Their front ends sit at
        // -52, -67, -82 and -97 units, so the first meets the tail and the rest trail further
        // behind, each shorter.
        using (var streak = Solid(C("#FFFFFF", 120)))
            for (var i = 0; i < 4; i++)
                c.DrawRoundRect(x - u * (92 + i * 9), y - u * (10 - i * 9), u * (40 - i * 6), u * 2, u, u, streak);
        c.Save();
        // With y running downwards a negative angle turns anticlockwise, which lifts the nose on
        // the right. Turning about the car's middle keeps it where the caller placed it.
        c.RotateDegrees(-12f, x, y);
        body.Fill(C("#1AA8C8"), (-50f, 8f), (50f, 8f), (52f, -2f), (44f, -8f), (18f, -11f), (-46f, -11f), (-52f, -2f));
        body.Fill(C("#27D3F5"), (18f, -11f), (2f, -26f), (-26f, -26f), (-40f, -11f));
        body.Fill(C("#0E1420"), (13f, -12f), (1f, -23f), (-11f, -23f), (-11f, -12f));
        body.Fill(C("#0E1420"), (-14f, -12f), (-14f, -23f), (-25f, -23f), (-35f, -12f));
        using (var stripe = Solid(C("#F4F7FB")))
            c.DrawRect(x - u * 48, y - u * 1, u * 96, u * 2.2f, stripe);
        using (var lamp = Solid(C("#FFF1C2")))
            c.DrawRoundRect(x + u * 45, y - u * 6, u * 6, u * 3, u, u, lamp);
        using (var tail = Solid(C("#FF4757")))
            c.DrawRect(x - u * 52, y - u * 7, u * 3, u * 4, tail);
        // Wheels come after the body because their centres lie on its bottom edge, at 8 units, and
        // must cover it; the tyre, rim and hub are stacked from largest to smallest.
        foreach (var wx in new[] { -31f, 32f })
        {
            using var tyre = Solid(C("#0B0E16"));
            c.DrawCircle(x + u * wx, y + u * 8, u * 10, tyre);
            using var rim = Solid(C("#C9D2E0"));
            c.DrawCircle(x + u * wx, y + u * 8, u * 5.5f, rim);
            using var hub = Solid(C("#2C3A57"));
            c.DrawCircle(x + u * wx, y + u * 8, u * 2f, hub);
        }
        // Ends the tilt, so the vignette that Paint draws next is not turned with the car.
        c.Restore();
    }
}
