/*
 * Builds a sample garage screen as a tree of Kit nodes, which the final Build call turns into a
 * scene object. The render tests draw it at several window sizes, and the query tests read its
 * texts and click its Race button.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Theme;

namespace Rampline.Tests.Engine.Ui;

/// <summary>The garage screen's top-left panel of the look sheet, built from the kit, a line to a widget.</summary>
internal static class DemoScreen
{
    /// <summary>
    /// Race and Garage are the buttons that can be given an action; the others are built without
    /// one, and both callbacks may be left out when the screen is only drawn. QueryTests depends on
    /// details here: it expects the texts "KESTREL GT", "RACE" and "12500", and a control named
    /// "Daily reward". It also checks that Race keeps its margin of 40 units from the right edge,
    /// so at a width of 1280 it must end near 1240. Change these values together with that test.
    /// </summary>
    public static SceneObject Build(Action? onRace = null, Action? onGarage = null) =>
        Kit.Canvas(
                Kit.Backdrop(),
                Kit.TopBar(
                    Kit.PlayerBadge("Player", 4, 0.6f),
                    Kit.Pill(Icon.Coin, "12500"),
                    Kit.Pill(Icon.Gem, "7"),
                    Kit.Pill(Icon.GoldBar, "0"),
                    Kit.Pill(Icon.Star, "21"),
                    Kit.IconButton(Icon.Gear).Named("Settings")
                ),
                Kit.Heading("Kestrel GT").At(Place.TopLeft(48, 92, 560, 58)),
                Kit.Caption("4 cars owned").At(Place.TopLeft(50, 150, 400, 20)),
                Kit.Column(
                    Place.TopLeft(48, 200, 188, 236),
                    12,
                    Kit.GhostButton("Modes"),
                    Kit.GhostButton("Daily reward"),
                    Kit.GhostButton("Achievements"),
                    Kit.GhostButton("Profile")
                ),
                Kit.IconGhostButton(Icon.ChevronLeft, name: "PreviousCar").At(Place.Center(40, 60, -300, -56)),
                Kit.IconGhostButton(Icon.ChevronRight, name: "NextCar").At(Place.Center(40, 60, 300, -56)),
                Kit.Caption("(the car, in 3D, on its turntable)", Alignment.Center).At(Place.Center(400, 20, 0, -40)),
                Kit.Dots(22, 2).At(Place.Bottom(150, 300, 10)),
                Kit.StatPanel(
                    Place.TopRight(32, 100, 268, 0),
                    ("Top speed", 0.62f, 0.78f),
                    ("Acceleration", 0.55f, 0.7f),
                    ("Brakes", 0.58f, 0.72f),
                    ("Handling", 0.47f, 0.6f),
                    ("Health", 0.52f, 0.66f),
                    ("Damage", 0.4f, 0.5f)
                ),
                Kit.GhostButton("Garage", onGarage).At(Place.BottomLeft(48, 40, 188, 60)),
                Kit.Row(
                    Place.Bottom(40, 340, 60, -40),
                    8,
                    Alignment.Center,
                    Kit.IconGhostButton(Icon.ChevronLeft, name: "PreviousMode").Sized(40, 60),
                    Kit.GhostButton("Racing", size: 20).Sized(236, 60),
                    Kit.IconGhostButton(Icon.ChevronRight, name: "NextMode").Sized(40, 60)
                ),
                Kit.GhostButton("Levels").At(Place.BottomRight(312, 40, 150, 60)),
                Kit.ActionButton("Race", onRace).At(Place.BottomRight(40, 32, 248, 76))
            )
            .Build();
}
