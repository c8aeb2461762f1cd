using Rampline.Engine.Scenes;
using Rampline.Game.Menus.GarageView;
using Rampline.Tests.Game.Menus.Hub;

namespace Rampline.Tests.Game.Menus.GarageView;

/// <summary>In the real menu the wheel shop brings the camera to the wheel close-up, and leaving it takes it back.</summary>
public sealed class GarageWheelPoseTests : MenuTest
{
    [Fact]
    public void The_wheel_shop_holds_the_camera_on_the_wheel_close_up()
    {
        LoadMenu();
        Click("GARAGE");
        Run(0.3f);
        var cam = mainCameraCtrl.Static!;
        var wheelPose = cam.wheelPanelTransform!.Position;
        Assert.NotEqual(wheelPose, cam.Transform.Position);
        Click("WHEELS");
        Run(0.5f);
        Assert.Equal(wheelPose, cam.Transform.Position);
        Click("BACK");
        Run(0.1f);
        Assert.NotEqual(wheelPose, cam.Transform.Position);
    }
}
