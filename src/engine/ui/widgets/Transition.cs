namespace Rampline.Engine.Ui.Widgets;

/// <summary>How a control shows its state on its target graphic.</summary>
public enum Transition
{
    None,

    /// <summary>Tints the target graphic by <see cref="Selectable.Colors"/>.</summary>
    ColorTint,

    /// <summary>Passes the state to a painted target, which paints a look for each state.</summary>
    Paint,
}
