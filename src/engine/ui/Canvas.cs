using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Engine.Ui;

/// <summary>Where a canvas draws: over the window, or as a flat board placed in the 3D scene.</summary>
public enum CanvasMode
{
    Screen,
    World,
}

/// <summary>
/// The root of an interface tree. A screen canvas fills the window, scaled by a <see cref="CanvasScaler"/> on
/// the same object when there is one; a world canvas is <see cref="WorldSize"/> canvas units placed by its
/// transform, <see cref="WorldScale"/> world units to the unit. Each frame it fills <see cref="DrawList"/>.
/// Canvases below another canvas are drawn as part of it.
/// </summary>
public sealed class Canvas : Component
{
    private static int nextOrder;

    public CanvasMode Mode = CanvasMode.Screen;

    /// <summary>Screen canvases draw and take the pointer in this order; higher is on top.</summary>
    public int SortOrder;

    /// <summary>A world canvas's size in canvas units.</summary>
    public Vector2 WorldSize = new(400, 100);

    /// <summary>World units per canvas unit of a world canvas.</summary>
    public float WorldScale = 0.01f;

    /// <summary>Pixels painted per canvas unit on a world canvas, for crisp text up close.</summary>
    public float WorldPixelDensity = 2f;

    /// <summary>Whether a screen canvas's graphics can take the pointer at all.</summary>
    public bool ReceivesPointer = true;

    /// <summary>Draw-list pixels per canvas unit, from the last layout pass.</summary>
    public float ScaleFactor { get; internal set; } = 1f;

    /// <summary>The canvas's own rectangle in canvas units: the scaled window, or the world size.</summary>
    public Maths.Rect Rect { get; internal set; }

    public UiDrawList DrawList { get; } = new();

    /// <summary>Creation order, which breaks ties between equal sort orders.</summary>
    internal int Order { get; private set; }

    /// <summary>What the last pass found to draw and hit, in draw order.</summary>
    internal List<DrawEntry> Entries { get; } = [];

    /// <summary>Fills <see cref="DrawList"/>; one for the canvas's life, so drawing makes no garbage.</summary>
    internal UiPainter Painter => painter ??= new UiPainter(DrawList);

    private UiPainter? painter;

    protected override void OnCreate()
    {
        Order = nextOrder++;
        UiSystem.Ensure();
        if (GetComponent<UiRect>() is null)
            Object.AddComponent(new UiRect().Stretch());
    }

    /// <summary>Lays out, collects and draws this canvas now, outside the frame; tests and tools use it.</summary>
    public void Refresh()
    {
        UiTree.Layout(this);
        UiTree.Draw(this);
    }
}
