using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;
using Rampline.Game.Driving.Registry;

namespace Rampline.Game.Driving.Touch;

/// <summary>A touch area whose drags orbit the active chase camera.</summary>
public sealed class Dravik_UIDrag : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public bool isPressing;

    public void OnPointerDown(PointerEvent e) => isPressing = true;

    public void OnPointerUp(PointerEvent e) => isPressing = false;

    // The window's y runs down; the orbit counts a drag upwards as positive.
    public void OnDrag(PointerEvent e) =>
        Dravik_SceneManager.Instance.activePlayerCamera?.OnDrag(new Vector2(e.Delta.X, -e.Delta.Y));

    protected override void OnDisable() => isPressing = false;
}
