using Rampline.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Rampline.Engine.Graphics.Texture;

namespace Rampline.Desktop.Rendering;

/// <summary>Uploads textures with mipmaps and trilinear filtering (never anisotropic), again when their version changes.</summary>
internal sealed class GlTextures(GL gl)
{
    private readonly DeviceTable<GlTexture> table = new();

    public int Count => table.Count;

    /// <summary>Gives render textures' colour back for their proxy textures.</summary>
    public Func<RenderTexture, uint>? RenderTargetColor { get; set; }

    /// <summary>Binds a texture to a unit, uploading it first if needed.</summary>
    public void Bind(Texture texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (texture.RenderTarget is { } rt)
        {
            gl.BindTexture(TextureTarget.Texture2D, RenderTargetColor?.Invoke(rt) ?? 0);
            return;
        }
        var t = table.Find(texture.Id);
        if (t is null)
        {
            t = new GlTexture { Handle = gl.GenTexture() };
            table.Add(texture.Id, texture, t);
        }
        gl.BindTexture(TextureTarget.Texture2D, t.Handle);
        if (t.Version != texture.Version || t.Width != texture.Width)
            Upload(texture, t);
    }

    public int Sweep() => table.Sweep(t => gl.DeleteTexture(t.Handle));

    public void Clear() => table.Clear(t => gl.DeleteTexture(t.Handle));

    private void Upload(Texture texture, GlTexture t)
    {
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texture.Pixels
        );
        var mips = texture.Mipmaps && texture.Filter != TextureFilter.Point;
        if (mips)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        var min = texture.Filter switch
        {
            TextureFilter.Point => TextureMinFilter.Nearest,
            TextureFilter.Bilinear => mips ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear,
            _ => mips ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.Linear,
        };
        var mag = texture.Filter == TextureFilter.Point ? TextureMagFilter.Nearest : TextureMagFilter.Linear;
        var wrap = texture.Repeat ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)min);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)mag);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        t.Version = texture.Version;
        t.Width = texture.Width;
    }
}
