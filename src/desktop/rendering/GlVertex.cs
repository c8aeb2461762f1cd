using System.Numerics;
using System.Runtime.InteropServices;

namespace Rampline.Desktop.Rendering;

/// <summary>One interleaved mesh vertex as the device reads it, 44 bytes.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal struct GlVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public Vector2 Uv2;

    /// <summary>R, G, B, A bytes in memory order.</summary>
    public uint Color;

    public const int Size = 44;
}
