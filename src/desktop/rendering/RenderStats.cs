namespace Rampline.Desktop.Rendering;

/// <summary>What one frame drew: cameras, draw calls and triangles.</summary>
public readonly record struct RenderStats(int Views, int DrawCalls, int Triangles);
