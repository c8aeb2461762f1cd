using System.Globalization;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using SkiaSharp;

namespace Rampline.Engine.Ui.Theme;

/// <summary>
/// A rounded bar painted on its object's <see cref="Painted"/>: a track, a fainter <see cref="Extra"/> segment
/// (what an upgrade would add, the next level) and the <see cref="Value"/> segment, each 0..1.
/// </summary>
public sealed class Bar : Component
{
    private (float, float, uint, uint, uint) shown = (-1, -1, 0, 0, 0);

    public float Value;
    public float Extra;
    public Color Fill = UiTheme.Default.Action;
    public Color ExtraFill = UiTheme.Default.Action.WithAlpha(0.4f);
    public Color Track = UiTheme.Default.Edge;

    protected override void OnEnable() => Show();

    protected override void OnLateFrame() => Show();

    private void Show()
    {
        if (GetComponent<Painted>() is not { } painted)
            return;
        var v = MathF.Round(Mathx.Clamp01(Value) * 400f) / 400f;
        var e = MathF.Round(Mathx.Clamp01(MathF.Max(Extra, Value)) * 400f) / 400f;
        var look = (v, e, Fill.ToRgba32(), ExtraFill.ToRgba32(), Track.ToRgba32());
        if (look == shown && painted.Paint is not null)
            return;
        shown = look;
        Repaint(painted, v, e);
    }

    // Apart from Show, which runs every frame, so that only a change makes the painter's closure.
    private void Repaint(Painted painted, float v, float e)
    {
        var (fill, extra, track) = (Fill.Sk(), ExtraFill.Sk(), Track.Sk());
        painted.Key = string.Create(
            CultureInfo.InvariantCulture,
            $"bar:{v}:{e}:{shown.Item3}:{shown.Item4}:{shown.Item5}"
        );
        painted.Paint = (c, a) =>
        {
            var r = new SKRect(0, 0, a.Width, a.Height);
            var radius = a.Height / 2f;
            using var clip = new SKPathBuilder();
            clip.AddRoundRect(r, radius, radius);
            using var clipPath = clip.Detach();
            c.ClipPath(clipPath, antialias: true);
            using var t = Shapes.Fill(track);
            c.DrawRect(r, t);
            using var x = Shapes.Fill(extra);
            c.DrawRect(new SKRect(0, 0, a.Width * e, a.Height), x);
            using var f = Shapes.Fill(fill);
            c.DrawRect(new SKRect(0, 0, a.Width * v, a.Height), f);
        };
    }
}
