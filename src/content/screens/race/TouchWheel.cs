/*
 * Makes the two round steering controls, each a node with its controller component and a picture
 * drawn by code. Wheel puts the controller on a holder and the picture on a child, while Stick
 * paints its ring on the controller's own node and adds a handle as a child. PaintWheel and
 * PaintRing size everything from the shorter side of the area they are given, so the pictures keep
 * their proportions at any size.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Driving.Touch;
using SkiaSharp;

namespace Rampline.Content.Screens.Race;

/// <summary>The touch steering wheel and the touch stick.</summary>
internal static class TouchWheel
{
    /// <summary>A wheel with three spokes and an orange mark at the top, on a holder that takes its presses.</summary>
    public static UiNode Wheel(Place at) =>
        new UiNode("SteeringWheel")
            .At(at)
            .With<Dravik_UISteeringWheelController>()
            .Holding(
                new UiNode("Wheel").With<Painted>(p =>
                {
                    p.Key = "touch wheel";
                    p.Aspect = 1;
                    p.Paint = PaintWheel;
                })
            );

    /// <summary>A ring with a handle that follows the pointer.</summary>
    public static UiNode Stick(Place at) =>
        new UiNode("Joystick")
            .At(at)
            .With<Painted>(p =>
            {
                p.Key = "touch stick ring";
                p.Aspect = 1;
                p.Paint = PaintRing;
            })
            .With<Dravik_UIJoystick>()
            .Holding(
                Kit.Disc(Kit.Theme.Cyan.WithAlpha(0.9f), at.Size.X * 0.38f)
                    .At(Place.Center(at.Size.X * 0.38f, at.Size.X * 0.38f))
                    .Named("Handle")
            )
            .Then(o =>
            {
                // The stick's component needs both rectangles, and the handle can be found only
                // once it has been added as a child, so this step comes after Holding.
                var stick = o.GetComponent<Dravik_UIJoystick>()!;
                stick.backgroundSprite = o.GetComponent<UiRect>();
                stick.handleSprite = o.Transform.Find("Handle")?.Object.GetComponent<UiRect>();
            });

    private static void PaintWheel(SKCanvas c, PaintArgs a)
    {
        var t = Kit.Theme;
        var s = MathF.Min(a.Width, a.Height);
        float cx = a.Width / 2f,
            cy = a.Height / 2f;
        var rim = s * 0.08f;
        // Radius of the middle of the rim's stroke, leaving one unit free outside it. With a side
        // of 240 the rim is 19.2 and r is 120 - 9.6 - 1 = 109.4, so the rim's outer edge lies at
        // 119.
        var r = s / 2f - rim / 2f - 1;
        using var disc = Shapes.Fill(t.Ink.WithAlpha(0.35f).Sk());
        c.DrawCircle(cx, cy, r, disc);
        using var ring = Shapes.Stroke(t.Panel.WithAlpha(0.95f).Sk(), rim);
        c.DrawCircle(cx, cy, r, ring);
        using var edge = Shapes.Stroke(t.Edge.Sk(), Shapes.EdgePixels(1.5f, a.Scale));
        c.DrawCircle(cx, cy, r + rim / 2f, edge);
        c.DrawCircle(cx, cy, r - rim / 2f, edge);
        using var spoke = Shapes.Stroke(t.Panel.Sk(), s * 0.07f);
        spoke.StrokeCap = SKStrokeCap.Round;
        // Angles run clockwise from the right because y grows downwards: 90 points straight down,
        // 210 up to the left and 330 up to the right. The top stays free for the mark.
        foreach (var deg in new[] { 90f, 210f, 330f })
        {
            var rad = deg * MathF.PI / 180f;
            c.DrawLine(cx, cy, cx + MathF.Cos(rad) * r, cy + MathF.Sin(rad) * r, spoke);
        }
        // Drawn after the spokes to cover the point where they meet.
        using var hub = Shapes.Fill(t.Panel.Sk());
        c.DrawCircle(cx, cy, s * 0.13f, hub);
        c.DrawCircle(cx, cy, s * 0.13f, edge);
        // The top mark shows how far the wheel is turned.
        using var mark = Shapes.Stroke(t.Action.Sk(), rim);
        // Sweeps 20 degrees from -100 to -80, which centres the mark on -90, the top of the rim.
        c.DrawArc(SKRect.Create(cx - r, cy - r, 2 * r, 2 * r), -100f, 20f, false, mark);
    }

    private static void PaintRing(SKCanvas c, PaintArgs a)
    {
        var t = Kit.Theme;
        var s = MathF.Min(a.Width, a.Height);
        float cx = a.Width / 2f,
            cy = a.Height / 2f;
        using var fill = Shapes.Fill(t.Ink.WithAlpha(0.45f).Sk());
        c.DrawCircle(cx, cy, s / 2f - 1, fill);
        using var edge = Shapes.Stroke(t.Edge.Sk(), Shapes.EdgePixels(2f, a.Scale));
        c.DrawCircle(cx, cy, s / 2f - edge.StrokeWidth, edge);
        using var tick = Shapes.Stroke(t.Muted.WithAlpha(0.7f).Sk(), Shapes.EdgePixels(2f, a.Scale));
        tick.StrokeCap = SKStrokeCap.Round;
        // The side ticks run from 0.34 to 0.42 of the side. The handle's radius is 0.19 of it, so
        // a centred handle leaves them uncovered.
        c.DrawLine(cx - s * 0.42f, cy, cx - s * 0.34f, cy, tick);
        c.DrawLine(cx + s * 0.34f, cy, cx + s * 0.42f, cy, tick);
    }
}
