/*
 * Builds the node tree of the free-driving payout once and, in the Bind callback at its root,
 * stores the panel, its texts and its bar image in fields of Zembo_IngameUiControl. No result is
 * worked out here: the row values start empty, the pills at "0" and the bar at fill 0, until code
 * holding those fields writes to them. The callback finds each child by path, so the names given
 * in the tree, some of them put together by InterfaceParts.Row and FillBar, have to agree with the
 * paths it searches.
 */
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;

namespace Rampline.Content.Screens.Race.Interface;

/// <summary>
/// Free driving's reward "rewardTimeCanvas", every three minutes: the time, air, drift and damage points and their
/// total, a bar that runs out in 7 s, the doubled-reward button, and what the player holds.
/// </summary>
internal static class FreeRideRewardView
{
    /// <summary>
    /// The 460 wide panel less a margin of 32 on both sides: 460 - 64 = 396. The rows and the
    /// countdown track share it, so their edges line up.
    /// </summary>
    private const float RowsWidth = 396;

    public static UiNode Build()
    {
        var t = Kit.Theme;
        return new UiNode("rewardTimeCanvas")
            .Holding(
                Kit.Panel(
                    Place.Center(460, 440, 0, -10),
                    Kit.Title("DRIVE BONUS", Alignment.Center).At(Place.TopStrip(40, 20, 32, 32)),
                    Kit.Column(
                            Place.TopLeft(32, 76, RowsWidth, 180),
                            4,
                            InterfaceParts.Row("TIME", "timePointText", RowsWidth),
                            InterfaceParts.Row("AIR", "airPointText", RowsWidth),
                            InterfaceParts.Row("DRIFT", "driftPointText", RowsWidth),
                            InterfaceParts.Row("DAMAGE", "damagePointText", RowsWidth),
                            InterfaceParts.Row("TOTAL", "totalPointText", RowsWidth, t.Gold, 24)
                        )
                        .Named("Rows"),
                    InterfaceParts.FillBar("Countdown", t.Cyan, 8).At(Place.TopLeft(32, 262, RowsWidth, 8)),
                    AdvertButton.Build(Place.Top(290, 280, 70), 280),
                    Kit.Row(
                            Place.BottomStrip(36, 20, 24, 24),
                            10,
                            Alignment.Center,
                            Kit.Pill(Icon.Coin, "0", 90).Named("Coins"),
                            Kit.Pill(Icon.Gem, "0", 90).Named("Gems"),
                            Kit.Pill(Icon.Star, "0", 90).Named("Stars")
                        )
                        .Named("Totals")
                )
            )
            .Bind(
                (ui, o) =>
                {
                    // Relies on Kit.Panel's node being called "Panel", as it is not renamed above;
                    // giving it another name makes this line throw.
                    var panel = o.Transform.Find("Panel")!.Object;
                    Text? T(string path) => InterfaceParts.TextAt(panel, path);
                    ui.rewardTimeCanvas = o;
                    // Row names its node after the value with "Row" added and the text after the
                    // value itself, hence the doubled path. TextAt gives null for a path that
                    // finds nothing, so a mistyped name leaves the field null without an error
                    // here.
                    ui.timePointText = T("Rows/timePointTextRow/timePointText");
                    ui.airPointText = T("Rows/airPointTextRow/airPointText");
                    ui.driftPointText = T("Rows/driftPointTextRow/driftPointText");
                    ui.damagePointText = T("Rows/damagePointTextRow/damagePointText");
                    ui.totalPointText = T("Rows/totalPointTextRow/totalPointText");
                    ui.totalMoneyText_rewardTime = T("Totals/Coins/Value");
                    ui.totalKeyText_rewardTime = T("Totals/Gems/Value");
                    ui.totalStarText_rewardTime = T("Totals/Stars/Value");
                    // The field takes a collection, here with one image. FillBar puts "Track" on
                    // the background's name and the plain name on the moving part, so the path
                    // ends at the image whose FillAmount changes.
                    ui.rewardedTımeCounterImages =
                    [
                        panel.Transform.Find("CountdownTrack/Countdown")?.Object.GetComponent<Image>(),
                    ];
                }
            );
    }
}
