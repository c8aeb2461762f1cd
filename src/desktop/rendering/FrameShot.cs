using SkiaSharp;

namespace Rampline.Desktop.Rendering;

/// <summary>Saves what the renderer drew as a PNG file.</summary>
public static class FrameShot
{
    /// <summary>Writes the back buffer, as the renderer last drew it and before it is shown, to <paramref name="path"/>.</summary>
    public static void Save(GlRenderer renderer, string path)
    {
        var pixels = renderer.ReadPixels(out var width, out var height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
