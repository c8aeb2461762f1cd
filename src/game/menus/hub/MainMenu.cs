using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Menus.Hub;

/// <summary>
/// The main menu's hub, on the menu's manager object beside the car selection: it sets the whole game's first-run
/// defaults, clears the race flags, sums the career stars, shows the player's name and level, and answers the mode
/// buttons by writing the mode and its flags and opening the car selection or launching a scene.
/// </summary>
public sealed partial class MainMenu : Component
{
    /// <summary>The live menu.</summary>
    public static MainMenu? Static;

    /// <summary>The garage was opened from the car selection.</summary>
    public static bool garageIsCustomize;

    /// <summary>The hub's own panel, the car selection, the garage and the object that carries the shop.</summary>
    public SceneObject? MainMenuParent,
        PlayerSelectionmenuParent,
        Garage,
        garageBase;

    /// <summary>The game-mode and career-mode panels, and the panels the hub opens over itself.</summary>
    public SceneObject? modeSelectionPanel_game,
        modeSelectionPanel_career,
        moreGamesPanel,
        profilPanel,
        newGameAwaibleCanvas,
        tutorialCanvas,
        creditCanvas;

    /// <summary>The player's name, current and next level.</summary>
    public Text? playerNameText,
        currenLevelTEXT,
        nextLevelTEXT;

    /// <summary>The level bar, filled by the progress inside the current level.</summary>
    public Image? levelbarLooderImag;

    /// <summary>The player's avatar picture.</summary>
    public Image? playerAvatartImage;

    /// <summary>Star sums per career mode, and the total as the car selection and the garage show it.</summary>
    public Text? racingStarText,
        timeTraveStarText,
        stuntStarText,
        checkPointStarText,
        flyStarText,
        totalStartTextInPlayerSelection,
        totalStartTextInGarage;

    /// <summary>The leaderboard view and the daily reward view.</summary>
    public SceneObject? leaderboardView,
        dailyRewardViewControl;

    /// <summary>Stars over every career level, and per mode: 1 time trial, 2 stunt, 3 racing, 4 checkpoint, 5 fly.</summary>
    public int totalStars,
        timeTotalStart,
        stuntTotalStart,
        racincTotalStart,
        checkPointTotalStart,
        flyParkourTotalStart;

    protected override void OnCreate()
    {
        if (PrefKeys.SoundData.Value == 0)
        {
            PrefKeys.SoundData.Value = 1;
            PrefKeys.Sound.Value = 1;
        }
        Static = this;
        garageIsCustomize = false;
        finishCtrl.isOver = false;
        gameManager.startGame = false;
        SumStars();
        // The garage's first-run stats: the shop on the object the menu names, else the one beside the menu.
        (garageBase?.GetComponent<Shop.shopManager>() ?? GetComponent<Shop.shopManager>())?.saveInıtıalData();
        PrefKeys.Mode.Value = 0;
        if (PrefKeys.LevelSystemData.Value != 1)
        {
            PrefKeys.LevelSystemData.Value = 1;
            PrefKeys.PlayerLevel.Value = 0;
            PrefKeys.LevelPoints.Value = 0;
        }
        OnButtunClick("quickRacing");
        levelSystemCalculate_Fonk();
        setplayerAvatarImage();
    }

    private void SumStars()
    {
        timeTotalStart += StarTotal.Count(1);
        stuntTotalStart += StarTotal.Count(2);
        racincTotalStart += StarTotal.Count(3);
        checkPointTotalStart += StarTotal.Count(4);
        flyParkourTotalStart += StarTotal.Count(5);
        totalStars += timeTotalStart + stuntTotalStart + racincTotalStart + checkPointTotalStart + flyParkourTotalStart;
        Show(timeTraveStarText, timeTotalStart);
        Show(stuntStarText, stuntTotalStart);
        Show(racingStarText, racincTotalStart);
        Show(checkPointStarText, checkPointTotalStart);
        Show(flyStarText, flyParkourTotalStart);
        Show(totalStartTextInPlayerSelection, totalStars);
        Show(totalStartTextInGarage, totalStars);
    }

    /// <summary>Name, level and level bar, from the stored name and points.</summary>
    public void levelSystemCalculate_Fonk() =>
        Profile.ProfileTexts.Level(playerNameText, currenLevelTEXT, nextLevelTEXT, levelbarLooderImag);

    /// <summary>The menu's avatar picture from the chosen avatar.</summary>
    public void setplayerAvatarImage()
    {
        if (playerAvatartImage is not null && Common.Services.AvatarPictures.Of(PrefKeys.AvatarIndex.Value) is { } p)
            playerAvatartImage.Sprite = p;
    }

    private static void Show(Text? text, int value)
    {
        if (text is not null)
            text.Value = Profile.ProfileTexts.Whole(value);
    }
}
