namespace Rampline.Desktop.Rendering;

/// <summary>A mesh on the device: its vertex array, vertex and index buffers, and each sub-mesh's index range.</summary>
internal sealed class GlMesh
{
    public uint Vao;
    public uint Vbo;
    public uint Ibo;
    public int Version = -1;
    public int[] First = [];
    public int[] Count = [];
}
