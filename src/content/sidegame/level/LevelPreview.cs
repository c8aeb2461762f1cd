/*
 * Draws the level in the running scene as a PNG seen from above. Paint finds the platforms,
 * obstacles, items and finish line, fits their Z range to the picture's height, and paints them in
 * layers, so later kinds cover earlier ones. Box supplies the bounds for platforms and obstacles,
 * while items and the finish line are placed by position alone. The raw pixels are then copied
 * into a bitmap and encoded.
 */
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Sidegame.Level;
using SkiaSharp;

namespace Rampline.Content.Sidegame.Level;

/// <summary>
/// The level tools' preview picture: the open level seen from above, start at the bottom and finish at the top,
/// platforms shaded by height, obstacles, stair items and coins in their colours, drawn as a PNG.
/// </summary>
public static class LevelPreview
{
    public static byte[] Paint(int width, int height)
    {
        var platforms = Runtime.FindAll<PlatformController>();
        var obstacles = Runtime.FindAll<ObstacleController>();
        var items = Runtime.FindAll<ItemController>();
        var finish = Runtime.FindFirst<FinishLineController>();
        var boxes = platforms.Select(Box).ToList();
        // With no platforms the range falls back to -10 to 10.
        var minZ = boxes.Count > 0 ? boxes.Min(b => b.Min.Z) : -10f;
        // The sum binds before ??, so this takes the finish's Z plus 2, or 0 when there is no
        // finish.
        var maxZ = Math.Max(boxes.Count > 0 ? boxes.Max(b => b.Max.Z) : 10f, finish?.Transform.Position.Z + 2f ?? 0f);
        // Ten pixels stay free at the top and bottom: 420 high and 100 units long gives 4 pixels a
        // unit. The floor of 1 prevents division by zero.
        var scale = (height - 20f) / Math.Max(1f, maxZ - minZ);
        // Across, the level is drawn wider than it is long, so that its three lanes can be told apart.
        var across = (width - 40f) / 8f;
        var pixels = SkiaPixels.Paint(
            width,
            height,
            c =>
            {
                c.Clear(new SKColor(0xFF, 0xE8, 0xDE));
                float X(float x) => width / 2f + x * across;
                // Picture rows grow downwards, so Z is flipped: minZ lands at height - 10 and maxZ
                // at 10.
                float Y(float z) => height - 10f - (z - minZ) * scale;
                using var paint = new SKPaint { IsAntialias = true };
                // Lowest tops come first, so that higher platforms cover them.
                foreach (var b in boxes.OrderBy(b => b.Max.Y))
                {
                    // A top at height 0 gives 150 and at 5 gives 210; the clamp keeps the value
                    // within a byte.
                    var shade = (byte)Math.Clamp(150 + b.Max.Y * 12f, 90, 230);
                    paint.Color = new SKColor((byte)(shade / 2), shade, (byte)(shade * 0.6f));
                    // The rectangle's upper edge comes from Max.Z because of the flip in Y.
                    c.DrawRect(SKRect.Create(X(b.Min.X), Y(b.Max.Z), b.Size.X * across, b.Size.Z * scale), paint);
                }
                paint.Color = SidePalette.Obstacle.Sk();
                foreach (var o in obstacles.Select(Box))
                    c.DrawRect(
                        SKRect.Create(X(o.Min.X), Y(o.Max.Z), o.Size.X * across, Math.Max(2f, o.Size.Z * scale)),
                        paint
                    );
                foreach (var i in items)
                {
                    paint.Color = (i.itemType == ItemType.COIN ? SidePalette.Gold : SidePalette.PlankEdge).Sk();
                    var p = i.Transform.Position;
                    c.DrawCircle(X(p.X), Y(p.Z), Math.Max(1.5f, 0.3f * Math.Min(scale, across)), paint);
                }
                if (finish is not null)
                {
                    paint.Color = SidePalette.Ink.Sk();
                    var y = Y(finish.Transform.Position.Z);
                    c.DrawRect(SKRect.Create(X(-3f), y - 1.5f, 6f * across, 3f), paint);
                }
            }
        );
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // Copy writes the whole array into the bitmap's own memory, so the array must fit width *
        // height * 4 bytes.
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Without a MeshRenderer the bounds are made from the position, so the object is still drawn.
    /// </summary>
    private static Bounds Box(Engine.Scenes.Component c) =>
        c.GetComponent<MeshRenderer>()?.WorldBounds ?? new Bounds(c.Transform.Position, System.Numerics.Vector3.One);
}
