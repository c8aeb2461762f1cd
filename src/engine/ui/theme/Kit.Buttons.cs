using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Widgets;
using SkiaSharp;

namespace Rampline.Engine.Ui.Theme;

public static partial class Kit
{
    /// <summary>The screen's one big orange action: a slanted block with a bold slanted caption.</summary>
    public static UiNode ActionButton(string caption, Action? onClick = null) =>
        SlantedButton(caption, onClick, ActionLook, Theme.ActionSize, 248, 76).Named(caption);

    /// <summary>A quiet slanted button: dark fill and a thin edge that lights up cyan under the pointer.</summary>
    public static UiNode GhostButton(string caption, Action? onClick = null, float size = 0) =>
        SlantedButton(caption, onClick, GhostLook, size > 0 ? size : Theme.ButtonSize, 188, 44).Named(caption);

    /// <summary>A slanted ghost button holding an icon, such as the arrows either side of a chooser.</summary>
    public static UiNode IconGhostButton(Icon icon, Action? onClick = null, string name = "") =>
        Clickable(string.IsNullOrEmpty(name) ? icon.ToString() : name, onClick, GhostLook, 40, 44)
            .Holding(IconImage(icon, Theme.TextColor).At(Place.Fill(8, 10, 8, 10)).Named("Icon"));

    /// <summary>A bare icon that acts as a button, such as the gear of the top bar; it turns cyan under the pointer.</summary>
    public static UiNode IconButton(Icon icon, Action? onClick = null, float size = 36) =>
        new UiNode(icon.ToString())
            .At(Place.Sized(size, size))
            .With<Painted>(p =>
            {
                p.Key = $"icon:{icon}";
                p.Paint = Icons.Painter(icon, Theme);
                p.Aspect = 1;
            })
            .With<Button>(b =>
            {
                b.Colors = new ColorBlock(
                    Theme.TextColor,
                    Theme.Cyan,
                    UiTheme.Shade(Theme.Cyan, -0.25f),
                    Theme.Muted.WithAlpha(0.5f),
                    Theme.TextColor
                );
                if (onClick is not null)
                    b.OnClick.AddListener(onClick);
            });

    /// <summary>Paints a slanted button's body for a state.</summary>
    private delegate void Look(SKCanvas canvas, PaintArgs args);

    private static UiNode SlantedButton(string caption, Action? onClick, Look look, float size, float w, float h)
    {
        var ghost = look == GhostLook;
        var normal = Theme.TextColor;
        var colors = new ColorBlock(
            normal,
            Color.White,
            ghost ? Theme.Cyan : normal,
            Theme.Muted.WithAlpha(ghost ? 0.6f : 0.8f),
            normal
        );
        return Clickable(caption, onClick, look, w, h)
            .Holding(
                new UiNode("Caption")
                    .At(Place.Fill(h * Theme.Slant * 0.5f, 0, h * Theme.Slant * 0.5f, 0))
                    .With<Text>(t =>
                    {
                        t.Value = caption.ToUpperInvariant();
                        t.FontSize = size;
                        t.Weight = FontWeight.Bold;
                        t.Italic = true;
                        t.Alignment = Alignment.Center;
                        t.Wrap = false;
                        t.AutoSize = true;
                        t.MaxSize = size;
                        t.MinSize = MathF.Round(size * 0.6f);
                        t.Color = normal;
                    })
                    .With<StateColors>(s => s.Colors = colors)
            );
    }

    private static UiNode Clickable(string name, Action? onClick, Look look, float w, float h) =>
        new UiNode(name)
            .At(Place.Sized(w, h))
            .With<Painted>(p =>
            {
                p.Key = look == ActionLook ? "action" : "ghost";
                p.Paint = (c, a) => look(c, a);
            })
            .With<Button>(b =>
            {
                b.Transition = Transition.Paint;
                if (onClick is not null)
                    b.OnClick.AddListener(onClick);
            });

    private static void ActionLook(SKCanvas c, PaintArgs a)
    {
        var t = Theme;
        var fill = a.State switch
        {
            UiState.Hover => UiTheme.Shade(t.Action, 0.12f),
            UiState.Pressed => UiTheme.Shade(t.Action, -0.14f),
            UiState.Disabled => UiTheme.Shade(t.Edge, 0.08f),
            _ => t.Action,
        };
        var r = new SKRect(0, 0, a.Width, a.Height);
        using var body = Shapes.Slanted(r, t.Slant);
        using var paint = Shapes.Vertical(r, UiTheme.Shade(fill, 0.06f).Sk(), UiTheme.Shade(fill, -0.06f).Sk());
        c.DrawPath(body, paint);
        if (a.State == UiState.Hover)
        {
            // A thin light line along the top edge reads as the button rising to the pointer.
            using var glint = Shapes.Stroke(UiTheme.Shade(fill, 0.35f).Sk(), Shapes.EdgePixels(1.5f, a.Scale));
            var s = a.Height * t.Slant;
            c.DrawLine(s + 2, 1, a.Width - 2, 1, glint);
        }
    }

    private static void GhostLook(SKCanvas c, PaintArgs a)
    {
        var t = Theme;
        var (fill, edge) = a.State switch
        {
            UiState.Hover => (UiTheme.Shade(t.Panel, 0.08f), t.Cyan),
            UiState.Pressed => (UiTheme.Shade(t.Panel, -0.2f), t.Cyan),
            UiState.Disabled => (t.Panel.WithAlpha(0.45f), t.Edge.WithAlpha(0.5f)),
            UiState.Selected => (UiTheme.Shade(t.Panel, 0.05f), t.Action),
            _ => (t.Panel.WithAlpha(0.92f), t.Edge),
        };
        var w = Shapes.EdgePixels(t.EdgeWidth, a.Scale);
        // Inset by half the stroke, and along the slant so the slanted sides keep the same weight.
        var rect = new SKRect(w / 2f + w * t.Slant, w / 2f, a.Width - w / 2f - w * t.Slant, a.Height - w / 2f);
        using var body = Shapes.Slanted(rect, t.Slant);
        using var fp = Shapes.Fill(fill.Sk());
        c.DrawPath(body, fp);
        using var ep = Shapes.Stroke(edge.Sk(), w);
        ep.StrokeJoin = SKStrokeJoin.Miter;
        c.DrawPath(body, ep);
    }
}
