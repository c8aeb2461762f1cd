/*
 * Builds the pursuit's canvas as one node tree and returns the controller component that sits on
 * it. Build describes the tree with buttons that reach the controller through a captured variable,
 * turns it into scene objects, and then lets Wire and ReviveOffer.Wire hand the controller its
 * panels, texts and bars by path. After that the controller works with direct references. The
 * reward column, the busted panel and the revive offer are switched off at the end of wiring,
 * while the display and the start panel are left as built.
 */
using Rampline.Content.Screens.Race.Interface;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Modes.Pursuit;
using Rampline.Game.Modes.Race;

namespace Rampline.Content.Screens.Modes.Pursuit;

/// <summary>
/// The pursuit's canvas with its controller: the start panel, the display (time survived, best, police waves,
/// health), and at the arrest the reward column and the busted panel with its ways on.
/// </summary>
public static class PursuitScreen
{
    /// <summary>Over the in-race interface.</summary>
    public const int SortOrder = 12;

    public static hotPursuitCtrl Build()
    {
        // Declared before the tree because the button handlers capture the variable, not its
        // value: the controller exists only once the canvas is built. Until the assignment below,
        // a handler finds null and does nothing.
        hotPursuitCtrl? ctrl = null;
        var t = Kit.Theme;
        var canvas = Kit.Canvas(
                SortOrder,
                Display(),
                ModeParts.Payout(Place.Center(428, 360, 220, 0)),
                Busted(() => ctrl?.countinueNormalDriveFonk()),
                ReviveOffer.Build(() => ctrl),
                ModeParts.InfoPanel(
                    "HOT PURSUIT",
                    "OUTRUN THE POLICE, GRAB THE GREEN HEALTH, SURVIVE.",
                    "BestOnInfo",
                    () => ctrl?.infoPanelStartButonFonk()
                )
            )
            .Named("HotPursuitCanvas")
            .With<hotPursuitCtrl>()
            .Build();
        // The component was attached by the With call above, so it is taken as present. It must be
        // assigned before wiring, since both Wire methods write into it.
        ctrl = canvas.GetComponent<hotPursuitCtrl>()!;
        Wire(ctrl, canvas);
        ReviveOffer.Wire(ctrl, canvas);
        _ = t;
        return ctrl;
    }

    /// <summary>
    /// The three readouts take 150 + 150 + 140 = 440 of the 446 left inside the panel (470 less 12
    /// on both sides), so a wider readout or a fourth one needs a wider panel. The names given here
    /// are repeated as paths in Wire.
    /// </summary>
    private static UiNode Display() =>
        new UiNode("mainPanel").Holding(
            Kit.Panel(
                Place.Top(16, 470, 96),
                Kit.Row(
                        Place.TopStrip(56, 8, 12, 12),
                        0,
                        Alignment.Center,
                        ModeParts.Readout("TIME", "TotalPursuitTimeText", "0 SEC", 150),
                        ModeParts.Readout("BEST", "BestPursuitTimeText", "0 SEC", 150),
                        ModeParts.Readout("POLICE", "totalPoliceCarCountText", "1", 140)
                    )
                    .Named("Readouts"),
                InterfaceParts.FillBar("Health", Kit.Theme.Good, 12).At(Place.BottomStrip(12, 14, 24, 24))
            )
        );

    /// <summary>
    /// Stands left of the reward column so both can show together: 430 wide around -236 it ends at
    /// -21, and the column, 428 wide around 220, begins at 6. Driving on comes in as an action
    /// bound to the controller being built, whereas the lower buttons go through static instances
    /// and do nothing while those are null.
    /// </summary>
    private static UiNode Busted(Action driveOn)
    {
        var t = Kit.Theme;
        return new UiNode("resultPanel").Holding(
            Kit.Panel(
                Place.Center(430, 360, -236, 0),
                ModeParts.Heading("BUSTED", 56, t.Bad).At(Place.TopStrip(64, 20, 24, 24)),
                Kit.Row(
                        Place.TopStrip(56, 100, 20, 20),
                        0,
                        Alignment.Center,
                        ModeParts.Readout("YOUR TIME", "resultPanel_youtTimeText", "0 SEC", 170),
                        ModeParts.Readout("BEST TIME", "resultPanel_bestTimeText", "0 SEC", 170)
                    )
                    .Named("Times"),
                Kit.ActionButton("DRIVE ON", driveOn).At(Place.Top(178, 248, 76)),
                Kit.Row(
                        Place.BottomStrip(44, 22, 20, 20),
                        14,
                        Alignment.Center,
                        Kit.GhostButton("PLAY AGAIN", () => Zembo_IngameUiControl.Static?.OnbuttonClick("PlayAgain"))
                            .Sized(150, 44),
                        Kit.GhostButton("MENU", () => Zembo_IngameUiControl.Static?.OnbuttonClick("Home"))
                            .Sized(100, 44),
                        Kit.GhostButton("BOARDS", () => hotPursuitCtrl.Static?.LeaderboardBtn())
                            .Sized(110, 44)
                            .Named("LeaderboardBtn")
                    )
                    .Named("Ways")
            )
        );
    }

    /// <summary>
    /// Needs the finished canvas, since the paths start at its root and must match the names given
    /// in Display, Busted and ModeParts. A renamed node does not break the build; it shows up only
    /// at run time, as a null reference or an unset field.
    /// </summary>
    private static void Wire(hotPursuitCtrl c, SceneObject canvas)
    {
        SceneObject? O(string path) => canvas.Transform.Find(path)?.Object;
        Text? T(string path) => InterfaceParts.TextAt(canvas, path);
        c.infoPanel = O("infoPanel");
        c.mainPanel = O("mainPanel");
        c.resultPanel = O("resultPanel");
        // The name is spelled with a dotless ı, here and in ModeParts.Payout. An ordinary i in one
        // of the two would make the lookup miss.
        c.rewardTımeCanvas = O("rewardTımeCanvas");
        c.TotalPursuitTimeText = T("mainPanel/Panel/Readouts/TotalPursuitTimeTextReadout/TotalPursuitTimeText");
        c.BestPursuitTimeText = T("mainPanel/Panel/Readouts/BestPursuitTimeTextReadout/BestPursuitTimeText");
        c.totalPoliceCarCountText = T(
            "mainPanel/Panel/Readouts/totalPoliceCarCountTextReadout/totalPoliceCarCountText"
        );
        c.healtBar = O("mainPanel/Panel/HealthTrack/Health")?.GetComponent<Image>();
        c.resultPanel_youtTimeText = T(
            "resultPanel/Panel/Times/resultPanel_youtTimeTextReadout/resultPanel_youtTimeText"
        );
        c.resultPanel_bestTimeText = T(
            "resultPanel/Panel/Times/resultPanel_bestTimeTextReadout/resultPanel_bestTimeText"
        );
        // These paths start at the reward column, not at the canvas, so the column must have been
        // found above; a null one throws here. The results are then copied field by field, with
        // payout.Keys going to gemText.
        var payout = ModeParts.PayoutTexts(c.rewardTımeCanvas!);
        c.timePointText = ModeParts.TimeText(c.rewardTımeCanvas!);
        (c.airPointText, c.driftPointText, c.damagePointText, c.totalPointText) = (
            payout.Air,
            payout.Drift,
            payout.Damage,
            payout.Total
        );
        (c.text_currentLevel, c.text_nextLevel, c.text_creaseTotalPointText, c.image_levelStatusBar) = (
            payout.CurrentLevel,
            payout.NextLevel,
            payout.Increase,
            payout.LevelBar
        );
        (c.moneyText, c.gemText, c.starText) = (payout.Money, payout.Keys, payout.Stars);
        // The start panel shows the best time too; it follows the display's.
        var bestOnInfo = T("infoPanel/Panel/BestOnInfo");
        c.infoBestTimeText = bestOnInfo;
        // Hidden only after the references inside have been taken. A missing resultPanel throws on
        // the next line, while a missing health bar is merely skipped.
        c.rewardTımeCanvas!.SetActive(false);
        c.resultPanel!.SetActive(false);
        if (c.healtBar is not null)
            c.healtBar.FillAmount = 1f;
    }
}
