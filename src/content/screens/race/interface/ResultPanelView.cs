/*
 * Builds the career result hidden, with the panel above and a row of buttons below, and then Wire
 * hands its parts to Zembo_IngameUiControl, resultPanelCtrl and, where there is one, lastMapCtrl.
 * The Racing rows and the time rows are both built whatever the mode and start at the same spot,
 * so just one group should be active at a time; the mode given to Build only sets the panel's
 * height. Wire finds things by path, so the names in Build, Total and Stars have to change
 * together with it. The player card binds its own fields.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Kit;
using Rampline.Game.Modes.Results;
using static Rampline.Content.Screens.Race.Interface.InterfaceBinding;

namespace Rampline.Content.Screens.Race.Interface;

/// <summary>
/// The career result "normalMapPanel": the title and stars, the result rows of Racing or of the time modes, the
/// player card with the doubled-reward button, and home, again and next under it.
/// </summary>
internal static class ResultPanelView
{
    /// <summary>
    /// Shared by the panel and the button row under it, so their right edges agree.
    /// </summary>
    private const float Width = 880;
    /// <summary>
    /// Beside the 360 wide right-hand block and two margins of 32, this leaves a gap of 36: 880 -
    /// 64 - 420 - 360.
    /// </summary>
    private const float RowsWidth = 420;

    /// <param name="mode">The career mode: Racing has three rows more.</param>
    public static UiNode Build(int mode)
    {
        var t = Kit.Theme;
        // Racing's group has PLACE and BEST TIME beyond the other's rows. Each takes 30 plus a gap
        // of 4, which gives the difference of 68. Racing's rows end at 166 + 256 = 422 and the
        // time rows at 166 + 188 = 354, so both heights leave 28 below the total. A new row needs
        // 34 more here.
        var height = mode == 3 ? 450f : 382f;
        // resultPanelCtrl has to be on this node before Wire runs, since Wire uses it without a
        // null check. The button row's top follows the panel's height, 554 in Racing and 486
        // otherwise. Its two AGAIN buttons send the same command; the larger one starts hidden and
        // goes to ActionStandIn together with NEXT and the plain one. Those three are looked up by
        // name, so renaming one passes null.
        return new UiNode("normalMapPanel")
            .With<resultPanelCtrl>()
            .With<resultPanelBannerCtrl>()
            .Holding(
                Kit.Panel(
                        Place.Top(84, Width, height),
                        Kit.Title("LEVEL 1 COMPLETED", Alignment.Center)
                            .At(Place.TopStrip(40, 20, 32, 32))
                            .Named("title"),
                        Stars(),
                        new UiNode("racingModeResultPanels")
                            .At(Place.TopLeft(32, 132, RowsWidth, height - 150))
                            .Holding(
                                InterfaceParts
                                    .Row("TIME", "lapTimeText", RowsWidth)
                                    .At(Place.TopLeft(0, 0, RowsWidth, 30)),
                                Kit.Column(
                                        Place.TopLeft(0, 34, RowsWidth, 300),
                                        4,
                                        InterfaceParts.Row("PLACE", "aligmentText", RowsWidth),
                                        InterfaceParts.Row("BEST TIME", "bestLapTimeText", RowsWidth),
                                        InterfaceParts.Row("AWARD", "AwardText", RowsWidth),
                                        InterfaceParts.Row("AIR", "RaceMode_airPointText", RowsWidth),
                                        InterfaceParts.Row("DRIFT", "RaceMode_driftPointText", RowsWidth),
                                        InterfaceParts.Row("DAMAGE", "RaceMode_damagePointText", RowsWidth),
                                        Total("RaceMode_totalPointText")
                                    )
                                    .Named("raceMode"),
                                Kit.Column(
                                        Place.TopLeft(0, 34, RowsWidth, 300),
                                        4,
                                        InterfaceParts.Row("AWARD", "timeCoinTxt", RowsWidth),
                                        InterfaceParts.Row("AIR", "TimeMode_airPointText", RowsWidth),
                                        InterfaceParts.Row("DRIFT", "TimeMode_driftPointText", RowsWidth),
                                        InterfaceParts.Row("DAMAGE", "TimeMode_damagePointText", RowsWidth),
                                        Total("TimeMode_totalPointText")
                                    )
                                    .Named("timeMode")
                            ),
                        new UiNode("timeModeResultPanel")
                            .At(Place.TopRight(32, 132, 360, height - 150))
                            .Holding(
                                PlayerCardView.Build(Place.TopLeft(0, 0, 360, 118)),
                                Kit.Row(
                                        Place.TopLeft(0, 132, 360, 24),
                                        8,
                                        Alignment.Left,
                                        Kit.SmallCaps("COINS PICKED UP").At(Place.Sized(10, 22)).FitWidth(),
                                        Kit.Label("0", 15, FontWeight.Bold, t.Gold)
                                            .At(Place.Sized(10, 22))
                                            .FitWidth()
                                            .Named("collectCoinText")
                                    )
                                    .Named("Collected"),
                                AdvertButton.Build(Place.TopLeft(40, 196, 280, 70), 280)
                            )
                    )
                    .Named("ResultPanel"),
                Kit.Row(
                        Place.Top(84 + height + 20, Width, 76),
                        16,
                        Alignment.Right,
                        Kit.GhostButton("BOARDS", () => Game.Modes.Race.Zembo_IngameUiControl.Static?.LeaderboardBtn())
                            .Sized(170, 52)
                            .Named("LeaderboardBtn"),
                        Kit.GhostButton("HOME", Press("Home")).Sized(170, 52),
                        Kit.GhostButton("AGAIN", Press("PlayAgain")).Sized(170, 52).Named("PlayAgain"),
                        Kit.ActionButton("AGAIN", Press("PlayAgain")).Sized(230, 68).Named("PlayAgainAction").Hidden(),
                        Kit.ActionButton("NEXT", Press("PlayAgain1")).Sized(230, 68).Named("NextRaceBtn")
                    )
                    .Named("Buttons")
                    .Then(row =>
                        row.AddComponent(
                            new ActionStandIn
                            {
                                action = row.Transform.Find("NextRaceBtn")?.Object,
                                plain = row.Transform.Find("PlayAgain")?.Object,
                                standIn = row.Transform.Find("PlayAgainAction")?.Object,
                            }
                        )
                    )
            )
            .Bind(Wire)
            .Hidden();
    }

    /// <summary>The total, bigger and in gold, at the foot of the rows.</summary>
    private static UiNode Total(string name) =>
        new UiNode(name + "Line")
            .At(Place.Sized(RowsWidth, 52))
            .Holding(
                Kit.Label("TOTAL", 22, FontWeight.Bold, Kit.Theme.TextColor, Alignment.Left, italic: true)
                    .At(Place.Left(0, 160, 32)),
                Kit.Label("", 30, FontWeight.Bold, Kit.Theme.Gold, Alignment.Right, italic: true)
                    .At(Place.Right(0, 260, 40))
                    .Named(name)
            );

    /// <summary>Three dark stars, with the gold ones of the result over them.</summary>
    private static UiNode Stars()
    {
        // Three slots of 50 with two gaps of 10 make 170, the same step of 60 that the loop uses.
        var row = new UiNode("Stars").At(Place.Top(70, 3 * 50 + 2 * 10, 50));
        for (var i = 0; i < 3; i++)
        {
            // The middle star is larger than its neighbours, yet each keeps a slot of 50.
            var size = i == 1 ? 50f : 42f;
            // Centres the star in its slot: the outer ones get (50 - 42) / 2 = 4, so the left
            // edges are 4, 60 and 124. The top of 50 - size puts the smaller stars 8 lower, so all
            // three stand on one line.
            var x = i * 60f + (50f - size) / 2f;
            // Added before the gold star at the same place, so that the gold one is drawn over it
            // and the dark one shows when the gold is switched off.
            row.Add(Kit.IconImage(Icon.StarEmpty).At(Place.TopLeft(x, 50 - size, size, size)).Named($"Empty{i + 1}"));
            // Numbered from 1, left to right, which is how Wire looks them up.
            row.Add(Kit.IconImage(Icon.Star).At(Place.TopLeft(x, 50 - size, size, size)).Named($"star{i + 1}"));
        }
        return row;
    }

    /// <summary>
    /// Called through Bind, so it runs only when the node is built beneath a Zembo_IngameUiControl.
    /// Lookups marked with ! are required and fail at once if missing; those with ?. leave null in
    /// the field, which shows up only when it is used.
    /// </summary>
    private static void Wire(Game.Modes.Race.Zembo_IngameUiControl ui, SceneObject o)
    {
        // Most paths below start from this panel; the button row is its sibling and is searched
        // from the root instead.
        var panel = o.Transform.Find("ResultPanel")!;
        Text? T(string path) => InterfaceParts.TextAt(panel.Object, path);
        ui.normalMapPanel = o;
        // Despite the name, this block holds the shared time row and both groups, so switching it
        // off hides the time modes' rows too.
        ui.racingModeResultPanels = panel.Find("racingModeResultPanels")?.Object;
        // Likewise not tied to the time modes: it holds the player card, the picked-up coins and
        // the advert button, and is built for every mode.
        ui.timeModeResultPanel = panel.Find("timeModeResultPanel")?.Object;
        // The two groups are handed over separately so that one can be hidden without touching the
        // shared time row above them.
        ui.raceMode = panel.Find("racingModeResultPanels/raceMode")?.Object;
        ui.timeMode = panel.Find("racingModeResultPanels/timeMode")?.Object;
        ui.NextRaceBtn = o.Transform.Find("Buttons/NextRaceBtn")?.Object;
        const string rows = "racingModeResultPanels/";
        // Sits outside both groups, so its path names neither and the same text serves each mode.
        ui.lapTimeText = T(rows + "lapTimeTextRow/lapTimeText");
        ui.aligmentText = T(rows + "raceMode/aligmentTextRow/aligmentText");
        ui.bestLapTimeText = T(rows + "raceMode/bestLapTimeTextRow/bestLapTimeText");
        ui.AwardText = T(rows + "raceMode/AwardTextRow/AwardText");
        ui.RaceMode_airPointText = T(rows + "raceMode/RaceMode_airPointTextRow/RaceMode_airPointText");
        ui.RaceMode_driftPointText = T(rows + "raceMode/RaceMode_driftPointTextRow/RaceMode_driftPointText");
        ui.RaceMode_damagePointText = T(rows + "raceMode/RaceMode_damagePointTextRow/RaceMode_damagePointText");
        ui.TimeMode_airPointText = T(rows + "timeMode/TimeMode_airPointTextRow/TimeMode_airPointText");
        ui.TimeMode_driftPointText = T(rows + "timeMode/TimeMode_driftPointTextRow/TimeMode_driftPointText");
        ui.TimeMode_damagePointText = T(rows + "timeMode/TimeMode_damagePointTextRow/TimeMode_damagePointText");
        // Totals are made by Total, not by Row, so their node ends in "Line" where the other paths
        // have "Row".
        ui.RaceMode_totalPointText = T(rows + "raceMode/RaceMode_totalPointTextLine/RaceMode_totalPointText");
        ui.TimeMode_totalPointText = T(rows + "timeMode/TimeMode_totalPointTextLine/TimeMode_totalPointText");
        // Sits on the same node as this callback; the star objects and two coin texts go to it
        // instead of the interface.
        var result = o.GetComponent<resultPanelCtrl>()!;
        // Only the gold stars are handed over; the dark ones stay as they are behind them.
        result.star1 = panel.Find("Stars/star1")?.Object;
        result.star2 = panel.Find("Stars/star2")?.Object;
        result.star3 = panel.Find("Stars/star3")?.Object;
        // The AWARD value of the time rows; its Racing counterpart, AwardText, goes to the
        // interface above.
        result.timeCoinTxt = T(rows + "timeMode/timeCoinTxtRow/timeCoinTxt");
        result.collectCoinText = T("timeModeResultPanel/Collected/collectCoinText");
        // Optional: without a lastMapCtrl further up, the title keeps the text it was built with.
        if (o.GetComponentInParent<lastMapCtrl>() is { } titles)
            titles.title = T("title");
    }
}
