using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.GarageView;

/// <summary>Puts the main camera at its start point whenever this panel is shown.</summary>
public sealed class mainMenuCtrl : Component
{
    public Transform? camStartPoint;

    protected override void OnEnable()
    {
        if (camStartPoint is null || Camera.Main is not { } cam)
            return;
        cam.Transform.Position = camStartPoint.Position;
        cam.Transform.Rotation = camStartPoint.Rotation;
    }
}
