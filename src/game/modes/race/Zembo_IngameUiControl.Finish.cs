using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Results;

namespace Rampline.Game.Modes.Race;

public sealed partial class Zembo_IngameUiControl
{
    /// <summary>This run's finish advanced the level counter, and no replay has taken it back yet.</summary>
    private bool finishAdvanced;

    /// <summary>
    /// Ends a career or versus race, once: the level counter advances, the titles and achievements are settled, and
    /// the result panel pays (one player) or the versus panel names the winner (two, who are paid nothing).
    /// </summary>
    public void GameFinishMenuActive(string number)
    {
        if (doOnce)
            return;
        DrivingDisplays(false);
        gamePlayPanel?.SetActive(false);
        racingModePanel?.SetActive(false);
        doOnce = true;
        var counter = PrefKeys.NextLevel[mode];
        currentLevel = counter.Value + 1;
        counter.Value = currentLevel;
        finishAdvanced = true;
        lastMapCtrl?.setTitle();
        if (multi)
        {
            // The career result wakes, and pays, when it first shows: it must be put away before the menu opens.
            normalMapPanel?.SetActive(false);
            lastMapPanel?.SetActive(false);
            VersusModePanel?.SetActive(true);
            gamefinishmenuparent?.SetActive(true);
            if (number is "1" or "2")
                Write(VersusModeInfoTitleText, "PLAYER " + number + " WON");
            return;
        }
        gameManager.Static?.openBanner();
        resultPanelCtrl.finishTime = levelDecayTime;
        racingModeResultPanels?.SetActive(true);
        timeModeResultPanel?.SetActive(true);
        if (mode is >= 1 and <= 5)
        {
            raceMode?.SetActive(mode == 3);
            timeMode?.SetActive(mode != 3);
        }
        lastMapPanel?.SetActive(false);
        VersusModePanel?.SetActive(false);
        normalMapPanel?.SetActive(true);
        gamefinishmenuparent?.SetActive(true);
        if (mode == 3)
            RacingResult();
        else
        {
            Format(levelDecayTime);
            Write(lapTimeText, FormattedClock + " SEC");
        }
        calculateTotalValues();
    }

    /// <summary>The Racing result: the best time of this scene, the place and its award.</summary>
    private void RacingResult()
    {
        NextRaceBtn?.SetActive(true);
        var scene = Runtime.ActiveScene?.Number ?? 0;
        var best = PrefKeys.BestLapTime[scene];
        var bestText = PrefKeys.BestLapTimeText[scene];
        Format(levelDecayTime);
        if (best.Value == 0f)
        {
            best.Value = levelDecayTime;
            bestText.Value = FormattedClock;
        }
        var award = RacingAward.ForPlace(RaceReports.currentPos?.Invoke() ?? 1);
        Write(aligmentText, award.Place);
        Write(AwardText, award.Text);
        Write(lapTimeText, FormattedClock + " SEC");
        if (best.Value > levelDecayTime)
        {
            best.Value = levelDecayTime;
            bestText.Value = FormattedClock;
        }
        Write(bestLapTimeText, bestText.Value + " SEC");
        calculateModeResult(award.Coins, 1);
        if (award.Stars == 0)
            NextRaceBtn?.SetActive(false);
    }

    /// <summary>
    /// The payout with base <paramref name="value"/> on the race (1) or time (2) texts; any other layout pays only the
    /// experience steps, with nothing.
    /// </summary>
    public void calculateModeResult(int value, int layout)
    {
        totalPointInt = 0;
        if (layout is 1 or 2)
        {
            var texts = layout == 1 ? RaceTexts : TimeTexts;
            totalPointInt = ResultPayout.Points(value, Round, texts);
        }
        levelSystemCalculate_Fonk();
    }

    /// <summary>The daily experience, the player card and the level, each with the points of the last result.</summary>
    public void levelSystemCalculate_Fonk() => ResultPayout.Experience(totalPointInt, CardTexts);

    /// <summary>The daily-experience step, which the level step runs first.</summary>
    public void dailyXpForAward2X() => levelSystemCalculate_Fonk();

    /// <summary>The coins, gems and stars held.</summary>
    public void calculateTotalValues()
    {
        totalStars = getTotalStartInfo();
        ResultPayout.Totals(CardTexts);
    }

    /// <summary>The gems held.</summary>
    public static int getTotalKeysInfo() => PrefKeys.KeysCount.Value;

    /// <summary>Every star earned.</summary>
    public static int getTotalStartInfo() => StarTotal.Count();

    /// <summary>This round's air, drift and damage.</summary>
    public RoundPoints Round => new(airControl.airTime, driftPoint, totalDamage);

    private ResultTexts RaceTexts =>
        PointTexts(RaceMode_airPointText, RaceMode_driftPointText, RaceMode_damagePointText, RaceMode_totalPointText);

    private ResultTexts TimeTexts =>
        PointTexts(TimeMode_airPointText, TimeMode_driftPointText, TimeMode_damagePointText, TimeMode_totalPointText);

    private static ResultTexts PointTexts(Text? air, Text? drift, Text? damage, Text? total) =>
        new()
        {
            Air = air,
            Drift = drift,
            Damage = damage,
            Total = total,
        };

    private ResultTexts CardTexts =>
        new()
        {
            DailyXp = daiyXpText,
            Avatar = playerAvatarImage,
            PlayerName = playerNameTxt,
            Increase = text_creaseTotalPointText,
            CurrentLevel = text_currentLevel,
            NextLevel = text_nextLevel,
            LevelBar = image_levelStatusBar,
            Money = totalMoneyText,
            Keys = totalKeyText,
            Stars = totalStarText,
        };
}
