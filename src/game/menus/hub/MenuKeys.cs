using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Widgets;

namespace Rampline.Game.Menus.Hub;

/// <summary>
/// Keys for a menu screen's buttons: a key presses its button as a click would. The screen shown last is asked
/// first; a modal one (a dialog) keeps the keys of the screens under it from acting.
/// </summary>
public sealed class MenuKeys : Component
{
    private static readonly List<MenuKeys> Shown = [];

    /// <summary>The frame whose keys were answered, so a screen shown by a key does not take the same key.</summary>
    private static long answered = -1;

    /// <summary>Each key and the button it presses.</summary>
    public List<(Key Key, Button Button)> keys = [];

    /// <summary>The screens under this one take no keys while it shows.</summary>
    public bool modal;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    protected override void OnFrame()
    {
        // One of the shown screens answers each frame, the one shown last.
        if (Shown.Count == 0 || Shown[^1] != this || answered == Clock.FrameCount)
            return;
        answered = Clock.FrameCount;
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            var screen = Shown[i];
            if (screen.Press())
                return;
            if (screen.modal)
                return;
        }
    }

    private bool Press()
    {
        foreach (var (key, button) in keys)
            if (Input.GetKeyDown(key) && button is { IsDestroyed: false } && button.Object.ActiveInHierarchy)
            {
                // Letters and digits typed into a field are the name being written, not shortcuts.
                if (key is >= Key.A and <= Key.Alpha9 && Typing())
                    return true;
                button.Press();
                return true;
            }
        return false;
    }

    private static bool Typing()
    {
        foreach (var field in Runtime.FindAll<InputField>())
            if (field.IsFocused)
                return true;
        return false;
    }
}
