/*
 * Builds the canvas of on-screen driving controls and connects it to the component that reads
 * them. Build lays out a full set of named pads, a wheel, a stick and a drag area, and then Wire
 * looks those nodes up by name and stores their controllers in Dravik_MobileButtons. The names are
 * therefore the link between the two methods: one changed in Build must change in Wire too.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Touch;

namespace Rampline.Content.Screens.Race;

/// <summary>
/// The touch-control canvas of a race: steering on the left (arrows, wheel or stick, by the chosen kind), the
/// pedals, handbrake and nitro on the right, and the open screen behind them for orbiting the view.
/// </summary>
public static class TouchControlsScreen
{
    /// <summary>Drawn under the in-race interface and over the dashboard.</summary>
    public const int SortOrder = 5;

    public static UiNode Build()
    {
        var t = Kit.Theme;
        // The arrows, wheel and stick are all built here and overlap in the bottom-left corner, so
        // this layout relies on the unwanted kinds being hidden elsewhere. On the right the pads
        // stack without touching: the gas pedal ends at 40 + 176 = 216 and the nitro pad starts at
        // 236.
        return Kit.Canvas(
                SortOrder,
                new UiNode("DragArea").With<Image>(i => i.Color = Color.Clear).With<Dravik_UIDrag>(),
                TouchPad.Pad("Left", Place.BottomLeft(40, 40, 124, 124), t.Cyan, round: true, icon: Icon.ChevronLeft),
                TouchPad.Pad(
                    "Right",
                    Place.BottomLeft(184, 40, 124, 124),
                    t.Cyan,
                    round: true,
                    icon: Icon.ChevronRight
                ),
                TouchWheel.Wheel(Place.BottomLeft(40, 28, 240, 240)),
                TouchWheel.Stick(Place.BottomLeft(64, 48, 196, 196)),
                TouchPad.Pad("WheelNitro", Place.BottomLeft(300, 40, 112, 60), t.Cyan, round: false, caption: "NITRO"),
                TouchPad.Pad("Gas", Place.BottomRight(40, 40, 112, 176), t.Action, round: false, caption: "GAS"),
                TouchPad.Pad("Brake", Place.BottomRight(172, 40, 112, 120), t.Bad, round: false, caption: "BRAKE"),
                TouchPad.Pad(
                    "Handbrake",
                    Place.BottomRight(172, 180, 112, 52),
                    t.Gold,
                    round: false,
                    caption: "HANDBRAKE"
                ),
                TouchPad.Pad("Nitro", Place.BottomRight(40, 236, 112, 60), t.Cyan, round: false, caption: "NITRO"),
                TouchPad.Pad("Camera", Place.BottomRight(172, 244, 112, 52), t.Muted, round: false, caption: "CAMERA")
            )
            .Named("DravikCanvas")
            .With<Dravik_MobileButtons>()
            .Then(Wire);
    }

    private static void Wire(SceneObject canvas)
    {
        var m = canvas.GetComponent<Dravik_MobileButtons>()!;
        // Looks among the canvas's nodes for a pad and takes the controller that TouchPad.Pad put
        // on it. A missing name gives null, not an exception, so a misspelling shows up only as a
        // control left unset.
        Dravik_UIController? Pad(string name) =>
            canvas.Transform.Find(name)?.Object.GetComponent<Dravik_UIController>();
        m.gasButton = Pad("Gas");
        m.brakeButton = Pad("Brake");
        m.handbrakeButton = Pad("Handbrake");
        m.leftButton = Pad("Left");
        m.rightButton = Pad("Right");
        m.NOSButton = Pad("Nitro");
        m.NOSButtonSteeringWheel = Pad("WheelNitro");
        m.steeringWheel = canvas
            .Transform.Find("SteeringWheel")
            ?.Object.GetComponent<Dravik_UISteeringWheelController>();
        m.joystick = canvas.Transform.Find("Joystick")?.Object.GetComponent<Dravik_UIJoystick>();
        m.drag = canvas.Transform.Find("DragArea")?.Object.GetComponent<Dravik_UIDrag>();
        // The camera button steps the chase camera through its views; with the keyboard, the camera key does.
        if (canvas.Transform.Find("Camera")?.Object is { } camera)
        {
            camera.GetComponent<Button>()?.OnClick.AddListener(m.ChangeCamera);
            // The setting is read once, while the canvas is being wired, so a later change of
            // controller type does not show or hide this button by itself.
            camera.SetActive(Dravik_Settings.Instance.controllerType == Dravik_Settings.ControllerType.Mobile);
        }
        // Runs after both nitro fields are set, because it reads them back. Either pad then raises
        // the same click handler, and a null one is skipped.
        foreach (var nitro in new[] { m.NOSButton, m.NOSButtonSteeringWheel })
            nitro?.GetComponent<Button>()?.OnClick.AddListener(m.nosButtonClick);
    }
}
