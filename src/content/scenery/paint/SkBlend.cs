using SkiaSharp;

namespace Rampline.Content.Scenery.Paint;

/// <summary>Mixing Skia colours.</summary>
internal static class SkBlend
{
    /// <summary>This colour moved a share of the way towards another, keeping its own alpha.</summary>
    public static SKColor Blend(this SKColor a, SKColor b, float t) =>
        new(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            a.Alpha
        );
}
