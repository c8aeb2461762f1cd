using Rampline.Engine.Scenes;

namespace Rampline.Engine.Ui.Widgets;

/// <summary>Keeps at most one of its toggles on; with <see cref="AllowSwitchOff"/> false, exactly one once any is.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    public bool AllowSwitchOff;

    public IReadOnlyList<Toggle> Toggles => toggles;

    public Toggle? ActiveToggle => toggles.Find(t => t.IsOn && t.IsLive);

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t))
            toggles.Add(t);
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    internal void TurnedOn(Toggle on)
    {
        foreach (var t in toggles.ToArray())
            if (t != on && t.IsOn)
                t.IsOn = false;
    }

    /// <summary>Whether this toggle may go off: not if it is the group's only one on and switching off is barred.</summary>
    internal bool MayTurnOff(Toggle t) => AllowSwitchOff || toggles.Any(o => o != t && o.IsOn && o.IsLive);
}
