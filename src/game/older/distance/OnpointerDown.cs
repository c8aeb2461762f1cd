using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;

namespace Rampline.Game.Older.Distance;

#pragma warning disable CS8981 // the inherited name starts in lower case

/// <summary>An on-screen button of the older input: tells every listener when it is pressed and let go, by its name.</summary>
public sealed class OnpointerDown : Component, IPointerDownHandler, IPointerUpHandler
#pragma warning restore CS8981
{
    /// <summary>A button went down; the sender is the button's object name.</summary>
    public static event Action<string>? buttonDown;

    /// <summary>A button came up; the sender is the button's object name.</summary>
    public static event Action<string>? buttonUp;

    public void OnPointerDown(PointerEvent e) => buttonDown?.Invoke(Name);

    public void OnPointerUp(PointerEvent e) => buttonUp?.Invoke(Name);
}
