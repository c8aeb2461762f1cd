using Rampline.Engine.Maths;
using SkiaSharp;

namespace Rampline.Engine.Ui.Painting;

/// <summary>Bridges Skia and the engine: colours, and painting into straight-alpha RGBA bytes.</summary>
public static class SkiaPixels
{
    public static SKColor Sk(this Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>Runs a painter on a cleared canvas of the given size and returns its pixels, not premultiplied.</summary>
    public static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bytes = new byte[width * height * 4];
        PaintInto(width, height, paint, bytes);
        return bytes;
    }

    /// <summary>
    /// Like <see cref="Paint"/>, into the first width × height × 4 bytes of <paramref name="into"/>, so a caller that
    /// copies the pixels on at once can keep one buffer for every painting.
    /// </summary>
    public static void PaintInto(int width, int height, Action<SKCanvas> paint, Span<byte> into)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(into.Length, width * height * 4, nameof(into));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        surface.Canvas.Flush();
        var target = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* p = into)
                surface.ReadPixels(target, (IntPtr)p, width * 4, 0, 0);
        }
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
