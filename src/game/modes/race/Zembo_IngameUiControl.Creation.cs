/*
 * Sets up the in-game interface for a scene and chooses how play begins there. OnCreate resets
 * shared race state, takes the cars from finishCtrl and, through Link, installs the delegates by
 * which cars, touch controls and standings reach this object. OnStart then reads the stored mode
 * and the scene number: modes 1 to 5 schedule the countdown that sets gameManager.startGame, while
 * StartFreeRide and StartSpecialMode set it themselves. The later steps of OnStart override the
 * earlier ones, so their order matters.
 */
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Common.Sound;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Air.Hooks;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Dashboard;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Race;
using Rampline.Game.Driving.Touch;

namespace Rampline.Game.Modes.Race;

public sealed partial class Zembo_IngameUiControl
{
    /// <summary>The free-driving clock, seconds.</summary>
    public const float FreeRideSeconds = 180f;

    /// <summary>A police-man wave's clock, seconds.</summary>
    public const float PoliceWaveSeconds = 80f;

    /// <summary>The scene the race bootstrap made first: the race stops here until the countdown starts it.</summary>
    protected override void OnCreate()
    {
        Static = this;
        gearLevel = 1;
        // Pause and the special modes set the scale to 0, and it is shared by all scenes, so it
        // goes back to 1 here.
        Clock.TimeScale = 1f;
        isGarage = false;
        // geriSayimFonk returns at once while this is true, so a value left from the last race
        // would stop the countdown from running.
        gameManager.startGame = false;
        // finishCtrl must already hold its cars, as they are read once here; a missing car leaves
        // null, which the rotate buttons step over.
        car1 = finishCtrl.car1?.GetComponent<Dravik_CarControllerV3>();
        car2 = finishCtrl.car2?.GetComponent<Dravik_CarControllerV3>();
        Link();
        rewardTimeCanvas?.SetActive(false);
        driftTımeBaseImage?.SetActive(false);
        airTımeBaseImage?.SetActive(false);
        driftPoint = 0f;
        if (RewardCooldown.briskoAdsControl is { } keeper)
        {
            isReardedAdsButtonClick = keeper.isReardedAdsButtonClick;
            rewardedAdsTimeCounter = keeper.rewardedAdsTimeCounter;
        }
        Resumemenuparent = Hide("Resumemenu");
        gamefinishmenuparent = Hide("finish");
        failedMenu = Hide("failed");
        clickToContinuePanel?.SetActive(false);
        turboPanel?.SetActive(false);
        turboPanel?.SetActive(true);
    }

    /// <summary>
    /// Only the instance still held in Static takes the links down. If a newer interface has
    /// already put itself there, its links are left alone.
    /// </summary>
    protected override void OnDestroy()
    {
        if (Static != this)
            return;
        Static = null;
        AirLinks.ingameUi = () => null;
        TouchLinks.Clear();
    }

    /// <summary>What the cars report to, and what they read back.</summary>
    private void Link()
    {
        AirLinks.ingameUi = () => Static;
        TouchLinks.gearLevel = () => gearLevel;
        RaceReports.damageBaseControlFonk = damageBaseControlFonk;
        RaceReports.drifPointBaseControlFonk = drifPointBaseControlFonk;
        RaceReports.addDriftPoint = points => driftPoint += points;
        RaceReports.GameFinishMenuActive = GameFinishMenuActive;
        // The racing standings write their rows here, and the countdown hides the computer cars' name plates.
        Text[] rows = [.. siralamaText.OfType<Text>()];
        // The rows are fixed here with null entries dropped, so a later change to siralamaText
        // does not reach the standings. The other delegates read their fields when called.
        StandingsLinks.siralamaText = () => rows;
        ComputerCarLabels.Find = static () =>
            [.. Runtime.FindAll<aicanvasCtrl>().Select(c => c.GetComponent<Canvas>()).OfType<Canvas>()];
        RaceReports.bgMusicVolumeOn = () => MenuMusic.bgMusicVolumeOn?.Invoke();
        RaceReports.HideGamePlayPanel = () => gamePlayPanel?.SetActive(false);
        RaceReports.ShowGamePlayPanel = () =>
        {
            infoPanel?.SetActive(false);
            gamePlayPanel?.SetActive(true);
            // The rig registers itself when it starts; until then the class keeps the one that started last.
            if ((Dravik_CinematicCamera ?? Driving.Cameras.Dravik_CinematicCamera.Current) is { } cinematic)
                cinematic.Enabled = false;
        };
    }

    /// <summary>
    /// Hides a named object and hands it back, so that later code can show it again through the
    /// kept reference; null when the scene has none.
    /// </summary>
    private static SceneObject? Hide(string name)
    {
        var found = SceneObject.Find(name);
        found?.SetActive(false);
        return found;
    }

    /// <summary>The first frame: the mode's start, its level texts and which panels show.</summary>
    protected override void OnStart()
    {
        mode = PrefKeys.Mode.Value;
        fakeScreenLevel = PrefKeys.NextLevel[mode].Value + 1;
        var scene = Runtime.ActiveScene?.Number ?? -1;
        var level = (fakeScreenLevel - sceenDecValue).ToString(System.Globalization.CultureInfo.InvariantCulture);
        levelInfo ??= SceneObject.Find("levelInfo")?.GetComponent<Text>();
        if (mode is >= 1 and <= 5)
        {
            // Ticks go on each second after "START" unless cancelled, but geriSayimFonk ignores
            // them once startGame is true.
            InvokeRepeating(geriSayimFonk, 0.2f, 1f);
            Write(infoPanellevelInfo, "LEVEL " + level);
            Write(levelInfo, "Lvl " + level + " / 36");
            Write(infoPaneGameModeText, ModeName(mode));
            if (mode == 3)
            {
                Write(infoPanelStartRequareText1, "3 rd");
                Write(infoPanelStartRequareText2, "2 nd");
                Write(infoPanelStartRequareText3, "1 st");
            }
            racingModePanel?.SetActive(mode == 3);
        }
        if (SceneObject.Find("GameManager")?.GetComponent<AudioSource>() is { } source)
            countdownObjGameManager = source;
        if (SceneObject.Find("lapTimeText")?.GetComponent<Text>() is { } countdown)
            lapTimeTEXT_InGame = countdown;
        // Comes after the career block because a stored mode of 1 to 5 also fills these texts and
        // panels, and versus play must overwrite them. Versus levels count from scene 185: 185 -
        // 184 gives 1, and the last, 196, gives 12.
        if (PrefKeys.Multi.Value == 1)
        {
            multi = true;
            racingModePanel?.SetActive(false);
            infoPanel?.SetActive(false);
            Write(
                levelInfo,
                "Lvl " + (scene - 184).ToString(System.Globalization.CultureInfo.InvariantCulture) + " /12"
            );
            SceneObject.Find("Canvas_RacingGamePlay")?.SetActive(false);
        }
        else
        {
            multi = false;
            SceneObject.Find("2p")?.SetActive(false);
        }
        decayTimeText = SceneObject.Find("lapTimeText_inGame")?.GetComponent<Text>() ?? decayTimeText;
        // Hidden until the countdown ends. This has to precede the free-ride and special starts
        // below, which may show the panel again.
        gamePlayPanel?.SetActive(false);
        // The bootstrap leaves the listener paused; a race that starts here is heard only as the setting says.
        if (scene is < 8 or > 10)
            SoundPause.ApplySetting();
        dashboards = [.. Runtime.FindAll<Dravik_UIDashboardDisplay>().Select(d => d.Object)];
        if (scene == 7)
            StartFreeRide();
        else if (scene is >= 8 and <= 10)
            StartSpecialMode(scene);
        car[0] = car1?.Object;
        car[1] = car2?.Object;
        InvokeRepeating(similerUpdate, 0f, 0.2f);
        rewardVideoIsWached = false;
    }

    private void StartFreeRide()
    {
        // No countdown here: if a stored career mode scheduled one above, its first tick at 0.2 s
        // finds startGame true and does nothing.
        gameManager.startGame = true;
        Write(infoPanellevelInfo, "");
        Write(levelInfo, "");
        isFreeRide = true;
        lapTimeCounter = FreeRideSeconds;
        // Fills the clock text now, before OnFrame begins to take time off the 180 seconds.
        Format(lapTimeCounter);
        racingModePanel?.SetActive(false);
        gamePlayPanel?.SetActive(true);
        infoPanel?.SetActive(false);
        levenInfoBGImage?.SetActive(false);
    }

    /// <summary>Hot pursuit, the arena and police-man wait, paused, behind the mode's own information panel.</summary>
    private void StartSpecialMode(int scene)
    {
        gameManager.startGame = true;
        Write(infoPanellevelInfo, "");
        Write(levelInfo, "");
        // True for scenes 8, 9 and 10 alike, so it does not single out hot pursuit;
        // isPoliceManMode below is true for scene 10 alone.
        isHotPursuitMode = true;
        lapTimeCounter = scene == 10 ? PoliceWaveSeconds : 0f;
        racingModePanel?.SetActive(false);
        // In scene 8 the panel stays hidden, as hotPursuitCtrl also hides it in its own OnStart.
        if (scene != 8)
            gamePlayPanel?.SetActive(true);
        infoPanel?.SetActive(false);
        levenInfoBGImage?.SetActive(false);
        isPoliceManMode = scene == 10;
        // startGame is already true, so the zero time scale is what holds the mode;
        // startRaceButton sets it back to 1.
        Clock.TimeScale = 0f;
        AudioListener.Pause = true;
    }

    /// <summary>The career modes' names, as the information panel shows them.</summary>
    public static string ModeName(int mode) =>
        mode switch
        {
            1 => "Against Time",
            2 => "Stunt",
            3 => "Racing",
            4 => "Check Point",
            5 => "Fly Parkour",
            _ => "",
        };

    private static void Write(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }
}
