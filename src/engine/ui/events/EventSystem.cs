using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Engine.Ui.Events;

/// <summary>
/// Finds the topmost pointer target under the pointer (screen canvases from the highest sort order down, each
/// from its last-drawn graphic back, clips honoured) and tells objects about it: enter and exit along the chain of
/// parents, down, up, click, drag and wheel to the nearest object that listens. A press and release within one
/// frame still clicks. It sets <see cref="Input.PointerOverInterface"/> and keeps the selected object, which takes
/// the keyboard. Only the left button presses.
/// </summary>
public sealed class EventSystem
{
    private readonly List<SceneObject> hovered = [];
    private readonly List<SceneObject> next = [];

    /// <summary>Window pixels the pointer moves after a press before a drag begins.</summary>
    public float DragThreshold = 8f;

    public PointerEvent Pointer { get; private set; } = new();

    /// <summary>The object that takes the keyboard: a focused input field, the last pressed control.</summary>
    public SceneObject? Selected { get; private set; }

    public static EventSystem? Current => UiSystem.Instance?.Events;

    /// <summary>The topmost pointer target at a window pixel, or null.</summary>
    public static Graphic? HitTest(Vector2 pixel, IReadOnlyList<Canvas> canvases)
    {
        for (var ci = canvases.Count - 1; ci >= 0; ci--)
        {
            var canvas = canvases[ci];
            if (canvas.Mode != CanvasMode.Screen || !canvas.IsLive)
                continue;
            var entries = canvas.Entries;
            for (var i = entries.Count - 1; i >= 0; i--)
                if (entries[i].Hits(pixel))
                    return entries[i].Graphic;
        }
        return null;
    }

    public void Select(SceneObject? obj)
    {
        if (obj == Selected)
            return;
        var old = Selected;
        Selected = obj;
        if (old is not null && !old.IsDestroyed)
            Send<IDeselectHandler>(old, (h, e) => h.OnDeselect(e));
        if (obj is not null)
            Send<ISelectHandler>(obj, (h, e) => h.OnSelect(e));
    }

    internal void Reset()
    {
        hovered.Clear();
        Pointer = new PointerEvent();
        Selected = null;
    }

    /// <summary>Drops references into an unloaded scene.</summary>
    internal void Forget()
    {
        hovered.RemoveAll(o => o.IsDestroyed);
        if (Selected is { IsDestroyed: true })
            Selected = null;
        if (Pointer.Pressed is { IsDestroyed: true } || Pointer.DragTarget is { IsDestroyed: true })
            Pointer = new PointerEvent();
    }

    internal void Process(IReadOnlyList<Canvas> canvases)
    {
        var state = Input.Input.State;
        var p = Pointer;
        p.Position = state.PointerPosition;
        p.Delta = state.PointerDelta;
        p.Scroll = state.Scroll;
        p.Hit = HitTest(p.Position, canvases);
        UpdateHover(p.Hit?.Object);

        var pressed = state.WasPressed(PointerButton.Left);
        var released = state.WasReleased(PointerButton.Left);
        var down = state.IsDown(PointerButton.Left);
        if (pressed && released && down)
        {
            // Released the old press and pressed again within the frame.
            Release();
            Press();
        }
        else
        {
            if (pressed)
                Press();
            if (p.Pressed is not null || p.DragTarget is not null)
                Drag();
            if (released)
                Release();
        }
        if (p.Scroll != 0 && p.Hit is not null && Find<IScrollHandler>(p.Hit.Object) is { } scroller)
            Send<IScrollHandler>(scroller, (h, e) => h.OnScroll(e));
        Input.Input.PointerOverInterface = p.Hit is not null || p.Pressed is not null || p.Dragging;
    }

    private void Press()
    {
        var p = Pointer;
        var target = p.Hit?.Object;
        p.PressPosition = p.Position;
        p.Dragging = false;
        p.EligibleForClick = true;
        p.UseDragThreshold = true;
        var down = target is null ? null : Find<IPointerDownHandler>(target);
        p.ClickTarget = target is null ? null : Find<IPointerClickHandler>(target);
        p.DragTarget = target is null ? null : Find<IDragHandler>(target);
        p.Pressed = down ?? p.ClickTarget;
        var selectable = target?.GetComponentInParent<Widgets.Selectable>();
        Select(selectable is { IsLive: true } ? selectable.Object : null);
        if (down is not null)
            Send<IPointerDownHandler>(down, (h, e) => h.OnPointerDown(e));
    }

    private void Drag()
    {
        var p = Pointer;
        if (p.DragTarget is null)
            return;
        var moved = (p.Position - p.PressPosition).Length();
        if (!p.Dragging && (p.UseDragThreshold ? moved >= DragThreshold : p.Delta != Vector2.Zero))
        {
            p.Dragging = true;
            if (p.Pressed is not null && p.Pressed != p.DragTarget)
            {
                Send<IPointerUpHandler>(p.Pressed, (h, e) => h.OnPointerUp(e));
                p.Pressed = null;
                p.EligibleForClick = false;
            }
            Send<IBeginDragHandler>(p.DragTarget, (h, e) => h.OnBeginDrag(e));
        }
        if (p.Dragging && p.Delta != Vector2.Zero)
            Send<IDragHandler>(p.DragTarget, (h, e) => h.OnDrag(e));
    }

    private void Release()
    {
        var p = Pointer;
        if (p.Pressed is not null)
            Send<IPointerUpHandler>(p.Pressed, (h, e) => h.OnPointerUp(e));
        if (p.EligibleForClick && p.ClickTarget is not null && hovered.Contains(p.ClickTarget))
            Send<IPointerClickHandler>(p.ClickTarget, (h, e) => h.OnPointerClick(e));
        if (p.Dragging && p.DragTarget is not null)
            Send<IEndDragHandler>(p.DragTarget, (h, e) => h.OnEndDrag(e));
        p.Pressed = p.ClickTarget = p.DragTarget = null;
        p.Dragging = false;
        p.EligibleForClick = false;
    }

    private void UpdateHover(SceneObject? leaf)
    {
        next.Clear();
        for (var t = leaf?.Transform; t is not null; t = t.Parent)
            next.Add(t.Object);
        foreach (var o in hovered)
            if (!next.Contains(o) && !o.IsDestroyed)
                Send<IPointerExitHandler>(o, (h, e) => h.OnPointerExit(e));
        foreach (var o in next)
            if (!hovered.Contains(o))
                Send<IPointerEnterHandler>(o, (h, e) => h.OnPointerEnter(e));
        hovered.Clear();
        hovered.AddRange(next);
    }

    /// <summary>The object itself or its nearest parent with a live listener of this kind.</summary>
    private static SceneObject? Find<T>(SceneObject start)
        where T : class
    {
        for (var t = start.Transform; t is not null; t = t.Parent)
            foreach (var c in t.Object.Components)
                if (c is T && c.IsLive)
                    return t.Object;
        return null;
    }

    private void Send<T>(SceneObject target, Action<T, PointerEvent> call)
        where T : class
    {
        var e = Pointer;
        foreach (var c in target.Components.ToArray())
            if (c is T handler && c.IsLive)
                Runtime.Guard(c, () => call(handler, e), typeof(T).Name[1..^"Handler".Length]);
    }
}
