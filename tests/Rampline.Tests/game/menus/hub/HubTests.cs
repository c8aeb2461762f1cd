/*
 * Drives the hub through real clicks and keys and checks three things: which screens show, which
 * prefs are written and which scene runs. A test plants prefs or static flags before LoadMenu when
 * the load itself must react to them, and after it when a later click must. Modes that lead out of
 * the menu end at the loading scene, with the target left in LoadingScreenValue, so those tests
 * check the hand-over rather than the race. Scene changes need a short Run before the active scene
 * is read.
 */
using Rampline.Content.Scenes.Loading;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Race;
using Rampline.Game.Menus.Hub;

namespace Rampline.Tests.Game.Menus.Hub;

/// <summary>The hub greets the player over the showroom, sets the first-run defaults and reaches every mode.</summary>
public sealed class HubTests : MenuTest
{
    [Fact]
    public void A_first_run_sets_the_defaults_clears_the_race_flags_and_shows_the_hub()
    {
        // Both flags are static and outlive a scene, so they are raised here as a race might leave
        // them; the assertion further down then proves that the load lowers them.
        gameManager.startGame = true;
        finishCtrl.isOver = true;
        // Stars are stored by mode and level: 3 in mode 2 and 1 in mode 5. The menu must sum them
        // as 3 for stunt, 1 for fly and 3 + 1 = 4 in total.
        PrefKeys.Stars(2, 36).Value = 3;
        PrefKeys.Stars(5, 1).Value = 1;
        LoadMenu();
        Assert.Equal(1, PrefKeys.Sound.Value);
        Assert.Equal(1, PrefKeys.SoundData.Value);
        Assert.Equal(1, PrefKeys.LevelSystemData.Value);
        Assert.Equal((0, 0), (PrefKeys.PlayerLevel.Value, PrefKeys.LevelPoints.Value));
        Assert.Equal(3, PrefKeys.Mode.Value);
        Assert.False(gameManager.startGame || finishCtrl.isOver);
        Assert.True(Shown("MainMenu"));
        var menu = MainMenu.Static!;
        Assert.Equal((3, 1, 4), (menu.stuntTotalStart, menu.flyParkourTotalStart, menu.totalStars));
        Assert.Equal("3", menu.stuntStarText!.Value);
        Assert.Equal("4", menu.totalStartTextInPlayerSelection!.Value);
        // The menu's own totals are ready straight after the load, while the top bar's counter is
        // read only after another 0.6 seconds.
        Run(0.6f);
        Assert.Equal(
            "4",
            SceneObject.Find("MenuTopBar")!.Transform.Find("Counters/Stars/Value")!.Object.GetComponent<Text>()!.Value
        );
    }

    [Fact]
    public void A_second_run_keeps_the_level_and_the_sound_setting()
    {
        (PrefKeys.SoundData.Value, PrefKeys.Sound.Value) = (1, 0);
        (PrefKeys.LevelSystemData.Value, PrefKeys.LevelPoints.Value, PrefKeys.PlayerLevel.Value) = (1, 650, 3);
        // SoundData and LevelSystemData at 1 mark defaults that have already been written, as the
        // first-run test shows. With them in place the load must leave Sound at 0 instead of
        // setting it to 1.
        LoadMenu();
        Assert.Equal(0, PrefKeys.Sound.Value);
        Assert.Equal(650, PrefKeys.LevelPoints.Value);
        // 600 points start level 3, which spans 400: 50 of them are an eighth of the bar.
        var bar = Rampline.Game.Menus.Profile.MainProfileCtrl.Static!;
        Assert.Equal(("3", "4"), (bar.currenLevelTEXT!.Value, bar.nextLevelTEXT!.Value));
        Assert.Equal(0.125f, bar.levelbarLooderImag!.FillAmount, 3);
    }

    /// <summary>Each way into a screen, by click or key, and its way back.</summary>
    public static TheoryData<string, string, string> Screens() =>
        new()
        {
            { "MODES", "modeSelectionPanel_game", "BACK" },
            { "PROFILE", "profilPanel", "DONE" },
            { "TUTORIAL", "tutorialCanvas", "CLOSE" },
            { "CREDITS", "creditCanvas", "CLOSE" },
            { "SETTINGS", "OptionsPanel", "CLOSE" },
            { "key:M", "modeSelectionPanel_game", "key:Escape" },
            { "key:P", "profilPanel", "key:Escape" },
            { "key:O", "OptionsPanel", "key:Escape" },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_hub_button_opens_its_screen_and_the_screen_has_a_way_back(string open, string screen, string back)
    {
        // Every row starts from a fresh menu, because closing a screen must bring back both the
        // hub and the top bar, not merely hide the screen.
        LoadMenu();
        Act(open);
        Assert.True(Shown(screen), $"{open} should show {screen}");
        Act(back);
        Assert.False(Shown(screen), $"{back} should close {screen}");
        Assert.True(Shown("MainMenu"));
        Assert.True(Shown("MenuTopBar"));
    }

    [Fact]
    public void The_careers_panel_opens_from_the_modes_and_goes_back_to_them()
    {
        LoadMenu();
        Click("MODES");
        Press(Key.Alpha1);
        Assert.True(Shown("modeSelectionPanel_career"));
        Assert.False(Shown("modeSelectionPanel_game"));
        Click("BACK");
        Assert.True(Shown("modeSelectionPanel_game"));
    }

    /// <summary>The five careers and versus open the car selection with their mode written.</summary>
    [Theory]
    [InlineData("timeTrial", 1, 0)]
    [InlineData("stunt", 2, 0)]
    [InlineData("racing", 3, 0)]
    [InlineData("checkPoint", 4, 0)]
    [InlineData("fly", 5, 0)]
    [InlineData("Versus", 0, 1)]
    public void A_career_or_versus_opens_the_car_selection_in_its_mode(string tile, int mode, int multi)
    {
        LoadMenu();
        PrefKeys.Vs.Value = 1;
        // An empty, inactive object is put in the menu's car selection slot, so ActiveSelf turning
        // true can be read as the menu having opened it.
        var selection = new SceneObject("PlayerSelectionMenu");
        selection.SetActive(false);
        MainMenu.Static!.PlayerSelectionmenuParent = selection;
        Click("MODES");
        // Versus is a tile on the modes panel itself, while the five careers lie one panel deeper.
        if (tile != "Versus")
            Click("Career");
        Click(tile);
        Assert.True(selection.ActiveSelf);
        Assert.False(Shown("MainMenu") || Shown("modeSelectionPanel_game") || Shown("modeSelectionPanel_career"));
        Assert.Equal((mode, multi), (PrefKeys.Mode.Value, PrefKeys.Multi.Value));
        // Versus leaves its own flag as it was; the career panel's opening cleared it with the others.
        Assert.Equal(tile == "Versus" ? 1 : 0, PrefKeys.Vs.Value);
    }

    [Fact]
    public void A_screen_the_menu_lacks_leaves_the_hub_up_rather_than_a_blank_screen()
    {
        LoadMenu();
        // With both slots empty, the click on GARAGE has nothing to open. The click on MODES after
        // it doubles as a check, since Click fails on a hidden control. The stunt tile still
        // writes its mode, 2, but the career panel stays up.
        MainMenu.Static!.PlayerSelectionmenuParent = null;
        MainMenu.Static.Garage = null;
        Click("GARAGE");
        Click("MODES");
        Click("Career");
        Click("stunt");
        Assert.Equal(2, PrefKeys.Mode.Value);
        Assert.True(Shown("modeSelectionPanel_career"));
    }

    /// <summary>The four modes of their own start at once through the loading screen with their flag set.</summary>
    [Theory]
    [InlineData("FreeDrive", 7, "free")]
    [InlineData("HotPursuit", 8, "hotPursuit")]
    [InlineData("Derby", 9, "derby")]
    [InlineData("PoliceHunt", 10, "policeman")]
    public void A_mode_of_its_own_is_handed_to_the_loading_screen(string tile, int scene, string flag)
    {
        // Multi starts at 1 so that the 0 expected below shows the tile cleared it.
        PrefKeys.Multi.Value = 1;
        LoadMenu();
        Click("MODES");
        Click(tile);
        // A tenth of a second is enough for the scene change and far short of the five seconds
        // after which the loading scene moves on.
        Run(0.1f);
        Assert.Equal(LoadingScene.Number, Scene);
        Assert.Equal(scene, PrefKeys.LoadingScreenValue.Value);
        Assert.Equal(
            (0, 0, 1),
            (PrefKeys.Mode.Value, PrefKeys.Multi.Value, new Rampline.Engine.Storage.IntPref(flag).Value)
        );
        // The tile's own flag is already known to be 1, so a sum of 1 means the other three add
        // nothing.
        Assert.Equal(
            1,
            PrefKeys.Free.Value + PrefKeys.HotPursuit.Value + PrefKeys.Derby.Value + PrefKeys.Policeman.Value
        );
    }

    [Fact]
    public void A_scene_the_game_does_not_have_brings_the_loading_screen_back_to_the_menu()
    {
        // A number no scene has, as an older or damaged save might hold.
        PrefKeys.LoadingScreenValue.Value = 99;
        Load(LoadingScene.Number);
        // The loading bar takes five seconds; the extra 0.3 leaves room for the change of scene.
        Run(5.3f);
        Assert.Equal(1, Scene);
    }

    [Fact]
    public void Quick_race_launches_racing_level_one_and_keeps_the_levels_already_open()
    {
        (PrefKeys.NextLevel[3].Value, PrefKeys.MaxScene[3].Value) = (5, 3);
        // Level 5 is next while the stored maximum is only 3. Quick race resets the next level to
        // 1, so the 5 has to be carried into MaxScene first or the open levels would be lost; the
        // last assertion expects 5, not 3.
        LoadMenu();
        Press(Key.Q);
        Run(0.1f);
        Assert.Equal(LoadingScene.Number, Scene);
        Assert.Equal(4, PrefKeys.LoadingScreenValue.Value);
        Assert.Equal((3, 1, 1), (PrefKeys.Mode.Value, PrefKeys.SceneName.Value, PrefKeys.NextLevel[3].Value));
        Assert.Equal(5, PrefKeys.MaxScene[3].Value);
    }

    private static void Act(string what)
    {
        // "key:Escape" loses its first four characters and is parsed as Key.Escape; a name the
        // enum lacks throws. Text without the prefix is a caption or an object name.
        if (what.StartsWith("key:", StringComparison.Ordinal))
            Press(Enum.Parse<Key>(what[4..]));
        else
            Click(what);
    }
}
