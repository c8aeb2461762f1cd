/*
 * Paints the poster from back to front: sky, sun, two rows of hills, ground, then the road with
 * its dashes. Each layer hides the lower edge of the one behind it, so the order of calls in Paint
 * matters. Sizes are shares of the painted width and height, apart from the corner radius, and
 * everything shares one horizon, passed down from Paint.
 */
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using SkiaSharp;

namespace Rampline.Content.Screens.Adverts;

/// <summary>The advert card's picture, painted by code: a road running into a low sun between dusk hills.</summary>
internal static class AdvertPoster
{
    public static UiNode Build(Place at) =>
        new UiNode("Poster")
            .At(at)
            .With<Painted>(p =>
            {
                p.Key = "advert-poster";
                p.MaxPixels = 1400;
                p.RaycastTarget = false;
                p.Paint = Paint;
            });

    private static void Paint(SKCanvas c, PaintArgs a)
    {
        var (w, h) = (a.Width, a.Height);
        var horizon = h * 0.58f;
        // Only the top corners are rounded, to sit inside the card; the bottom meets the card's text.
        using var shape = new SKRoundRect();
        var r = new SKPoint(a.Px(9), a.Px(9));
        // Skia reads the radii clockwise from the top left, so the two empty points are the bottom
        // corners. The clip stays on for all the drawing that follows.
        shape.SetRectRadii(new SKRect(0, 0, w, h), [r, r, SKPoint.Empty, SKPoint.Empty]);
        c.ClipRoundRect(shape, antialias: true);
        using (
            var sky = Shapes.Vertical(
                new SKRect(0, 0, w, horizon),
                new SKColor(0x2A, 0x1E, 0x5C),
                new SKColor(0xFF, 0x8A, 0x3D)
            )
        )
            c.DrawRect(0, 0, w, horizon, sky);
        // The disc spans 0.40h to 0.72h while the horizon is at 0.58h; the ground, painted later,
        // cuts off its lower part and makes it a setting sun.
        using (var sun = Shapes.Fill(new SKColor(0xFF, 0xD8, 0x6B)))
            c.DrawCircle(w * 0.5f, horizon - h * 0.02f, h * 0.16f, sun);
        // The far row is taller and lighter; the near one is lower and darker, and must come
        // second to stand in front.
        Hills(c, w, horizon, h * 0.16f, new SKColor(0x5A, 0x2E, 0x6E), 0.9f);
        Hills(c, w, horizon, h * 0.09f, new SKColor(0x32, 0x1C, 0x4A), 1.7f);
        using (var ground = Shapes.Fill(new SKColor(0x1B, 0x14, 0x2E)))
            c.DrawRect(0, horizon, w, h - horizon, ground);
        Road(c, w, h, horizon);
    }

    /// <summary>
    /// Fills a wavy outline standing on the horizon. The waves value sets both how many waves cross
    /// the width and where they start, so the two rows don't peak together.
    /// </summary>
    private static void Hills(SKCanvas c, float w, float horizon, float height, SKColor color, float waves)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, horizon);
        for (var i = 0; i <= 48; i++)
        {
            var x = w * i / 48f;
            // The factor runs from 0.10 to 1.00, so a hill never dips below the horizon: with a
            // height of 0.16h, crests reach 0.16h and dips stay 0.016h above it.
            var y = horizon - height * (0.55f + 0.45f * MathF.Sin(i / 48f * MathF.PI * 2f * waves + waves));
            path.LineTo(x, y);
        }
        path.LineTo(w, horizon);
        path.Close();
        using var paint = Shapes.Fill(color);
        c.Draw(path, paint);
    }

    private static void Road(SKCanvas c, float w, float h, float horizon)
    {
        // The road widens from 0.02w at the horizon to 0.68w at the foot, which gives the
        // perspective.
        var mid = w * 0.5f;
        using var road = new SKPathBuilder();
        road.MoveTo(mid - w * 0.01f, horizon);
        road.LineTo(mid + w * 0.01f, horizon);
        road.LineTo(mid + w * 0.34f, h);
        road.LineTo(mid - w * 0.34f, h);
        road.Close();
        using (
            var asphalt = Shapes.Vertical(
                new SKRect(0, horizon, w, h),
                new SKColor(0x3A, 0x3F, 0x52),
                new SKColor(0x22, 0x26, 0x34)
            )
        )
            c.Draw(road, asphalt);
        using var dash = Shapes.Fill(new SKColor(0xFF, 0xC8, 0x3D));
        for (var i = 0; i < 7; i++)
        {
            // Dashes shorten and narrow towards the horizon.
            var t0 = MathF.Pow((i + 0.2f) / 7f, 1.6f);
            // Each dash fills the stretch from 0.2 to 0.7 of its slot, and the power of 1.6 crowds
            // the slots towards the horizon. The first runs from about 0.003 to 0.025 of the way
            // down, the last from about 0.82 to 0.93.
            var t1 = MathF.Pow((i + 0.7f) / 7f, 1.6f);
            var (y0, y1) = (horizon + (h - horizon) * t0, horizon + (h - horizon) * t1);
            var (half0, half1) = (w * 0.004f * (0.3f + t0 * 2.7f), w * 0.004f * (0.3f + t1 * 2.7f));
            using var d = new SKPathBuilder();
            d.MoveTo(mid - half0, y0);
            d.LineTo(mid + half0, y0);
            d.LineTo(mid + half1, y1);
            d.LineTo(mid - half1, y1);
            d.Close();
            c.Draw(d, dash);
        }
    }
}
