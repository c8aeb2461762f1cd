using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;

namespace Rampline.Game.Sidegame.Views;

/// <summary>A button that reports its press and its release, such as the build button held down.</summary>
public sealed class HoldButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public Action? Down;
    public Action? Up;

    public void OnPointerDown(PointerEvent e) => Down?.Invoke();

    public void OnPointerUp(PointerEvent e) => Up?.Invoke();
}
