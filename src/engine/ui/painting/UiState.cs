namespace Rampline.Engine.Ui.Painting;

/// <summary>A control's look state, which painters and transitions draw from.</summary>
public enum UiState
{
    Normal,
    Hover,
    Pressed,
    Disabled,

    /// <summary>Chosen: a toggle that is on, a focused field, the current level.</summary>
    Selected,
}
