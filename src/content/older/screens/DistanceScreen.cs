/*
 * Assembles the two-player distance race screen as a tree of nodes, turns it into live objects,
 * then adds the race board and hands it the result panel and winner text. Object names are the
 * link between the two stages: the board's references are found by name after the build, so a
 * renamed node must be renamed in its lookup too. The on-screen buttons have no click action and
 * take presses through an attached pointer component instead.
 */
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Modes.Panels;
using Rampline.Game.Older.Distance;
using static Rampline.Content.Older.Screens.OlderWidgets;

namespace Rampline.Content.Older.Screens;

/// <summary>
/// The distance race's screen: each half of the split screen with its player's metres ("dis1", "dis2") and bar
/// ("load1", "load2") and keys, the older on-screen buttons, and the result panel that names the winner.
/// </summary>
public static class DistanceScreen
{
    /// <summary>
    /// The race argument is the scene number that RACE AGAIN loads, so it must be the number of the
    /// scene this screen is built for.
    /// </summary>
    public static SceneObject Build(int race)
    {
        var t = Kit.Theme;
        // Player 1 gets the right half (left edge 0.5) with the arrow keys and player 2 the left
        // half with W A S D, so each card sits on the side where those keys lie.
        var screen = Kit.Canvas(
                4,
                Half(0.5f, 1, "ARROWS", "R-CTRL"),
                Half(0f, 2, "W A S D", "SPACE"),
                Kit.Row(
                    Place.Bottom(24, 440, 52),
                    10,
                    Alignment.Center,
                    OlderButton("Left", "LEFT"),
                    OlderButton("Brake", "BRAKE"),
                    OlderButton("Right", "RIGHT"),
                    OlderButton("Exit", "EXIT")
                ),
                Result(race)
            )
            .Named("DistanceScreen")
            .Build();
        // The board can be added only once Build has made the objects it refers to. A name that is
        // not found leaves its field null without an error here.
        var board = screen.AddComponent<DistanceRaceBoard>();
        board.panel = TitleScreen.Deep(screen.Transform, "Result")?.Object;
        board.winnerText = TitleScreen.Deep(screen.Transform, "Winner")?.Object.GetComponent<Text>();
        return screen;
    }

    /// <summary>One player's card at the top of their half: name, metres and the bar of the race done.</summary>
    private static UiNode Half(float left, int player, string steer, string brake)
    {
        var t = Kit.Theme;
        // The number becomes part of the object names, so player 2 yields "dis2" and "load2"; the
        // invariant culture keeps them independent of the machine's language.
        var n = player.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var colour = player == 1 ? t.Cyan : t.Gold;
        // The anchors run from left to left + 0.5 across and over the full height, so the half
        // follows the window size: 0.5 gives the range 0.5 to 1.
        return new UiNode("Half" + n)
            .At(new Place(new(left, 0f), new(left + 0.5f, 1f), new(0.5f, 0.5f), default, default))
            .Holding(
                Kit.Panel(
                    Place.Top(20, 360, 104),
                    Kit.Label("PLAYER " + n, 18, FontWeight.Bold, colour, italic: true)
                        .At(Place.TopLeft(20, 12, 150, 22)),
                    Readout("dis" + n, "0M", 30, t.TextColor).At(Place.TopRight(20, 8, 150, 34)),
                    new UiNode("Track")
                        .At(Place.TopLeft(20, 52, 320, 14))
                        .With<Image>(i => (i.Sprite, i.RaycastTarget) = (Kit.PanelSprite(t.Ink, t.Edge, 5), false)),
                    new UiNode("load" + n)
                        .At(Place.TopLeft(21, 53, 318, 12))
                        .With<Image>(i =>
                        {
                            i.Sprite = Kit.PanelSprite(colour, colour, 4);
                            // Filled mode makes FillAmount decide how much of the bar shows, from
                            // 0 for empty to 1 for full. The bar is one unit smaller than its
                            // track on each side (318 by 12 inside 320 by 14), which leaves the
                            // track's edge visible.
                            i.Type = ImageType.Filled;
                            i.FillAmount = 0f;
                            i.RaycastTarget = false;
                        }),
                    Kit.Row(
                        Place.TopLeft(20, 74, 320, 22),
                        10,
                        Alignment.Left,
                        Kit.KeyHint(steer, "DRIVE"),
                        Kit.KeyHint(brake, "BRAKE")
                    )
                )
            );
    }

    /// <summary>An on-screen button of the older input, known to it by its object name.</summary>
    private static UiNode OlderButton(string name, string caption) =>
        Kit.GhostButton(caption, null, 18).Sized(96, 48).Named(name).With<OnpointerDown>();

    /// <summary>
    /// Starts hidden with an empty heading, to be shown and filled in through the references the
    /// board holds. The buttons load a scene only when clicked: HOME loads scene 1, RACE AGAIN the
    /// scene number passed in.
    /// </summary>
    private static UiNode Result(int race) =>
        new UiNode("Result")
            .With<AudioSource>(a => (a.Clip, a.Volume) = (GameSounds.NitroStart, 0.7f))
            .With<failedPanelCtrl>()
            .Holding(
                Kit.Backdrop(),
                Kit.Panel(
                    Place.Center(560, 250),
                    Kit.SmallCaps("DISTANCE RACE", Kit.Theme.Muted).At(Place.TopLeft(32, 26, 300, 18)),
                    Kit.Heading("", 44).Named("Winner").At(Place.TopLeft(32, 54, 496, 56)),
                    Kit.Row(
                        Place.BottomStrip(68, 28, 32, 32),
                        14,
                        Alignment.Right,
                        Kit.GhostButton("HOME", () => Runtime.Load(1)).Sized(150, 52),
                        Kit.ActionButton("RACE AGAIN", () => Runtime.Load(race)).Sized(230, 64)
                    )
                )
            )
            .Hidden();
}
