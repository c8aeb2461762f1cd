/*
 * Keeps one device texture per engine texture, found by id, and brings it up to date when it is
 * bound. Bind compares the stored version and width with the engine's, then does nothing, sends
 * the changed part or sends the whole image. Both upload methods work on the texture currently
 * bound, so they may only run after Bind has bound it. Render textures skip the table, since their
 * pixels are already on the device.
 */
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
        // The unit must be chosen first, because binding and uploading act on the active unit.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (texture.RenderTarget is { } rt)
        {
            // With no callback set, 0 is bound, which leaves the unit without a texture.
            gl.BindTexture(TextureTarget.Texture2D, RenderTargetColor?.Invoke(rt) ?? 0);
            return;
        }
        var t = table.Find(texture.Id);
        if (t is null)
        {
            // A new entry starts with version -1 and width 0, so the checks below send it to a
            // full upload.
            t = new GlTexture { Handle = gl.GenTexture() };
            table.Add(texture.Id, texture, t);
        }
        gl.BindTexture(TextureTarget.Texture2D, t.Handle);
        if (t.Version == texture.Version && t.Width == texture.Width)
            return;
        // A texture already on the device with only a part changed (an atlas that took a glyph) sends that part.
        if (texture.TakeChanged() is { } part && t.Width == texture.Width && t.Version >= 0)
            UploadPart(texture, t, part);
        else
            Upload(texture, t);
    }

    public int Sweep() => table.Sweep(t => gl.DeleteTexture(t.Handle));

    public void Clear() => table.Clear(t => gl.DeleteTexture(t.Handle));

    private unsafe void UploadPart(Texture texture, GlTexture t, (int X, int Y, int Width, int Height) part)
    {
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // Rows of the part lie a full texture width apart in memory, so OpenGL must be told to
        // step that far between them.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        // Points at the part's first pixel, 4 bytes to a pixel. With a width of 256 and a part at
        // (10, 2), that is (2 * 256 + 10) * 4 = byte 2088.
        fixed (byte* pixels = &texture.Pixels[(part.Y * texture.Width + part.X) * 4])
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                part.X,
                part.Y,
                (uint)part.Width,
                (uint)part.Height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
        // This setting outlives the call; left in place, it would make later uploads read their
        // rows at the wrong spacing.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        SpikeTrace.TextureUploads++;
        SpikeTrace.TextureBytes += part.Width * part.Height * 4L;
        // Smaller levels are rebuilt from level 0, or the texture would show its old pixels when
        // seen from afar.
        if (texture.Mipmaps && texture.Filter != TextureFilter.Point)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        t.Version = texture.Version;
    }

    private void Upload(Texture texture, GlTexture t)
    {
        // The whole image is about to be sent, so a recorded part is dropped and not sent again
        // later.
        _ = texture.TakeChanged();
        SpikeTrace.TextureUploads++;
        SpikeTrace.TextureBytes += texture.Width * texture.Height * 4L;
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
        // Filters that read mipmaps are chosen only when mipmaps were made; otherwise the texture
        // would be incomplete.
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
        // Recording version and width lets the next Bind stop early until the texture changes.
        t.Version = texture.Version;
        t.Width = texture.Width;
    }
}
