using System.Collections;
using System.Globalization;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Sound;
using Rampline.Game.Menus.Loading;

namespace Rampline.Game.Menus.Selection;

/// <summary>The buttons, the keys and the race launch through the loading scene.</summary>
public sealed partial class Playerselection
{
    /// <summary>The main menu, this screen's own scene.</summary>
    public const int MenuScene = 1;

    /// <summary>Levels of each career mode.</summary>
    public const int LevelsPerMode = 36;

    /// <summary>The scenes of free driving, hot pursuit, the arena and police-man mode.</summary>
    public const int FreeScene = 7,
        PursuitScene = 8,
        DerbyScene = 9,
        PolicemanScene = 10;

    /// <summary>The screen's buttons, by name; any other name does nothing.</summary>
    public void OnButtonClick(string ButtonName)
    {
        if (int.TryParse(ButtonName, NumberStyles.None, CultureInfo.InvariantCulture, out var level))
        {
            if (level is >= 1 and <= LevelsPerMode && ButtonName == level.ToString(CultureInfo.InvariantCulture))
            {
                Click();
                _sceenIndex = level;
                StartLevel(level);
            }
            return;
        }
        switch (ButtonName)
        {
            case "Select":
                Select();
                break;
            case "SelectQuick":
                SelectQuick();
                break;
            case "Next":
                Click();
                showNextcar();
                break;
            case "Previous":
                Click();
                showPreviouscar();
                break;
            case "Back":
                BuyButton?.SetActive(false);
                playButton?.SetActive(true);
                GarageButtonInPlayerSelection?.SetActive(true);
                Click();
                // With no main menu to go back to, the screen stays, so it is never left empty.
                if (MainMenuParent is not null)
                {
                    PlayerSelectionMenu?.SetActive(false);
                    MainMenuParent.SetActive(true);
                }
                PlayerIndex = StoredCar();
                ShowOnly(PlayerIndex);
                sirenCtrl(false);
                break;
            case "Back1":
                SetBack(levelSecPanel);
                closeLevelpanel();
                clickCount = 0;
                Initial();
                Click();
                PlayerSelectionMenu?.SetActive(true);
                break;
            case "vsBack":
                SetBack(versusLevelSelectionPanel);
                versusLevelSelectionPanel?.SetActive(false);
                clickCount = 0;
                Write(playText, "PLAYER 1 CAR");
                Click();
                PlayerSelectionMenu?.SetActive(true);
                break;
            case "Buy":
                Click();
                break;
            case "selectNewCar":
                PrefKeys.Player1.Value = PlayerIndex;
                Write(selectNewCarTxt, "Selected");
                break;
            case "mainMenuNewCar":
                Runtime.Load(MenuScene);
                break;
            case "playNewCar":
                Runtime.Load(PrefKeys.CurrentLevel.Value);
                break;
            case "Select1":
                Click();
                var scene = PrefKeys.CurrentLevel.Value;
                PrefKeys.Player1.Value = scene;
                PrefKeys.Player2.Value = scene;
                Runtime.Load(scene);
                break;
        }
    }

    /// <summary>The select/play button: picks the car (both cars in two-player mode) and launches or opens a panel.</summary>
    private void Select()
    {
        closeLevelpanel();
        versusLevelSelectionPanel?.SetActive(false);
        Click();
        // A car that is not owned is never raced, whatever asks: the button, or the Space key.
        if (!IsShownCarOwned)
        {
            succesBuySoundFonk(false);
            return;
        }
        if (PrefKeys.Multi.Value == 1)
        {
            if (clickCount >= 2)
                return;
            clickCount++;
            if (clickCount == 1)
            {
                PrefKeys.Player1.Value = PlayerIndex;
                Write(playText, "PLAYER 2 CAR");
                showNextcar();
            }
            else if (clickCount == 2)
            {
                PrefKeys.Player2.Value = PlayerIndex;
                versusLevelSelectionPanel?.SetActive(true);
                PlayerSelectionMenu?.SetActive(false);
            }
            return;
        }
        PrefKeys.Level.Value = 1;
        if (clickCount != 0)
            return;
        clickCount++;
        PrefKeys.Player1.Value = PlayerIndex;
        if (FlagScene() is { } special)
            openSubScreen(special);
        else
            openLevelPanel();
    }

    /// <summary>Launches at the highest level reached of the chosen career mode, or the chosen special mode.</summary>
    private void SelectQuick()
    {
        closeLevelpanel();
        versusLevelSelectionPanel?.SetActive(false);
        if (PrefKeys.Multi.Value == 1)
            return;
        Click();
        if (!IsShownCarOwned)
        {
            succesBuySoundFonk(false);
            return;
        }
        PrefKeys.Level.Value = 1;
        if (clickCount != 0)
            return;
        clickCount++;
        PrefKeys.Player1.Value = PlayerIndex;
        if (FlagScene() is { } special)
        {
            openSubScreen(special);
            return;
        }
        var mode = PrefKeys.Mode.Value;
        var current = PrefKeys.NextLevel[mode].Value;
        if (current >= PrefKeys.MaxScene[mode].Value)
            PrefKeys.MaxScene[mode].Value = current;
        _sceenIndex = PrefKeys.MaxScene[mode].Value;
        StartLevel(_sceenIndex);
    }

    /// <summary>The scene of the special mode whose flag is set first, or none for a career mode.</summary>
    private static int? FlagScene() =>
        PrefKeys.Free.Value == 1 ? FreeScene
        : PrefKeys.HotPursuit.Value == 1 ? PursuitScene
        : PrefKeys.Derby.Value == 1 ? DerbyScene
        : PrefKeys.Policeman.Value == 1 ? PolicemanScene
        : null;

    /// <summary>Launches career level <paramref name="level"/> of the stored mode (the hub's quick race).</summary>
    public void briskoGamesAds(int level)
    {
        _sceenIndex = level;
        StartLevel(level);
    }

    /// <summary>Hands scene <paramref name="scene"/> to the loading scene and loads it.</summary>
    public void openSubScreen(int scene) => SceneHandOver.Leave(scene);

    /// <summary>A versus map button: its scene through the loading scene.</summary>
    public void VersusModeButtonClick(int scene) => openSubScreen(scene);

    /// <summary>The level panel, in place of this screen.</summary>
    public void openLevelPanel()
    {
        levelSecPanel?.SetActive(true);
        PlayerSelectionMenu?.SetActive(false);
    }

    public void closeLevelpanel() => levelSecPanel?.SetActive(false);

    /// <summary>The garage shop, opened from this screen.</summary>
    public void garageButtonInPlayerSelectionPanel()
    {
        // Only an owned car is upgraded or dressed.
        if (!IsShownCarOwned)
            return;
        Hub.MainMenu.garageIsCustomize = true;
        GarageBasePanel?.SetActive(true);
        PlayerSelectionMenu?.SetActive(false);
    }

    /// <summary>The older skin chooser's arrows and reset.</summary>
    public void MatChancePrivious() => Click();

    public void MatChanceNext() => Click();

    public void resetMat()
    {
        Click();
        matsIndex = 0;
    }

    /// <summary>An advert button with nothing behind it.</summary>
    public void ADS_FONK() { }

    /// <summary>The between-levels advert finished: the sound back, then the chosen level.</summary>
    public void successCallback()
    {
        if (PrefKeys.Sound.Value == 1)
            SoundPause.Resume();
        StartLevel(_sceenIndex);
    }

    /// <summary>The between-levels advert failed: the chosen level.</summary>
    public void errorCallback() => StartLevel(_sceenIndex);

    /// <summary>The level launch: a level of 1 to 36 of the stored mode, through its career scene.</summary>
    private void StartLevel(int level) => StartRoutine(LevelLaunch(level));

    private static IEnumerator LevelLaunch(int level)
    {
        // No launch goes past the last level, and none below the first.
        level = Math.Clamp(level, 1, LevelsPerMode);
        PrefKeys.SceneName.Value = level;
        var mode = PrefKeys.Mode.Value;
        // A launch may lower the level counter (a quick race at level 1); the levels it had opened stay open.
        var counter = PrefKeys.NextLevel[mode];
        var unlocked = PrefKeys.MaxScene[mode];
        if (counter.Value > unlocked.Value)
            unlocked.Value = counter.Value;
        counter.Value = level;
        yield return Wait.Seconds(0.001f);
        Instance?.openSubScreen(mode + 1);
    }

    protected override void OnFrame()
    {
        if (PlayerSelectionMenu is not { ActiveInHierarchy: true })
            return;
        if (Input.GetKeyDown(Key.Left))
            showPreviouscar();
        else if (Input.GetKeyDown(Key.Right))
            showNextcar();
        if (Input.GetKeyDown(Key.Space))
            OnButtonClick("Select");
    }

    private static void SetBack(Engine.Scenes.SceneObject? panel) =>
        panel?.GetComponent<Engine.Animation.Animator>()?.SetBool("back", true);
}
