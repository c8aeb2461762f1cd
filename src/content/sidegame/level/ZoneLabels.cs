/*
 * Turns a zone's text into a material, painting a texture on the first request and returning the
 * stored material afterwards. The colour comes from the number in the text by way of
 * SideFinish.ZoneColor.
 */
using System.Globalization;
using Rampline.Engine.Graphics;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using SkiaSharp;

namespace Rampline.Content.Sidegame.Level;

/// <summary>Paints the landing zones' plates: a rounded tile of the zone's colour with its mark in bold white.</summary>
internal static class ZoneLabels
{
    private const int Size = 256;
    /// <summary>
    /// Entries are not removed, and callers asking for the same text share one material.
    /// </summary>
    private static readonly Dictionary<string, Material> Made = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    public static Material Material(string text)
    {
        // Held across lookup, painting and storing, so two threads cannot paint the same text
        // twice.
        lock (Gate)
        {
            if (Made.TryGetValue(text, out var m))
                return m;
            // Skips the first character and reads the rest as plain digits: "x7" gives 7, while
            // "x" or "x-2" falls back to 1. "x12" gives 12, which ZoneColor clamps to the last
            // colour.
            var amount =
                text.Length > 1
                && int.TryParse(text.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
                    ? n
                    : 1;
            var color = SideFinish.ZoneColor(amount);
            var texture = new Texture(Size, Size, "zone " + text);
            SkiaPixels.Paint(Size, Size, c => Paint(c, text, color)).CopyTo(texture.Pixels, 0);
            texture.Touch();
            return Made[text] = new Material("zone " + text)
            {
                Albedo = texture,
                Smoothness = 0.4f,
                VertexColors = false,
            };
        }
    }

    private static void Paint(SKCanvas c, string text, Engine.Maths.Color color)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = color.Sk() };
        c.Clear(color.Sk());
        // A translucent white tile with a smaller one in the zone's colour over it leaves a pale
        // frame 12 pixels wide.
        fill.Color = SKColors.White.WithAlpha(70);
        c.DrawRoundRect(new SKRect(10, 10, Size - 10, Size - 10), 28, 28, fill);
        fill.Color = color.Sk();
        c.DrawRoundRect(new SKRect(22, 22, Size - 22, Size - 22), 20, 20, fill);
        using var font = new SKFont(Fonts.Get(FontWeight.Bold), 120f);
        fill.Color = SKColors.White;
        // The y given is the text's baseline, so it lies 42 pixels below the middle to make the
        // letters look centred.
        c.DrawText(text, Size / 2f, Size / 2f + 42f, SKTextAlign.Center, font, fill);
    }
}
