using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Driving.Cameras;

namespace Rampline.Game.Modes.Race;

public sealed partial class Zembo_IngameUiControl
{
    /// <summary>The pause menu "Resumemenu".</summary>
    public SceneObject? Resumemenuparent;

    /// <summary>The finish menu "finish".</summary>
    public SceneObject? gamefinishmenuparent;

    /// <summary>The failed menu "failed".</summary>
    public SceneObject? failedMenu;

    /// <summary>The information panel shown before a career race.</summary>
    public SceneObject? infoPanel;

    /// <summary>The information panel's "LEVEL n".</summary>
    public Text? infoPanellevelInfo;

    /// <summary>The information panel's mode name.</summary>
    public Text? infoPaneGameModeText;

    /// <summary>The places that pass in Racing: "3 rd", "2 nd", "1 st".</summary>
    public Text? infoPanelStartRequareText1,
        infoPanelStartRequareText2,
        infoPanelStartRequareText3;

    /// <summary>The level label "levelInfo".</summary>
    public Text? levelInfo;

    /// <summary>The background of the level label.</summary>
    public SceneObject? levenInfoBGImage;

    /// <summary>The in-race panel of clocks, buttons and pop-ups.</summary>
    public SceneObject? gamePlayPanel;

    /// <summary>The standings of the Racing mode.</summary>
    public SceneObject? racingModePanel;

    /// <summary>The standings rows, leader first.</summary>
    public Text?[] siralamaText = [];

    /// <summary>The touch-control canvas.</summary>
    public SceneObject? Dravik_Canvas;

    /// <summary>The cinematic camera rig, which registers itself here.</summary>
    public Dravik_CinematicCamera? Dravik_CinematicCamera;

    /// <summary>The elapsed clock "lapTimeText_inGame".</summary>
    public Text? decayTimeText;

    /// <summary>The countdown clock "lapTimeText".</summary>
    public Text? lapTimeTEXT_InGame;

    /// <summary>The sound on the object "GameManager".</summary>
    public AudioSource? countdownObjGameManager;

    /// <summary>The countdown's big figures.</summary>
    public Text? geriSayimText;

    /// <summary>The countdown's tick and start sounds.</summary>
    public AudioSource?[] geriSayimSource = new AudioSource?[2];

    /// <summary>The tap-to-continue overlay.</summary>
    public SceneObject? clickToContinuePanel;

    /// <summary>The turbo panel.</summary>
    public SceneObject? turboPanel;

    /// <summary>The free-driving reward panel and its texts.</summary>
    public SceneObject? rewardTimeCanvas;

    /// <summary>The free-driving reward's texts.</summary>
    public Text? timePointText,
        airPointText,
        driftPointText,
        damagePointText,
        totalPointText,
        totalMoneyText_rewardTime,
        totalKeyText_rewardTime,
        totalStarText_rewardTime;

    /// <summary>The free-driving reward's countdown images.</summary>
    public Image?[] rewardedTımeCounterImages = [];

    /// <summary>The drift pop-up.</summary>
    public SceneObject? driftTımeBaseImage;
    public Text? driftTimeText;

    /// <summary>The damage pop-up.</summary>
    public SceneObject? DAMAGEBaseImage;
    public Text? DAMAGEText;

    /// <summary>The pause menu's nine help pages.</summary>
    public SceneObject?[] pausePanelInfoPanels = [];

    /// <summary>The gear buttons' images: forward, stop, reverse.</summary>
    public Image? gear1,
        gear2,
        gear3;

    /// <summary>The doubled-reward advert buttons and their cooldown texts.</summary>
    public Button?[] adsButtons = [];
    public Text?[] tewardeTimeCounterText = [];

    /// <summary>The hot-pursuit result's advert button, registered by that mode.</summary>
    public Button? hotPursuitResultSceenReawrdedAdsButton;

    /// <summary>Its cooldown text.</summary>
    public Text? hotPursuitResultSceenReawrdedAdsTimeCounterText;

    /// <summary>The arena or police-man result's advert button, registered by that mode.</summary>
    public Button? crashDerbyResultSceenReawrdedAdsButton;

    /// <summary>Its cooldown text.</summary>
    public Text? crashDerbyResultSceenReawrdedAdsTimeCounterText;

    /// <summary>The pursuit display of free driving and its start button.</summary>
    public SceneObject? HotPursuitPanel,
        hotPursuitButtonObj;

    /// <summary>The links panel of the web edition.</summary>
    public SceneObject? newGameCanvas;

    /// <summary>The next-race button and the result's versus, last-map and career panels.</summary>
    public SceneObject? NextRaceBtn,
        VersusModePanel,
        lastMapPanel,
        normalMapPanel;

    /// <summary>Player 1 and player 2 texts of the versus panel's title.</summary>
    public Text? VersusModeInfoTitleText;

    /// <summary>The result's rows and its player card.</summary>
    public SceneObject? racingModeResultPanels,
        timeModeResultPanel;

    /// <summary>The race-mode and time-mode parts of the result panel.</summary>
    public SceneObject? raceMode,
        timeMode;

    /// <summary>The finish menu's titles and achievements.</summary>
    public Results.lastMapCtrl? lastMapCtrl;

    /// <summary>The place, or "FAILED".</summary>
    public Text? aligmentText;

    /// <summary>The race time, the scene's best time and the award.</summary>
    public Text? lapTimeText,
        bestLapTimeText,
        AwardText;

    /// <summary>Racing's air, drift, damage and total texts.</summary>
    public Text? RaceMode_airPointText,
        RaceMode_driftPointText,
        RaceMode_damagePointText,
        RaceMode_totalPointText;

    /// <summary>The time modes' air, drift, damage and total texts.</summary>
    public Text? TimeMode_airPointText,
        TimeMode_driftPointText,
        TimeMode_damagePointText,
        TimeMode_totalPointText;

    /// <summary>The coins, gems and stars held.</summary>
    public Text? totalMoneyText,
        totalKeyText,
        totalStarText;

    /// <summary>The player card: levels either side of the bar, the increase, the bar, daily experience, name.</summary>
    public Text? text_currentLevel,
        text_nextLevel,
        text_creaseTotalPointText;

    /// <summary>The level bar.</summary>
    public Image? image_levelStatusBar;

    /// <summary>The daily experience and this result's part of it.</summary>
    public Text? daiyXpText;

    /// <summary>The player's name on the card.</summary>
    public Text? playerNameTxt;

    /// <summary>The doubled reward's paid and refused stings.</summary>
    public AudioSource? succesRewardedAdsSound,
        failRewardedAdsSound;
}
