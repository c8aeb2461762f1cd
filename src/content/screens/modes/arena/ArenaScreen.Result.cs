/*
 * Lays out the arena's result panel, the half of ArenaScreen that shows once a fight is over.
 * Result places the end text above a Payout holder with two columns: the figures on the left, and
 * the player card, totals, advert button and ways out on the right. Held makes one icon with its
 * amount for the totals. The names given here are the keys by which Wire later finds the texts, so
 * a renamed node must be renamed there too.
 */
using Rampline.Content.Screens.Race.Interface;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Modes.Arena;
using static Rampline.Content.Screens.Race.Interface.InterfaceBinding;

namespace Rampline.Content.Screens.Modes.Arena;

public static partial class ArenaScreen
{
    /// <summary>
    /// The widths depend on one another: side margins of 32, rows of 400 and a side column of 420
    /// make 884, which leaves 28 of the 912 between the columns. Widening either column eats into
    /// that gap.
    /// </summary>
    private const float Width = 912,
        Height = 450,
        RowsWidth = 400,
        SideWidth = 420;

    /// <summary>The result: the end text, the fight's figures and points on the left, the player card and totals on the right.</summary>
    private static UiNode Result()
    {
        // Gold sets the award and the total apart from the other figures, which keep the row's
        // default colour.
        var t = Kit.Theme;
        // The title stays outside Payout because Wire hands Payout to the controller as an object
        // of its own, so the figures can be shown or hidden while the end text remains. The
        // buttons fill their row exactly: 96 + 112 + 188 plus two gaps of 12 is 420, so a wider
        // button or a fourth one needs a new layout. The advert button is centred by (420 - 280) /
        // 2 = 70. BOARDS looks up the controller when pressed and does nothing if there is none.
        // The whole panel is built hidden.
        return new UiNode("resultPanel")
            .Holding(
                InterfaceParts.Dim(),
                Kit.Panel(
                    Place.Top(70, Width, Height),
                    Kit.Title("VICTORY", Alignment.Center).At(Place.TopStrip(40, 20, 32, 32)).Named("arenaResultText"),
                    new UiNode("Payout")
                        .At(Place.Fill(0, 76, 0, 0))
                        .Holding(
                            Kit.Column(
                                    Place.TopLeft(32, 0, RowsWidth, 340),
                                    4,
                                    InterfaceParts.Row("YOUR TIME", "resultPanel_youtTimeText", RowsWidth),
                                    InterfaceParts.Row("BEST TIME", "resultPanel_bestTimeText", RowsWidth),
                                    InterfaceParts.Row("CARS LEFT", "ReameningAwardResultText", RowsWidth),
                                    InterfaceParts.Row("AWARD", "RemaininAwardText", RowsWidth, t.Gold),
                                    InterfaceParts.Row("TIME", "timePointText", RowsWidth),
                                    InterfaceParts.Row("AIR", "airPointText", RowsWidth),
                                    InterfaceParts.Row("DRIFT", "driftPointText", RowsWidth),
                                    InterfaceParts.Row("DAMAGE", "damagePointText", RowsWidth),
                                    InterfaceParts.Row("TOTAL", "totalPointText", RowsWidth, t.Gold, 22)
                                )
                                .Named("Rows"),
                            new UiNode("Side")
                                .At(Place.TopRight(32, 0, SideWidth, 340))
                                .Holding(
                                    PlayerCardView.Build(Place.TopLeft(0, 0, SideWidth, 118)),
                                    Kit.Row(
                                            Place.TopLeft(0, 130, SideWidth, 26),
                                            14,
                                            Alignment.Left,
                                            Held(Icon.Coin, "moneyText"),
                                            Held(Icon.Gem, "gemText"),
                                            Held(Icon.Star, "starText")
                                        )
                                        .Named("Totals"),
                                    AdvertButton.Build(Place.TopLeft((SideWidth - 280) / 2, 176, 280, 70), 280),
                                    Kit.Row(
                                            Place.TopLeft(0, 268, SideWidth, 56),
                                            12,
                                            Alignment.Center,
                                            Kit.GhostButton("HOME", Press("Home")).Sized(96, 52).Named("Home"),
                                            Kit.GhostButton(
                                                    "BOARDS",
                                                    () => arenaModeCanvasCtrl.Instance?.LeaderboardBtn()
                                                )
                                                .Sized(112, 52)
                                                .Named("LeaderboardBtn"),
                                            Kit.ActionButton("FIGHT AGAIN", Press("PlayAgain"))
                                                .Sized(188, 56)
                                                .Named("PlayAgain")
                                        )
                                        .Named("Buttons")
                                )
                        )
                )
            )
            .Hidden();
    }

    /// <summary>
    /// The label takes the plain name and the row the name with "Row" added. The lookup tests a
    /// parent before its children and wants an exact match, so with equal names it would stop at
    /// the row and miss the text. The contents need 22 + 6 + 80 = 108 of the 110 width; three such
    /// groups with gaps of 14 take 358 of the side column's 420.
    /// </summary>
    private static UiNode Held(Icon icon, string name) =>
        Kit.Row(
                Place.Sized(110, 26),
                6,
                Alignment.Left,
                Kit.IconImage(icon).At(Place.Sized(22, 22)),
                Kit.Label("0", 16, FontWeight.Bold).At(Place.Sized(80, 24)).Named(name)
            )
            .Named(name + "Row");
}
