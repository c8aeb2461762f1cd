/*
 * Builds the panels of the older level flow on one canvas, with only the car screen visible at
 * first. Wire must then run on the built canvas, because it gives the flow's components the panels
 * they show and hide. Button presses find the component at that moment and send it a string, and
 * levelSelection or ControlSelection decides what follows. Only the step from cars to levels is
 * switched directly here. Node names and message strings are the links that must stay in step.
 */
using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Levels;

namespace Rampline.Content.Screens.Menu.Levels;

/// <summary>
/// The older level flow on one canvas: a car screen that leads to nine level buttons (each locked until its flag
/// is set, the first always open), the joystick-or-buttons choice, and the loading picture that turns while the
/// level loads.
/// </summary>
public static class LevelFlowScreen
{
    /// <summary>Levels of the older flow.</summary>
    public const int Levels = 9;

    /// <summary>
    /// All three components sit on the canvas itself, which is where Wire looks for them. The coin
    /// pill and the level number stand outside the panels, so switching panels does not hide them.
    /// </summary>
    public static UiNode Build(Action backToMenu) =>
        Kit.Canvas(
                Kit.Backdrop(),
                new UiNode("LevelNumber")
                    .At(Place.TopRight(32, 24, 200, 24))
                    .With<Text>(t => (t.FontSize, t.Color, t.Alignment) = (14, Kit.Theme.Muted, Alignment.Right))
                    .With<levelTextCtrl>(),
                Kit.Heading("CLASSIC LEVELS").At(Place.TopLeft(48, 40, 700, 58)),
                Cars(backToMenu),
                LevelButtons().Hidden(),
                Controls().Hidden(),
                Loading().Hidden(),
                Kit.Pill(Icon.Coin, "0").Named("TotalCoinsParent").At(Place.TopRight(32, 56, 140, 34))
            )
            .Named("LevelFlowCanvas")
            .With<levelSelection>()
            .With<ControlSelection>()
            .With<LoadingRotation>();

    /// <summary>Hands the built panels to the flow's components on the canvas.</summary>
    public static void Wire(Engine.Scenes.SceneObject canvas)
    {
        // Every search starts at the canvas and goes by name alone, so names have to be distinct
        // across the panels. That matters for the two "Back" buttons, named "LevelsBack" and
        // "ControlsBack".
        SceneObject? Find(string name) => Selection.SelectionWiring.Find(canvas, name);
        var flow = canvas.GetComponent<levelSelection>()!;
        // These fields accept null, so a misspelt name does not fail here.
        flow.PlayerSelectionMenu = Find("PlayerSelectionMenu");
        flow.LevelSelectionParent = Find("LevelSelectionParent");
        flow.controllselection_parent = Find("ControlSelectionParent");
        flow.loadingmenu = Find("LoadingMenuParent");
        var control = canvas.GetComponent<ControlSelection>()!;
        // The loading and level panels are shared: both components hold the same objects, and
        // either can switch them.
        control.LoadingMenuParent = Find("LoadingMenuParent");
        control.LevelSelectionParent = Find("LevelSelectionParent");
        control.ControlSelectionParent = Find("ControlSelectionParent");
        control.TotalCoinsParent = Find("TotalCoinsParent");
        // This is the gear picture inside the loading panel, not the panel itself.
        canvas.GetComponent<LoadingRotation>()!.LoadinBg = Find("LoadinBg");
    }

    /// <summary>
    /// Leaving for the main menu is the caller's action, passed straight to the button; the flow's
    /// components are not asked.
    /// </summary>
    private static UiNode Cars(Action backToMenu) =>
        new UiNode("PlayerSelectionMenu").Holding(
            Kit.Caption("Your car waits in the garage. Pick a level to drive it.").At(Place.TopLeft(50, 104, 700, 20)),
            Kit.GhostButton("Main menu", backToMenu).Named("MainMenuButton").At(Place.BottomLeft(48, 40, 188, 60)),
            Kit.ActionButton("Levels", ShowLevels()).Named("ShowLevels").At(Place.BottomRight(40, 32, 248, 76))
        );

    /// <summary>
    /// Five columns put the nine levels in rows of five and four. The cells need 5 * 160 + 4 * 12 =
    /// 848 by 2 * 100 + 12 = 212, within an area of 860 by 224.
    /// </summary>
    private static UiNode LevelButtons()
    {
        var grid = new UiNode("LevelGrid")
            .At(Place.Top(180, 5 * 172, 2 * 112))
            .With<GridLayout>(g =>
                (g.CellSize, g.Spacing, g.Constraint, g.ConstraintCount) = (
                    new(160, 100),
                    new(12, 12),
                    GridConstraint.FixedColumns,
                    5
                )
            );
        // Counts from 1, because the number is both shown on the button and built into its name.
        for (var n = 1; n <= Levels; n++)
            grid.Add(Level(n));
        return new UiNode("LevelSelectionParent").Holding(
            Kit.Caption("Finish a level to open the next.").At(Place.TopLeft(50, 104, 700, 20)),
            grid,
            Kit.GhostButton("Back", () => Flow()?.OnButtonClick("Back"))
                .Named("LevelsBack")
                .At(Place.BottomLeft(48, 40, 188, 60))
        );
    }

    private static UiNode Level(int n)
    {
        var t = Kit.Theme;
        // One string does three jobs: for n = 3, "Level3" names the node, is the message sent on a
        // press, and is the name the lock checks. A different spelling in one place would part the
        // lock from its level.
        var name = "Level" + n.ToString(CultureInfo.InvariantCulture);
        // The lock is added after the number, so it is drawn over it and covers the button. Only n
        // == 1 sets isThisForLevel1.
        return new UiNode(name)
            .With<Image>(i => (i.Sprite, i.Type) = (Kit.PanelSprite(t.Panel, t.Edge, 6), ImageType.Sliced))
            .With<Button>(b => b.OnClick.AddListener(() => Flow()?.OnButtonClick(name)))
            .Holding(
                Kit.Label(n.ToString(CultureInfo.InvariantCulture), 34, FontWeight.Bold, t.TextColor, Alignment.Center)
                    .With<Text>(x => x.Italic = true),
                // The lock stops the pointer, so a locked level cannot be pressed.
                new UiNode("Lock")
                    .With<Image>(i =>
                        (i.Sprite, i.Type) = (Kit.PanelSprite(t.Ink.WithAlpha(0.85f), t.Edge, 6), ImageType.Sliced)
                    )
                    .With<LockLevels>(l => (l.LocklevelName, l.isThisForLevel1) = (name, n == 1))
                    .Holding(Kit.IconImage(Icon.Lock, t.Muted).At(Place.Center(28, 28)))
            );
    }

    /// <summary>
    /// The strings sent are commands for ControlSelection, separate from the captions: the button
    /// reading "Joystick" sends "JoyStickMode". Captions can change freely, the commands cannot.
    /// </summary>
    private static UiNode Controls() =>
        new UiNode("ControlSelectionParent").Holding(
            Kit.Caption("How do you steer?").At(Place.TopLeft(50, 104, 700, 20)),
            Kit.Row(
                Place.Center(400, 60),
                24,
                Alignment.Center,
                Kit.GhostButton("Joystick", () => Control()?.OnButtonClick("JoyStickMode"))
                    .Named("JoyStickMode")
                    .Sized(188, 60),
                Kit.GhostButton("Buttons", () => Control()?.OnButtonClick("ButtonMode"))
                    .Named("ButtonMode")
                    .Sized(188, 60)
            ),
            Kit.GhostButton("Back", () => Control()?.OnButtonClick("Back"))
                .Named("ControlsBack")
                .At(Place.BottomLeft(48, 40, 188, 60))
        );

    /// <summary>
    /// The gear has a node of its own so that it can turn while the word LOADING stays still.
    /// </summary>
    private static UiNode Loading() =>
        new UiNode("LoadingMenuParent").Holding(
            Kit.IconImage(Icon.Gear, Kit.Theme.Cyan).Named("LoadinBg").At(Place.Center(96, 96)),
            Kit.Title("LOADING", Alignment.Center).At(Place.Center(300, 40, 0, 90))
        );

    /// <summary>
    /// Searches the running scene at each press, so no reference is kept from build time. It gives
    /// null when there is no such component, and the callers then do nothing.
    /// </summary>
    private static levelSelection? Flow() => Runtime.FindFirst<levelSelection>();

    private static ControlSelection? Control() => Runtime.FindFirst<ControlSelection>();

    /// <summary>
    /// Returns an action instead of acting, so the search for the flow waits until the press;
    /// during Build there is nothing to find yet.
    /// </summary>
    private static Action ShowLevels() =>
        () =>
        {
            // Leaves before anything is hidden, so a missing flow cannot leave the player with an
            // empty screen.
            if (Flow() is not { } flow)
                return;
            // Works on the panels that Wire stored; before Wire has run both are null and nothing
            // changes.
            flow.PlayerSelectionMenu?.SetActive(false);
            flow.LevelSelectionParent?.SetActive(true);
        };
}
