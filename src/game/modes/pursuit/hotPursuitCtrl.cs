using System.Globalization;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Race;

namespace Rampline.Game.Modes.Pursuit;

/// <summary>
/// The hot pursuit on its canvas: the player's health for the chase, the police cars and the health pickups, the
/// time survived, and on the arrest the cars stopped and the result paid once.
/// </summary>
public sealed partial class hotPursuitCtrl : Component, ISpecialModeResult
{
    /// <summary>Health the player starts with and can heal back to.</summary>
    public const float FullHealth = 100f;

    /// <summary>Seconds between a pickup being placed and the next one, once it has been taken.</summary>
    public const float PickupInterval = 10f;

    /// <summary>Health a pickup gives back.</summary>
    public const float PickupHealth = 15f;

    /// <summary>Frame-times from the arrest to the busted screen.</summary>
    public const int BustedScreenFrames = 30;

    /// <summary>The live controller, set on its first frame.</summary>
    public static hotPursuitCtrl? Static;

    /// <summary>The player car's transform; found from the race's kept car when the scene leaves it unset.</summary>
    public static Transform? target;

    /// <summary>The player has been arrested.</summary>
    public static bool isBusted;

    /// <summary>A police car: a chasing computer driver with its ramming component.</summary>
    public Template? policeCar;

    /// <summary>Where police cars appear.</summary>
    public List<Transform> spawnPoint = [];

    /// <summary>Its children are the places where health pickups appear.</summary>
    public Transform? spawnPointsForItem;

    /// <summary>The health pickup, and the one now on the streets.</summary>
    public Template? HealtItem;

    /// <summary>The health pickup now on the streets.</summary>
    public SceneObject? healtClone;

    /// <summary>The player's health in this mode, 0 to 100.</summary>
    public float Healt = FullHealth;

    /// <summary>The health bar, filled by the health out of 100.</summary>
    public Image? healtBar;

    /// <summary>Seconds of the current pursuit, and the best of all.</summary>
    public float TotalPursuitTime,
        bestPursuitTime;

    /// <summary>Seconds to the next health pickup.</summary>
    public float CreateDelayTime = 5f;

    /// <summary>Police waves sent.</summary>
    public int totalCarCount;

    /// <summary>The pursuit has started.</summary>
    public bool isStart;

    /// <summary>The player took the revive offer's extra health.</summary>
    public bool extraHpActive;

    /// <summary>The car-unlocked notice was handled in this scene.</summary>
    public bool doOnceOpenLastCar;

    /// <summary>Every canvas found at the arrest, switched back on when driving goes on.</summary>
    public List<Canvas> allCanvas = [];

    /// <summary>The revive offer's countdown: green to red over five seconds.</summary>
    public Engine.Maths.Color StartColor = Engine.Maths.Color.Hex("#3DDC84"),
        EndColor = Engine.Maths.Color.Hex("#FF4757");

    /// <summary>Seconds of the revive offer's countdown.</summary>
    public float TransitionTime = 5f;

    /// <summary>Points of the result.</summary>
    public int totalPointInt;

    /// <summary>The star total for the result panel.</summary>
    public int totalStars;

    /// <summary>The start panel, the display, the revive offer, the busted screen, the payout, the tap-to-go-on notice, the car-unlocked notice and the pursuit area.</summary>
    public SceneObject? infoPanel,
        mainPanel,
        adsPanel,
        resultPanel,
        rewardTımeCanvas,
        clickToContnueCanvas,
        lastCarOpenenCnvas,
        Area;

    /// <summary>The display's and the busted screen's times, the police waves, and the advert texts.</summary>
    public Text? TotalPursuitTimeText,
        BestPursuitTimeText,
        totalPoliceCarCountText,
        resultPanel_youtTimeText,
        resultPanel_bestTimeText,
        reawrdedAdsInfıText,
        adsInfoText;

    /// <summary>The start panel's copy of the best time.</summary>
    public Text? infoBestTimeText;

    /// <summary>The revive offer's countdown image.</summary>
    public Image? adsCountDownImage;

    /// <summary>The result's advert button.</summary>
    public Engine.Ui.Widgets.Button? ADS_button;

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
        text_creaseTotalPointText,
        daiyXpText,
        playerNameTxt;

    /// <summary>The level bar and the player's avatar.</summary>
    public Image? image_levelStatusBar,
        playerAvatarImage;

    /// <summary>Played when a health pickup is taken.</summary>
    public AudioSource? hpItemCollectAudioSource;

    /// <summary>The player car's damage smoke and fire, found under the car when unset.</summary>
    public SceneObject? smokeEffect,
        fireEffect;

    /// <summary>The pursuit has ended in an arrest that has been paid; a second arrest pays nothing.</summary>
    public bool isPaid { get; private set; }

    Text? ISpecialModeResult.TotalText => totalPointText;
    Text? ISpecialModeResult.IncreaseText => text_creaseTotalPointText;

    private static Zembo_IngameUiControl? Ui => Zembo_IngameUiControl.Static;

    protected override void OnEnable()
    {
        mainPanel?.SetActive(true);
        adsPanel?.SetActive(false);
        resultPanel?.SetActive(false);
        if (isPaid)
            return;
        totalCarCount = 0;
        TotalPursuitTime = 0f;
        CreateDelayTime = 0f;
        bestPursuitTime = PrefKeys.BestPursuitTime.Value;
        Write(BestPursuitTimeText, Seconds(bestPursuitTime));
        Write(infoBestTimeText, Seconds(bestPursuitTime));
        Write(totalPoliceCarCountText, "1");
        Healt = FullHealth;
        ShowHealth();
        isBusted = false;
    }

    protected override void OnStart()
    {
        Static = this;
        SpecialModeResults.Current = this;
        target ??= finishCtrl.car1?.Transform;
        FindEffects();
        Ui?.gamePlayPanel?.SetActive(false);
        infoPanel?.SetActive(true);
        mainPanel?.SetActive(false);
        if (Ui is { } ui)
        {
            ui.hotPursuitResultSceenReawrdedAdsButton = ADS_button;
            ui.hotPursuitResultSceenReawrdedAdsTimeCounterText = adsInfoText;
        }
    }

    protected override void OnDestroy()
    {
        if (Static == this)
            Static = null;
        if (SpecialModeResults.Current == this)
            SpecialModeResults.Current = null;
        target = null;
        airControl.airTime = 0f;
        if (Ui is { } ui)
            ui.driftPoint = 0f;
        rewardTımeCanvas?.SetActive(false);
        Common.Sound.SoundPause.Resume();
        Engine.Physics.PhysicsWorld.Current.Simulate = true;
        PrefKeys.BestPursuitTime.Value = bestPursuitTime;
    }

    /// <summary>Whole seconds and " SEC".</summary>
    public static string Seconds(float value) =>
        ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture) + " SEC";

    private static void Write(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }

    private void FindEffects()
    {
        if (target is null)
            return;
        smokeEffect ??= target.Find("Damage/Smoke")?.Object;
        fireEffect ??= target.Find("Damage/Fire")?.Object;
    }
}
