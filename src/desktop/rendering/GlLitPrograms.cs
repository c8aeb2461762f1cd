/*
 * Builds lit shader programs on demand. Get indexes a 256-slot table by the variant's low eight
 * bits, and an empty slot is filled by compiling the lit source under one define for each flag
 * set.
 */
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Rendering;

/// <summary>Compiles each variant of the lit program the first time a draw needs it, and keeps it.</summary>
internal sealed class GlLitPrograms(GL gl) : IDisposable
{
    private readonly GlProgram?[] variants = new GlProgram?[256];

    public GlProgram Get(LitVariant variant)
    {
        var i = (int)variant & 255;
        return variants[i] ??= Compile(variant);
    }

    public void Dispose()
    {
        foreach (var v in variants)
            v?.Dispose();
        // Empties the slots, so a later Get compiles afresh instead of returning a deleted
        // program.
        Array.Clear(variants);
    }

    private GlProgram Compile(LitVariant variant)
    {
        var defines = new List<string>();
        foreach (var flag in Enum.GetValues<LitVariant>())
            if (flag != LitVariant.None && variant.HasFlag(flag))
                defines.Add(flag.ToString().ToUpperInvariant());
        var header = ShaderChunks.With(defines);
        return new GlProgram(gl, $"lit {variant}", header + LitShader.Vertex, header + LitShader.Fragment);
    }
}
