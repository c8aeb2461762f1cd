namespace Rampline.Desktop.Rendering;

/// <summary>A texture on the device and the version of the pixels it holds.</summary>
internal sealed class GlTexture
{
    public uint Handle;
    public int Version = -1;
    public int Width;
}
