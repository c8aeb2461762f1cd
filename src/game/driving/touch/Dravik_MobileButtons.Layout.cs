/*
 * Decides each frame which steering widgets and nitro button are visible and where the brake
 * button stands. OnFrame runs Layout before Read and Drive, so a change of the settings'
 * mobileController takes effect in the same frame. Layout also produces gyroInput, which Drive
 * adds to the other steering inputs.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Driving.Settings;
using GameInput = Rampline.Engine.Input.Input;
using MobileController = Rampline.Game.Driving.Settings.Dravik_Settings.MobileController;

namespace Rampline.Game.Driving.Touch;

public sealed partial class Dravik_MobileButtons
{
    /// <summary>Shows the controls of the chosen kind and hides the rest; with tilt the brake takes the left button's place.</summary>
    private void Layout()
    {
        var kind = Settings.mobileController;
        // Cleared before the switch so that the last tilt reading does not keep steering the car
        // once another kind is chosen.
        gyroInput = 0f;
        switch (kind)
        {
            case MobileController.TouchScreen:
                if (leftButton is { Object.ActiveSelf: false })
                    BrakeHome();
                Show(leftButton, true);
                Show(rightButton, true);
                Show(steeringWheel, false);
                Show(joystick, false);
                BrakeHome();
                break;
            case MobileController.Gyro:
                gyroInput = GameInput.Acceleration.X * Settings.gyroSensitivity;
                Show(leftButton, false);
                Show(rightButton, false);
                Show(steeringWheel, false);
                Show(joystick, false);
                // The left button is hidden here but its rectangle still supplies the place.
                // Nothing in Layout moves that button, so repeating the copy each frame gives the
                // same result.
                if (brakeButton?.GetComponent<UiRect>() is { } brake && leftButton?.GetComponent<UiRect>() is { } left)
                    (brake.AnchorMin, brake.AnchorMax, brake.Pivot, brake.Position) = (
                        left.AnchorMin,
                        left.AnchorMax,
                        left.Pivot,
                        left.Position
                    );
                break;
            case MobileController.SteeringWheel:
                if (steeringWheel is { Object.ActiveSelf: false })
                    BrakeHome();
                Show(steeringWheel, true);
                Show(leftButton, false);
                Show(rightButton, false);
                Show(joystick, false);
                BrakeHome();
                break;
            case MobileController.Joystick:
                if (joystick is { Object.ActiveSelf: false })
                    BrakeHome();
                Show(joystick, true);
                Show(leftButton, false);
                Show(rightButton, false);
                Show(steeringWheel, false);
                BrakeHome();
                break;
        }
        // At most one nitro button shows. Drive sets canUseNos after Layout has run, so a change
        // of car reaches these buttons a frame later.
        var wheel = kind == MobileController.SteeringWheel;
        Show(NOSButton, !wheel && canUseNos);
        Show(NOSButtonSteeringWheel, wheel && canUseNos);
    }

    /// <summary>
    /// Relies on OnStart having stored the brake's rectangle before any layout moves it.
    /// </summary>
    private void BrakeHome()
    {
        if (brakeButton?.GetComponent<UiRect>() is { } brake)
            (brake.AnchorMin, brake.AnchorMax, brake.Pivot, brake.Position) = (
                brakeAnchors.Min,
                brakeAnchors.Max,
                brakeAnchors.Pivot,
                orgBrakeButtonPos
            );
    }

    /// <summary>
    /// Calls SetActive only when the state differs, as Layout repeats every frame; an unassigned
    /// widget is skipped.
    /// </summary>
    private static void Show(Component? widget, bool shown)
    {
        if (widget?.Object is { } o && o.ActiveSelf != shown)
            o.SetActive(shown);
    }
}
