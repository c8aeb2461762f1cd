/*
 * Draws one camera view at a time with OpenGL. DrawView sets up the rectangle, winding and clear,
 * then sends opaque items, sky, world interface, blended items and particles in that order.
 * DrawItem picks a shader variant through VariantFor and skips program, view and material uniforms
 * that are already in place. That skipping rests on the shared fields program, material and
 * viewStamp, so code that binds another program must set program to null, as DrawSky does. Setting
 * it to null also makes the next item send its material again.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Rendering;

public sealed partial class GlRenderer
{
    private int drawCalls;
    /// <summary>
    /// Goes up by one per view. A program whose ViewStamp differs still holds another view's
    /// uniforms, so DrawItem sends them once per program and view.
    /// </summary>
    private int viewStamp;
    private Matrix4x4 viewProjection;
    private bool shadowsOn;

    // The view's own winding (render textures draw upside down) and whether the last draw was mirrored.
    private bool viewFlipped;
    private bool drawMirrored;
    private GlProgram? program;
    private Material? material;

    /// <summary>One camera into its rectangle: shadows, opaque, sky behind them, world interface, blended, particles.</summary>
    private void DrawView(RenderView view, uint framebuffer, bool flip)
    {
        PassBegin();
        shadowsOn = DrawShadowMap(view);
        PassEnd(1);
        DumpView(view);
        // Bound only after the shadow pass, since building a shadow target leaves that target's
        // framebuffer bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var r = view.PixelRect;
        int x = (int)r.X,
            w = (int)r.Width,
            h = (int)r.Height;
        // OpenGL counts rows from the bottom while PixelRect counts from the top. With a target
        // 1080 high, a rectangle at Y 0 and 540 high gives 1080 - 0 - 540 = 540, the upper half. A
        // flipped view is stored upside down, so its Y is used as it is.
        var y = flip ? (int)r.Y : view.TargetHeight - (int)r.Y - h;
        gl.Viewport(x, y, (uint)w, (uint)h);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(x, y, (uint)w, (uint)h);
        // The scale comes after the projection, so it negates clip-space y and turns the picture
        // over. That also reverses every triangle's winding, which is why the front face below
        // depends on flip.
        viewProjection = flip ? view.ViewProjection * Matrix4x4.CreateScale(1f, -1f, 1f) : view.ViewProjection;
        viewFlipped = flip;
        drawMirrored = false;
        gl.FrontFace(flip ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // Must come before Clear, because OpenGL leaves the depth buffer alone while depth writes
        // are off. The scissor set above keeps the clear inside this view's rectangle.
        gl.DepthMask(true);
        var drawSky = Clear(view);

        viewStamp++;
        program = null;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        CountFragmentsBegin();
        foreach (var item in view.Opaque)
            DrawItem(view, item);
        CountFragmentsEnd(view);
        PassEnd(2);
        if (drawSky)
            DrawSky();
        PassEnd(3);
        if (view.Target is null)
            DrawWorldUi();
        PassEnd(4);

        // Blended items are still tested against the opaque depth but don't write their own, so
        // one blended surface can't hide another drawn after it.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        program = null;
        foreach (var item in view.Transparent)
            DrawItem(view, item);
        DrawParticles(view);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        PassEnd(5);
    }

    /// <summary>Clears as the camera asks; true when the sky is to be drawn behind the scene afterwards.</summary>
    private bool Clear(RenderView view)
    {
        switch (view.Clear)
        {
            // With a sky to draw, only depth is cleared, as the sky will fill the empty pixels.
            // Without one, the next case clears to the camera's colour instead.
            case CameraClear.Sky when frame.HasSky:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                return true;
            case CameraClear.Sky:
            case CameraClear.Color:
                var c = view.ClearColor;
                gl.ClearColor(c.R, c.G, c.B, 1f);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                return false;
            case CameraClear.DepthOnly:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                return false;
            default:
                return false;
        }
    }

    /// <summary>The sky at the far plane, depth-tested, so only pixels the scene left empty pay for it.</summary>
    private void DrawSky()
    {
        gl.Enable(EnableCap.DepthTest);
        // Less-or-equal lets a sky at depth 1 pass where the buffer still holds the cleared value
        // 1; a strict less would reject it.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        sky.Use();
        // viewProjection already includes the flip, so the sky turns over together with the scene.
        Matrix4x4.Invert(viewProjection, out var inverse);
        sky.Set("uInvViewProj", inverse);
        SetSkyUniforms(sky);
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        drawCalls++;
        gl.DepthMask(true);
        program = null;
    }

    /// <summary>
    /// Builds the flags that choose the shader for an item. Unlit materials leave early with at
    /// most albedo, fog and ribbon, so they never ask for shadows or lamps.
    /// </summary>
    private LitVariant VariantFor(in DrawItem item, RenderView view)
    {
        var m = item.Material;
        var v = LitVariant.None;
        if (m.Albedo is not null)
            v |= LitVariant.Albedo;
        if (frame.Fog is not null && !m.NoFog)
            v |= LitVariant.Fog;
        if (item.Kind == DrawKind.Ribbon)
            v |= LitVariant.Ribbon;
        if (m.Unlit)
            return v;
        v |= LitVariant.Lit;
        // Past the shadow distance the shader fades the shadow out entirely, so far items skip its look-ups.
        if (shadowsOn && item.ReceiveShadows && item.Distance < view.Shadow.Distance)
            v |= LitVariant.Shadow;
        // Smoothness of exactly 0.15 with no metal gets no highlight code; 0.2, or any metal above
        // 0, does.
        if (m.Smoothness > 0.15f || m.Metallic > 0f)
            v |= LitVariant.Spec;
        if (m.ClearCoat > 0f)
            v |= LitVariant.Coat;
        if (LampsFor(item, view) > 0)
            v |= LitVariant.Lamps;
        return v;
    }

    private unsafe void DrawItem(RenderView view, in DrawItem item)
    {
        var variant = VariantFor(item, view);
        var p = lit.Get(variant);
        if (p != program)
        {
            p.Use();
            program = p;
            // Uniforms belong to a program, so the new one may hold another material's values and
            // needs them sent again.
            material = null;
            if (p.ViewStamp != viewStamp)
            {
                SetViewUniforms(p, view);
                p.ViewStamp = viewStamp;
            }
        }
        var m = item.Material;
        if (m != material)
        {
            SetMaterial(p, m);
            material = m;
        }
        // Lamps can differ between items that share a material, so they are sent outside the
        // material check.
        if ((variant & LitVariant.Lamps) != 0)
            SetLamps(p, itemLamps);
        var tint = m.BaseColor * item.Tint;
        p.Set("uBaseColor", new Vector4(tint.R, tint.G, tint.B, tint.A));
        p.Set("uModel", item.World);
        // A negative scale turns the triangles round; front faces must turn with them.
        var mirrored = item.World.GetDeterminant() < 0f;
        if (mirrored != drawMirrored)
        {
            drawMirrored = mirrored;
            // A flip and a mirror each reverse the winding, so both together cancel out: flipped
            // and mirrored gives CW again, and just one of them gives Ccw.
            gl.FrontFace(viewFlipped != mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        }
        Matrix4x4.Invert(item.World, out var inverse);
        // The inverse transpose keeps normals at right angles to surfaces under uneven scale. A
        // scale of (2, 1, 1) multiplies a normal's x by 0.5, not 2.
        p.Set3("uNormalMat", Matrix4x4.Transpose(inverse));
        var mesh = meshes.Bind(item.Mesh);
        // The last argument is a byte offset into the index buffer, not an address. Indices take 4
        // bytes, so a submesh starting at index 300 begins at byte 1200.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)mesh.Count[item.SubMesh],
            DrawElementsType.UnsignedInt,
            (void*)(mesh.First[item.SubMesh] * 4)
        );
        drawCalls++;
    }

    /// <summary>
    /// Sends what depends on the material alone, along with cull and blend state. The blend
    /// function is set for opaque items too, where it has no effect because blending is off.
    /// </summary>
    private void SetMaterial(GlProgram p, Material m)
    {
        textures.Bind(m.Albedo ?? Engine.Graphics.Texture.White, 0);
        p.Set("uTiling", new Vector4(m.Tiling, m.Offset.X, m.Offset.Y));
        p.Set(
            "uSurface",
            new Vector4(
                Mathx.Clamp01(m.Smoothness),
                Mathx.Clamp01(m.Metallic),
                Mathx.Clamp01(m.ClearCoat),
                m.VertexColors ? 1 : 0
            )
        );
        p.Set("uDoubleSided", m.DoubleSided ? 1f : 0f);
        p.Set("uEmission", m.Emission * m.EmissionIntensity);
        if (m.DoubleSided)
            gl.Disable(EnableCap.CullFace);
        else
        {
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(TriangleFace.Back);
        }
        if (m.Blend == BlendMode.Additive)
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else
            gl.BlendFuncSeparate(
                BlendingFactor.SrcAlpha,
                BlendingFactor.OneMinusSrcAlpha,
                BlendingFactor.One,
                BlendingFactor.OneMinusSrcAlpha
            );
    }
}
