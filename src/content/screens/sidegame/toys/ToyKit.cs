using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Sidegame.Views;
using SkiaSharp;

namespace Rampline.Content.Screens.Sidegame.Toys;

/// <summary>
/// The side game's widgets: chunky rounded buttons with a lip beneath, like plastic bricks; cream panels; bold
/// labels with a soft drop shadow; a coin counter; and the turning sunburst behind a prize.
/// </summary>
public static class ToyKit
{
    /// <summary>A chunky button of a colour, with a caption and optionally an icon before it.</summary>
    public static UiNode Button(string name, string caption, Color color, float w, float h, ToyIcon? icon = null)
    {
        var size = MathF.Round(h * 0.4f);
        var node = Brick(name, color, w, h);
        var text = Label(caption, size, Color.White, Alignment.Center).Named("Caption");
        if (icon is { } i)
        {
            var s = h * 0.52f;
            node.Add(Icon(i, Color.White).At(Place.Left(h * 0.3f, s, s, -h * 0.04f)).Named("Icon"));
            node.Add(text.At(Place.Fill(h * 0.3f + s, 0, h * 0.2f, h * 0.1f)));
        }
        else
            node.Add(text.At(Place.Fill(12, 0, 12, h * 0.1f)));
        return node;
    }

    /// <summary>A round button holding only an icon, with the caption as its name for scripts and hints.</summary>
    public static UiNode RoundButton(string name, ToyIcon icon, Color color, float size = 64) =>
        Brick(name, color, size, size, size / 2)
            .Holding(
                Icon(icon, Color.White)
                    .At(Place.Fill(size * 0.24f, size * 0.2f, size * 0.24f, size * 0.28f))
                    .Named("Icon")
            );

    /// <summary>The body of a button: its face over a darker lip, lighter under the pointer, pressed down when held.</summary>
    public static UiNode Brick(string name, Color color, float w, float h, float radius = -1) =>
        new UiNode(name)
            .At(Place.Sized(w, h))
            .With<Painted>(p =>
            {
                var r = radius >= 0 ? radius : MathF.Min(18f, h * 0.32f);
                p.Key = $"toy-brick:{color.ToRgba32()}:{r}";
                p.Paint = (c, a) => PaintBrick(c, a, color, r);
            })
            .With<Button>(b => b.Transition = Transition.Paint);

    /// <summary>A cream panel with rounded corners and a soft shadow.</summary>
    public static UiNode Panel(Place at, params UiNode?[] children) =>
        new UiNode("Panel")
            .At(at)
            .With<Painted>(p =>
            {
                p.Key = "toy-panel";
                p.RaycastTarget = true;
                p.Paint = (c, a) =>
                {
                    var r = a.Px(26);
                    var lip = a.Px(8);
                    using var shadow = Shapes.Fill(ToyPalette.Shadow.Sk());
                    c.DrawRoundRect(new SKRect(0, lip, a.Width, a.Height), r, r, shadow);
                    using var face = Shapes.Vertical(
                        new SKRect(0, 0, a.Width, a.Height - lip),
                        SKColors.White,
                        ToyPalette.Cream.Sk()
                    );
                    c.DrawRoundRect(new SKRect(0, 0, a.Width, a.Height - lip), r, r, face);
                };
            })
            .Holding(children);

    /// <summary>Bold, slanted text with a soft shadow below it, so it reads on sky and on cream alike.</summary>
    public static UiNode Label(string text, float size, Color color, Alignment align = Alignment.Center) =>
        new UiNode("Label")
            .Holding(
                Text(text, size, ToyPalette.Shadow.WithAlpha(0.35f), align)
                    .At(Place.Fill(0, size * 0.08f, 0, -size * 0.08f))
                    .Named("Shadow"),
                Text(text, size, color, align).Named("Value")
            )
            .Then(o =>
            {
                // Whoever writes the label writes both.
                var value = o.Transform.Find("Value")!.Object.GetComponent<Text>()!;
                var shade = o.Transform.Find("Shadow")!.Object.GetComponent<Text>()!;
                o.AddComponent(new TextShadow { Value = value, Shade = shade });
            });

    /// <summary>Plain bold text, as on a cream panel.</summary>
    public static UiNode Text(string text, float size, Color color, Alignment align = Alignment.Center) =>
        new UiNode("Text").With<Text>(t =>
        {
            t.Value = text;
            t.FontSize = size;
            t.Weight = FontWeight.Bold;
            t.Italic = true;
            t.Color = color;
            t.Alignment = align;
            t.Wrap = false;
            t.AutoSize = true;
            t.MaxSize = size;
            t.MinSize = MathF.Round(size * 0.5f);
        });

    /// <summary>The coin counter: a gold coin and the total on a dark pill.</summary>
    public static UiNode CoinPill(string name, float w = 150)
    {
        var t = Engine.Ui.Theme.Kit.Theme;
        return new UiNode(name)
            .At(Place.Sized(w, 46))
            .With<Image>(i =>
                (i.Sprite, i.Type, i.RaycastTarget) = (
                    Engine.Ui.Theme.Kit.PanelSprite(ToyPalette.Ink.WithAlpha(0.55f), Color.Clear, 23),
                    ImageType.Sliced,
                    false
                )
            )
            .Holding(
                Engine.Ui.Theme.Kit.IconImage(Engine.Ui.Theme.Icon.Coin).At(Place.Left(8, 32, 32)),
                Text("0", 24, t.Gold, Alignment.Right).At(Place.Fill(46, 4, 16, 4)).Named("Value")
            );
    }

    /// <summary>Gold rays turning behind a prize.</summary>
    public static UiNode Sunburst(string name, Color color) =>
        new UiNode(name).With<Painted>(p =>
        {
            p.Key = $"toy-sunburst:{color.ToRgba32()}";
            p.RaycastTarget = false;
            p.MaxPixels = 512;
            p.Aspect = 1;
            p.Paint = (c, a) =>
            {
                var (cx, cy, r) = (a.Width / 2f, a.Height / 2f, a.Width / 2f);
                using var rays = new SKPaint
                {
                    IsAntialias = true,
                    Shader = SKShader.CreateRadialGradient(
                        new SKPoint(cx, cy),
                        r,
                        [color.WithAlpha(0.75f).Sk(), color.WithAlpha(0f).Sk()],
                        SKShaderTileMode.Clamp
                    ),
                };
                using var path = new SKPathBuilder();
                for (var i = 0; i < 12; i++)
                {
                    var a0 = i * MathF.PI / 6f;
                    var a1 = a0 + MathF.PI / 14f;
                    path.MoveTo(cx, cy);
                    path.LineTo(cx + MathF.Cos(a0) * r, cy + MathF.Sin(a0) * r);
                    path.LineTo(cx + MathF.Cos(a1) * r, cy + MathF.Sin(a1) * r);
                    path.Close();
                }
                c.Draw(path, rays);
            };
        });

    /// <summary>One of the side game's icons, painted in a colour.</summary>
    public static UiNode Icon(ToyIcon icon, Color color) =>
        new UiNode(icon.ToString()).With<Painted>(p =>
        {
            p.Key = $"toy-icon:{icon}:{color.ToRgba32()}";
            p.Aspect = 1;
            p.RaycastTarget = false;
            p.Paint = (c, a) => ToyIcons.Paint(c, icon, new SKRect(0, 0, a.Width, a.Height), color.Sk());
        });

    private static void PaintBrick(SKCanvas c, PaintArgs a, Color color, float radius)
    {
        var lip = a.Px(6);
        var r = a.Px(radius);
        var face = a.State switch
        {
            UiState.Hover => UiTheme.Shade(color, 0.14f),
            UiState.Pressed => UiTheme.Shade(color, -0.08f),
            UiState.Disabled => UiTheme.Shade(Color.Hex("#9AA8C0"), 0f),
            _ => color,
        };
        var down = a.State == UiState.Pressed ? lip * 0.7f : 0f;
        using var shade = Shapes.Fill(UiTheme.Shade(face, -0.3f).Sk());
        c.DrawRoundRect(new SKRect(0, lip, a.Width, a.Height), r, r, shade);
        var top = new SKRect(0, down, a.Width, a.Height - lip + down);
        using var body = Shapes.Vertical(top, UiTheme.Shade(face, 0.12f).Sk(), face.Sk());
        c.DrawRoundRect(top, r, r, body);
        // A gloss along the top reads as a moulded, shiny toy.
        var gloss = new SKRect(
            top.Left + r * 0.6f,
            top.Top + a.Px(3),
            top.Right - r * 0.6f,
            top.Top + top.Height * 0.36f
        );
        using var shine = Shapes.Fill(SKColors.White.WithAlpha(a.State == UiState.Disabled ? (byte)20 : (byte)56));
        c.DrawRoundRect(gloss, gloss.Height / 2, gloss.Height / 2, shine);
    }
}
