using Rampline.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Rendering;

public sealed partial class GlRenderer
{
    /// <summary>Draws a view's casters into the sun's depth map; false when the view has no shadow this frame.</summary>
    private unsafe bool DrawShadowMap(RenderView view)
    {
        var setup = view.Shadow;
        if (!setup.Enabled || setup.MapSize <= 0)
            return false;
        if (shadowMap is null || shadowMap.Width != setup.MapSize)
        {
            shadowMap?.Free(gl);
            shadowMap = GlTarget.Shadow(gl, setup.MapSize);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowMap.Framebuffer);
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, (uint)setup.MapSize, (uint)setup.MapSize);
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        // Slope-scaled offset keeps lit faces from shadowing themselves (acne) without detaching contact shadows.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2.0f, 3.0f);
        shadow.Use();
        shadow.Set("uLightVP", setup.LightViewProjection);
        casterCount = view.Casters.Count;
        foreach (var item in view.Casters)
        {
            var m = meshes.Bind(item.Mesh);
            shadow.Set("uModel", item.World);
            // Sub-meshes lie one after another in the index buffer, so a run of them is one range.
            var last = item.SubMesh + Math.Max(item.SubMeshSpan, 1) - 1;
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(m.First[last] + m.Count[last] - m.First[item.SubMesh]),
                DrawElementsType.UnsignedInt,
                (void*)(m.First[item.SubMesh] * 4)
            );
            drawCalls++;
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        return true;
    }
}
