/*
 * Assembles the display shown while driving and ties it to Zembo_IngameUiControl in both
 * directions. Outwards, Bind callbacks store the panel, the pop-ups, the level text and the gear
 * lamps in the control's fields, provided the nodes are built beneath an object that carries it.
 * Inwards, the buttons look up the control's static instance at the moment of the click and do
 * nothing if there is none. Build lays out the whole, Clock makes the top panel, and Gears with
 * Gear makes the lever, which exists only for touch.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Modes.Panels;
using Rampline.Game.Modes.Race;
using static Rampline.Content.Screens.Race.Interface.InterfaceBinding;

namespace Rampline.Content.Screens.Race.Interface;

/// <summary>
/// The in-race display "gamePlayPanel": the clock with the level under it at the top, the reset and pause
/// buttons at the top right, the drift, air and damage pop-ups on the right, and the gear lever for touch.
/// </summary>
internal static class HudView
{
    /// <summary>
    /// Without touch the lever's place among the children is null and no Gear callback runs, so
    /// gear1, gear2 and gear3 are not set by this view.
    /// </summary>
    public static UiNode Build(bool touch)
    {
        var t = Kit.Theme;
        // The strings given to Press go unchanged to OnbuttonClick, so "P1rotate" and "Pause" are
        // commands that must match what it expects, not captions. The three pop-ups are stacked
        // with gaps of 8 so that they can show together: drift spans 250 to 292, air 300 to 338
        // and damage starts at 346.
        return new UiNode("gamePlayPanel")
            .Bind((ui, o) => ui.gamePlayPanel = o)
            .Holding(
                new UiNode("Panel1").Holding(
                    Clock(),
                    Kit.Row(
                            Place.TopRight(20, 18, 260, 44),
                            10,
                            Alignment.Right,
                            Kit.GhostButton("RESET", Press("P1rotate"))
                                .Sized(112, 40)
                                .Named("Reset")
                                .With<rotateCatBtnCtrl>(),
                            Kit.IconGhostButton(Icon.Pause, Press("Pause"), "Pause").Sized(48, 40)
                        )
                        .Named("Buttons"),
                    Kit.Row(
                            Place.TopRight(24, 66, 260, 22),
                            8,
                            Alignment.Right,
                            InterfaceParts.Key("R", "RESET"),
                            InterfaceParts.Key("ESC", "PAUSE")
                        )
                        .Named("Keys"),
                    touch ? Gears() : null,
                    InterfaceParts
                        .Badge("DriftPopup", "driftTimeText", t.Action, Color.White, Place.TopRight(40, 250, 220, 42))
                        .Bind(
                            (ui, o) =>
                            {
                                // The stored object is the whole badge, so switching it off hides
                                // the text with it.
                                ui.driftTımeBaseImage = o;
                                ui.driftTimeText = InterfaceParts.TextAt(o, "driftTimeText");
                            }
                        ),
                    InterfaceParts
                        .Badge("AirPopup", "airTimeText", t.Cyan, t.Ink, Place.TopRight(56, 300, 190, 38))
                        .Bind(
                            (ui, o) =>
                            {
                                // Badge puts its label directly under itself with the name it was
                                // given, so the path is that name alone; it must repeat the second
                                // argument of Badge.
                                ui.airTımeBaseImage = o;
                                ui.airTimeText = InterfaceParts.TextAt(o, "airTimeText");
                            }
                        ),
                    InterfaceParts
                        .Badge("DamagePopup", "DAMAGEText", t.Bad, Color.White, Place.TopRight(40, 346, 220, 38))
                        .Bind(
                            (ui, o) =>
                            {
                                // Both references are taken before the badge is switched off
                                // below, and they stay usable while it is inactive.
                                ui.DAMAGEBaseImage = o;
                                ui.DAMAGEText = InterfaceParts.TextAt(o, "DAMAGEText");
                                // Damage starts hidden until other code activates the badge; the
                                // drift and air badges are not switched off in this view.
                                o.SetActive(false);
                            }
                        )
                )
            );
    }

    /// <summary>The elapsed clock, and the level under it on its background.</summary>
    private static UiNode Clock() =>
        Kit.Panel(
                Place.Top(16, 168, 74),
                Kit.Label("00:00", 34, FontWeight.Bold, Kit.Theme.TextColor, Alignment.Center, italic: true)
                    .At(Place.TopStrip(44, 6))
                    .Named("lapTimeText_inGame"),
                Kit.Label("", 13, FontWeight.Medium, Kit.Theme.Muted, Alignment.Center)
                    .At(Place.BottomStrip(20, 6))
                    .Named("levelInfo")
                    .BindText((ui, text) => ui.levelInfo = text)
            )
            .Named("ClockPanel")
            .Bind((ui, o) => ui.levenInfoBGImage = o);

    /// <summary>The touch gear lever: forward, stop, reverse, the chosen one lit.</summary>
    private static UiNode Gears() =>
        Kit.Column(
                Place.Left(28, 92, 3 * 48 + 2 * 8, -30),
                8,
                Gear("gear1", "DRIVE", 1),
                Gear("gear2", "STOP", 0),
                Gear("gear3", "REVERSE", -1)
            )
            .Named("Gears");

    /// <summary>
    /// The index does three jobs: it is the value sent to gearChanceButton, it picks the lamp's
    /// first colour (green for 1, so DRIVE starts lit, white for the others) and it picks the field
    /// below. The lamp ignores the pointer so that it does not take clicks from its button. Gears
    /// counts on the height of 48 for its column of 3 * 48 + 2 * 8 = 160.
    /// </summary>
    private static UiNode Gear(string name, string caption, int index) =>
        Kit.GhostButton(caption, () => Zembo_IngameUiControl.Static?.gearChanceButton(index), 13)
            .Sized(92, 48)
            .Named(name)
            .Holding(
                new UiNode("Lamp")
                    .At(Place.BottomStrip(4, 4, 16, 16))
                    .With<Image>(i => (i.Color, i.RaycastTarget) = (index == 1 ? Color.Green : Color.White, false))
            )
            .Bind(
                (ui, o) =>
                {
                    // The search starts at the button itself, so the same path works for all three
                    // gears.
                    var lamp = o.Transform.Find("Lamp")?.Object.GetComponent<Image>();
                    // The field numbers do not follow the index: 1 goes to gear1, 0 to gear2 and
                    // -1, through the default arm, to gear3. Another index would overwrite gear3
                    // as well. The discard is there because a switch expression cannot stand alone
                    // as a statement.
                    _ = index switch
                    {
                        1 => ui.gear1 = lamp,
                        0 => ui.gear2 = lamp,
                        _ => ui.gear3 = lamp,
                    };
                }
            );
}
