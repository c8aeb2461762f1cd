/*
 * Builds the menu shown at the end of a race, stacking the player's totals, a result panel for the
 * given mode, a split-screen result and an all-levels-done panel over a dimmed background. The
 * last two start hidden. Each part uses Bind to hand its nodes and texts to the interface object,
 * which can then fill and show them. Button actions are named through InterfaceBinding.Press.
 */
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;
using Rampline.Game.Modes.Results;
using static Rampline.Content.Screens.Race.Interface.InterfaceBinding;

namespace Rampline.Content.Screens.Race.Interface;

/// <summary>
/// The finish menu "finish": the coins, gems and stars held, over the career result, the versus result or the
/// last-map panel, with the result music.
/// </summary>
internal static class FinishMenuView
{
    /// <summary>
    /// The mode only goes on to ResultPanelView.Build; the other parts are the same for every mode.
    /// The dimming layer is held first so that it lies behind the rest. The music is set to loop at
    /// half volume and to start when its source is enabled, so it follows the menu being shown and
    /// needs no separate call.
    /// </summary>
    public static UiNode Build(int mode) =>
        new UiNode("finish")
            .With<AudioSource>(a =>
                (a.ClipMaker, a.Loop, a.Volume, a.PlayOnEnable) = (() => GameSounds.ResultMusic, true, 0.5f, true)
            )
            .With<lastMapCtrl>()
            .With<hpresultcanvasCTRL>()
            .Holding(InterfaceParts.Dim(), Totals(), ResultPanelView.Build(mode), Versus(), LastMap())
            .Bind((ui, o) => ui.lastMapCtrl = o.GetComponent<lastMapCtrl>());

    /// <summary>The coins, gems and stars held, top right.</summary>
    private static UiNode Totals() =>
        Kit.Row(
                Place.TopRight(24, 18, 420, 40),
                12,
                Alignment.Right,
                Kit.Pill(Icon.Coin, Count(PrefKeys.Money.Value)).Named("Coins"),
                Kit.Pill(Icon.Gem, Count(PrefKeys.KeysCount.Value)).Named("Gems"),
                Kit.Pill(Icon.Star, Count(StarTotal.Count())).Named("Stars")
            )
            .Named("Totals")
            .Bind(
                (ui, o) =>
                {
                    // Totals reads the saved amounts once, while the menu is being built. These
                    // references let the interface write newer figures after a reward. Each path
                    // joins the pill's name, given above, to the "Value" text inside it, so
                    // renaming a pill means changing its path too.
                    ui.totalMoneyText = InterfaceParts.TextAt(o, "Coins/Value");
                    ui.totalKeyText = InterfaceParts.TextAt(o, "Gems/Value");
                    ui.totalStarText = InterfaceParts.TextAt(o, "Stars/Value");
                }
            );

    /// <summary>
    /// Writes plain digits whatever the device's language, without group separators: 12500 becomes
    /// "12500".
    /// </summary>
    private static string Count(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Split screen's result: who won, and on to the next map.</summary>
    private static UiNode Versus() =>
        new UiNode("VersusModePanel")
            .Holding(
                Kit.Panel(
                    Place.Center(620, 200, 0, -40),
                    Kit.Title("PLAYER 1 WON", Alignment.Center).At(Place.TopStrip(44, 36, 32, 32)).Named("VersusTitle"),
                    Kit.Caption("Both cars start again on the next map.", Alignment.Center)
                        .At(Place.TopStrip(24, 96, 32, 32)),
                    Kit.Row(
                        Place.BottomStrip(22, 24, 32, 32),
                        8,
                        Alignment.Center,
                        InterfaceParts.Key("SPACE", "PLAY AGAIN")
                    )
                ),
                Kit.Row(
                        Place.Center(620, 76, 0, 110),
                        16,
                        Alignment.Right,
                        Kit.GhostButton("HOME", Press("Home")).Sized(170, 52),
                        Kit.GhostButton("AGAIN", Press("PlayAgain")).Sized(170, 52).Named("PlayAgain"),
                        Kit.ActionButton("NEXT MAP", Press("PlayAgain1")).Sized(230, 68).Named("NextMap")
                    )
                    .Named("Buttons")
            )
            .Bind(
                (ui, o) =>
                {
                    // Binds the node itself, which is built hidden, so the interface has a handle
                    // to show it by.
                    ui.VersusModePanel = o;
                    // The title is built with player 1 as the winner, so the interface needs this
                    // reference to name player 2 instead. The text sits inside the panel, hence
                    // the "Panel/" step in the path.
                    ui.VersusModeInfoTitleText = InterfaceParts.TextAt(o, "Panel/VersusTitle");
                }
            )
            .Hidden();

    /// <summary>Every level or map is done.</summary>
    private static UiNode LastMap() =>
        new UiNode("lastMapPanel")
            .Holding(
                Kit.Panel(
                    Place.Center(620, 200, 0, -40),
                    Kit.Title("ALL DONE!", Alignment.Center).At(Place.TopStrip(44, 36, 32, 32)).Named("LastTitle"),
                    Kit.Caption("You have played every level here. Try another mode from the menu.", Alignment.Center)
                        .At(Place.TopStrip(24, 96, 24, 24))
                ),
                Kit.ActionButton("MENU", Press("Home"))
                    .At(Place.Center(230, 68, 0, 110))
                    .Named("LastMapHome")
                    .With<lastmapButtonCtrl>()
            )
            .Bind((ui, o) => ui.lastMapPanel = o)
            .Hidden();
}
