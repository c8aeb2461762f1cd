/*
 * Drives the in-race interface through its panels over a loaded map and checks the layout at each
 * stop. The mode is chosen before the map scene loads, and the control is then taken from
 * Zembo_IngameUiControl.Static, which is read only after loading. The steps within a test build on
 * each other, since each panel opens from the state the last one left. Check reports the stage by
 * name, so a failure says which panel broke.
 */
using Rampline.Content.Scenes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Query;
using Rampline.Game.Common;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Modes.Race;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Screens.Race;

/// <summary>Every panel of the in-race interface reads whole over a real race, from 960×540 to 21:9.</summary>
public sealed class InterfaceLayoutTests : EngineTest
{
    /// <summary>
    /// Three sizes by two modes make six cases.
    /// </summary>
    public static TheoryData<int, int, int> Cases()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var (w, h) in new[] { (960, 540), (1280, 720), (2560, 1080) })
        foreach (var mode in new[] { 1, 3 })
            data.Add(mode, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_panel_lays_out_cleanly(int mode, int width, int height)
    {
        Display.Set(width, height);
        Runtime.Start(GameScenes.Create());
        MapTrialScene.Choose(mode, 1);
        Runtime.LoadNow(MapTrialScene.Name);
        var ui = Zembo_IngameUiControl.Static!;
        // The information panel is measured 1.5 s in; the race is measured after a further 4.3 s,
        // with the drift and damage displays switched on by hand.
        Run(1.5f);
        Check("the information panel");
        Run(4f);
        ui.drifPointBaseControlFonk(true);
        ui.damageBaseControlFonk(46);
        Run(0.3f);
        Check("the race");
        ui.OnbuttonClick("Pause");
        Frame();
        Check("the pause menu");
        // The race is resumed before the bonus is asked for, so the pause menu is not measured
        // along with it.
        ui.OnbuttonClick("Resume");
        ui.calculateRewardedTımeFonk();
        Frame();
        Check("the drive bonus");
        ui.rewarderPanelTimeOutFonk();
        ui.GameFinishMenuActive("1");
        Frame();
        Check("the result");
        ui.awardAdsFonk(0);
        Frame();
        Check("the result without an advert");
        // Set before the button is pressed, because the press is what reads the progress and leads
        // to the last-map panel rather than another race.
        PrefKeys.NextLevel[mode].Value = 37;
        ui.OnbuttonClick("PlayAgain1");
        Frame();
        Check("the last-map panel");
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    public void The_versus_and_failed_menus_lay_out_cleanly(int width, int height)
    {
        Display.Set(width, height);
        Runtime.Start(GameScenes.Create());
        MapTrialScene.ChooseVersus(1);
        Runtime.LoadNow(MapTrialScene.Name);
        var ui = Zembo_IngameUiControl.Static!;
        Run(1f);
        Check("the split race");
        ui.failedMenuOpen();
        Run(2f);
        Check("the failed menu");
        // Hidden by hand, so that the versus result is not measured with the failed menu still
        // over it.
        ui.failedMenu!.SetActive(false);
        ui.GameFinishMenuActive("2");
        Frame();
        Check("the versus result");
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    public void The_gear_lever_sits_clear_of_the_touch_controls(int width, int height)
    {
        GameSettings.Current = new GameSettings { ControllerType = "mobile" };
        Display.Set(width, height);
        Runtime.Start(GameScenes.Create());
        MapTrialScene.Choose(2, 1);
        Runtime.LoadNow(MapTrialScene.Name);
        Run(5f);
        Check("the race with touch controls");
        var controls = UiQuery.Controls().Where(c => c.Name != "DragArea").ToList();
        // Without this, the overlap loop would pass just as well if the gear lever had never
        // appeared.
        Assert.Contains(controls, c => c.Name == "gear3");
        foreach (var a in controls)
        foreach (var b in controls)
            if (a.Control != b.Control)
                Assert.False(a.ScreenRect.Overlaps(b.ScreenRect), $"{a} overlaps {b}");
    }

    /// <summary>
    /// The list is asked for twice: once for the verdict and once for the message, which is built
    /// even when the check passes.
    /// </summary>
    private static void Check(string what) =>
        Assert.True(UiQuery.LayoutProblems() is [], what + ": " + string.Join("; ", UiQuery.LayoutProblems()));

    public override void Dispose()
    {
        GameSettings.Current = new GameSettings();
        Display.Set(1280, 720);
        base.Dispose();
    }
}
