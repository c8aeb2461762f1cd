/*
 * Builds the police hunt's canvas with its panels and connects them to a policeManModeCanvasCtrl.
 * Build puts together the display, payout, result, cleared-wave and start panels, with the
 * controller created as part of the canvas, and Wire then fills its fields. Wire finds parts by
 * their full path from the canvas, so the nesting and names in Display, Cleared and Result must
 * agree with the paths there. At the end the payout, result and cleared-wave panels are hidden,
 * which leaves the start panel and the display on.
 */
using Rampline.Content.Screens.Modes.Pursuit;
using Rampline.Content.Screens.Race.Interface;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Modes.Policeman;
using Rampline.Game.Modes.Race;

namespace Rampline.Content.Screens.Modes.Policeman;

/// <summary>
/// The police hunt's canvas with its controller: the start panel, the display (wave, criminals left, the wave's
/// time left, health), the
/// wave-cleared screen with its countdown, and at the end the result panel and the reward column.
/// </summary>
public static class PoliceManScreen
{
    /// <summary>Over the in-race interface.</summary>
    public const int SortOrder = 12;

    public static policeManModeCanvasCtrl Build()
    {
        // Declared ahead of the canvas because the start button's handler captures the variable,
        // not its value at that moment. It is null while the tree is built and set right after, so
        // a later press reaches the controller.
        policeManModeCanvasCtrl? ctrl = null;
        // Payout and result stand side by side: the result is 430 wide around -236 and ends at
        // -21, the payout is 428 wide around 220 and begins at 6. That leaves 27 between them.
        var canvas = Kit.Canvas(
                SortOrder,
                Display(),
                ModeParts.Payout(Place.Center(428, 360, 220, 0)),
                Result(),
                Cleared(),
                ModeParts.InfoPanel(
                    "POLICE HUNT",
                    "WRECK THE CRIMINALS, EACH WAVE IN 80 SEC.",
                    "BestOnInfo",
                    () => ctrl?.infoPanelStartButonFonk()
                )
            )
            .Named("PoliceManCanvas")
            .With<policeManModeCanvasCtrl>()
            .Build();
        // The component was created with the canvas, so its panel and text fields still wait for
        // Wire. The same instance is fetched here, not a second one made.
        ctrl = canvas.GetComponent<policeManModeCanvasCtrl>()!;
        Wire(ctrl, canvas);
        return ctrl;
    }

    /// <summary>
    /// The readouts take 130 + 160 + 150 = 440 of the 446 inside the row's margins, so there is
    /// little room to widen one. The clock's first text, 01:20, equals the 80 seconds named on the
    /// start panel.
    /// </summary>
    private static UiNode Display() =>
        new UiNode("mainPanel").Holding(
            Kit.Panel(
                Place.Top(16, 470, 96),
                Kit.Row(
                        Place.TopStrip(56, 8, 12, 12),
                        0,
                        Alignment.Center,
                        ModeParts.Readout("WAVE", "currentWaveText", "1", 130),
                        ModeParts.Readout("CRIMINALS", "criminalCountText", "2 / 2", 160),
                        ModeParts.Readout("TIME LEFT", "waveClockText", "01:20", 150)
                    )
                    .Named("Readouts"),
                InterfaceParts.FillBar("Health", Kit.Theme.Good, 12).At(Place.BottomStrip(12, 14, 24, 24))
            )
        );

    /// <summary>
    /// The texts are first values for the controller to overwrite through the fields set in Wire.
    /// Two readouts of 200 fit in the 432 that the panel's 480 leaves between its margins.
    /// </summary>
    private static UiNode Cleared() =>
        new UiNode("succesWaveInfoCanvas").Holding(
            InterfaceParts.Dim(),
            Kit.Panel(
                Place.Center(480, 300),
                ModeParts
                    .Heading("WAVE 1 CLEANED", 44, Kit.Theme.Good)
                    .At(Place.TopStrip(56, 24, 24, 24))
                    .Named("cleanedWaveInfoText"),
                Kit.Row(
                        Place.TopStrip(56, 104, 24, 24),
                        0,
                        Alignment.Center,
                        ModeParts.Readout("NEXT WAVE", "nextWaveInfoText", "2", 200),
                        ModeParts.Readout("CRIMINALS", "totalCriminalInfoText", "3", 200)
                    )
                    .Named("Next"),
                Kit.Label("4 SEC.", 40, FontWeight.Bold, Kit.Theme.Gold, Alignment.Center, italic: true)
                    .At(Place.Bottom(34, 300, 56))
                    .Named("timeCounterText")
            )
        );

    /// <summary>
    /// Shares several node names with the arena's result, such as "arenaResultText", but this panel
    /// is wired by path within its own canvas, so the two do not mix.
    /// </summary>
    private static UiNode Result()
    {
        var t = Kit.Theme;
        // The buttons look up their target when pressed, not when built, and do nothing if no
        // instance exists at that time. Three readouts of 130 need 390 of the 410 between the
        // row's margins.
        return new UiNode("resultPanel").Holding(
            Kit.Panel(
                Place.Center(430, 360, -236, 0),
                ModeParts.Heading("TIME OVER", 48, t.Bad).At(Place.TopStrip(60, 18, 24, 24)).Named("arenaResultText"),
                Kit.Row(
                        Place.TopStrip(56, 86, 10, 10),
                        0,
                        Alignment.Center,
                        ModeParts.Readout("YOUR TIME", "resultPanel_youtTimeText", "0 SEC", 130),
                        ModeParts.Readout("BEST TIME", "resultPanel_bestTimeText", "0 SEC", 130),
                        ModeParts.Readout("WAVE", "ReameningAwardResultText", "1", 130)
                    )
                    .Named("Times"),
                Kit.SmallCaps("WAVE AWARD", t.Gold, Alignment.Center).At(Place.Top(148, 200, 20)),
                Kit.Label("0$", 30, FontWeight.Bold, t.Gold, Alignment.Center, italic: true)
                    .At(Place.Top(168, 260, 40))
                    .Named("RemaininAwardText"),
                Kit.ActionButton("PLAY AGAIN", () => Zembo_IngameUiControl.Static?.OnbuttonClick("PlayAgain"))
                    .At(Place.Bottom(72, 248, 72)),
                Kit.Row(
                        Place.BottomStrip(44, 18, 20, 20),
                        14,
                        Alignment.Center,
                        Kit.GhostButton("MENU", () => Zembo_IngameUiControl.Static?.OnbuttonClick("Home"))
                            .Sized(150, 44),
                        Kit.GhostButton("BOARDS", () => policeManModeCanvasCtrl.Instance?.LeaderboardBtn())
                            .Sized(150, 44)
                            .Named("LeaderboardBtn")
                    )
                    .Named("Ways")
            )
        );
    }

    /// <summary>
    /// A path must name each level down to the part. Wrapping a node in another, or renaming a
    /// parent, breaks the lookups below it even if the part keeps its name.
    /// </summary>
    private static void Wire(policeManModeCanvasCtrl c, SceneObject canvas)
    {
        // A path that leads nowhere gives null, which goes into the field without an error.
        SceneObject? O(string path) => canvas.Transform.Find(path)?.Object;
        Text? T(string path) => InterfaceParts.TextAt(canvas, path);
        c.infoPanel = O("infoPanel");
        c.mainPanel = O("mainPanel");
        c.resultPanel = O("resultPanel");
        // The name is written with a dotless ı, in the path as in the field. A plain i would be
        // another string and find nothing.
        c.rewardTımeCanvas = O("rewardTımeCanvas");
        c.succesWaveInfoCanvas = O("succesWaveInfoCanvas");
        // A readout puts its text inside a holder named after it with "Readout" added, hence the
        // extra level in these paths.
        c.currentWaveText = T("mainPanel/Panel/Readouts/currentWaveTextReadout/currentWaveText");
        c.criminalCountText = T("mainPanel/Panel/Readouts/criminalCountTextReadout/criminalCountText");
        c.waveClockText = T("mainPanel/Panel/Readouts/waveClockTextReadout/waveClockText");
        // The bar sits in a track named after it, so "Health" is reached through "HealthTrack".
        c.healtBar = O("mainPanel/Panel/HealthTrack/Health")?.GetComponent<Engine.Ui.Painting.Image>();
        c.cleanedWaveInfoText = T("succesWaveInfoCanvas/Panel/cleanedWaveInfoText");
        c.nextWaveInfoText = T("succesWaveInfoCanvas/Panel/Next/nextWaveInfoTextReadout/nextWaveInfoText");
        c.totalCriminalInfoText = T(
            "succesWaveInfoCanvas/Panel/Next/totalCriminalInfoTextReadout/totalCriminalInfoText"
        );
        c.timeCounterText = T("succesWaveInfoCanvas/Panel/timeCounterText");
        c.arenaResultText = T("resultPanel/Panel/arenaResultText");
        c.resultPanel_youtTimeText = T(
            "resultPanel/Panel/Times/resultPanel_youtTimeTextReadout/resultPanel_youtTimeText"
        );
        c.resultPanel_bestTimeText = T(
            "resultPanel/Panel/Times/resultPanel_bestTimeTextReadout/resultPanel_bestTimeText"
        );
        // Holds the wave number here, under the caption WAVE, whatever the field's name suggests;
        // the award goes to RemaininAwardText below.
        c.ReameningAwardResultText = T(
            "resultPanel/Panel/Times/ReameningAwardResultTextReadout/ReameningAwardResultText"
        );
        c.RemaininAwardText = T("resultPanel/Panel/RemaininAwardText");
        // The payout column is built by ModeParts, so its texts are fetched through the same class
        // and no path into it is repeated here. This relies on the column having been found above.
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
        // "BestOnInfo" is the name Build passes to the info panel; the two strings must stay the
        // same.
        c.infoBestTimeText = T("infoPanel/Panel/BestOnInfo");
        // The three panels are hidden after the lookups are done. Unlike the texts, they must
        // exist: a null here throws, so a wrong panel name shows at build time.
        c.rewardTımeCanvas!.SetActive(false);
        c.resultPanel!.SetActive(false);
        c.succesWaveInfoCanvas!.SetActive(false);
    }
}
