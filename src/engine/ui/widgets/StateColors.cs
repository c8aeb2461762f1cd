/*
 * Finds the nearest control above when enabled, listens to its state changes until disabled, and
 * colours the target from its own colour block.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Engine.Ui.Widgets;

/// <summary>Tints a graphic, such as a caption, by the state of the nearest control above it.</summary>
public sealed class StateColors : Component
{
    private Selectable? control;

    public Graphic? Target;
    public ColorBlock Colors = ColorBlock.Default;

    protected override void OnEnable()
    {
        Target ??= GetComponent<Graphic>();
        control = GetComponentInParent<Selectable>();
        if (control is not null)
        {
            control.StateChanged += Show;
            // The event reports only later changes, so the current state is applied by hand.
            Show(control.State);
        }
    }

    protected override void OnDisable()
    {
        if (control is not null)
            control.StateChanged -= Show;
    }

    private void Show(UiState s)
    {
        if (Target is not null)
            Target.Color = Colors.For(s);
    }
}
