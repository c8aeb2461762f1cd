using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Engine.Ui.Query;

public static partial class UiQuery
{
    /// <summary>
    /// What a player would see as broken on the screens now: texts cut short or shrunk past their box, texts
    /// that run off the window, and texts drawn over one another. One line a fault; empty when all is well.
    /// </summary>
    public static List<string> LayoutProblems()
    {
        Refresh();
        var problems = new List<string>();
        var boxes = new List<(Text Text, Rect Box, int Order)>();
        var shades = new List<(Rect Box, int Order)>();
        var screen = new Rect(0, 0, Display.Width, Display.Height);
        var order = 0;
        foreach (var (entry, _) in ScreenEntries())
        {
            order++;
            if (IsShade(entry))
                shades.Add((entry.PixelBounds, order));
            if (entry.Graphic is not Text t || !Visible(entry) || t.LastLayout is not { Glyphs.Count: > 0 } layout)
                continue;
            if (Drawn(layout, Vector2.Transform(entry.Rect.Min, entry.ToPixels)) is not { } box)
                continue;
            var name = Flatten(t.PlainText);
            if (!layout.Fits)
                problems.Add($"\"{name}\" does not fit its box ({t.Object.Path})");
            else if (box.X < -1 || box.Y < -1 || box.XMax > screen.XMax + 1 || box.YMax > screen.YMax + 1)
                problems.Add($"\"{name}\" runs off the window ({t.Object.Path})");
            // Text a mask hides from the player is not on screen to clash with.
            if (entry.Clip is not { } clip || clip.Contains(box.Center))
                boxes.Add((t, box, order));
        }
        // A dialog's shade, drawn over the screen behind it, keeps that screen's texts out of the dialog's way.
        boxes.RemoveAll(b => shades.Exists(s => s.Order > b.Order && s.Box.Contains(b.Box)));
        for (var i = 0; i < boxes.Count; i++)
        for (var j = i + 1; j < boxes.Count; j++)
        {
            var overlap = boxes[i].Box.Intersect(boxes[j].Box);
            if (overlap.Width > 1.5f && overlap.Height > 1.5f)
                problems.Add(
                    $"\"{Flatten(boxes[i].Text.PlainText)}\" and \"{Flatten(boxes[j].Text.PlainText)}\" overlap"
                );
        }
        return problems;
    }

    /// <summary>A mostly opaque image that takes the pointer: the shade a dialog lays over what is behind it.</summary>
    private static bool IsShade(DrawEntry e) =>
        e.Graphic is Painting.Image { RaycastTarget: true } && e.Alpha * e.Graphic.Color.A >= 0.6f && Visible(e);

    /// <summary>The pixels a layout's glyphs cover, from the pixel position of its box's top left.</summary>
    private static Rect? Drawn(TextLayout layout, Vector2 origin)
    {
        float left = float.MaxValue,
            right = float.MinValue,
            top = float.MaxValue,
            bottom = float.MinValue;
        foreach (var line in layout.Lines)
        {
            top = MathF.Min(top, line.Top);
            bottom = MathF.Max(bottom, line.Top + line.Height);
            for (var k = line.First; k < line.First + line.Count; k++)
            {
                var g = layout.Glyphs[k];
                if (char.IsWhiteSpace(g.Char))
                    continue;
                left = MathF.Min(left, g.X);
                right = MathF.Max(right, g.X + g.Advance);
            }
        }
        return left > right ? null : new Rect(origin.X + left, origin.Y + top, right - left, bottom - top);
    }
}
