using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Painting;
using SkiaSharp;

namespace Rampline.Content.Screens.Loading;

/// <summary>
/// A full-screen picture painted by code for the window's shape: the painter lays it out by the picture's height,
/// so a wider window shows more of the scene at the sides rather than a stretched one.
/// </summary>
public sealed class LoadingPicture(string key, Action<SKCanvas, float, float> paint) : SpriteSource
{
    /// <summary>Pixel height of the picture, and the widest it may be (the painted atlas's limit).</summary>
    private const int Height = 540,
        MaxWidth = 1000;

    private readonly Dictionary<int, PaintedSprite> byShape = [];

    public override Sprite? Resolve(float pixelScale)
    {
        var aspect = Display.Width / (float)Math.Max(1, Display.Height);
        var shape = (int)MathF.Round(aspect * 100f);
        if (!byShape.TryGetValue(shape, out var sprite))
        {
            var height = MathF.Min(Height, MaxWidth / aspect);
            sprite = new PaintedSprite(
                key + ":" + shape,
                new Vector2(MathF.Round(height * aspect), MathF.Round(height)),
                Padding.All(0),
                (c, a) => paint(c, a.Width, a.Height)
            );
            byShape[shape] = sprite;
        }
        // Painted at one pixel a unit whatever the window: a picture, soft gradients, scaled up when drawn.
        return sprite.Resolve(1f);
    }
}
