/*
 * Draws particle systems as instanced quads from one streamed buffer. For each system,
 * DrawParticles packs the live particles into a scratch array that only grows, uploads them over
 * the previous system's and draws a four-vertex strip per particle. CreateParticleBuffers must
 * have run first, as it records the instance layout in the vertex array.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Rampline.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Rendering;

public sealed partial class GlRenderer
{
    private uint particleVao;
    private uint particleVbo;
    private ParticleInstance[] instances = new ParticleInstance[1024];

    /// <summary>
    /// Packed without gaps to 16 + 4 + 4 = 24 bytes. The field order and size must stay in step
    /// with the stride and offsets in CreateParticleBuffers.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private struct ParticleInstance
    {
        public Vector4 PositionSize;
        public uint Color;
        public float Rotation;
    }

    private unsafe void CreateParticleBuffers()
    {
        particleVao = gl.GenVertexArray();
        particleVbo = gl.GenBuffer();
        gl.BindVertexArray(particleVao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, particleVbo);
        const uint stride = 24;
        gl.EnableVertexAttribArray(5);
        gl.VertexAttribPointer(5, 4, VertexAttribPointerType.Float, false, stride, (void*)0);
        // A divisor of 1 advances the attribute once per instance, so the four corners of a quad
        // read the same particle.
        gl.VertexAttribDivisor(5, 1);
        gl.EnableVertexAttribArray(6);
        gl.VertexAttribPointer(6, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)16);
        gl.VertexAttribDivisor(6, 1);
        gl.EnableVertexAttribArray(7);
        gl.VertexAttribPointer(7, 1, VertexAttribPointerType.Float, false, stride, (void*)20);
        gl.VertexAttribDivisor(7, 1);
        gl.BindVertexArray(0);
    }

    private void FreeParticleBuffers()
    {
        gl.DeleteVertexArray(particleVao);
        gl.DeleteBuffer(particleVbo);
    }

    /// <summary>Each system as instanced camera-facing quads, far systems first, without writing depth.</summary>
    private void DrawParticles(RenderView view)
    {
        if (view.Particles.Count == 0)
            return;
        // Blending is not enabled here, nor are depth writes turned off, so the caller has to have
        // done both.
        gl.Disable(EnableCap.CullFace);
        particles.Use();
        particles.Set("uViewProj", viewProjection);
        particles.Set("uCamPos", view.Position);
        var rotation = view.Camera.Transform.Rotation;
        // The camera's own right and up axes in world space, along which the quads are spread to
        // face it.
        particles.Set("uCamRight", Vector3.Transform(Vector3.UnitX, rotation));
        particles.Set("uCamUp", Vector3.Transform(Vector3.UnitY, rotation));
        particles.Set("uTexture", 0);
        SetFogUniforms(particles);
        gl.BindVertexArray(particleVao);
        // The vertex array does not carry this binding, and BufferData below writes to whatever
        // array buffer is bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, particleVbo);
        // Systems are drawn in list order, so the list must already run from far to near.
        foreach (var draw in view.Particles)
        {
            var system = draw.System;
            var live = system.Particles;
            if (live.Length == 0)
                continue;
            // Grows to the need or to double, whichever is more: from 1024, 1500 particles give
            // 2048 and 3000 give 3000. Old contents need no copy, as the loop rewrites each slot
            // it uploads.
            if (instances.Length < live.Length)
                instances = new ParticleInstance[Math.Max(live.Length, instances.Length * 2)];
            for (var i = 0; i < live.Length; i++)
            {
                ref readonly var p = ref live[i];
                instances[i] = new ParticleInstance
                {
                    PositionSize = new Vector4(p.Position, p.Size),
                    Color = GlMeshes.Pack(p.Color),
                    Rotation = p.Rotation,
                };
            }
            gl.BufferData(
                BufferTargetARB.ArrayBuffer,
                (ReadOnlySpan<ParticleInstance>)instances.AsSpan(0, live.Length),
                BufferUsageARB.StreamDraw
            );
            textures.Bind(system.Texture ?? softParticle, 0);
            var additive = system.Blend == BlendMode.Additive;
            particles.Set("uAdditive", additive ? 1 : 0);
            particles.Set("uModel", draw.World);
            // Additive adds the colour scaled by its alpha and keeps the destination's alpha. The
            // other case lays the colour over what is there: alpha 0.5 over 0.5 gives 0.5 + 0.5 ×
            // 0.5 = 0.75.
            if (additive)
                gl.BlendFuncSeparate(
                    BlendingFactor.SrcAlpha,
                    BlendingFactor.One,
                    BlendingFactor.Zero,
                    BlendingFactor.One
                );
            else
                gl.BlendFuncSeparate(
                    BlendingFactor.SrcAlpha,
                    BlendingFactor.OneMinusSrcAlpha,
                    BlendingFactor.One,
                    BlendingFactor.OneMinusSrcAlpha
                );
            gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)live.Length);
            drawCalls++;
        }
    }
}
