using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Rendering;

public sealed partial class GlRenderer
{
    private int drawCalls;
    private Matrix4x4 viewProjection;
    private bool shadowsOn;

    /// <summary>One camera into its rectangle: shadows, clear or sky, opaque, world interface, blended, particles.</summary>
    private void DrawView(RenderView view, uint framebuffer, bool flip)
    {
        shadowsOn = DrawShadowMap(view);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var r = view.PixelRect;
        int x = (int)r.X,
            w = (int)r.Width,
            h = (int)r.Height;
        var y = flip ? (int)r.Y : view.TargetHeight - (int)r.Y - h;
        gl.Viewport(x, y, (uint)w, (uint)h);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(x, y, (uint)w, (uint)h);
        viewProjection = flip ? view.ViewProjection * Matrix4x4.CreateScale(1f, -1f, 1f) : view.ViewProjection;
        gl.FrontFace(flip ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DepthMask(true);
        Clear(view);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        lit.Use();
        SetViewUniforms(view);
        Material? current = null;
        foreach (var item in view.Opaque)
            DrawItem(item, ref current);

        if (view.Target is null)
            DrawWorldUi();

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        lit.Use();
        current = null;
        foreach (var item in view.Transparent)
            DrawItem(item, ref current);
        DrawParticles(view);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    private void Clear(RenderView view)
    {
        switch (view.Clear)
        {
            case CameraClear.Sky when frame.HasSky:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                DrawSky(view);
                break;
            case CameraClear.Sky:
            case CameraClear.Color:
                var c = view.ClearColor;
                gl.ClearColor(c.R, c.G, c.B, 1f);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                break;
            case CameraClear.DepthOnly:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
        }
    }

    private void DrawSky(RenderView view)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        sky.Use();
        Matrix4x4.Invert(viewProjection, out var inverse);
        sky.Set("uInvViewProj", inverse);
        SetSkyUniforms(sky);
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        drawCalls++;
    }

    private unsafe void DrawItem(in DrawItem item, ref Material? current)
    {
        var m = item.Material;
        if (m != current)
        {
            SetMaterial(m);
            current = m;
        }
        var tint = m.BaseColor * item.Tint;
        lit.Set("uBaseColor", new Vector4(tint.R, tint.G, tint.B, tint.A));
        lit.Set("uModel", item.World);
        Matrix4x4.Invert(item.World, out var inverse);
        lit.Set3("uNormalMat", Matrix4x4.Transpose(inverse));
        lit.Set("uRibbon", item.Kind == DrawKind.Ribbon ? 1 : 0);
        lit.Set(
            "uFlags",
            new Vector4(
                m.VertexColors ? 1 : 0,
                item.ReceiveShadows && shadowsOn ? 1 : 0,
                m.NoFog ? 0 : 1,
                m.DoubleSided ? 1 : 0
            )
        );
        var mesh = meshes.Bind(item.Mesh);
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)mesh.Count[item.SubMesh],
            DrawElementsType.UnsignedInt,
            (void*)(mesh.First[item.SubMesh] * 4)
        );
        drawCalls++;
    }

    private void SetMaterial(Material m)
    {
        textures.Bind(m.Albedo ?? Engine.Graphics.Texture.White, 0);
        lit.Set("uTiling", new Vector4(m.Tiling, m.Offset.X, m.Offset.Y));
        lit.Set(
            "uSurface",
            new Vector4(
                Mathx.Clamp01(m.Smoothness),
                Mathx.Clamp01(m.Metallic),
                Mathx.Clamp01(m.ClearCoat),
                m.Unlit ? 1 : 0
            )
        );
        lit.Set("uEmission", m.Emission * m.EmissionIntensity);
        if (m.DoubleSided)
            gl.Disable(EnableCap.CullFace);
        else
        {
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(TriangleFace.Back);
        }
        switch (m.Blend)
        {
            case BlendMode.Additive:
                gl.BlendFuncSeparate(
                    BlendingFactor.SrcAlpha,
                    BlendingFactor.One,
                    BlendingFactor.Zero,
                    BlendingFactor.One
                );
                break;
            default:
                gl.BlendFuncSeparate(
                    BlendingFactor.SrcAlpha,
                    BlendingFactor.OneMinusSrcAlpha,
                    BlendingFactor.One,
                    BlendingFactor.OneMinusSrcAlpha
                );
                break;
        }
    }
}
