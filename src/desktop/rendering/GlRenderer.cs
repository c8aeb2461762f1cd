/*
 * Owns the device objects and runs a frame from start to end. The constructor builds programs and
 * buffers, and Render gathers the scene into the shared frame, draws render-texture views, then
 * window views, then the screen interface, and finally restores the OpenGL state. Targets for
 * render textures are made on first use by TargetFor, freed by Sweep once their owners are gone,
 * and freed together by Dispose. The calls all go to one OpenGL context, which must be current on
 * the calling thread.
 */
using Rampline.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Rampline.Engine.Graphics.Texture;

namespace Rampline.Desktop.Rendering;

/// <summary>
/// Draws the engine's scene with OpenGL 3.3 core on the window's context: render-texture cameras, then window
/// cameras each in its scissored viewport (sun shadows, sky, opaque, world interface, blended, particles),
/// anti-aliasing by quality, and the screen interface on top.
/// </summary>
public sealed partial class GlRenderer : IDisposable
{
    private readonly GL gl;
    /// <summary>
    /// Refilled by Gather on each Render and read by the drawing methods until the next one, so
    /// nothing should keep its contents across frames.
    /// </summary>
    private readonly RenderFrame frame = new();
    private readonly GlMeshes meshes;
    private readonly GlTextures textures;
    private readonly DeviceTable<GlTarget> renderTargets = new();
    private readonly GlLitPrograms lit;
    private readonly GlProgram sky;
    private readonly GlProgram shadow;
    private readonly GlProgram particles;
    private readonly GlProgram ui;
    private readonly GlProgram fxaa;
    private readonly GlProgram fastFxaa;
    /// <summary>
    /// The core profile refuses to draw with no vertex array bound, even when the shader needs no
    /// vertex data. The sky's three vertices are drawn with this one.
    /// </summary>
    private readonly uint emptyVao;
    private readonly Texture softParticle = ParticleTextures.SoftRound;
    private GlTarget? sceneTarget;
    private GlTarget? shadowMap;
    private long frameNumber;
    /// <summary>
    /// Kept in a field so that Sweep can pass it on without making a new delegate each time.
    /// </summary>
    private readonly Action<GlTarget> freeTarget;
    private bool disposed;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        freeTarget = t => t.Free(gl);
        meshes = new GlMeshes(gl);
        // Goes through TargetFor, so a material may sample a render texture that no camera has
        // drawn to yet: the target is then created on the spot.
        textures = new GlTextures(gl) { RenderTargetColor = rt => TargetFor(rt).ColorTexture };
        lit = new GlLitPrograms(gl);
        sky = new GlProgram(gl, "sky", SkyShader.Vertex, SkyShader.Fragment);
        shadow = new GlProgram(gl, "shadow", ShadowShader.Vertex, ShadowShader.Fragment);
        particles = new GlProgram(gl, "particles", ParticleShader.Vertex, ParticleShader.Fragment);
        ui = new GlProgram(gl, "interface", UiShader.Vertex, UiShader.Fragment);
        fxaa = new GlProgram(gl, "fxaa", FxaaShader.Vertex, FxaaShader.Fragment);
        fastFxaa = new GlProgram(gl, "fast fxaa", FxaaShader.Vertex, FxaaShader.FastFragment);
        emptyVao = gl.GenVertexArray();
        CreateParticleBuffers();
        CreateUiBuffers();
    }

    /// <summary>What the last frame drew: views, draw calls and triangles.</summary>
    public RenderStats LastStats { get; private set; }

    /// <summary>Device objects held for engine objects now: meshes, textures and render textures.</summary>
    public (int Meshes, int Textures, int RenderTargets) LiveCounts =>
        (meshes.Count, textures.Count, renderTargets.Count);

    /// <summary>Draws the whole frame into the window's framebuffer of the given size in pixels.</summary>
    public void Render(int framebufferWidth, int framebufferHeight)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        // A minimised window can report a size of 0 by 0; at least one pixel each way keeps later
        // sizes and ratios valid.
        var w = Math.Max(1, framebufferWidth);
        var h = Math.Max(1, framebufferHeight);
        if (SpikeTrace.On)
        {
            SpikeTrace.FrameStart();
            SpikeTrace.RenderBegin();
        }
        ProfileFrameBegin();
        frame.Gather(w, h);
        PassEnd(0);
        // The count goes up before the test, so sweeps fall on frames 120, 240 and so on, and not
        // on the first.
        if (++frameNumber % 120 == 0)
            Sweep();
        drawCalls = 0;
        // Views with a render texture go first, so window views in the same frame sample this
        // frame's picture and not the last one's.
        var views = frame.Views;
        for (var i = 0; i < views.Count; i++)
            if (views[i].Target is { } rt)
                DrawView(views[i], TargetFor(rt).Framebuffer, flip: true);
        var aa = frame.Quality.Antialiasing;
        var framebuffer = BeginScene(w, h, aa);
        // An earlier DrawView leaves its scissor on, which would limit the clear below to that
        // view's rectangle. The clear must reach the whole framebuffer, so that parts no camera
        // covers come out black.
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, (uint)w, (uint)h);
        gl.ClearColor(0f, 0f, 0f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // List order is kept, so where rectangles overlap a later view draws over an earlier one.
        for (var i = 0; i < views.Count; i++)
            if (views[i].Target is null)
                DrawView(views[i], framebuffer, flip: false);
        PassBegin();
        EndScene(w, h, aa);
        PassEnd(6);
        DrawScreenUi(w, h);
        RestoreState(w, h);
        PassEnd(7);
        // The view count includes render-texture views as well as window views.
        LastStats = new RenderStats(frame.Views.Count, drawCalls, frame.Triangles);
        ProfileFrameEnd();
        if (SpikeTrace.On)
        {
            // OpenGL queues work and returns early. Waiting here puts the device's share into the
            // traced time, at the cost of a stall, so it is done only while tracing.
            gl.Finish();
            SpikeTrace.RenderEnd();
        }
    }

    /// <summary>The window's pixels as RGBA, rows from the top, for screenshots.</summary>
    public unsafe byte[] ReadPixels(out int width, out int height)
    {
        width = frame.Width;
        height = frame.Height;
        var data = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = data)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        var row = width * 4;
        var swap = new byte[row];
        // OpenGL returns the bottom row first, so rows are swapped end for end in place. With a
        // height of 5, rows 0 and 4 then 1 and 3 change places, and row 2 stays.
        for (var y = 0; y < height / 2; y++)
        {
            var a = data.AsSpan(y * row, row);
            var b = data.AsSpan((height - 1 - y) * row, row);
            a.CopyTo(swap);
            b.CopyTo(a);
            swap.CopyTo(b);
        }
        return data;
    }

    /// <summary>Frees device objects whose engine objects have been collected; returns how many went.</summary>
    public int Sweep() => meshes.Sweep() + textures.Sweep() + renderTargets.Sweep(freeTarget);

    /// <summary>
    /// May be called more than once; later calls return at once. The context must still be current,
    /// because the deletions go to it.
    /// </summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        meshes.Clear();
        textures.Clear();
        renderTargets.Clear(t => t.Free(gl));
        sceneTarget?.Free(gl);
        shadowMap?.Free(gl);
        lit.Dispose();
        foreach (var p in new[] { sky, shadow, particles, ui, fxaa, fastFxaa })
            p.Dispose();
        gl.DeleteVertexArray(emptyVao);
        FreeParticleBuffers();
        FreeUiBuffers();
    }

    /// <summary>
    /// Finds the device target by the id of the render texture's proxy texture, or builds it from
    /// the size and depth flag held at first use. One sample means the colour lands in a texture
    /// that materials can read.
    /// </summary>
    private GlTarget TargetFor(RenderTexture rt)
    {
        var t = renderTargets.Find(rt.Texture.Id);
        if (t is null)
        {
            t = GlTarget.Color(gl, rt.Width, rt.Height, 1, rt.HasDepth);
            renderTargets.Add(rt.Texture.Id, rt, t);
        }
        return t;
    }

    /// <summary>
    /// Runs after all drawing and undoes what the passes changed, such as the CW front face and the
    /// separate alpha blend factors. Blending is left on with plain alpha factors, and depth writes
    /// are on so that a later depth clear works.
    /// </summary>
    private void RestoreState(int w, int h)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthMask(true);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.Viewport(0, 0, (uint)w, (uint)h);
    }
}
