/*
 * Lists the skies on offer and paints their pictures by code. Backdrop and PaintCard both end in
 * Paint, which draws from back to front: gradient, glow, sun or moon, stars or clouds, then two
 * hills from Hill. The card adds a shadow, a rounded clip and a rim around that, and passes its
 * own unit so small details follow the interface scale.
 */
using System.Numerics;
using Rampline.Content.Sidegame.World;
using Rampline.Content.Sounds.Sidegame.Music;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Sidegame.Run;
using SkiaSharp;
using Shapes = Rampline.Engine.Ui.Theme.Shapes;

namespace Rampline.Content.Screens.Sidegame.Skies;

/// <summary>
/// The five skies on sale: each one's card in the sky list, the loading screen's picture of it, and the run's
/// records with each sky's music. Sunset is free, as the first run's sky; the others cost coins.
/// </summary>
public static class SkyLooks
{
    /// <summary>
    /// Order matters: the loading view takes the entry at index 1 as its first backdrop, so
    /// inserting a sky before it changes that picture.
    /// </summary>
    public static readonly SkyOffer[] All =
    [
        new(EnvironmentType.SUN_SET, 0),
        new(EnvironmentType.MID_DAY, 300),
        new(EnvironmentType.DAY_BREAK, 500),
        new(EnvironmentType.EVENING, 800),
        new(EnvironmentType.MID_NIGHT, 1200),
    ];

    /// <summary>The records the run picks its sky and music from: each sky with its own song.</summary>
    public static EnvironmentSelectionData[] Records() => SideSkies.Records(type => SkyMusic.ClipIfMade((int)type));

    /// <summary>The loading screen's picture of this sky.</summary>
    public static SpriteSource Backdrop(SkyOffer s) =>
        new PaintedSprite(
            "sky-backdrop:" + s.Type,
            new Vector2(640, 360),
            Padding.All(0),
            (c, a) => Paint(c, new SKRect(0, 0, a.Width, a.Height), s, 0)
        );

    /// <summary>A card of the sky list: the sky in a rounded frame, lighter under the pointer.</summary>
    public static void PaintCard(SKCanvas c, PaintArgs a, SkyOffer s)
    {
        var r = a.Px(22);
        var lip = a.Px(7);
        using var shadow = Shapes.Fill(new SKColor(14, 20, 32, 80));
        c.DrawRoundRect(new SKRect(0, lip, a.Width, a.Height), r, r, shadow);
        // When pressed, only the top edge moves down and the bottom stays. With a lip of 7 and a
        // height of 200 the face runs from 0 to 193 at rest and from 4.2 to 193 when pressed.
        var face = new SKRect(0, a.State == UiState.Pressed ? lip * 0.6f : 0, a.Width, a.Height - lip);
        c.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddRoundRect(face, r, r);
            using var path = clip.Detach();
            c.ClipPath(path, antialias: true);
        }
        Paint(c, face, s, a.Px(1));
        if (a.State == UiState.Hover)
        {
            using var glow = Shapes.Fill(new SKColor(255, 255, 255, 36));
            c.DrawRect(face, glow);
        }
        // The clip must be lifted before the rim is drawn. A stroke is centred on its path, so the
        // clip would cut off its outer half.
        c.Restore();
        using var rim = Shapes.Stroke(
            SKColors.White.WithAlpha(a.State == UiState.Hover ? (byte)255 : (byte)170),
            a.Px(4)
        );
        c.DrawRoundRect(face, r, r, rim);
    }

    /// <summary>The sky's gradient, its sun or moon with a glow, a few clouds or stars, and the sea of clouds below.</summary>
    private static void Paint(SKCanvas c, SKRect box, SkyOffer offer, float unit)
    {
        var s = offer.Look;
        // A unit of 0, as Backdrop passes, means scaling by width: a box 640 wide gives 1 and one
        // 1280 wide gives 2.
        var u = unit > 0 ? unit : box.Width / 640f;
        using (var sky = Shapes.Vertical(box, s.Zenith.Sk(), s.Horizon.Sk()))
            c.DrawRect(box, sky);
        // A larger SunHeight lifts the sun, as y grows downwards: 30 puts it at 0.78 - 0.30 = 0.48
        // of the box height.
        var sun = new SKPoint(box.Left + box.Width * 0.68f, box.Top + box.Height * (0.78f - s.SunHeight / 100f));
        var sunR = MathF.Min(box.Width, box.Height) * 0.11f;
        using (
            var glow = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(
                    sun,
                    sunR * 3.2f,
                    [s.Sun.WithAlpha(0.55f).Sk(), s.Sun.WithAlpha(0f).Sk()],
                    SKShaderTileMode.Clamp
                ),
            }
        )
            c.DrawCircle(sun, sunR * 3.2f, glow);
        using (var disc = Shapes.Fill(s.Sun.Sk()))
            c.DrawCircle(sun, sunR, disc);
        if (offer.Night)
        {
            using var bite = Shapes.Fill(s.Zenith.Sk());
            // The crescent is made by covering part of the disc with the zenith colour, up and to
            // the right, leaving the lower left lit.
            c.DrawCircle(sun.X + sunR * 0.45f, sun.Y - sunR * 0.25f, sunR * 0.85f, bite);
            using var star = Shapes.Fill(SKColors.White.WithAlpha(210));
            // The fixed seed gives the same stars on every repaint; otherwise they would jump
            // whenever a card changed state.
            var chance = new Random(7);
            for (var i = 0; i < 40; i++)
                c.DrawCircle(
                    box.Left + (float)chance.NextDouble() * box.Width,
                    box.Top + (float)chance.NextDouble() * box.Height * 0.6f,
                    (0.8f + (float)chance.NextDouble() * 1.6f) * u,
                    star
                );
        }
        else
        {
            using var cloud = Shapes.Fill(SKColors.White.WithAlpha(200));
            foreach (var (x, y, k) in new[] { (0.2f, 0.25f, 1f), (0.5f, 0.16f, 0.7f), (0.85f, 0.35f, 0.8f) })
            {
                var (cx, cy, w) = (box.Left + box.Width * x, box.Top + box.Height * y, box.Width * 0.09f * k);
                c.DrawCircle(cx, cy, w, cloud);
                c.DrawCircle(cx + w * 0.9f, cy + w * 0.2f, w * 0.75f, cloud);
                c.DrawCircle(cx - w * 0.9f, cy + w * 0.25f, w * 0.65f, cloud);
            }
        }
        // The paler hill goes first so that the nearer one overlaps it.
        Hill(c, box, 0.74f, 0.2f, Color.Lerp(s.CloudSea, s.Horizon, 0.5f));
        Hill(c, box, 0.84f, 0.65f, s.CloudSea);
    }

    private static void Hill(SKCanvas c, SKRect box, float top, float phase, Color color)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(box.Left, box.Bottom);
        // The end is included, giving 33 points, so the last one lands exactly on the right edge.
        for (var i = 0; i <= 32; i++)
        {
            var x = i / 32f;
            // The crest swings 0.05 of the height around top, so 0.84 gives 0.79 to 0.89. Across
            // the box the sine makes 1.2 waves, and phase shifts it in half turns.
            var y = top + 0.05f * MathF.Sin((x * 2.4f + phase) * MathF.PI);
            path.LineTo(box.Left + x * box.Width, box.Top + y * box.Height);
        }
        path.LineTo(box.Right, box.Bottom);
        path.Close();
        using var paint = Shapes.Fill(color.Sk());
        c.Draw(path, paint);
    }
}
