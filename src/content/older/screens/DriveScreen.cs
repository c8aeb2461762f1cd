/*
 * Builds the endless road's screen in two steps: first the tree of readouts, held buttons and
 * hidden pause menu, then the manager component, whose methods are attached to the finished
 * buttons. The held buttons look up the car at the moment they are pressed or released, so the
 * screen keeps no reference to it. Resuming is handled here, while pausing, the next level and
 * more games go to the manager.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Older.Endless;
using static Rampline.Content.Older.Screens.OlderWidgets;

namespace Rampline.Content.Older.Screens;

/// <summary>
/// The endless road's screen: the score "skorText" at the top, the speed "hız" at the bottom, the four held buttons
/// of the button car, and the pause button with its menu.
/// </summary>
public static class DriveScreen
{
    public static SceneObject Build(Transform parent)
    {
        var t = Kit.Theme;
        // Each held button takes two actions, one for the press and one for the release, which
        // must be a matching pair such as solbas and solcek, or the control would not be let go.
        var screen = Kit.Canvas(
                4,
                Kit.Panel(
                    Place.Top(20, 220, 84),
                    Kit.SmallCaps("SCORE", t.Muted, Alignment.Center).At(Place.TopStrip(18, 10)),
                    Readout("skorText", "0", 40, t.TextColor).At(Place.TopStrip(46, 30))
                ),
                Readout("hız", "0 K/H", 30, t.Cyan).At(Place.Bottom(28, 260, 40)),
                Kit.Row(
                    Place.BottomLeft(28, 28, 270, 72),
                    14,
                    Alignment.Left,
                    Hold("LEFT", Car(c => c.solbas()), Car(c => c.solcek())),
                    Hold("RIGHT", Car(c => c.sagbas()), Car(c => c.sagcek()))
                ),
                Kit.Row(
                    Place.BottomRight(28, 28, 270, 72),
                    14,
                    Alignment.Right,
                    Hold("BRAKE", Car(c => c.frenbas()), Car(c => c.frencek())),
                    Hold("GO", Car(c => c.ileribas()), Car(c => c.ilericek()))
                ),
                Kit.GhostButton("PAUSE")
                    .Named("Pause")
                    .Sized(130, 46)
                    .With<Game.Modes.Panels.pauseBtnCsr>()
                    .At(Place.TopRight(24, 24, 130, 46)),
                PauseMenu()
            )
            .Named("DriveScreen")
            .Build(parent);
        // The manager exists only after the tree is built, so the buttons are created without
        // actions and connected below.
        var manager = screen.AddComponent<gameManger>();
        manager.pauseMenu = TitleScreen.Deep(screen.Transform, "PauseMenu")?.Object;
        // This button is found by the name given to it above, the next three by the words they
        // were created with, so changing a caption means changing its lookup as well.
        Click(screen, "Pause", manager.pause);
        Click(screen, "RESUME", () => Resume(manager));
        Click(screen, "NEXT LEVEL", manager.nextLevel);
        Click(screen, "MORE GAMES", manager.moreGames);
        return screen;
    }

    /// <summary>Calls the live button car, whichever model is driven.</summary>
    private static Action Car(Action<car_contol> act) =>
        () =>
        {
            // Searching on each call lets the buttons work with a car that appears or changes
            // after the screen is built; with no car present the press does nothing.
            if (Runtime.FindFirst<car_contol>() is { } car)
                act(car);
        };

    private static void Resume(gameManger manager)
    {
        // A missing menu is skipped, and the clock is still set back to normal speed on the next
        // line, so the game runs on either way.
        manager.pauseMenu?.SetActive(false);
        Clock.TimeScale = 1f;
    }

    /// <summary>
    /// Hidden from the start, yet it must keep its name, since the manager's pauseMenu field is
    /// filled by searching for it.
    /// </summary>
    private static UiNode PauseMenu() =>
        new UiNode("PauseMenu")
            .Holding(
                Kit.Backdrop(),
                Kit.Panel(
                    Place.Center(560, 260),
                    Kit.Heading("PAUSED", 40).At(Place.TopLeft(32, 24, 300, 50)),
                    Kit.Row(
                        Place.BottomStrip(68, 28, 32, 32),
                        14,
                        Alignment.Right,
                        Kit.GhostButton("MORE GAMES").Sized(150, 48),
                        Kit.GhostButton("NEXT LEVEL").Sized(150, 48),
                        Kit.ActionButton("RESUME").Sized(170, 60)
                    )
                )
            )
            .Hidden();
}
