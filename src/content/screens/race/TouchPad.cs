using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Driving.Touch;
using SkiaSharp;

namespace Rampline.Content.Screens.Race;

/// <summary>
/// The pieces the touch controls are made of: round or rounded pads of translucent ink with a thin edge that
/// light up while held, each with an icon or a caption.
/// </summary>
internal static class TouchPad
{
    /// <summary>A held pad: an icon or a caption on a disc (<paramref name="round"/>) or a rounded block.</summary>
    public static UiNode Pad(string name, Place at, Color accent, bool round, string caption = "", Icon? icon = null)
    {
        var t = Kit.Theme;
        var node = new UiNode(name)
            .At(at)
            .With<Painted>(p =>
            {
                p.Key = $"pad:{round}:{accent.ToRgba32()}";
                p.Aspect = round ? 1 : 0;
                p.Paint = (c, a) => PaintPad(c, a, accent, round);
            })
            .With<Button>(b => b.Transition = Transition.Paint)
            .With<Dravik_UIController>();
        if (icon is { } i)
            node.Add(
                Kit.IconImage(i, t.TextColor).At(Place.Center(at.Size.X * 0.42f, at.Size.Y * 0.42f)).Named("Icon")
            );
        if (caption.Length > 0)
            node.Add(
                Kit.Label(caption, t.ButtonSize, FontWeight.Bold, t.TextColor, Alignment.Center, italic: true)
                    .At(Place.Fill(4, 0, 4, 0))
                    .Named("Caption")
            );
        return node;
    }

    private static void PaintPad(SKCanvas c, PaintArgs a, Color accent, bool round)
    {
        var t = Kit.Theme;
        var held = a.State == UiState.Pressed;
        var fill = held ? accent.WithAlpha(0.55f) : t.Ink.WithAlpha(0.55f);
        var edge = held || a.State == UiState.Hover ? accent : t.Edge.WithAlpha(0.9f);
        var w = Shapes.EdgePixels(2f, a.Scale);
        var r = new SKRect(w / 2, w / 2, a.Width - w / 2, a.Height - w / 2);
        using var fp = Shapes.Fill(fill.Sk());
        using var ep = Shapes.Stroke(edge.Sk(), w);
        if (round)
        {
            c.DrawOval(r, fp);
            c.DrawOval(r, ep);
        }
        else
        {
            var rad = a.Px(14);
            c.DrawRoundRect(r, rad, rad, fp);
            c.DrawRoundRect(r, rad, rad, ep);
            // A band along the bottom in the pad's colour says what it does at a glance.
            using var band = Shapes.Fill(accent.WithAlpha(held ? 1f : 0.85f).Sk());
            var h = a.Px(5);
            c.DrawRoundRect(
                new SKRect(r.Left + rad, r.Bottom - h - w, r.Right - rad, r.Bottom - w),
                h / 2,
                h / 2,
                band
            );
        }
    }
}
