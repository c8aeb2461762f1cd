/*
 * Covers the menu camera, which switches between fixed poses, an automatic orbit and an orbit
 * dragged by the pointer, and also the car's door animation. The camera tests put the camera and
 * both orbit components on one object, with mainCameraCtrl added last to direct them. Screens are
 * shown or hidden, or the mouse is moved, and a frame has to run before the camera answers. The
 * door test uses the selected player index as shared state, which is compared when the wait ends.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Menus.GarageView;
using Rampline.Game.Menus.Selection;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Menus.GarageView;

/// <summary>The menu camera's poses, its drag orbit's pitch limits and the door animation's wait.</summary>
public sealed class GarageCameraTests : EngineTest
{
    [Fact]
    public void The_camera_takes_the_pose_of_the_screen_shown_and_holds_the_wheel_close_up_while_the_wheel_shop_is_open()
    {
        mainCameraCtrl? cam = null;
        SceneObject? hub = null,
            wheels = null;
        RunScene(_ =>
        {
            hub = new SceneObject("MainMenu");
            wheels = new SceneObject("CarWheelsPanel");
            wheels.SetActive(false);
            var o = new SceneObject("MenuCamera");
            o.AddComponent<Camera>();
            o.AddComponent<cameraRotate>().speedMod = 0.3f;
            o.AddComponent<orbitCam>();
            cam = o.AddComponent<mainCameraCtrl>();
            // The three poses differ in every case, so the camera's position alone tells which one
            // is in use.
            cam.pos1 = Pose(new(0, 2, -6));
            cam.pos2 = Pose(new(-3, 2, -4));
            cam.wheelPanelTransform = Pose(new(-2, 0.7f, -2));
            cam.mainMenuScreen = hub;
            cam.CarWheelsPanel = wheels;
        });
        Frame();
        // While the main menu is shown the camera stands at pos1 with a field of view of 60, and
        // the automatic orbit is off.
        Assert.Equal((new Vector3(0, 2, -6), 60f), (cam!.Transform.Position, cam.mainCam!.FieldOfView));
        Assert.False(cam.autoOrbit!.Enabled);
        hub!.SetActive(false);
        Frame();
        Assert.Equal(55f, cam.mainCam.FieldOfView);
        Assert.True(cam.autoOrbit.Enabled);
        Run(1f);
        // The automatic orbit starts from pos2, so after a second the camera must have left it.
        Assert.NotEqual(new Vector3(-3, 2, -4), cam.Transform.Position);
        wheels!.SetActive(true);
        Run(0.5f);
        // An exact match after half a second means that the orbit no longer moves the camera while
        // the wheel panel is open.
        Assert.Equal(new Vector3(-2, 0.7f, -2), cam.Transform.Position);
        wheels.SetActive(false);
        Frame();
        // Closing the panel sends the camera back to pos2 itself and not to the point the orbit
        // had reached.
        Assert.Equal(new Vector3(-3, 2, -4), cam.Transform.Position);
    }

    [Fact]
    public void Dragging_on_the_car_orbits_the_camera_by_the_pointer_and_the_release_puts_it_back()
    {
        mainCameraCtrl? cam = null;
        RunScene(_ =>
        {
            var car = new SceneObject("CarSlot");
            car.AddComponent<mouseDragCtrl>();
            var o = new SceneObject("MenuCamera");
            o.AddComponent<Camera>();
            o.AddComponent<cameraRotate>().target = car;
            o.AddComponent<orbitCam>().target = car.Transform;
            cam = o.AddComponent<mainCameraCtrl>();
            cam.pos2 = Pose(new(0, 2, -6));
            // Facing the origin, where the car stands, puts the car under the middle of the
            // screen, so the press at (640, 360) lands on it.
            cam.pos2.LookAt(Vector3.Zero);
        });
        Frame();
        var start = cam!.Transform.Position;
        Input.State.PointerMoved(new Vector2(640, 360));
        Input.State.ButtonDown(PointerButton.Left);
        Frame();
        Frame();
        Assert.True(cam.isMouse);
        Assert.True(cam.orbitCamCtrl!.Enabled);
        Assert.False(cam.autoOrbit!.Enabled);
        // Drags 200 pixels to the right in ten moves, with a frame after each so that the orbit
        // sees steady movement and not one jump.
        for (var i = 1; i <= 10; i++)
        {
            Input.State.PointerMoved(new Vector2(640 + 20 * i, 360));
            Frame();
        }
        Assert.True(cam.orbitCamCtrl.x > 0f);
        Assert.InRange(cam.orbitCamCtrl.y, 20f, 80f);
        // The drag orbit keeps its own distance of 5, although the pose it took over from is about
        // 6.3 away (the root of 2² + 6²).
        Assert.Equal(5f, Vector3.Distance(cam.Transform.Position, Vector3.Zero), 3);
        Input.State.ButtonUp(PointerButton.Left);
        Frame();
        Assert.False(cam.isMouse);
        // The position must match the one noted before the press, so nothing of the drag is kept.
        Assert.Equal(start, cam.Transform.Position);
    }

    [Fact]
    public void A_press_beside_the_car_leaves_the_camera_orbiting()
    {
        mainCameraCtrl? cam = null;
        RunScene(_ =>
        {
            var car = new SceneObject("CarSlot");
            car.AddComponent<mouseDragCtrl>();
            var o = new SceneObject("MenuCamera");
            o.AddComponent<Camera>();
            cam = o.AddComponent<mainCameraCtrl>();
            cam.pos2 = Pose(new(0, 2, -6));
            cam.pos2.LookAt(Vector3.Zero);
        });
        Frame();
        // The car is in the middle of the view, so a point near the corner misses it.
        Input.State.PointerMoved(new Vector2(40, 40));
        Input.State.ButtonDown(PointerButton.Left);
        Frame();
        Assert.False(cam!.isMouse);
    }

    /// <summary>
    /// Angles beyond a full turn are wrapped before they are limited: -340 + 360 = 20 and 420 - 360
    /// = 60. Others are just cut to the limits, as 5 to 20 and 95 to 80.
    /// </summary>
    [Theory]
    [InlineData(50f, 50f)]
    [InlineData(5f, 20f)]
    [InlineData(95f, 80f)]
    [InlineData(-340f, 20f)]
    [InlineData(420f, 60f)]
    public void The_drag_orbit_holds_its_pitch_between_the_limits(float pitch, float held) =>
        Assert.Equal(held, orbitCam.ClampAngle(pitch, 20f, 80f));

    [Fact]
    public void Choosing_another_car_within_half_a_second_keeps_the_doors_shut()
    {
        mainMenuStartAnimCtrl? doors = null;
        RunScene(_ => doors = new SceneObject("Car").AddComponent<mainMenuStartAnimCtrl>());
        var animator = doors!.Object.AddComponent<Rampline.Engine.Animation.Animator>();
        animator.Controller = new Rampline.Engine.Animation.AnimatorController("doors")
        {
            Parameters = [Rampline.Engine.Animation.AnimatorParameter.Bool(mainMenuStartAnimCtrl.DoorState)],
        };
        // The animator is added after the component was created, so it has to be handed over by
        // hand.
        doors.animCtrl = animator;
        Playerselection.PlayerIndex = 4;
        doors.startWingAnim(4);
        Run(0.3f);
        // The choice changes 0.3 s into the wait, so when the wait for car 4 ends the index no
        // longer matches and the doors stay shut.
        Playerselection.PlayerIndex = 5;
        Run(0.5f);
        Assert.False(animator.GetBool(mainMenuStartAnimCtrl.DoorState));
        doors.startWingAnim(5);
        // This time the index stays at 5 for longer than half a second, so the doors open.
        Run(0.6f);
        Assert.True(animator.GetBool(mainMenuStartAnimCtrl.DoorState));
    }

    /// <summary>
    /// Makes a marker at the given point with its default rotation; callers that need a view of the
    /// car turn it with LookAt.
    /// </summary>
    private static Transform Pose(Vector3 at)
    {
        var o = new SceneObject("Pose");
        o.Transform.Position = at;
        return o.Transform;
    }
}
