using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;

namespace Rampline.Engine.Ui.Widgets;

/// <summary>A control that runs <see cref="OnClick"/> when clicked while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEvent e) => Press();

    /// <summary>Clicks it from code, as the pointer would; nothing happens when it is not interactable.</summary>
    public void Press()
    {
        if (IsInteractable())
            Runtime.Guard(this, OnClick.Invoke, "OnClick");
    }
}
