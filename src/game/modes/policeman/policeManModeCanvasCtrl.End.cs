using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;
using Rampline.Game.Common.Sound;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;
using Rampline.Game.Driving.Touch;

namespace Rampline.Game.Modes.Policeman;

public sealed partial class policeManModeCanvasCtrl
{
    /// <summary>
    /// The end of the hunt (1 time over; 2 victory and 0 wrecked are not reached): the award of 5000 a wave
    /// reached, the criminals stopped, the cinematic view, and the result 30 frame-times later. It ends once.
    /// </summary>
    public void Die(int index)
    {
        if (isOver)
            return;
        isOver = true;
        mainPanel?.SetActive(false);
        Ui?.gamePlayPanel?.SetActive(false);
        Write(
            arenaResultText,
            index switch
            {
                2 => "VICTORY",
                1 => "TIME OVER",
                _ => "You Wrecked",
            }
        );
        finishCtrl.isOver = true;
        figrArenaReameninAwardValue = AwardPerWave * currentWaveCount;
        PrefKeys.Money.Value += figrArenaReameninAwardValue;
        Invoke(openFinishUI, ResultFrames * Clock.FrameDelta);
        policeManModeCtrl.Instance?.isOverStop();
        foreach (var camera in Runtime.FindAll<Dravik_Camera>())
            camera.finishChanceCameraCinematic();
    }

    /// <summary>The result panel: the touch controls and the car sounds go, and the result is paid.</summary>
    public void openFinishUI()
    {
        Runtime.FindFirst<Dravik_MobileButtons>()?.GetComponentInParent<Canvas>()?.Object.SetActive(false);
        foreach (var car in Runtime.FindAll<Dravik_CarControllerV3>())
            car.allAudioSourceDisable();
        resultPanel?.SetActive(true);
        calculateRewardedTımeFonk();
    }

    /// <summary>The payout: twice the hunt's seconds, plus the round's points; the award shown beside it.</summary>
    public void calculateRewardedTımeFonk()
    {
        var t = huntSeconds;
        if (t > bestFigtTime)
        {
            bestFigtTime = t;
            PrefKeys.BestFightTimePoliceman.Value = t;
        }
        SoundPause.Pause();
        rewardTımeCanvas?.SetActive(true);
        Write(ReameningAwardResultText, Whole(currentWaveCount));
        Write(RemaininAwardText, Whole(figrArenaReameninAwardValue) + "$");
        Write(resultPanel_youtTimeText, Seconds(t));
        Write(resultPanel_bestTimeText, Seconds(bestFigtTime));
        var b = (int)MathF.Round(2f * t);
        Write(timePointText, Whole(b) + "$");
        var round = new RoundPoints(airControl.airTime, Ui?.driftPoint ?? 0f, Ui?.totalDamage ?? 0);
        // As in the arena, the drift and damage points are rounded together.
        totalPointInt = ResultPayout.Pay(b + Arena.arenaModeCanvasCtrl.TogetherRounding(round), round, Texts());
        if (Ui is { } ui)
            ui.totalPointInt = totalPointInt;
        totalStars = StarTotal.Count();
    }

    /// <summary>The doubled reward was paid: the new balance, and the experience steps again.</summary>
    public void updadeTotalMoneyTextAfter2xAward()
    {
        Write(moneyText, PrefKeys.Money.Value.ToString(CultureInfo.InvariantCulture));
        ResultPayout.Experience(totalPointInt, Texts());
        ResultPayout.Totals(Texts());
    }

    private ResultTexts Texts() =>
        new()
        {
            Air = airPointText,
            Drift = driftPointText,
            Damage = damagePointText,
            Total = totalPointText,
            Increase = text_creaseTotalPointText,
            CurrentLevel = text_currentLevel,
            NextLevel = text_nextLevel,
            LevelBar = image_levelStatusBar,
            Money = moneyText,
            Keys = gemText,
            Stars = starText,
        };
}
