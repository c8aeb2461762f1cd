using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Engine.Ui.Widgets;

/// <summary>An on/off control; its <see cref="Checkmark"/> shows while on. In a group, one on turns the others off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    /// <summary>Shown while on; may be any graphic.</summary>
    public Graphic? Checkmark;

    public UiEvent<bool> OnValueChanged { get; } = new();

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            group?.Register(this);
            if (isOn)
                group?.TurnedOn(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable())
            return;
        if (isOn && group is not null && !group.MayTurnOff(this))
            return;
        IsOn = !isOn;
    }

    protected override bool IsChosen => isOn;

    protected override void OnEnable()
    {
        group?.Register(this);
        ShowMark();
        base.OnEnable();
    }

    protected override void OnDestroy() => group?.Unregister(this);

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        if (value)
            group?.TurnedOn(this);
        ShowMark();
        Refresh();
        if (notify)
            Runtime.Guard(this, () => OnValueChanged.Invoke(value), "OnValueChanged");
    }

    private void ShowMark()
    {
        // A mark not yet attached to its object is switched when it is.
        if (Checkmark is { Object: not null })
            Checkmark.Enabled = isOn;
    }
}
