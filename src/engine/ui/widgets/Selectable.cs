using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Engine.Ui.Widgets;

/// <summary>
/// A control: interactable or not (a canvas group above may switch it off), and in a look state — normal, hover,
/// pressed or disabled — that it shows on its target graphic and announces to <see cref="StateChanged"/>.
/// </summary>
public abstract class Selectable
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler
{
    private bool hovered;
    private bool pressed;

    public bool Interactable = true;

    /// <summary>The graphic that shows the state; the control's own graphic when not set.</summary>
    public Graphic? TargetGraphic;

    public Transition Transition = Transition.ColorTint;
    public ColorBlock Colors = ColorBlock.Default;

    public UiState State { get; private set; } = UiState.Normal;

    public event Action<UiState>? StateChanged;

    public bool IsHovered => hovered;

    public bool IsPressed => pressed;

    /// <summary>Interactable itself, live, and under no canvas group that switches controls off.</summary>
    public bool IsInteractable()
    {
        if (!Interactable || !IsLive)
            return false;
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.Object.GetComponent<CanvasGroup>() is { IsLive: true, Interactable: false })
                return false;
        return true;
    }

    public virtual void OnPointerEnter(PointerEvent e)
    {
        hovered = true;
        Refresh();
    }

    public virtual void OnPointerExit(PointerEvent e)
    {
        hovered = false;
        Refresh();
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        pressed = IsInteractable();
        Refresh();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        pressed = false;
        Refresh();
    }

    protected override void OnCreate()
    {
        TargetGraphic ??= GetComponent<Graphic>();
        UiSystem.Ensure();
    }

    protected override void OnEnable() => Refresh(force: true);

    protected override void OnDisable()
    {
        hovered = pressed = false;
        Refresh();
    }

    protected override void OnLateFrame() => Refresh();

    /// <summary>Whether the state reads as chosen (a toggle that is on, a focused field).</summary>
    protected virtual bool IsChosen => false;

    /// <summary>Works out the state and shows it when it changed.</summary>
    protected void Refresh(bool force = false)
    {
        var s =
            !IsInteractable() ? UiState.Disabled
            : pressed && hovered ? UiState.Pressed
            : hovered ? UiState.Hover
            : IsChosen ? UiState.Selected
            : UiState.Normal;
        if (s == State && !force)
            return;
        State = s;
        switch (Transition)
        {
            case Transition.ColorTint when TargetGraphic is not null:
                TargetGraphic.Color = Colors.For(s);
                break;
            case Transition.Paint when TargetGraphic is Painted p:
                p.State = s;
                break;
        }
        StateChanged?.Invoke(s);
    }
}
