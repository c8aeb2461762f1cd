using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Older.Common;
using EngineCamera = Rampline.Engine.Graphics.Camera;
using EngineInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Older.Developer;

#pragma warning disable CS8981 // the inherited name is all lower case

/// <summary>
/// Turns its object while it is dragged with the mouse: about the world's vertical with the first toggle on, or
/// about the world's right axis with the second; the two toggles are kept opposite.
/// </summary>
public sealed class dragDene : Component
#pragma warning restore CS8981
{
    public float rotationSpeed = 0.2f;

    /// <summary>The toggles "Toggle" and "Toggle1".</summary>
    public Toggle? bir,
        iki;

    /// <summary>A drag that began on the object is going on.</summary>
    public bool dragging;

    protected override void OnFrame()
    {
        if (bir is not null && iki is not null && iki.IsOn == bir.IsOn)
            iki.IsOn = !bir.IsOn;
        if (EngineInput.GetButtonDown(PointerButton.Left))
            dragging = UnderPointer();
        if (!EngineInput.GetButton(PointerButton.Left))
            dragging = false;
        if (dragging)
            Turn(MouseAxes.X, MouseAxes.Y);
    }

    /// <summary>Turns by a drag of the mouse axes.</summary>
    public void Turn(float x, float y)
    {
        if (bir?.IsOn == true)
            Transform.Rotate(Vectors.Down * (x * rotationSpeed), inWorld: true);
        if (iki?.IsOn == true)
            Transform.Rotate(Vectors.Right * (y * rotationSpeed), inWorld: true);
    }

    private bool UnderPointer()
    {
        if (EngineCamera.Main is not { } camera)
            return false;
        var ray = camera.ScreenPointToRay(EngineInput.PointerPosition);
        return PhysicsWorld.Current.Raycast(ray.Origin, ray.Direction, out var hit)
            && hit.Transform is { } t
            && (t == Transform || t.IsChildOf(Transform));
    }
}
