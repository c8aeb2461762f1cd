/*
 * Paints the shop's thumbnails in code. Skin, Wheel and Neon each pass Picture a key and a drawing
 * delegate, and Picture wraps them in a Painted node. Nothing is drawn while the node is built:
 * the delegates work when called, from the size in PaintArgs, so their measures are fractions of
 * that size. A key names what sets the picture apart, such as the skin's number, so anything new
 * that changes the look belongs in it.
 */
using Rampline.Content.Cars.Model;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using SkiaSharp;

namespace Rampline.Content.Screens.Menu.Garage;

/// <summary>Small pictures of what the garage sells, painted by code: a skin's pattern, a wheel's face, a neon glow.</summary>
internal static class Thumbnails
{
    /// <summary>The skin's own texture, tiled a little as it lies on a body, in a rounded square.</summary>
    public static UiNode Skin(int skin) =>
        Picture(
            $"thumb:skin:{skin}",
            (c, a) =>
            {
                // The index must be within CarSkins.All and the skin must have an albedo texture;
                // neither is checked.
                var texture = CarSkins.All[skin].Albedo!;
                using var bitmap = new SKBitmap(texture.Width, texture.Height);
                for (var y = 0; y < texture.Height; y++)
                for (var x = 0; x < texture.Width; x++)
                {
                    var p = texture.GetPixel(x, y);
                    // Only red, green and blue are copied, and this SKColor constructor makes the
                    // pixel opaque, so transparency in the texture does not show.
                    bitmap.SetPixel(x, y, new SKColor(Byte(p.R), Byte(p.G), Byte(p.B)));
                }
                // Skins 5 and 6 are shown as one whole tile, the others two by two. For a picture
                // 120 wide and a texture 60 wide, two tiles give a scale of 120 / 2 / 60 = 1, so
                // each tile covers 60.
                var tiles = skin is 5 or 6 ? 1f : 2f;
                using var shader = SKShader.CreateBitmap(
                    bitmap,
                    SKShaderTileMode.Repeat,
                    SKShaderTileMode.Repeat,
                    SKMatrix.CreateScale(a.Width / tiles / texture.Width, a.Height / tiles / texture.Height)
                );
                using var paint = new SKPaint { Shader = shader, IsAntialias = true };
                Rounded(c, a, paint);
            }
        );

    /// <summary>The wheel seen face on: tyre, rim in its colour and its spokes, straight, doubled or swept.</summary>
    public static UiNode Wheel(int set) =>
        Picture(
            $"thumb:wheel:{set}",
            (c, a) =>
            {
                var d = WheelSets.Designs[set];
                var (cx, cy) = (a.Width / 2f, a.Height / 2f);
                // Based on the shorter side so the wheel stays round and inside the picture; the
                // radii below are fractions of r. A 100 by 80 picture gives 35.2. Parts are drawn
                // back to front: tyre, dish, lip, spokes, hub.
                var r = MathF.Min(a.Width, a.Height) * 0.44f;
                using var tyre = Shapes.Fill(new SKColor(28, 30, 34));
                c.DrawCircle(cx, cy, r, tyre);
                var rim = d.RimColor.Sk();
                using var dish = Shapes.Fill(UiTheme.Shade(d.RimColor, -0.45f).Sk());
                c.DrawCircle(cx, cy, r * 0.72f, dish);
                using var lip = Shapes.Stroke(rim, r * 0.07f);
                c.DrawCircle(cx, cy, r * 0.7f, lip);
                // The floor of 1.5 keeps thin spokes visible when the picture is small.
                using var spoke = Shapes.Stroke(rim, MathF.Max(1.5f, r * d.SpokeWidth * 0.9f));
                spoke.StrokeCap = SKStrokeCap.Round;
                var count = d.Twin ? d.Spokes * 2 : d.Spokes;
                for (var i = 0; i < count; i++)
                {
                    // Twin spokes come in pairs: integer i / 2 gives both the same place, and 0.06
                    // of a step moves them apart. With five spokes a step is 72°, so i = 2 and 3
                    // land at 67.68° and 76.32°. Single spokes sit at exact steps.
                    var baseAngle = 2f * MathF.PI * (d.Twin ? i / 2 + (i % 2 == 0 ? -0.06f : 0.06f) : i) / d.Spokes;
                    // Sweep is in degrees. At zero the tip keeps the base angle, and the curve's
                    // control point lies on the same line, so the spoke comes out straight.
                    var tip = baseAngle + d.Sweep * MathF.PI / 180f;
                    using var path = new SKPathBuilder();
                    path.MoveTo(cx + MathF.Cos(baseAngle) * r * 0.18f, cy + MathF.Sin(baseAngle) * r * 0.18f);
                    path.QuadTo(
                        cx + MathF.Cos((baseAngle + tip) / 2f) * r * 0.45f,
                        cy + MathF.Sin((baseAngle + tip) / 2f) * r * 0.45f,
                        cx + MathF.Cos(tip) * r * 0.66f,
                        cy + MathF.Sin(tip) * r * 0.66f
                    );
                    c.Draw(path, spoke);
                }
                // Drawn last so that it covers the spokes' rounded inner ends.
                using var hub = Shapes.Fill(UiTheme.Shade(d.RimColor, -0.2f).Sk());
                c.DrawCircle(cx, cy, r * 0.17f, hub);
            }
        );

    /// <summary>A soft glow of the neon colour round a bright core.</summary>
    public static UiNode Neon(Color colour) =>
        Picture(
            $"thumb:neon:{colour.ToRgba32()}",
            (c, a) =>
            {
                var (cx, cy) = (a.Width / 2f, a.Height / 2f);
                var r = MathF.Min(a.Width, a.Height) * 0.48f;
                // The colour is full at the centre, 35% opaque at 45% of the radius and clear at
                // the edge, so the circle shows no rim.
                using var glow = new SKPaint
                {
                    IsAntialias = true,
                    Shader = SKShader.CreateRadialGradient(
                        new SKPoint(cx, cy),
                        r,
                        [colour.Sk(), colour.WithAlpha(0.35f).Sk(), colour.WithAlpha(0f).Sk()],
                        [0f, 0.45f, 1f],
                        SKShaderTileMode.Clamp
                    ),
                };
                c.DrawCircle(cx, cy, r, glow);
                using var core = Shapes.Fill(Color.Lerp(colour, Color.White, 0.55f).Sk());
                c.DrawCircle(cx, cy, r * 0.22f, core);
            }
        );

    /// <summary>
    /// The node's name matters: GarageSetup finds the neon chips under "Picture/". The bottom inset
    /// of 22 leaves room for the item's name.
    /// </summary>
    private static UiNode Picture(string key, UiPaint paint) =>
        new UiNode("Picture")
            .At(Engine.Ui.Place.Fill(6, 6, 6, 22))
            .With<Painted>(p =>
            {
                p.Key = key;
                p.Paint = paint;
                p.MaxPixels = 256;
                // Lets the pointer reach the item button that holds the picture.
                p.RaycastTarget = false;
            });

    private static void Rounded(SKCanvas c, PaintArgs a, SKPaint paint)
    {
        var rad = a.Px(6);
        c.DrawRoundRect(new SKRect(0, 0, a.Width, a.Height), rad, rad, paint);
    }

    /// <summary>
    /// Rounds before clamping, so 0.5 gives 128, 1.2 gives 306 held to 255, and negatives give 0; a
    /// bare cast could wrap round.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
