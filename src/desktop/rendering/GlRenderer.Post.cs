/*
 * Brackets the scene's drawing to smooth its edges. BeginScene binds the window, or an off-screen
 * target kept in sceneTarget and rebuilt when its size or sample count changes; EndScene then
 * brings that target's picture to the window. Both calls need the same size and mode.
 */
using Rampline.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Rendering;

public sealed partial class GlRenderer
{
    /// <summary>The framebuffer the window's cameras draw into: the window itself, or an off-screen one to smooth.</summary>
    private uint BeginScene(int w, int h, Antialiasing aa)
    {
        if (aa == Antialiasing.None)
        {
            if (sceneTarget is not null)
            {
                sceneTarget.Free(gl);
                sceneTarget = null;
            }
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            return 0;
        }
        // Both FXAA modes take one sample, so switching between them keeps the target.
        var samples = aa == Antialiasing.Msaa4 ? 4 : 1;
        if (sceneTarget is null || sceneTarget.Width != w || sceneTarget.Height != h || sceneTarget.Samples != samples)
        {
            sceneTarget?.Free(gl);
            sceneTarget = GlTarget.Color(gl, w, h, samples, depth: true);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sceneTarget.Framebuffer);
        return sceneTarget.Framebuffer;
    }

    /// <summary>Resolves multisampling by a blit, or runs FXAA (full or fast) from the scene's texture into the window.</summary>
    private void EndScene(int w, int h, Antialiasing aa)
    {
        if (sceneTarget is null || aa == Antialiasing.None)
            return;
        // The scissor test cuts blits as well as draws, so a rectangle left on by earlier drawing
        // would crop the copy.
        gl.Disable(EnableCap.ScissorTest);
        if (aa == Antialiasing.Msaa4)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, sceneTarget.Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            // Both rectangles have the same size, as a multisample resolve requires.
            gl.BlitFramebuffer(0, 0, w, h, 0, 0, w, h, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            return;
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)w, (uint)h);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        var filter = aa == Antialiasing.FastFxaa ? fastFxaa : fxaa;
        filter.Use();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, sceneTarget.ColorTexture);
        filter.Set("uScene", 0);
        // The size of one pixel in texture coordinates, for stepping to neighbouring pixels.
        filter.Set("uInvSize", new System.Numerics.Vector2(1f / w, 1f / h));
        // A core profile needs a vertex array bound to draw, even for a shader that takes no
        // attributes.
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        drawCalls++;
    }
}
