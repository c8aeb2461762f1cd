using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Race;

namespace Rampline.Game.Modes.Arena;

/// <summary>
/// The derby arena's canvas: the player's health, the no-contact timer, the shield and fire power, the end of
/// the fight by its three rules, and the result with its payout.
/// </summary>
public sealed partial class arenaModeCanvasCtrl : Component, ISpecialModeResult
{
    /// <summary>The live canvas, set when it is created.</summary>
    public static arenaModeCanvasCtrl? Instance;

    /// <summary>Cars still in the fight, the player's included.</summary>
    public int remaininCount = 6;

    /// <summary>Seconds left without contact, and what each contact sets it back to.</summary>
    public float contactDelayedTime = 15f,
        initialContactTimeCount;

    /// <summary>The player's health.</summary>
    public float Healt = 100f;

    /// <summary>The player's health bar, filled by health over the car's most.</summary>
    public Image? healtBar;

    /// <summary>Shield on, and how long a shield lasts in seconds.</summary>
    public bool Shiel_is_a_active;

    /// <summary>Seconds a shield lasts.</summary>
    public float waitForSeconds = 20f;

    /// <summary>Fire power on, the factor on the player's ramming damage (5 while on), and how long it lasts.</summary>
    public bool firePower_is_a_active;

    /// <summary>The factor on the player's ramming damage: 5 with fire power, else 1.</summary>
    public int damageMultiplierForFirePower = 1;

    /// <summary>Seconds fire power lasts.</summary>
    public float waitForSeconds_forFirePower = 20f;

    /// <summary>The award for the cars left.</summary>
    public int figrArenaReameninAwardValue;

    /// <summary>The longest fight, seconds.</summary>
    public float bestFigtTime;

    /// <summary>The result's points, and the star total.</summary>
    public int totalPointInt,
        totalStars;

    /// <summary>The canvas's panels: information, the fight's display, adverts, the result and its payout rows.</summary>
    public SceneObject? infoPanel,
        mainPanel,
        adsPanel,
        resultPanel,
        rewardTımeCanvas;

    /// <summary>The display's and the result's texts: cars left, the contact timer, the end text, the fight's times and the award.</summary>
    public Text? RemaininText,
        contactTimeText,
        arenaResultText,
        resultPanel_youtTimeText,
        resultPanel_bestTimeText,
        ReameningAwardResultText,
        RemaininAwardText;

    /// <summary>The payout's texts: its points, the totals held, the level and the daily experience.</summary>
    public Text? timePointText,
        airPointText,
        driftPointText,
        damagePointText,
        totalPointText,
        moneyText,
        gemText,
        starText,
        currentLevelText,
        nextLevelText,
        increaseText,
        daiyXpText,
        playerNameTxt;

    /// <summary>The level bar and the avatar of the player card.</summary>
    public Image? levelBar,
        playerAvatarImage;

    /// <summary>The display's badges of a shield and of fire power, shown while each is on.</summary>
    public SceneObject? shieldBadge,
        fireBadge;

    /// <summary>The doubled-reward button and its cooldown text.</summary>
    public Button? adsButton;

    public Text? adsInfoText;

    /// <summary>Set once the fight has ended; a second end is ignored.</summary>
    public bool isEnded;

    Text? ISpecialModeResult.TotalText => totalPointText;

    Text? ISpecialModeResult.IncreaseText => increaseText;

    /// <summary>The player's car and its most health.</summary>
    private static Dravik_CarControllerV3? PlayerCar => finishCtrl.car1?.GetComponent<Dravik_CarControllerV3>();

    private float MaxHealt => PlayerCar?.maxHealt is > 0 and var most ? most : 100f;

    protected override void OnCreate()
    {
        finishCtrl.isOver = false;
        Instance = this;
        initialContactTimeCount = contactDelayedTime;
        SpecialModeResults.Current = this;
        ArenaLinks.calculateDamage = calculateDamage;
        ArenaLinks.enemyDeadRewardHp = enemyDeadRewardHp;
        RaceReports.contantTimeResetFonk = contantTimeResetFonk;
        RaceReports.damageMultiplierForFirePower = () => damageMultiplierForFirePower;
    }

    protected override void OnEnable()
    {
        mainPanel?.SetActive(true);
        adsPanel?.SetActive(false);
        resultPanel?.SetActive(false);
        bestFigtTime = PrefKeys.BestFightTime.Value;
        Write(resultPanel_bestTimeText, Seconds(bestFigtTime));
    }

    protected override void OnStart()
    {
        if (Zembo_IngameUiControl.Static is { } ui)
        {
            ui.gamePlayPanel?.SetActive(true);
            ui.crashDerbyResultSceenReawrdedAdsButton = adsButton;
            ui.crashDerbyResultSceenReawrdedAdsTimeCounterText = adsInfoText;
        }
        Healt = MaxHealt;
        Write(RemaininText, Whole(remaininCount));
        ShowHealth(Healt);
        // The double-reward offer waits for this result panel before it shows in the arena.
        resultShowing ??= () => resultPanel is { ActiveInHierarchy: true };
        Offer.oppSystem.arenaResultShowing = resultShowing;
    }

    private Func<bool>? resultShowing;

    protected override void OnFrame()
    {
        if (finishCtrl.isOver)
            return;
        contactDelayedTime -= Clock.DeltaTime;
        Write(contactTimeText, Whole((int)MathF.Round(Math.Max(contactDelayedTime, 0f))));
        if (contactDelayedTime <= 0f)
        {
            finishCtrl.isOver = true;
            Die(1);
        }
    }

    protected override void OnDestroy()
    {
        Driving.Air.airControl.airTime = 0f;
        if (Zembo_IngameUiControl.Static is { } ui)
            ui.driftPoint = 0f;
        PrefKeys.BestFightTime.Value = bestFigtTime;
        if (Instance == this)
            Instance = null;
        if (Offer.oppSystem.arenaResultShowing == resultShowing)
            Offer.oppSystem.arenaResultShowing = null;
        if (SpecialModeResults.Current == this)
            SpecialModeResults.Current = null;
    }

    /// <summary>Bound to the information panel's start: the fight shows and time runs.</summary>
    public void infoPanelStartButonFonk()
    {
        Zembo_IngameUiControl.Static?.gamePlayPanel?.SetActive(true);
        Clock.TimeScale = 1f;
        infoPanel?.SetActive(false);
        mainPanel?.SetActive(true);
    }

    /// <summary>Bound to the leaderboard button: the profile opens on its first page.</summary>
    public void LeaderboardBtn() => OnlineBoard.OpenProfile(0);

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Seconds(float value) => Whole((int)MathF.Round(value)) + " SEC";

    private static void Write(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }
}
