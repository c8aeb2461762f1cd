/*
 * Builds the sandbox's interface in two stages. Build first describes the whole tree of nodes,
 * with Switch, Sails and Help making the larger parts and Pages supplying the help text. Wire then
 * runs on the finished object and joins components that need each other: buttons to their
 * handlers, the slider to its read-out, the toggles to their lamps. The stages meet only through
 * node names, so a renamed node or button caption must be changed in Wire too.
 */
using Rampline.Content.Screens.Menu.Garage;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Driving.Dashboard;
using Rampline.Game.Menus.Kit;
using Rampline.Game.Menus.Settings;
using Rampline.Game.Modes.Panels;

namespace Rampline.Content.Older.Screens;

/// <summary>
/// The sandbox's screen: the spawner's template name (green over its shadow, at the top left), the two views' buttons,
/// the turning toggles of the showpiece, a mute button, and a help board of three pages that its button closes.
/// </summary>
public static class SandboxScreen
{
    /// <summary>
    /// Each row is one page: its first string is both the heading and the node's name, the rest are
    /// its lines. A row needs at least that first string. Avoid PREV, NEXT or CLOSE as a title,
    /// since the pages come before the buttons in the tree and Wire's search would stop at the
    /// page, leaving the button unbound.
    /// </summary>
    public static readonly string[][] Pages =
    [
        [
            "FLY",
            "W A S D, Q and E fly the camera; hold the right button to turn it.",
            "Middle button pans; with Alt it orbits.",
        ],
        [
            "SPAWN",
            "Click the ground to set out the chosen piece; 1 and 2 choose it.",
            "Shift and click removes a piece you set out.",
        ],
        [
            "WALK",
            "The mouse looks round, the arrows walk, Shift runs.",
            "Drag the showpiece car to turn it, as the toggles say.",
        ],
    ];

    /// <summary>
    /// The two spawn labels form one text: the dark one comes first and sits one unit right and
    /// down (6, 6 against 5, 5), so the green one covers it. Both start empty and must be given the
    /// same text.
    /// </summary>
    public static SceneObject Build()
    {
        var t = Kit.Theme;
        // Wire is handed on through Then because it needs real scene objects and components, which
        // the node descriptions do not yet have.
        return Kit.Canvas(
                4,
                Kit.Label("", 18, FontWeight.Bold, Color.Black.WithAlpha(0.84f))
                    .Named("SpawnShadow")
                    .At(Place.TopLeft(6, 6, 200, 25)),
                Kit.Label("", 18, FontWeight.Bold, Color.Hex("#3DDC84"))
                    .Named("SpawnName")
                    .At(Place.TopLeft(5, 5, 200, 25)),
                Kit.Heading("SANDBOX", 34).Named("Title").With<titleCtrl>().At(Place.Top(18, 300, 44)),
                Kit.Row(
                    Place.TopRight(24, 24, 420, 46),
                    12,
                    Alignment.Right,
                    Kit.GhostButton("FLY").Sized(96, 46),
                    Kit.GhostButton("WALK").Sized(96, 46),
                    Kit.GhostButton("SOUND").Sized(120, 46).With<soundCtrl>()
                ),
                Kit.Panel(
                        Place.BottomRight(24, 24, 300, 96),
                        Kit.SmallCaps("DRAG TURNS THE CAR", t.Muted).At(Place.TopLeft(18, 12, 260, 18)),
                        Kit.Row(
                            Place.TopLeft(18, 38, 264, 44),
                            12,
                            Alignment.Left,
                            Switch("Toggle", "AROUND", true),
                            Switch("Toggle1", "OVER", false)
                        )
                    )
                    .Named("Turning"),
                Sails(),
                Help(),
                Kit.Label("CLICK THE GROUND TO SET OUT A PIECE", 16, FontWeight.Bold, t.Gold, Alignment.Center)
                    .Named("Hint")
                    .With<blinkingText>()
                    .At(Place.Bottom(30, 500, 24))
            )
            .Named("SandboxScreen")
            .Then(Wire)
            .Build();
    }

    /// <summary>A toggle: a ghost button with a lamp that is lit while it is on.</summary>
    private static UiNode Switch(string name, string caption, bool on) =>
        Kit.GhostButton(caption, null, 16)
            .Named(name)
            .Sized(126, 44)
            .Holding(Kit.Disc(Kit.Theme.Cyan, 10).Named("Lamp").At(Place.Left(12, 10, 10)))
            .With<Toggle>(g => g.IsOn = on);

    /// <summary>The windmill's speed: a slider in degrees a step, its value read out beside the caption.</summary>
    private static UiNode Sails() =>
        Kit.Panel(
                Place.BottomLeft(24, 24, 300, 96),
                Kit.SmallCaps("SAIL SPEED", Kit.Theme.Muted).At(Place.TopLeft(18, 12, 180, 18)),
                Kit.Label("", 20, FontWeight.Bold, Kit.Theme.Gold, Alignment.Right)
                    .Named("Readout")
                    .With<Dravik_UISliderTextReader>()
                    .At(Place.TopRight(18, 8, 90, 26)),
                ColourSlider
                    .Build(
                        "SailSpeed",
                        "SPIN",
                        Kit.Theme.Cyan,
                        s => (s.Min, s.Max, s.Value) = (0f, SailsTop, SailsStart)
                    )
                    .At(Place.TopLeft(18, 46, 264, 34))
            )
            .Named("SailBoard");

    /// <summary>The sails' turn, in degrees a physics step, as the scene opens and at the slider's top.</summary>
    public const float SailsStart = 2f,
        SailsTop = 8f;

    /// <summary>
    /// Makes one child per entry of Pages under a node holding the UIManager, then sets the buttons
    /// below it. The canvasFreeInfoCtrl goes on the outer "Help" node, where Wire fetches it for
    /// CLOSE.
    /// </summary>
    private static UiNode Help()
    {
        var pages = new UiNode("Pages").At(Place.Fill(20, 20, 20, 64)).With<UIManager>();
        foreach (var page in Pages)
        {
            // The space is used up exactly: the board's 220 less margins of 20 and 64 leaves 136,
            // and a 32 heading, two 44 lines and two gaps of 8 make 136. A third line needs a
            // taller board.
            var column = Kit.Column(Place.Fill(), 8, Kit.Heading(page[0], 24).At(Place.Sized(300, 32)));
            foreach (var line in page.Skip(1))
                column.Add(
                    new UiNode("Line")
                        .At(Place.Sized(320, 44))
                        .With<Text>(x =>
                        {
                            // The loop variable is new on each pass, so each node keeps its own
                            // line even if this callback runs later.
                            x.Value = line;
                            x.FontSize = 15;
                            x.Color = Kit.Theme.Label;
                            // A line is 320 wide, the board's 360 less 20 a side, so longer
                            // sentences must wrap; the 44 height leaves room for a second row at
                            // size 15.
                            x.Wrap = true;
                        })
                );
            var node = new UiNode(page[0]).With<UIScreen>().Holding(column);
            // This compares array references, which works because page comes from Pages itself.
            // FLY starts visible, SPAWN and WALK hidden.
            pages.Add(page == Pages[0] ? node : node.Hidden());
        }
        return Kit.Panel(
                Place.Left(24, 360, 220),
                pages,
                Kit.Row(
                    Place.BottomStrip(44, 14, 20, 20),
                    10,
                    Alignment.Right,
                    Kit.GhostButton("PREV").Sized(80, 40).With<hover>(),
                    Kit.GhostButton("NEXT").Sized(80, 40).With<hover>(),
                    Kit.GhostButton("CLOSE").Sized(90, 40).With<hover>()
                )
            )
            .Named("Help")
            .With<canvasFreeInfoCtrl>();
    }

    /// <summary>
    /// Lookups marked with ! fail with a null reference while the screen is being built if a name
    /// or component is missing. Click instead skips a missing button silently, so a misspelt
    /// caption there shows up only as a button that does nothing.
    /// </summary>
    private static void Wire(SceneObject screen)
    {
        var help = TitleScreen.Deep(screen.Transform, "Help")!.Object;
        var pages = help.Transform.Find("Pages")!.Object.GetComponent<UIManager>()!;
        // The flag gives the direction, false for back and true for forward; what happens at the
        // first or last page is up to the UIManager.
        OlderWidgets.Click(help, "PREV", () => pages.OnClickLeftRight(false));
        OlderWidgets.Click(help, "NEXT", () => pages.OnClickLeftRight(true));
        OlderWidgets.Click(help, "CLOSE", help.GetComponent<canvasFreeInfoCtrl>()!.closeButtonForFreeInfoPanel);
        var sound = TitleScreen.Deep(screen.Transform, "SOUND")!.Object;
        // Click searches for "SOUND" again from the same root, so it reaches the same button whose
        // soundCtrl was just fetched.
        OlderWidgets.Click(screen, "SOUND", sound.GetComponent<soundCtrl>()!.soundBtn);
        var readout = TitleScreen.Deep(screen.Transform, "Readout")!.Object.GetComponent<Dravik_UISliderTextReader>()!;
        // The Slider component is on the "Track" child, not on the "SailSpeed" node itself, hence
        // the extra step down.
        readout.slider = TitleScreen.Deep(screen.Transform, "SailSpeed")!.Find("Track")!.Object.GetComponent<Slider>();
        // The reader writes to the Text on its own object, so moving it to another node would need
        // a Text there as well.
        readout.text = readout.Object.GetComponent<Text>();
        var hint = TitleScreen.Deep(screen.Transform, "Hint")!.Object;
        // The blinker takes a list of texts; here it holds one, the hint's own.
        hint.GetComponent<blinkingText>()!.targettext = [hint.GetComponent<Text>()!];
        // These are the names given to Switch in Build. A further toggle must be added here, or
        // its lamp stays unlinked. Names are matched whole, so "Toggle" does not find "Toggle1".
        foreach (var name in (ReadOnlySpan<string>)["Toggle", "Toggle1"])
        {
            var toggle = TitleScreen.Deep(screen.Transform, name)!.Object;
            // The lamp becomes the toggle's checkmark, which ties its showing to IsOn. Without a
            // "Lamp" child the checkmark is just null.
            toggle.GetComponent<Toggle>()!.Checkmark = toggle.Transform.Find("Lamp")?.Object.GetComponent<Graphic>();
        }
    }
}
