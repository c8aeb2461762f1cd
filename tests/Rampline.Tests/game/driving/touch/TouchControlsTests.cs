/*
 * Drives the on-screen controls with a simulated mouse and reads the result from the active car's
 * inputs. The constructor selects the mobile controller type, StartTouch builds the track, car and
 * touch canvas and picks a layout, and each test then presses controls found by name. A press
 * lasts until Let is called, and frames must run between an action and its check so that the input
 * can reach the car. Settings and touch links are shared static state, so they are reset before
 * and after each test.
 */
using System.Numerics;
using Rampline.Content.Screens.Race;
using Rampline.Desktop.Hosting;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Query;
using Rampline.Game.Common;
using Rampline.Game.Driving.Race;
using Rampline.Game.Driving.Registry;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Touch;
using MobileController = Rampline.Game.Driving.Settings.Dravik_Settings.MobileController;

namespace Rampline.Tests.Game.Driving.Touch;

/// <summary>The touch controls, worked by the mouse as the settings file's mobile type asks, drive the active car.</summary>
public sealed class TouchControlsTests : DrivingTest
{
    private Dravik_MobileButtons buttons = null!;

    public TouchControlsTests()
    {
        GameSettings.Current = new GameSettings { ControllerType = "mobile" };
        TouchLinks.Clear();
    }

    public override void Dispose()
    {
        GameSettings.Current = new GameSettings();
        TouchLinks.Clear();
        base.Dispose();
    }

    /// <summary>
    /// Set the links and the controller type before calling this, as the canvas is built in here.
    /// The layout is chosen once the canvas exists, nitro is switched on for the nitro button, and
    /// the short run lets both take effect.
    /// </summary>
    private void StartTouch(MobileController kind)
    {
        Start(() =>
        {
            Ground(3000f, 50f);
            new SceneObject("_DravikSceneManager").AddComponent<Dravik_SceneManager>();
            buttons = TouchControlsScreen.Build().Build().GetComponent<Dravik_MobileButtons>()!;
        });
        Dravik.SetMobileController(kind);
        Car.useNOS = true;
        Run(0.2f);
    }

    /// <summary>
    /// Asserts that the control can be used before returning it, so a hidden or missing one fails
    /// with its reason and not with a null error further on.
    /// </summary>
    private static UiControl Control(string name)
    {
        var found = UiQuery.Find(name);
        Assert.True(found.Usable, found.Problem);
        return found.Control!.Value;
    }

    /// <summary>
    /// Moves the pointer before pressing, since the press lands wherever the pointer is. The button
    /// stays down until Let is called.
    /// </summary>
    private static void Press(Vector2 at)
    {
        Input.State.PointerMoved(at);
        Input.State.ButtonDown(PointerButton.Left);
    }

    private static void Let() => Input.State.ButtonUp(PointerButton.Left);

    /// <summary>Runs frames through the host's frame step, which tips the tilt by the steering keys.</summary>
    private static void HostRun(float seconds)
    {
        // Steps a sixtieth of a second at a time, so 0.8 s is about 48 frames.
        for (var t = 0f; t < seconds; t += 1f / 60f)
            GameSession.Frame(1f / 60f, 1280, 720);
    }

    /// <summary>
    /// The second value is the steering input expected from each layout's gesture. It is not held
    /// to 1: tilt reaches 2 and the joystick 3.
    /// </summary>
    [Theory]
    [InlineData(MobileController.TouchScreen, 1f)]
    [InlineData(MobileController.Gyro, 2f)]
    [InlineData(MobileController.SteeringWheel, 0.33f)]
    [InlineData(MobileController.Joystick, 3f)]
    public void Each_layout_shows_its_steering_and_steers_the_car_right(MobileController kind, float steer)
    {
        StartTouch(kind);
        var shown = UiQuery.Controls().Select(c => c.Name).ToHashSet();
        Assert.Equal(kind == MobileController.TouchScreen, shown.Contains("Right"));
        // The steering wheel layout has a nitro button of its own, which takes the place of the
        // common one checked on the next line.
        Assert.Equal(kind == MobileController.SteeringWheel, UiQuery.Find("WheelNitro").Usable);
        Assert.Equal(kind != MobileController.SteeringWheel, shown.Contains("Nitro"));
        Assert.Equal(kind == MobileController.SteeringWheel, Find("SteeringWheel/Wheel").ActiveInHierarchy);
        Assert.Equal(kind == MobileController.Joystick, Find("Joystick").ActiveInHierarchy);
        switch (kind)
        {
            case MobileController.TouchScreen:
                Press(Control("Right").Center);
                Run(0.5f);
                break;
            case MobileController.Gyro:
                Hold(Key.Right);
                HostRun(0.8f);
                // The brake stands where the left arrow would.
                var (brake, left) = (Control("Brake").ScreenRect, Rect("Left"));
                // Only the left edge and YMax are compared, so the two controls may differ in
                // size.
                Assert.Equal((left.X, left.YMax), (brake.X, brake.YMax));
                break;
            case MobileController.SteeringWheel:
                var wheel = Rect("SteeringWheel/Wheel");
                var r = wheel.Width / 2f;
                // Screen y grows downwards, so subtracting puts the press above the centre, at 80%
                // of the wheel's radius.
                Press(wheel.Center - new Vector2(0f, r * 0.8f));
                Frame();
                // A quarter turn clockwise, in small moves round the rim.
                for (var a = 0f; a <= 90f; a += 10f)
                {
                    var rad = a * MathF.PI / 180f;
                    Input.State.PointerMoved(wheel.Center + new Vector2(MathF.Sin(rad), -MathF.Cos(rad)) * r * 0.8f);
                    Frame();
                }
                // The canvas reads the wheel a frame after it turns.
                Frame();
                break;
            case MobileController.Joystick:
                var ring = Rect("Joystick");
                Press(ring.Center);
                Frame();
                // The ring's edge is half a width from its centre, so a full width pulls the stick
                // well past it.
                Input.State.PointerMoved(ring.Center + new Vector2(ring.Width, 0f));
                Run(0.1f);
                break;
        }
        Assert.Equal(steer, Car.steerInput, 2);
        Let();
        Release(Key.Right);
        // The host's step is needed here too, because the tilt has to swing back once the key is
        // up.
        HostRun(0.6f);
        Assert.Equal(0f, Car.steerInput, 2);
    }

    [Fact]
    public void The_pedals_and_handbrake_drive_and_nothing_moves_the_car_before_the_start()
    {
        StartTouch(MobileController.TouchScreen);
        Press(Control("Gas").Center);
        Run(0.5f);
        Assert.Equal((1f, 0f), (Car.gasInput, Car.brakeInput));
        Let();
        // The input gets time to fall back, as the pedal is read over several frames.
        Run(0.3f);
        Assert.Equal(0f, Car.gasInput);
        Press(Control("Handbrake").Center);
        Run(0.5f);
        Assert.Equal(1f, Car.handbrakeInput);
        Let();

        gameManager.startGame = false;
        Press(Control("Gas").Center);
        Run(0.5f);
        // Before the start the pressed gas pedal is ignored, and the brake and the handbrake are
        // both held fully on.
        Assert.Equal((0f, 1f, 1f), (Car.gasInput, Car.brakeInput, Car.handbrakeInput));
        Let();
    }

    /// <summary>
    /// No pedal is pressed in this test, so the inputs come from the lever alone: 1 gives gas, 0
    /// holds both brakes, and -1 brakes without the handbrake.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 0f, 0f)]
    [InlineData(0, 0f, 1f, 1f)]
    [InlineData(-1, 0f, 1f, 0f)]
    public void The_interface_gear_lever_stands_in_for_the_pedals(int lever, float gas, float brake, float handbrake)
    {
        TouchLinks.gearLevel = () => lever;
        StartTouch(MobileController.TouchScreen);
        Run(0.2f);
        Assert.Equal((gas, brake, handbrake), (Car.gasInput, Car.brakeInput, Car.handbrakeInput));
    }

    [Fact]
    public void The_nitro_button_toggles_the_boost_until_the_store_runs_low()
    {
        StartTouch(MobileController.TouchScreen);
        UiQuery.Click(Control("Nitro"), () => Frame());
        Run(0.1f);
        // The boost input is 2.5 while the toggle is on and rests at 1 when it is off.
        Assert.Equal((1, 2.5f), (buttons.nosInputIndex, Car.boostInput));
        UiQuery.Click(Control("Nitro"), () => Frame());
        Run(0.1f);
        Assert.Equal((0, 1f), (buttons.nosInputIndex, Car.boostInput));
        UiQuery.Click(Control("Nitro"), () => Frame());
        // The toggle is on at this point, and draining the store must switch it off without
        // another click.
        Car.NoS = 2f;
        Run(0.1f);
        Assert.Equal(0, buttons.nosInputIndex);
    }

    [Fact]
    public void A_layout_number_outside_0_to_3_changes_nothing_and_the_keyboard_shows_no_touch_controls()
    {
        // A valid layout that differs from the default of the enum's first tests is set first, so
        // that a bad number changing it would be seen.
        Dravik.SetMobileController(MobileController.Joystick);
        Dravik.SetMobileController(7);
        Dravik.SetMobileController(-1);
        Assert.Equal(MobileController.Joystick, Dravik_Settings.Instance.mobileController);

        // Replaces the mobile type set by the constructor, and has to come before StartTouch
        // builds the canvas.
        GameSettings.Current = new GameSettings();
        StartTouch(MobileController.TouchScreen);
        Assert.Empty(UiQuery.Controls());
        Assert.False(buttons.Enabled);
    }

    /// <summary>
    /// Goes through the canvas's transform because the tests also ask for parts that are hidden in
    /// the current layout. A wrong path fails with a null error.
    /// </summary>
    private static SceneObject Find(string path) => SceneObject.Find("DravikCanvas")!.Transform.Find(path)!.Object;

    /// <summary>
    /// Gives the rectangle in pixels, the units in which the pointer is moved.
    /// </summary>
    private static Rampline.Engine.Maths.Rect Rect(string path) =>
        Find(path).GetComponent<Rampline.Engine.Ui.UiRect>()!.PixelRect;
}
