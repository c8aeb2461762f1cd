using System.Collections;
using System.Globalization;
using Rampline.Engine.Audio;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;
using Rampline.Game.Common.Sound;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;
using Rampline.Game.Driving.Touch;

namespace Rampline.Game.Modes.Pursuit;

public sealed partial class hotPursuitCtrl
{
    /// <summary>The body drag of an arrested car, and of one driven on again.</summary>
    public const float BustedDrag = 1f,
        DrivingDrag = 0.05f;

    /// <summary>
    /// The arrest: the result is paid, the car stops and loses its control, the camera goes cinematic and the race
    /// counts as over, every police car gives up, and the busted screen follows. Paid once however many hits follow.
    /// </summary>
    public void Die()
    {
        if (isPaid)
            return;
        isPaid = true;
        isOffering = false;
        clickToContnueCanvas?.SetActive(false);
        TouchLinksCanvas()?.SetActive(false);
        PhysicsWorld.Current.Simulate = true;
        isBusted = true;
        adsPanel?.SetActive(false);
        calculateRewardedTımeFonk();
        if (target?.Object.GetComponent<Dravik_CarControllerV3>() is { } car)
        {
            car.rigid.Drag = BustedDrag;
            car.gasInput = 0f;
            car.steerInput = 0f;
            car.canControl = false;
        }
        foreach (var camera in Runtime.FindAll<Dravik_Camera>())
            camera.finishChanceCameraCinematic();
        finishCtrl.isOver = true;
        Ui?.hotPusruitModDeactive();
        allCanvas = Runtime.FindAll<Canvas>();
        Ui?.gamePlayPanel?.SetActive(false);
        if (AudioListener.Volume >= 1f)
            AudioListener.Pause = true;
        foreach (var driver in Runtime.FindAll<Dravik_AICarController>())
            driver.BustedController();
        StartRoutine(BustedScreen(BustedScreenFrames * Clock.FrameDelta));
    }

    private IEnumerator BustedScreen(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (GetComponent<Canvas>() is { } canvas)
            canvas.Enabled = true;
        mainPanel?.SetActive(false);
        resultPanel?.SetActive(true);
        Write(resultPanel_youtTimeText, Seconds(TotalPursuitTime));
        Write(resultPanel_bestTimeText, Seconds(bestPursuitTime));
    }

    /// <summary>The result payout: twice the seconds since the start button, plus the round's points.</summary>
    public void calculateRewardedTımeFonk()
    {
        SoundPause.Pause();
        rewardTımeCanvas?.SetActive(true);
        var seconds = Ui?.levelDecayTime ?? TotalPursuitTime;
        var b = TimePoints(seconds);
        Write(timePointText, b.ToString(CultureInfo.InvariantCulture) + "$");
        var round = new RoundPoints(airControl.airTime, Ui?.driftPoint ?? 0f, Ui?.totalDamage ?? 0);
        totalPointInt = ResultPayout.Pay(b, round, Texts());
        if (Ui is { } ui)
            ui.totalPointInt = totalPointInt;
        totalStars = StarTotal.Count();
    }

    /// <summary>Time points for <paramref name="seconds"/> survived: twice them, rounded.</summary>
    public static int TimePoints(float seconds) => (int)MathF.Round(2f * seconds);

    private ResultTexts Texts() =>
        new()
        {
            Air = airPointText,
            Drift = driftPointText,
            Damage = damagePointText,
            Total = totalPointText,
            DailyXp = daiyXpText,
            Increase = text_creaseTotalPointText,
            CurrentLevel = text_currentLevel,
            NextLevel = text_nextLevel,
            LevelBar = image_levelStatusBar,
            Avatar = playerAvatarImage,
            PlayerName = playerNameTxt,
            Money = moneyText,
            Keys = gemText,
            Stars = starText,
        };

    /// <summary>The doubled reward was paid: the new balance, and the experience steps again.</summary>
    public void updadeTotalMoneyTextAfter2xAward()
    {
        Write(moneyText, PrefKeys.Money.Value.ToString(CultureInfo.InvariantCulture));
        ResultPayout.Experience(totalPointInt, Texts());
        ResultPayout.Totals(Texts());
    }

    /// <summary>
    /// Drives on after the arrest: the car has its control and its rolling drag back, the race is no longer over, the
    /// pursuit area and the canvases show again and this controller goes.
    /// </summary>
    public void countinueNormalDriveFonk()
    {
        isBusted = false;
        finishCtrl.isOver = false;
        if (target?.Object.GetComponent<Dravik_CarControllerV3>() is { } car)
        {
            car.rigid.Drag = DrivingDrag;
            car.canControl = true;
        }
        foreach (var camera in Runtime.FindAll<Dravik_Camera>())
            camera.ChangeCamera(Dravik_Camera.CameraMode.TPS);
        Area?.SetActive(true);
        foreach (var canvas in allCanvas)
            if (!canvas.IsDestroyed)
                canvas.Enabled = true;
        if (AudioListener.Volume >= 1f)
            AudioListener.Pause = false;
        Object.SetActive(false);
    }

    /// <summary>Once a scene: the notice that hot pursuit unlocked a car, the first time ever.</summary>
    public void openLastCar()
    {
        if (doOnceOpenLastCar)
            return;
        doOnceOpenLastCar = true;
        if (PrefKeys.AracYedi.Value != 0)
            return;
        PrefKeys.AracYedi.Value = 1;
        lastCarOpenenCnvas?.SetActive(true);
    }

    private static SceneObject? TouchLinksCanvas() =>
        Runtime.FindFirst<Dravik_MobileButtons>()?.GetComponentInParent<Canvas>()?.Object;
}
