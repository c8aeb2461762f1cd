using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Race;

namespace Rampline.Game.Modes.Policeman;

/// <summary>
/// The police hunt's canvas: the criminals left and the wave, the pause between waves, the end of the hunt when a
/// wave's clock runs out, and its result, paid once.
/// </summary>
public sealed partial class policeManModeCanvasCtrl : Component, ISpecialModeResult
{
    /// <summary>Seconds from a wave's last wreck to the wave-cleared screen.</summary>
    public const float ClearedDelay = 2f;

    /// <summary>Seconds the wave-cleared screen counts down from.</summary>
    public const int NextWaveSeconds = 4;

    /// <summary>Seconds after a wave starts that the last wave's wrecks are taken away.</summary>
    public const float WreckRemoval = 3f;

    /// <summary>The award for each wave reached, paid outside the result's points.</summary>
    public const int AwardPerWave = 5000;

    /// <summary>Frame-times from the end of the hunt to its result panel.</summary>
    public const int ResultFrames = 30;

    /// <summary>The live canvas.</summary>
    public static policeManModeCanvasCtrl? Instance;

    /// <summary>The wave being played.</summary>
    public int currentWaveCount = 1;

    /// <summary>Seconds the wave-cleared screen shows.</summary>
    public int nextWaveTimeCounter;

    /// <summary>The player's health, the car's health capacity at the start.</summary>
    public float Healt;

    /// <summary>The health bar.</summary>
    public Image? healtBar;

    /// <summary>The award of the hunt.</summary>
    public int figrArenaReameninAwardValue;

    /// <summary>The best hunt time, seconds.</summary>
    public float bestFigtTime;

    /// <summary>Points of the result.</summary>
    public int totalPointInt;

    /// <summary>The star total for the result panel.</summary>
    public int totalStars;

    /// <summary>The start panel, the display, the advert panel, the result panel, the payout and the wave-cleared screen.</summary>
    public SceneObject? infoPanel,
        mainPanel,
        adsPanel,
        resultPanel,
        rewardTımeCanvas,
        succesWaveInfoCanvas;

    /// <summary>The display's, the wave-cleared screen's and the result's texts.</summary>
    public Text? currentWaveText,
        criminalCountText,
        cleanedWaveInfoText,
        nextWaveInfoText,
        totalCriminalInfoText,
        timeCounterText,
        arenaResultText,
        resultPanel_youtTimeText,
        resultPanel_bestTimeText,
        ReameningAwardResultText,
        RemaininAwardText,
        adsInfoText;

    /// <summary>The result's advert button.</summary>
    public Engine.Ui.Widgets.Button? adsButton;

    /// <summary>The payout's texts on this canvas.</summary>
    public Text? timePointText,
        airPointText,
        driftPointText,
        damagePointText,
        totalPointText,
        moneyText,
        gemText,
        starText,
        text_currentLevel,
        text_nextLevel,
        text_creaseTotalPointText;

    /// <summary>The level bar.</summary>
    public Image? image_levelStatusBar;

    /// <summary>The wave's time left, as the display shows it.</summary>
    public Text? waveClockText;

    /// <summary>The start panel's copy of the best time.</summary>
    public Text? infoBestTimeText;

    /// <summary>Seconds since the start button, while the hunt runs.</summary>
    public float huntSeconds { get; private set; }

    /// <summary>The start button was pressed.</summary>
    public bool isStarted { get; private set; }

    /// <summary>The hunt has ended; it ends and pays once.</summary>
    public bool isOver { get; private set; }

    /// <summary>A cleared wave is waiting for the next one.</summary>
    public bool isBetweenWaves { get; private set; }

    Text? ISpecialModeResult.TotalText => totalPointText;
    Text? ISpecialModeResult.IncreaseText => text_creaseTotalPointText;

    private static Zembo_IngameUiControl? Ui => Zembo_IngameUiControl.Static;

    protected override void OnCreate()
    {
        finishCtrl.isOver = false;
        Instance = this;
    }

    protected override void OnEnable()
    {
        mainPanel?.SetActive(true);
        adsPanel?.SetActive(false);
        resultPanel?.SetActive(false);
        bestFigtTime = PrefKeys.BestFightTimePoliceman.Value;
        Write(resultPanel_bestTimeText, Seconds(bestFigtTime));
        Write(infoBestTimeText, Seconds(bestFigtTime));
    }

    protected override void OnStart()
    {
        SpecialModeResults.Current = this;
        Ui?.gamePlayPanel?.SetActive(true);
        if (Ui is { } ui)
        {
            ui.crashDerbyResultSceenReawrdedAdsButton = adsButton;
            ui.crashDerbyResultSceenReawrdedAdsTimeCounterText = adsInfoText;
            ui.PoliceTimeOver = () => Die(1);
        }
        Healt =
            policeManModeCtrl.targetPlayer?.Object.GetComponent<Driving.Car.Dravik_CarControllerV3>()?.maxHealt ?? 100;
        if (healtBar is not null)
            healtBar.FillAmount = 1f;
        Write(currentWaveText, Whole(currentWaveCount));
        var criminals = Whole(policeManModeCtrl.CriminalsOf(currentWaveCount));
        Write(criminalCountText, criminals + " / " + criminals);
    }

    protected override void OnFrame()
    {
        if (!isStarted || isOver)
            return;
        huntSeconds += Clock.FrameDelta;
        ShowWaveClock();
    }

    private int shownClock = -1;

    /// <summary>The wave clock, in whole seconds as minutes and seconds, written when it changes.</summary>
    private void ShowWaveClock()
    {
        var left = Math.Max(0, (int)MathF.Ceiling(Ui?.lapTimeCounter ?? 0f));
        if (left == shownClock || waveClockText is null)
            return;
        shownClock = left;
        waveClockText.Value =
            (left / 60).ToString("00", CultureInfo.InvariantCulture)
            + ":"
            + (left % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
        if (SpecialModeResults.Current == this)
            SpecialModeResults.Current = null;
        airControl.airTime = 0f;
        if (Ui is { } ui)
        {
            ui.driftPoint = 0f;
            ui.PoliceTimeOver = null;
        }
        PrefKeys.BestFightTimePoliceman.Value = bestFigtTime;
    }

    /// <summary>The start panel's button: the hunt starts, the wave clock runs and the elapsed clock starts at 0.</summary>
    public void infoPanelStartButonFonk()
    {
        if (isStarted)
            return;
        isStarted = true;
        huntSeconds = 0f;
        Ui?.gamePlayPanel?.SetActive(true);
        Clock.TimeScale = 1f;
        infoPanel?.SetActive(false);
        mainPanel?.SetActive(true);
        if (Ui is { } ui)
        {
            ui.lapTimeCounter = Zembo_IngameUiControl.PoliceWaveSeconds;
            ui.levelDecayTime = 0f;
        }
        Common.Sound.SoundPause.Resume();
        // As the shared start panel does: the touch controls drive as in the other ramming modes.
        foreach (var buttons in Runtime.FindAll<Driving.Touch.Dravik_MobileButtons>())
            buttons.isDerbyorHotPursuit = true;
        policeManModeCtrl.Instance?.gameIsStartFonk();
    }

    /// <summary>The player's profile on the online board.</summary>
    public void LeaderboardBtn() => OnlineBoard.OpenProfile(0);

    /// <summary>Whole seconds and " SEC".</summary>
    public static string Seconds(float value) => Whole((int)MathF.Round(value)) + " SEC";

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Write(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }
}
