using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Driving.Settings;

namespace Rampline.Game.Driving.Touch;

/// <summary>
/// The touch-control canvas: lays the controls out for the chosen kind (buttons, tilt, wheel or stick), reads
/// them every frame and drives the active player car with them, through the interface's gear lever.
/// </summary>
public sealed partial class Dravik_MobileButtons : Component
{
    public Dravik_UIController? gasButton,
        gradualGasButton,
        brakeButton,
        leftButton,
        rightButton,
        handbrakeButton,
        NOSButton,
        NOSButtonSteeringWheel;

    public Dravik_UISteeringWheelController? steeringWheel;
    public Dravik_UIDrag? drag;
    public SceneObject? gearButton;
    public Dravik_UIJoystick? joystick;

    public float gasInput,
        brakeInput,
        leftInput,
        rightInput,
        steeringWheelInput,
        handbrakeInput,
        NOSInput = 1f,
        gyroInput,
        joystickInput;

    /// <summary>The active car has nitro.</summary>
    public bool canUseNos;

    /// <summary>The brake button's home position on the canvas.</summary>
    public Vector2 orgBrakeButtonPos;

    /// <summary>Set by the arena's and the pursuit's start buttons: the lever also pushes a slow car forward.</summary>
    public bool isDerbyorHotPursuit;

    /// <summary>The nitro toggle: 1 while on.</summary>
    public int nosInputIndex;

    // The brake's home anchors, so that it can stand in the left button's place when that has other anchors.
    private (Vector2 Min, Vector2 Max, Vector2 Pivot) brakeAnchors = (new(0.5f), new(0.5f), new(0.5f));

    private static Dravik_Settings Settings => Dravik_Settings.Instance;

    protected override void OnCreate() => Dravik.ApplyControllerType();

    protected override void OnStart()
    {
        if (Settings.controllerType != Dravik_Settings.ControllerType.Mobile)
        {
            foreach (var widget in Widgets())
                widget?.SetActive(false);
            Enabled = false;
            return;
        }
        if (brakeButton?.GetComponent<UiRect>() is { } brake)
        {
            orgBrakeButtonPos = brake.Position;
            brakeAnchors = (brake.AnchorMin, brake.AnchorMax, brake.Pivot);
        }
    }

    protected override void OnFrame()
    {
        Layout();
        Read();
        Drive();
    }

    /// <summary>Chooses the touch controls by number, 0 to 3, from a button; another number changes nothing.</summary>
    public void SetMobileController(int index) => Dravik.SetMobileController(index);

    /// <summary>Flips the nitro toggle.</summary>
    public void nosButtonClick() => nosInputIndex = nosInputIndex == 0 ? 1 : 0;

    /// <summary>Steps the active chase rig to its next view.</summary>
    public void ChangeCamera() => Registry.Dravik_SceneManager.Instance.activePlayerCamera?.ChangeCamera();

    /// <summary>Sets the graphics quality.</summary>
    public void SetQuality(int index) => Quality.Level = index;

    private IEnumerable<SceneObject?> Widgets()
    {
        foreach (
            var c in new Component?[]
            {
                gasButton,
                gradualGasButton,
                brakeButton,
                leftButton,
                rightButton,
                handbrakeButton,
                NOSButton,
                NOSButtonSteeringWheel,
                steeringWheel,
                drag,
                joystick,
            }
        )
            yield return c?.Object;
        yield return gearButton;
    }
}
