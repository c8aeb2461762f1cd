using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Ui.Painting;

/// <summary>
/// A region of a texture in pixels, with nine-slice borders in pixels (left, top, right, bottom) and how many of
/// its pixels make one canvas unit.
/// </summary>
public sealed class Sprite(Texture texture, Rect region, Layout.Padding border = default, float pixelsPerUnit = 1f)
    : SpriteSource
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public Texture Texture { get; } = texture;
    public Rect Region { get; } = region;
    public Layout.Padding Border { get; } = border;
    public float PixelsPerUnit { get; } = pixelsPerUnit;

    /// <summary>The atlas generation a painted sprite came from; −1 for a texture of its own.</summary>
    internal int Generation { get; init; } = -1;

    /// <summary>The region in texture coordinates, 0..1.</summary>
    public Rect Uv =>
        new(
            Region.X / Texture.Width,
            Region.Y / Texture.Height,
            Region.Width / Texture.Width,
            Region.Height / Texture.Height
        );

    /// <summary>The sprite's natural size in canvas units.</summary>
    public System.Numerics.Vector2 Size => Region.Size / PixelsPerUnit;

    public override Sprite Resolve(float pixelScale) => this;
}
