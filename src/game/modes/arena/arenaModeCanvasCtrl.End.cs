using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;
using Rampline.Game.Common.Services;
using Rampline.Game.Common.Sound;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Race;

namespace Rampline.Game.Modes.Arena;

public sealed partial class arenaModeCanvasCtrl
{
    /// <summary>Frame-times between the end of the fight and its result.</summary>
    public const int ResultFrames = 30;

    /// <summary>The end texts by index: wrecked, time over, victory.</summary>
    public static readonly string[] EndTexts = ["You Wrecked", "TIME OVER", "VICTORY"];

    /// <summary>Wins at which the arena achievements 29, 30 and 31 are completed.</summary>
    private static readonly (int Wins, int Achievement)[] WinAchievements = [(1, 29), (3, 30), (6, 31)];

    /// <summary>The award for the cars left at the end: 3 pay 500, 2 pay 2500, 1 (a win) pays 5000.</summary>
    public static int AwardFor(int remaining) =>
        remaining switch
        {
            3 => 500,
            2 => 2500,
            1 => 5000,
            _ => 0,
        };

    /// <summary>A computer car is out: one car fewer, and with one left the fight is won.</summary>
    public void chanceRemaininOrder()
    {
        // After the end the count stays as the award paid it.
        if (isEnded)
            return;
        remaininCount -= 1;
        Write(RemaininText, Whole(remaininCount));
        if (remaininCount == 1)
        {
            finishCtrl.isOver = true;
            Die(2);
        }
    }

    /// <summary>
    /// The end of the fight (0 wrecked, 1 time over, 2 victory): the end text, the award for the cars left, the
    /// computer cars stopped and the cinematic camera, and 30 frame-times later the result. It runs once: hits and
    /// wrecks that follow change nothing.
    /// </summary>
    public void Die(int index)
    {
        if (isEnded)
            return;
        isEnded = true;
        SceneObject.Find("DravikCanvas")?.SetActive(false);
        mainPanel?.SetActive(false);
        Zembo_IngameUiControl.Static?.gamePlayPanel?.SetActive(false);
        Write(arenaResultText, EndTexts[Math.Clamp(index, 0, EndTexts.Length - 1)]);
        if (index == 0)
            Elements?.explosionEffect?.SetActive(true);
        finishCtrl.isOver = true;
        PrefKeys.CrashFinish.Value += 1;
        figrArenaReameninAwardValue = AwardFor(remaininCount);
        if (remaininCount == 1)
        {
            var wins = PrefKeys.CrashVictory.Value + 1;
            PrefKeys.CrashVictory.Value = wins;
            foreach (var (at, achievement) in WinAchievements)
                if (wins == at)
                    Achievements.Complete(achievement);
        }
        PrefKeys.Money.Value += figrArenaReameninAwardValue;
        Invoke(openFinishUI, ResultFrames * Clock.DeltaTime);
        arenaModeCtrl.Instance?.isOverStop();
        foreach (var camera in Runtime.FindAll<Dravik_Camera>())
            if (gameManager.startGame)
                camera.finishChanceCameraCinematic();
    }

    /// <summary>Every car falls silent and the result shows with its payout.</summary>
    public void openFinishUI()
    {
        foreach (var car in Runtime.FindAll<Dravik_CarControllerV3>())
            car.allAudioSourceDisable();
        resultPanel?.SetActive(true);
        calculateRewardedTımeFonk();
    }

    /// <summary>
    /// The result: the fight's length (a new best is kept), the cars left and their award, and the payout with
    /// twice the seconds fought as its base, the drift and damage points rounded together.
    /// </summary>
    public void calculateRewardedTımeFonk()
    {
        var ui = Zembo_IngameUiControl.Static;
        var fought = ui?.levelDecayTime ?? 0f;
        if (fought > bestFigtTime)
        {
            bestFigtTime = fought;
            PrefKeys.BestFightTime.Value = fought;
        }
        SoundPause.Pause();
        rewardTımeCanvas?.SetActive(true);
        Write(ReameningAwardResultText, Whole(remaininCount) + " / 8");
        Write(RemaininAwardText, Whole(figrArenaReameninAwardValue) + "$");
        Write(resultPanel_youtTimeText, Seconds(fought));
        Write(resultPanel_bestTimeText, Seconds(bestFigtTime));
        var baseValue = (int)MathF.Round(2f * fought);
        Write(timePointText, Whole(baseValue) + "$");
        var round = ui?.Round ?? default;
        totalPointInt = ResultPayout.Pay(baseValue + TogetherRounding(round), round, Texts);
        if (ui is not null)
            ui.totalPointInt = totalPointInt;
    }

    /// <summary>
    /// What rounding the drift and damage points together adds to rounding them apart: the arena pays
    /// round(drift + damage) where the shared payout pays round(drift) + damage.
    /// </summary>
    public static int TogetherRounding(RoundPoints round) =>
        (int)MathF.Round(round.Drift + round.Damage) - round.DriftPoints - round.Damage;

    /// <summary>The doubled reward: the new coin balance, and the experience and totals again with this result's points.</summary>
    public void updadeTotalMoneyTextAfter2xAward()
    {
        Write(moneyText, PrefKeys.Money.Value.ToString(CultureInfo.InvariantCulture));
        ResultPayout.Experience(totalPointInt, Texts);
        ResultPayout.Totals(Texts);
    }

    private ResultTexts Texts =>
        new()
        {
            Air = airPointText,
            Drift = driftPointText,
            Damage = damagePointText,
            Total = totalPointText,
            DailyXp = daiyXpText,
            Increase = increaseText,
            CurrentLevel = currentLevelText,
            NextLevel = nextLevelText,
            LevelBar = levelBar,
            Avatar = playerAvatarImage,
            PlayerName = playerNameTxt,
            Money = moneyText,
            Keys = gemText,
            Stars = starText,
        };
}
