using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;

namespace Rampline.Game.Older.Common;

/// <summary>An on-screen button held down: one call when it is pressed, another when it is let go.</summary>
public sealed class PressBinding : Component, IPointerDownHandler, IPointerUpHandler
{
    public Action? down,
        up;

    public void OnPointerDown(PointerEvent e) => down?.Invoke();

    public void OnPointerUp(PointerEvent e) => up?.Invoke();
}
