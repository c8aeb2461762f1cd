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
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        surface.Canvas.Flush();
        var bytes = new byte[width * height * 4];
        var target = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* p = bytes)
                surface.ReadPixels(target, (IntPtr)p, width * 4, 0, 0);
        }
        return bytes;
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
