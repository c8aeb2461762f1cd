/*
 * Builds a modal help panel with two alternative pages of rows, each pairing an action with the
 * way to do it. Build creates both pages through Page from the two tables, and Wire then hands the
 * pages to infoCtrl and connects the start button to it. Neither page is hidden here, so choosing
 * between them is left to that component.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Modes.Panels;

namespace Rampline.Content.Screens.Race.Controls;

/// <summary>
/// The first-run controls panel of the special modes: a keys page for the desktop and a touch page, one shown by
/// the player's device, and a start button. Built hidden with its controller off; the mode's start opens it.
/// </summary>
public static class ControlsPanel
{
    public const int SortOrder = 20;

    private static readonly (string Action, string Keys)[] DesktopKeys =
    [
        ("STEER", "← →"),
        ("THROTTLE", "↑"),
        ("BRAKE AND REVERSE", "↓"),
        ("HANDBRAKE", "SPACE"),
        ("NITRO", "N"),
        ("CAMERA", "C"),
        ("RESET CAR", "R"),
        ("PAUSE", "ESC"),
    ];

    private static readonly (string Action, string How)[] TouchControls =
    [
        ("STEER", "Arrows, wheel or stick at the bottom left"),
        ("GAS AND BRAKE", "The pedals at the bottom right"),
        ("HANDBRAKE", "Over the brake pedal"),
        ("NITRO", "Over the gas pedal"),
        ("GEAR", "The lever: forward, stop or reverse"),
        ("RESET CAR", "RESET at the top of the screen"),
        ("PAUSE", "The pause button at the top right"),
    ];

    /// <summary>
    /// The dimming layer comes first so that it lies behind the panel, and it blocks the pointer so
    /// that presses beside the panel do not reach what is underneath.
    /// </summary>
    public static UiNode Build() =>
        Kit.Canvas(
                SortOrder,
                Kit.Fill(Kit.Theme.Ink.WithAlpha(0.72f), blocksPointer: true).Named("Dim"),
                Kit.Panel(
                    Place.Center(560, 470),
                    Kit.Heading("Controls", 34).At(Place.TopLeft(32, 24, 496, 44)),
                    Page("PcInfo", DesktopKeys, keys: true),
                    Page("MobileInfo", TouchControls, keys: false),
                    Kit.ActionButton("START").At(Place.Bottom(24, 220, 64)).Named("StartButton")
                )
            )
            .Named("ControlsPanel")
            .With<infoCtrl>(i => i.Enabled = false)
            .Then(Wire)
            .Hidden();

    /// <summary>
    /// Lays out one table as a column. With keys set, the second text becomes a key cap whose width
    /// grows with its length but stays at least 22: "SPACE" gets 10 + 9 * 5 = 55, while "N" would
    /// get 19 and is raised to 22. Otherwise it is a plain right-aligned label.
    /// </summary>
    private static UiNode Page(string name, (string Action, string How)[] rows, bool keys)
    {
        // The insets leave 496 by 286 of the 560 by 470 panel, clear of the heading and the start
        // button. Eight rows take 8 * 26 + 7 * 10 = 278, so a ninth would not fit.
        var column = Kit.Column(Place.Fill(32, 84, 32, 100), 10).Named(name);
        foreach (var (action, how) in rows)
            column.Add(
                new UiNode(action)
                    .At(Place.Sized(496, 26))
                    .Holding(
                        Kit.SmallCaps(action).At(Place.Left(0, 220, 26)),
                        keys
                            ? Kit.KeyHint(how).At(Place.Right(0, MathF.Max(22, 10 + 9 * how.Length), 22)).Named("Key")
                            : Kit.Label(how, Kit.Theme.CaptionSize, FontWeight.Medium, Kit.Theme.Label, Alignment.Right)
                                .At(Place.Right(0, 300, 26))
                                .Named("How")
                    )
            );
        return column;
    }

    private static void Wire(SceneObject canvas)
    {
        var info = canvas.GetComponent<infoCtrl>()!;
        // These paths depend on the names given in Build and on the panel's node being called
        // "Panel". A page that is not found leaves its field null.
        info.pc_info = canvas.Transform.Find("Panel/PcInfo")?.Object;
        info.mobil_info = canvas.Transform.Find("Panel/MobileInfo")?.Object;
        canvas
            .Transform.Find("Panel/StartButton")
            ?.Object.GetComponent<Button>()
            ?.OnClick.AddListener(info.startButton);
    }
}
