using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Engine.Ui;

/// <summary>
/// Runs the interface each frame on unscaled time, so it works while the game is paused: at the start of the
/// frame it lays out and dispatches pointer and key events; at its end it lays out again and draws every canvas
/// (when a renderer draws the frame, see <see cref="Display.Drawn"/>).
/// Added to the runtime by the first canvas or graphic.
/// </summary>
public sealed class UiSystem : EngineSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> found = [];

    public static UiSystem? Instance => Runtime.GetSystem<UiSystem>();

    public EventSystem Events { get; } = new();

    /// <summary>After the other systems' late step, so it draws what they moved.</summary>
    public override int Order => 1000;

    /// <summary>Root canvases in draw order: world ones, then screen ones from the bottom up.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The running system, added to the runtime when missing.</summary>
    public static UiSystem Ensure()
    {
        if (Instance is { } s)
            return s;
        s = new UiSystem();
        Runtime.AddSystem(s);
        return s;
    }

    public override void OnRuntimeStart()
    {
        Events.Reset();
        UiLayer.Clear();
    }

    public override void BeginFrame()
    {
        LayoutAll();
        Events.Process(canvases);
    }

    public override void LateFrame()
    {
        LayoutAll();
        if (!Display.Drawn)
        {
            UiLayer.Clear();
            return;
        }
        foreach (var c in canvases)
            UiTree.Draw(c);
        UiLayer.Clear();
        foreach (var c in canvases)
            UiLayer.Add(c.DrawList);
        PaintCache.Sweep();
    }

    public override void SceneUnloaded(Scene scene) => Events.Forget();

    /// <summary>Lays out and collects every live root canvas now; queries call it to see the current state.</summary>
    public void LayoutAll()
    {
        canvases.Clear();
        foreach (var c in Runtime.FindAll(found))
            if (c.Transform.Parent?.Object.GetComponentInParent<Canvas>() is null)
                canvases.Add(c);
        canvases.Sort(
            (a, b) =>
                a.Mode != b.Mode ? (a.Mode == CanvasMode.World ? -1 : 1)
                : a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder)
                : a.Order.CompareTo(b.Order)
        );
        foreach (var c in canvases)
            UiTree.Layout(c);
    }
}
