using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Events;

namespace Rampline.Game.Driving.Touch;

/// <summary>A touch stick: dragging moves its handle inside the ring and reads −1..1 on each axis; letting go centres it.</summary>
public sealed class Dravik_UIJoystick : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public UiRect? backgroundSprite;
    public UiRect? handleSprite;

    /// <summary>Each axis −1..1; x to the right, y down the screen.</summary>
    public Vector2 inputVector;

    /// <summary>The ring's centre in window pixels.</summary>
    public Vector2 joystickPosition;

    /// <summary>Sideways: the steering that the stick gives.</summary>
    public float inputHorizontal => inputVector.X;

    protected override void OnStart() => FindCentre();

    public void OnPointerDown(PointerEvent e)
    {
        // The window may have changed size since the stick started.
        FindCentre();
        e.UseDragThreshold = false;
    }

    public void OnDrag(PointerEvent e)
    {
        if (backgroundSprite is null)
            return;
        var d = e.Position - joystickPosition;
        var r = backgroundSprite.PixelRect.Width / 2f;
        if (r <= 0f)
            return;
        inputVector = d.Length() > r ? Vector2.Normalize(d) : d / r;
        if (handleSprite is not null)
            handleSprite.Position = inputVector * backgroundSprite.Rect.Width / 2f;
    }

    public void OnPointerUp(PointerEvent e) => Centre();

    protected override void OnDisable() => Centre();

    private void Centre()
    {
        inputVector = Vector2.Zero;
        if (handleSprite is not null)
            handleSprite.Position = Vector2.Zero;
    }

    private void FindCentre()
    {
        if (backgroundSprite is not null)
            joystickPosition = backgroundSprite.PixelRect.Center;
    }
}
