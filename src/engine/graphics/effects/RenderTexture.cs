namespace Rampline.Engine.Graphics;

/// <summary>
/// An image that a camera draws into (set it as the camera's target); its <see cref="Texture"/> can be shown by
/// the interface or a material. Rows run from the top, like every other texture.
/// </summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height, string name = "render texture")
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A render texture needs a positive size.");
        Width = width;
        Height = height;
        Name = name;
        Texture = new Texture(this, name);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>What the interface and materials sample; its pixels stay on the device.</summary>
    public Texture Texture { get; }

    /// <summary>Whether it keeps a depth buffer for its camera (off for flat interface pictures).</summary>
    public bool HasDepth { get; init; } = true;
}
