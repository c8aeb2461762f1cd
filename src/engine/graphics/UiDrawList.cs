using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

/// <summary>One corner of an interface quad: where, which texel and what tint.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Rgba);

/// <summary>A run of quads drawn with one texture and one clip rectangle.</summary>
public readonly record struct UiBatch(Texture Texture, int FirstVertex, int VertexCount, Rect? Clip);

/// <summary>
/// What a canvas draws this frame: quads in the canvas's pixel space (origin top left, y down), four vertices
/// a quad, grouped into batches by texture and clip. A world canvas adds the matrix that places it in the scene.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public IReadOnlyList<UiVertex> Vertices => vertices;
    public IReadOnlyList<UiBatch> Batches => batches;

    /// <summary>Canvas pixels to world units for a world canvas; null for a screen canvas.</summary>
    public Matrix4x4? World { get; set; }

    /// <summary>Draw order among screen canvases; higher is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>The pixel size of the space the quads are in: the window for a screen canvas.</summary>
    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>The canvas's object path, for debugging and log lines.</summary>
    public string Name { get; set; } = "";

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        World = null;
    }

    /// <summary>Adds a quad from its four corners (top left, top right, bottom right, bottom left).</summary>
    public void Quad(Texture texture, Rect? clip, UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        if (batches.Count > 0)
        {
            var last = batches[^1];
            if (last.Texture == texture && last.Clip == clip)
                batches[^1] = last with { VertexCount = last.VertexCount + 4 };
            else
                batches.Add(new UiBatch(texture, vertices.Count, 4, clip));
        }
        else
            batches.Add(new UiBatch(texture, vertices.Count, 4, clip));
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }

    /// <summary>Adds an axis-aligned quad over <paramref name="rect"/> showing <paramref name="uv"/> of the texture.</summary>
    public void Rect(Texture texture, Rect rect, Rect uv, Color tint, Rect? clip = null)
    {
        var rgba = tint.ToRgba32();
        Quad(
            texture,
            clip,
            new UiVertex(new(rect.X, rect.Y), new(uv.X, uv.Y), rgba),
            new UiVertex(new(rect.XMax, rect.Y), new(uv.XMax, uv.Y), rgba),
            new UiVertex(new(rect.XMax, rect.YMax), new(uv.XMax, uv.YMax), rgba),
            new UiVertex(new(rect.X, rect.YMax), new(uv.X, uv.YMax), rgba)
        );
    }
}
