using SkiaSharp;
using static Rampline.Content.Screens.Loading.PictureKit;

namespace Rampline.Content.Screens.Loading;

/// <summary>The first loading picture: an orange coupé from behind on an open road at dusk, lamps lit, the sun going down.</summary>
internal static class DuskRoad
{
    public static void Paint(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        var horizon = h * 0.56f;
        Band(c, w, 0, horizon, [C("#141B36"), C("#3B2F62"), C("#C8566A"), C("#FF9A4A")], [0f, 0.45f, 0.82f, 1f]);
        Glow(c, cx + h * 0.42f, horizon - h * 0.05f, h * 0.42f, C("#FFB85A", 120));
        using (var sun = Solid(C("#FFD27A")))
            c.DrawCircle(cx + h * 0.42f, horizon - h * 0.05f, h * 0.075f, sun);
        Ridge(c, w, horizon + 2, h * 0.11f, horizon + 4, 3, C("#5A3E70"), h * 0.05f);
        Ridge(c, w, horizon + 4, h * 0.06f, horizon + 6, 8, C("#34284F"), h * 0.03f);
        Band(c, w, horizon, h, [C("#241D38"), C("#121625")]);
        Road(c, cx, horizon, w, h);
        Lamps(c, cx, horizon, h);
        Car(c, cx, h * 0.80f, h * 0.40f);
        Vignette(c, w, h);
    }

    /// <summary>A point on the road: <paramref name="t"/> 0 at the horizon to 1 at the picture's foot, across −1..1.</summary>
    private static SKPoint On(float cx, float horizon, float h, float t, float across)
    {
        var y = horizon + (h - horizon) * t;
        var half = h * 0.012f + h * 0.95f * t;
        // The road bends gently to the right far off.
        var bend = h * 0.18f * (1f - t) * (1f - t);
        return new SKPoint(cx + bend + across * half, y);
    }

    private static void Road(SKCanvas c, float cx, float horizon, float w, float h)
    {
        const int Steps = 24;
        // A stretch of the road from t0 to t1, between two places across it.
        void Quad(SKColor colour, float t0, float t1, float a, float b) =>
            Poly(
                c,
                colour,
                On(cx, horizon, h, t0, a),
                On(cx, horizon, h, t0, b),
                On(cx, horizon, h, t1, b),
                On(cx, horizon, h, t1, a)
            );
        for (var i = 0; i < Steps; i++)
        {
            var (t0, t1) = (MathF.Pow(i / (float)Steps, 2f), MathF.Pow((i + 1) / (float)Steps, 2f));
            var shade = (byte)(40 + 30 * (1f - t0));
            Quad(new SKColor(shade, (byte)(shade * 0.9f), (byte)(shade * 1.25f)), t0, t1, -1f, 1f);
            // Kerbs, red and white in turn, and a dash down the middle every other step.
            var kerb = i % 2 == 0 ? C("#FF4757") : C("#F4F7FB");
            foreach (var side in new[] { -1f, 1f })
                Quad(kerb, t0, t1, side, side * 1.07f);
            if (i % 2 == 1)
                Quad(C("#FFC83D", 220), t0, t1, -0.018f, 0.018f);
        }
    }

    private static void Lamps(SKCanvas c, float cx, float horizon, float h)
    {
        using var post = Solid(C("#1A2030"));
        foreach (var t in new[] { 0.03f, 0.08f, 0.16f, 0.3f, 0.52f })
        foreach (var side in new[] { -1.25f, 1.25f })
        {
            var foot = On(cx, horizon, h, t, side);
            var tall = h * (0.04f + 0.5f * t);
            var width = MathF.Max(1.5f, tall * 0.035f);
            c.DrawRect(foot.X - width / 2f, foot.Y - tall, width, tall, post);
            var head = new SKPoint(foot.X - side * tall * 0.12f, foot.Y - tall);
            Glow(c, head.X, head.Y, tall * 0.28f, C("#FFC83D", 140));
            using var bulb = Solid(C("#FFF1C2"));
            c.DrawCircle(head.X, head.Y, MathF.Max(1.5f, tall * 0.04f), bulb);
        }
    }

    /// <summary>The car from behind, its middle at <paramref name="x"/>, standing on <paramref name="ground"/>.</summary>
    private static void Car(SKCanvas c, float x, float ground, float width)
    {
        var u = width / 100f;
        var body = new Figure(c, x, ground, u);
        using (var shadow = Solid(C("#05070D", 170)))
            c.DrawOval(x, ground + u * 2, u * 56, u * 7, shadow);
        // Tyres, then the body over them.
        using (var tyre = Solid(C("#0B0E16")))
        {
            c.DrawRoundRect(x - u * 48, ground - u * 16, u * 16, u * 17, u * 3, u * 3, tyre);
            c.DrawRoundRect(x + u * 32, ground - u * 16, u * 16, u * 17, u * 3, u * 3, tyre);
        }
        body.Fill(C("#D9530F"), (-50f, -8f), (50f, -8f), (47f, -30f), (-47f, -30f));
        body.Fill(C("#FF6B1A"), (-47f, -30f), (47f, -30f), (40f, -38f), (-40f, -38f));
        // Raked glass with the sky's rim on it.
        body.Fill(C("#0E1420"), (-36f, -38f), (36f, -38f), (25f, -56f), (-25f, -56f));
        body.Fill(C("#27D3F5", 90), (-25f, -56f), (25f, -56f), (24f, -54f), (-24f, -54f));
        body.Fill(C("#FF6B1A"), (-26f, -56f), (26f, -56f), (22f, -60f), (-22f, -60f));
        // Spoiler, tail lamps with their glow, plate and exhausts.
        using (var wing = Solid(C("#10141F")))
            c.DrawRect(x - u * 44, ground - u * 42, u * 88, u * 3.5f, wing);
        foreach (var side in new[] { -1f, 1f })
        {
            Glow(c, x + side * u * 34, ground - u * 25, u * 22, C("#FF4757", 130));
            using var lamp = Solid(C("#FF4757"));
            c.DrawRoundRect(x + side * u * 34 - u * 11, ground - u * 28, u * 22, u * 6, u * 2, u * 2, lamp);
            using var pipe = Solid(C("#9AA8C0"));
            c.DrawCircle(x + side * u * 16, ground - u * 10, u * 2.4f, pipe);
        }
        using (var plate = Solid(C("#F4F7FB")))
            c.DrawRect(x - u * 9, ground - u * 21, u * 18, u * 6, plate);
    }
}
