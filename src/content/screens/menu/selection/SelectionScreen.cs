/*
 * Builds the whole car selection screen as one tree of named nodes. Build puts the parts together
 * from the private helpers, and the buttons call Playerselection.Instance, most of them through
 * Press, which sends a button name to OnButtonClick. Texts start empty or with a first value, stat
 * bars start at zero and dots start in the Normal look, so the tree shows nothing true about a car
 * until other code fills it by node name. Nothing is hidden here either, so the panels for locked
 * cars and short balances need their first state set after the build.
 */
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Selection;

namespace Rampline.Content.Screens.Menu.Selection;

/// <summary>
/// The car selection over the showroom: the car's name and owned count, coins and gems, the stat panel, the car
/// arrows and indicators, the lock, the garage button, the mode carousel with its indicators, the levels button,
/// and the race or buy button with the panels that explain a locked car or a short balance.
/// </summary>
public static class SelectionScreen
{
    /// <summary>The carousel's captions, in carousel order.</summary>
    public static readonly string[] ModeNames =
    [
        "RACING",
        "CHECKPOINT",
        "DERBY",
        "HOT PURSUIT",
        "STUNT",
        "POLICE MAN",
        "FLY PARKOUR",
        "FREE DRIVE",
    ];

    /// <summary>The stat rows, top to bottom, by the names the wiring finds their bars by.</summary>
    public static readonly string[] StatRows = ["Top speed", "Acceleration", "Brakes", "Handling", "Health", "Damage"];

    /// <summary>
    /// The number of cars only sets how many dots are made and how wide their row is: 12 for each
    /// car plus 12 spare, so 10 cars give 132. The race button and the buy button have the same
    /// place and size, so only one of them should be active at a time.
    /// </summary>
    public static UiNode Build(int cars) =>
        new UiNode("PlayerSelectionMenu").Holding(
            Kit.SideShade(Place.TopLeft(0, 64, 700, 196)),
            Kit.Heading("").Named("carNameText").At(Place.TopLeft(48, 86, 560, 58)),
            Kit.Caption("").Named("totalBuyedCarCountText").At(Place.TopLeft(50, 170, 400, 20)),
            Kit.Row(
                Place.TopLeft(48, 198, 230, 34),
                10,
                Alignment.Left,
                Kit.Pill(Icon.Coin, "0").Named("SelectionCoins"),
                Kit.Pill(Icon.Gem, "0").Named("SelectionGems")
            ),
            Stats(),
            Kit.IconImage(Icon.Lock, Kit.Theme.Muted).Named("lockImage").At(Place.Center(56, 56, 0, -150)),
            Kit.IconGhostButton(Icon.ChevronLeft, Press("Previous"), "Previous").At(Place.Center(40, 60, -300, -56)),
            Kit.IconGhostButton(Icon.ChevronRight, Press("Next"), "Next").At(Place.Center(40, 60, 300, -56)),
            Kit.KeyHint("Left").At(Place.Center(46, 22, -300, -8)),
            Kit.KeyHint("Right").At(Place.Center(55, 22, 300, -8)),
            Indicators("CarIndicators", cars, 6, 6).At(Place.Bottom(150, cars * 12 + 12, 14)),
            Kit.GhostButton("Back", Press("Back")).Named("Back").At(Place.BottomLeft(48, 112, 188, 44)),
            Kit.GhostButton("Garage", () => Playerselection.Instance?.garageButtonInPlayerSelectionPanel())
                .Named("GarageButtonInPlayerSelection")
                .At(Place.BottomLeft(48, 40, 188, 60)),
            Carousel(),
            Kit.GhostButton("Levels", () => Playerselection.Instance?.openLevelPanel())
                .Named("levelSelectBtn")
                .At(Place.BottomRight(312, 40, 150, 60)),
            Kit.Label("", 15, color: Kit.Theme.Cyan, align: Alignment.Right, italic: true)
                .Named("playText")
                // Left of the race button's key hint, on the same line.
                .At(Place.BottomRight(124, 116, 240, 22)),
            Kit.ActionButton("Race", Press("Select"))
                .Named("playButton")
                .At(Place.BottomRight(40, 32, 248, 76))
                .Holding(Kit.KeyHint("Space").At(Place.TopRight(10, -30, 60, 22))),
            BuyButton(),
            BuyInfo(),
            NotEnough()
        );

    /// <summary>
    /// Each name in StatRows becomes a row with both of its numbers at zero. Rows are found by
    /// these names, so renaming one affects the wiring as well.
    /// </summary>
    private static UiNode Stats() =>
        Kit.StatPanel(Place.TopRight(32, 100, 268, 0), [.. StatRows.Select(r => (r, 0f, 0f))])
            .Named("carFeaturesCnvas");

    /// <summary>
    /// Dots of 4 with gaps of 16 take 20 each, and the width of 8 * 20 = 160 is written for eight
    /// modes. ModeCount sets how many dots are made and ModeNames holds eight captions, so a new
    /// mode means changing all three. The caption starts as the first of those names. The row below
    /// needs 40 + 8 + 236 + 8 + 40 = 332 of the 340 available.
    /// </summary>
    private static UiNode Carousel() =>
        new UiNode("ModeCarousel")
            .At(Place.Bottom(40, 340, 100, -40))
            .Holding(
                Indicators("ModeIndicators", Playerselection.ModeCount, 4, 16).At(Place.Top(6, 8 * 20, 16)),
                Kit.Row(
                    Place.BottomStrip(60),
                    8,
                    Alignment.Center,
                    Kit.IconGhostButton(
                            Icon.ChevronLeft,
                            () => Playerselection.Instance?.previousModeButton(),
                            "PreviousMode"
                        )
                        .Sized(40, 60),
                    Kit.Panel(
                            Place.Sized(236, 60),
                            Kit.Label("RACING", 20, Engine.Ui.Lettering.FontWeight.Bold, align: Alignment.Center)
                                .Named("modeText")
                        )
                        .Named("ModeCaption"),
                    Kit.IconGhostButton(Icon.ChevronRight, () => Playerselection.Instance?.nextModeButton(), "NextMode")
                        .Sized(40, 60)
                )
            );

    /// <summary>The buy button: its caption first, then the currency icon.</summary>
    private static UiNode BuyButton()
    {
        var button = Kit.ActionButton("Buy", () => Playerselection.Instance?.BuyCarFonk())
            .Named("BuyButton")
            .At(Place.BottomRight(40, 32, 248, 76));
        // Relies on ActionButton making the caption its first child. The larger left margin moves
        // the caption to the right to make room for the icon. The icon is added afterwards and
        // goes to the end, so index 0 is still the caption.
        button.Children[0].At(Place.Fill(44, 4, 14, 4));
        button.Add(Kit.IconImage(Icon.Coin).Named("buyButtonBuySourceImage").At(Place.Left(22, 30, 30)));
        return button;
    }

    /// <summary>
    /// Sits 16 above the race and buy buttons, whose top is at 32 + 76 = 108. The text is 334 wide
    /// after its margins and wraps, so a longer explanation runs on to a second line instead of
    /// past the edge.
    /// </summary>
    private static UiNode BuyInfo() =>
        Kit.Panel(
                Place.BottomRight(40, 124, 400, 64),
                Kit.IconImage(Icon.Gem).Named("buyInfoPnelBuySourceImage").At(Place.Left(14, 28, 28)),
                new UiNode("buyInfoPanelInfoText")
                    .At(Place.Fill(54, 8, 12, 8))
                    .With<Engine.Ui.Lettering.Text>(t =>
                    {
                        t.FontSize = 14;
                        t.Color = Kit.Theme.Label;
                        t.Wrap = true;
                        t.Alignment = Alignment.Left;
                    })
            )
            .Named("buyInfoPanelGM");

    /// <summary>
    /// The full-screen fill takes the pointer, so the screen behind cannot be used until OK is
    /// pressed. OK hides the object that Playerselection holds as moneynotEnoufPanel, not this node
    /// directly, so that field has to be set to this panel for the button to work.
    /// </summary>
    private static UiNode NotEnough() =>
        new UiNode("moneynotEnoufPanel").Holding(
            Kit.Fill(Kit.Theme.Ink.WithAlpha(0.6f), blocksPointer: true),
            Kit.Panel(
                Place.Center(440, 200),
                Kit.Title("NOT ENOUGH MONEY", Alignment.Center).At(Place.TopStrip(36, 24, 20, 20)),
                Kit.Caption("Win races to earn more, then come back.", Alignment.Center)
                    .At(Place.TopStrip(22, 72, 20, 20)),
                Kit.GhostButton("OK", () => Playerselection.Instance?.moneynotEnoufPanel?.SetActive(false))
                    .Named("NotEnoughOk")
                    .At(Place.Bottom(24, 150, 44))
            )
        );

    /// <summary>A row of small dots, one for each car or carousel position.</summary>
    private static UiNode Indicators(string name, int count, float size, float spacing)
    {
        // The width counts one gap more than there are: 8 dots of 4 with gaps of 16 fill 144 of
        // 160, and centring splits the rest. Both callers then set their own place, which replaces
        // this one. A count of 0 gives an empty row.
        var row = Kit.Row(Place.Sized(count * (size + spacing), 14), spacing, Alignment.Center).Named(name);
        // Dots are named from "Dot0", so the number is the zero-based position of the car or mode.
        // All start as Normal, and the current one has to be switched to Hover later.
        for (var i = 0; i < count; i++)
            row.Add(
                new UiNode("Dot" + i)
                    .At(Place.Sized(size, size))
                    .With<Image>(img => (img.Sprite, img.RaycastTarget) = (Normal, false))
            );
        return row;
    }

    /// <summary>The indicator of the shown car or position, and of the others.</summary>
    public static readonly SpriteSource Hover = Kit.PanelSprite(Kit.Theme.Action, Kit.Theme.Action, 3),
        Normal = Kit.PanelSprite(Kit.Theme.Muted.WithAlpha(0.7f), Kit.Theme.Muted.WithAlpha(0.7f), 3);

    /// <summary>
    /// Returns an action that looks up the instance at the moment of the press, so the screen can
    /// be built before Playerselection exists, and a press without it does nothing. The name is a
    /// command and need not match the caption: the "Race" button sends "Select".
    /// </summary>
    private static Action Press(string name) => () => Playerselection.Instance?.OnButtonClick(name);
}
