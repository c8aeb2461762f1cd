using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.GarageView;

/// <summary>
/// The garage object the player drags to look round the car: a press on it (a sphere of <see cref="radius"/> about
/// it, away from the interface) starts the drag orbit, and the release puts the camera back at the garage pose.
/// Ignored while the main menu is shown.
/// </summary>
public sealed class mouseDragCtrl : Component
{
    /// <summary>The reach of the object for the pointer, in metres about its position.</summary>
    public float radius = 2.6f;

    private bool dragging;

    protected override void OnFrame()
    {
        var cam = mainCameraCtrl.Static;
        if (cam is null || cam.mainMenuScreen is { ActiveInHierarchy: true })
        {
            dragging = false;
            return;
        }
        if (!dragging && Input.GetButtonDown(PointerButton.Left) && !Input.PointerOverInterface && UnderPointer(cam))
            dragging = true;
        if (!dragging)
            return;
        if (Input.GetButton(PointerButton.Left))
        {
            cam.dragBeforePosition();
            cam.isMouse = true;
            return;
        }
        dragging = false;
        cam.mouseUpInitialPosFonk();
        cam.isMouse = false;
    }

    private bool UnderPointer(mainCameraCtrl cam)
    {
        if (cam.mainCam is not { } camera)
            return false;
        var ray = camera.ScreenPointToRay(Input.PointerPosition);
        var to = Transform.Position - ray.Origin;
        var along = Vector3.Dot(to, ray.Direction);
        return along > 0 && (to - ray.Direction * along).LengthSquared() <= radius * radius;
    }
}
