/*
 * Builds and frees the framebuffers the renderer draws into. Color makes a colour target, with one
 * sample or many and with or without depth, and Shadow makes a square depth-only one. Both create
 * the framebuffer, bind it, attach storage and end with Check, which looks at whatever is bound,
 * so nothing else may be bound in between. The new framebuffer stays bound on return, so callers
 * must bind the one they want next. Free takes the same GL that created the objects.
 */
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Rendering;

/// <summary>A framebuffer and what is attached to it: a colour texture or multisampled buffers, and depth.</summary>
internal sealed class GlTarget
{
    /// <summary>
    /// For the names below, 0 means the target has no such object; Free relies on this.
    /// </summary>
    public uint Framebuffer;
    public uint ColorTexture;
    /// <summary>
    /// Used in place of ColorTexture when there are several samples. A renderbuffer can't be
    /// sampled by a shader, so its pixels have to be copied out to be read.
    /// </summary>
    public uint ColorBuffer;
    public uint DepthBuffer;
    public uint DepthTexture;
    public int Width;
    public int Height;
    /// <summary>
    /// Set by Color only; a shadow target leaves it at 0.
    /// </summary>
    public int Samples;

    /// <summary>Colour into a texture (to sample after) and depth into a buffer; multisampled when samples &gt; 1.</summary>
    public static unsafe GlTarget Color(GL gl, int width, int height, int samples, bool depth)
    {
        var t = new GlTarget
        {
            Width = width,
            Height = height,
            Samples = samples,
            Framebuffer = gl.GenFramebuffer(),
        };
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, t.Framebuffer);
        // A count of 0 or 1 takes the texture path, so ColorTexture and ColorBuffer are never both
        // set.
        if (samples > 1)
        {
            t.ColorBuffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, t.ColorBuffer);
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer,
                (uint)samples,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height
            );
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                RenderbufferTarget.Renderbuffer,
                t.ColorBuffer
            );
        }
        else
        {
            t.ColorTexture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, t.ColorTexture);
            // Null pixels reserve storage without filling it, so the contents are undefined until
            // something clears or draws there.
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
            // OpenGL's default minifying filter expects mipmaps. This texture has only level 0, so
            // without this setting it would count as incomplete and could not be sampled properly.
            gl.TexParameter(
                TextureTarget.Texture2D,
                TextureParameterName.TextureMinFilter,
                (int)TextureMinFilter.Linear
            );
            gl.TexParameter(
                TextureTarget.Texture2D,
                TextureParameterName.TextureMagFilter,
                (int)TextureMagFilter.Linear
            );
            // Linear filtering at a border would otherwise blend in pixels from the opposite edge.
            gl.TexParameter(
                TextureTarget.Texture2D,
                TextureParameterName.TextureWrapS,
                (int)TextureWrapMode.ClampToEdge
            );
            gl.TexParameter(
                TextureTarget.Texture2D,
                TextureParameterName.TextureWrapT,
                (int)TextureWrapMode.ClampToEdge
            );
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D,
                t.ColorTexture,
                0
            );
        }
        // Without depth the framebuffer is still complete, but depth tests then let every fragment
        // through, so items show in the order they are drawn.
        if (depth)
        {
            t.DepthBuffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, t.DepthBuffer);
            // Colour and depth must have the same number of samples, or the framebuffer is
            // incomplete and Check throws.
            if (samples > 1)
                gl.RenderbufferStorageMultisample(
                    RenderbufferTarget.Renderbuffer,
                    (uint)samples,
                    InternalFormat.DepthComponent24,
                    (uint)width,
                    (uint)height
                );
            else
                gl.RenderbufferStorage(
                    RenderbufferTarget.Renderbuffer,
                    InternalFormat.DepthComponent24,
                    (uint)width,
                    (uint)height
                );
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.DepthAttachment,
                RenderbufferTarget.Renderbuffer,
                t.DepthBuffer
            );
        }
        // Adds to the count of targets that the spike trace prints for a slow frame; FrameStart
        // sets it back to zero when tracing is on.
        SpikeTrace.Targets++;
        Check(gl, "colour");
        return t;
    }

    /// <summary>A depth texture that compares on lookup, so the shader's shadow taps filter in hardware.</summary>
    public static unsafe GlTarget Shadow(GL gl, int size)
    {
        var t = new GlTarget
        {
            Width = size,
            Height = size,
            Framebuffer = gl.GenFramebuffer(),
        };
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, t.Framebuffer);
        t.DepthTexture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, t.DepthTexture);
        // Depth goes into a texture here, not a renderbuffer as in Color, because the lit shader
        // has to read it back.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent24,
            (uint)size,
            (uint)size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedInt,
            null
        );
        // With comparison on, linear filtering blends the results of neighbouring comparisons
        // instead of the depths. Three passes out of four at equal weight give about 0.75, which
        // softens the shadow's edge.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)TextureCompareMode.CompareRefToTexture
        );
        // A lookup passes when the tested depth is at most the stored one: 0.40 against a stored
        // 0.55 is lit, and 0.60 is in shadow.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            t.DepthTexture,
            0
        );
        // There is no colour attachment, so drawing and reading colour must be turned off, or
        // OpenGL 3.3 may report the framebuffer as incomplete. The setting belongs to this
        // framebuffer and doesn't affect others.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        Check(gl, "shadow");
        return t;
    }

    /// <summary>
    /// Deleting a framebuffer doesn't delete what is attached to it, so each attachment goes
    /// separately. The fields keep their old names, so the target must not be used afterwards.
    /// </summary>
    public void Free(GL gl)
    {
        gl.DeleteFramebuffer(Framebuffer);
        if (ColorTexture != 0)
            gl.DeleteTexture(ColorTexture);
        if (DepthTexture != 0)
            gl.DeleteTexture(DepthTexture);
        if (ColorBuffer != 0)
            gl.DeleteRenderbuffer(ColorBuffer);
        if (DepthBuffer != 0)
            gl.DeleteRenderbuffer(DepthBuffer);
    }

    /// <summary>
    /// Turns an unusable combination of attachments into an exception at creation, where otherwise
    /// later draws would fail with only an OpenGL error.
    /// </summary>
    private static void Check(GL gl, string what)
    {
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The {what} framebuffer is incomplete: {status}.");
    }
}
