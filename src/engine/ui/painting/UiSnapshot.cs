/*
 * Draws the interface's quads into a bitmap in memory, and can write that bitmap out as a PNG.
 * Saving goes through the shorter Render, which hands the current draw lists to the longer one.
 * That one sorts the lists and passes them in turn to Paint, which draws batch after batch onto
 * one canvas, so later quads cover earlier ones. A dictionary of Skia images lives for one render
 * and is shared by its lists, so a texture used by several batches is copied once.
 */
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using SkiaSharp;

namespace Rampline.Engine.Ui.Painting;

/// <summary>
/// Paints draw lists on the CPU with Skia: textured, tinted quads with their clips, screen canvases in order. It
/// lets tests and tools see a screen without a GPU; world canvases are left out.
/// </summary>
public static class UiSnapshot
{
    /// <summary>This frame's screen canvases painted over a background at the window's size (or another).</summary>
    public static SKBitmap Render(Color background, int width = 0, int height = 0) =>
        Render(UiLayer.DrawLists, background, width, height);

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it, as Save does.
    /// </summary>
    public static SKBitmap Render(IEnumerable<UiDrawList> lists, Color background, int width = 0, int height = 0)
    {
        // Zero or a negative size falls back to the window's, each side on its own.
        width = width > 0 ? width : Display.Width;
        height = height > 0 ? height : Display.Height;
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background.Sk());
        var images = new Dictionary<Texture, SKImage>();
        try
        {
            // OrderBy is stable, so lists with equal SortOrder keep the order they came in.
            foreach (var list in lists.Where(l => l.World is null).OrderBy(l => l.SortOrder))
                Paint(canvas, list, images);
        }
        finally
        {
            // The images hold native memory, so they are freed even when painting a list throws.
            foreach (var image in images.Values)
                image.Dispose();
        }
        canvas.Flush();
        return bitmap;
    }

    /// <summary>Renders this frame and writes it as a PNG.</summary>
    public static void Save(string path, Color background, int width = 0, int height = 0)
    {
        using var bitmap = Render(background, width, height);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // GetFullPath gives a bare file name a directory too; creating one that exists does
        // nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static void Paint(SKCanvas canvas, UiDrawList list, Dictionary<Texture, SKImage> images)
    {
        var vertices = list.Vertices;
        foreach (var batch in list.Batches)
        {
            var texture = batch.Texture;
            if (!images.TryGetValue(texture, out var image))
            {
                // Texture bytes are straight alpha, unlike the premultiplied bitmap; Skia converts
                // when drawing.
                var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
                image = SKImage.FromPixelCopy(info, texture.Pixels);
                images[texture] = image;
            }
            var quads = batch.VertexCount / 4;
            var positions = new SKPoint[quads * 4];
            var uvs = new SKPoint[quads * 4];
            var colors = new SKColor[quads * 4];
            var indices = new ushort[quads * 6];
            for (var i = 0; i < quads * 4; i++)
            {
                var v = vertices[batch.FirstVertex + i];
                positions[i] = new SKPoint(v.Position.X, v.Position.Y);
                // An image shader is addressed in pixels, not 0..1: u = 0.5 on a texture 2048 wide
                // becomes 1024.
                uvs[i] = new SKPoint(v.Uv.X * texture.Width, v.Uv.Y * texture.Height);
                // Red sits in the top byte and alpha in the lowest: 0xFF800040 gives red 255,
                // green 128, blue 0, alpha 64.
                colors[i] = new SKColor((byte)(v.Rgba >> 24), (byte)(v.Rgba >> 16), (byte)(v.Rgba >> 8), (byte)v.Rgba);
            }
            for (var q = 0; q < quads; q++)
            {
                // Two triangles share the diagonal from the first corner to the third: quad 1 uses
                // vertices 4, 5, 6 and 4, 6, 7.
                var b = q * 4;
                var k = q * 6;
                (indices[k], indices[k + 1], indices[k + 2]) = ((ushort)b, (ushort)(b + 1), (ushort)(b + 2));
                (indices[k + 3], indices[k + 4], indices[k + 5]) = ((ushort)b, (ushort)(b + 2), (ushort)(b + 3));
            }
            var sampling =
                texture.Filter == TextureFilter.Point
                    ? new SKSamplingOptions(SKFilterMode.Nearest)
                    : new SKSamplingOptions(SKFilterMode.Linear);
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
            using var paint = new SKPaint { Shader = shader, IsAntialias = false };
            // Save and Restore keep this batch's clip from narrowing the next one's.
            canvas.Save();
            if (batch.Clip is { } c)
                canvas.ClipRect(new SKRect(c.X, c.Y, c.XMax, c.YMax));
            // Index buffers are 16-bit: draw long batches in pieces.
            const int QuadsPerDraw = 10000;
            for (var start = 0; start < quads; start += QuadsPerDraw)
            {
                var n = Math.Min(QuadsPerDraw, quads - start);
                // Each piece's vertices count from 0 again, so all pieces reuse the first indices,
                // which stay at or below 39999. Modulate multiplies the texture by the vertex
                // colour.
                canvas.DrawVertices(
                    SKVertexMode.Triangles,
                    positions.AsSpan(start * 4, n * 4).ToArray(),
                    uvs.AsSpan(start * 4, n * 4).ToArray(),
                    colors.AsSpan(start * 4, n * 4).ToArray(),
                    SKBlendMode.Modulate,
                    indices.AsSpan(0, n * 6).ToArray(),
                    paint
                );
            }
            canvas.Restore();
        }
    }
}
