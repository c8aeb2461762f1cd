/*
 * Draws canvas vertex lists as textured quads, on the window or in the world. DrawScreenUi and
 * DrawWorldUi set up the state and matrix for their kind; DrawUiList then reorders the colours,
 * uploads the vertices over the previous list's and draws the batches in order. The lists share
 * one index buffer, whose quad pattern is the same for each. CreateUiBuffers must have run first,
 * and world canvases need viewProjection to be that of the view being drawn.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Rendering;

public sealed partial class GlRenderer
{
    private uint uiVao;
    private uint uiVbo;
    private uint uiIbo;
    private int uiQuadCapacity;
    private UiVertex[] uiScratch = new UiVertex[4096];

    private unsafe void CreateUiBuffers()
    {
        uiVao = gl.GenVertexArray();
        uiVbo = gl.GenBuffer();
        uiIbo = gl.GenBuffer();
        gl.BindVertexArray(uiVao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, uiVbo);
        // Two floats of position, two of uv and four colour bytes: 8 + 8 + 4 = 20. UiVertex must
        // keep this layout.
        const uint stride = 20;
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)8);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)16);
        // Bound while uiVao is, so the vertex array remembers it and binding uiVao is enough to
        // draw with these indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, uiIbo);
        GrowQuadIndices(1024);
        gl.BindVertexArray(0);
    }

    private void FreeUiBuffers()
    {
        gl.DeleteVertexArray(uiVao);
        gl.DeleteBuffer(uiVbo);
        gl.DeleteBuffer(uiIbo);
    }

    /// <summary>Index data for quads drawn as two triangles each: 0 1 2, 0 2 3.</summary>
    private void GrowQuadIndices(int quads)
    {
        if (quads <= uiQuadCapacity)
            return;
        // At least doubles, so slow growth does not rebuild the buffer each time: 1025 quads after
        // 1024 make room for 2048.
        uiQuadCapacity = Math.Max(quads, uiQuadCapacity * 2);
        var idx = new uint[uiQuadCapacity * 6];
        for (uint q = 0; q < uiQuadCapacity; q++)
        {
            // Four vertices and six indices a quad: quad 2 starts at vertex 8 and index 12, and
            // holds 8 9 10, 8 10 11.
            var b = q * 4;
            var i = (int)q * 6;
            idx[i] = b;
            idx[i + 1] = b + 1;
            idx[i + 2] = b + 2;
            idx[i + 3] = b;
            idx[i + 4] = b + 2;
            idx[i + 5] = b + 3;
        }
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, uiIbo);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<uint>)idx, BufferUsageARB.StaticDraw);
    }

    /// <summary>Screen canvases over the whole window in its pixels, origin top left, lowest sort order first.</summary>
    private void DrawScreenUi(int w, int h)
    {
        if (frame.ScreenUi.Count == 0)
            return;
        // Goes straight to the window, so with antialiasing on EndScene must have run already, or
        // its copy would cover the UI.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)w, (uint)h);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // Pixels to clip space with y flipped, so y grows downwards as in the canvas.
        var m = Matrix4x4.CreateOrthographicOffCenter(0, w, h, 0, -1, 1);
        var lists = frame.ScreenUi;
        // With the depth test off, list order alone decides what covers what.
        for (var i = 0; i < lists.Count; i++)
            DrawUiList(lists[i], m, h, clipToScissor: true);
        // A clipped last batch leaves the test on, and it would crop later clears and draws.
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>World canvases, depth-tested against the scene but not writing depth.</summary>
    private void DrawWorldUi()
    {
        if (frame.WorldUi.Count == 0)
            return;
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        var lists = frame.WorldUi;
        // Each list here must have a World matrix, or Value throws. Vectors are rows, so the
        // canvas's matrix comes before the view's.
        for (var i = 0; i < lists.Count; i++)
            DrawUiList(lists[i], lists[i].World!.Value * viewProjection, 0, clipToScissor: false);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    private unsafe void DrawUiList(UiDrawList list, Matrix4x4 matrix, int windowHeight, bool clipToScissor)
    {
        var vertices = list.Vertices;
        if (vertices.Count == 0)
            return;
        if (uiScratch.Length < vertices.Count)
            uiScratch = new UiVertex[Math.Max(vertices.Count, uiScratch.Length * 2)];
        for (var i = 0; i < vertices.Count; i++)
        {
            var v = vertices[i];
            // The list packs colours as 0xRRGGBBAA; the device reads bytes in memory order, so put R first.
            var c = v.Rgba;
            // Reverses the bytes in a scratch copy, leaving the list as it was: 0x11223344 becomes
            // 0x44332211, which a little-endian machine stores as 11 22 33 44.
            uiScratch[i] = v with { Rgba = (c >> 24) | ((c >> 8) & 0xFF00) | ((c << 8) & 0xFF0000) | (c << 24) };
        }
        GrowQuadIndices(vertices.Count / 4 + 1);
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );
        ui.Use();
        ui.Set("uMatrix", matrix);
        ui.Set("uTexture", 0);
        gl.BindVertexArray(uiVao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, uiVbo);
        gl.BufferData(
            BufferTargetARB.ArrayBuffer,
            (ReadOnlySpan<UiVertex>)uiScratch.AsSpan(0, vertices.Count),
            BufferUsageARB.StreamDraw
        );
        var batches = list.Batches;
        for (var b = 0; b < batches.Count; b++)
        {
            var batch = batches[b];
            // A screen batch without a clip must switch the test off, or it would inherit the
            // previous batch's rectangle. World lists take neither branch.
            if (clipToScissor && batch.Clip is { } clip)
            {
                gl.Enable(EnableCap.ScissorTest);
                // Rounds outwards to keep partly covered pixels: 10.4 to 20.2 gives x 10 and width
                // 11.
                var x = (int)MathF.Floor(clip.X);
                var y = (int)MathF.Floor(clip.Y);
                var cw = (int)MathF.Ceiling(clip.XMax) - x;
                var ch = (int)MathF.Ceiling(clip.YMax) - y;
                // GL measures from the bottom edge: in a 720-pixel window, a clip at y 100 and 50
                // high starts at 570. Negative sizes become 0, as the cast to uint would make them
                // huge.
                gl.Scissor(x, windowHeight - y - ch, (uint)Math.Max(0, cw), (uint)Math.Max(0, ch));
            }
            else if (clipToScissor)
                gl.Disable(EnableCap.ScissorTest);
            textures.Bind(batch.Texture, 0);
            // Batches must start and end on whole quads. One at vertex 8 with 12 vertices starts
            // at index 12, byte 48, and draws 18 indices.
            var first = batch.FirstVertex / 4 * 6;
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(batch.VertexCount / 4 * 6),
                DrawElementsType.UnsignedInt,
                (void*)(first * 4)
            );
            drawCalls++;
        }
    }
}
