/*
 * Starts the game in the yard scene for each mix of input, split screen and window size, then asks
 * UiQuery for layout problems and overlapping controls. Settings, the split preference and the
 * window size are set before Runtime.Start, so the scene is built under them.
 */
using Rampline.Content.Scenes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Query;
using Rampline.Game.Common;
using Rampline.Game.Common.Prefs;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Screens;

/// <summary>The dashboards and touch controls of a race read whole at every common window size, alone and in split screen.</summary>
public sealed class RaceScreenLayoutTests : EngineTest
{
    /// <summary>
    /// Two inputs, two split states and four sizes give 16 cases.
    /// </summary>
    public static TheoryData<bool, bool, int, int> Cases()
    {
        var data = new TheoryData<bool, bool, int, int>();
        foreach (var touch in new[] { false, true })
        foreach (var split in new[] { false, true })
        foreach (var (w, h) in new[] { (960, 540), (1280, 720), (1024, 768), (2560, 1080) })
            data.Add(touch, split, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_race_screens_lay_out_cleanly(bool touch, bool split, int width, int height)
    {
        GameSettings.Current = new GameSettings { ControllerType = touch ? "mobile" : "keyboard" };
        PrefKeys.Multi.Value = split ? 1 : 0;
        Display.Set(width, height);
        Runtime.Start(GameScenes.Create());
        Runtime.LoadNow(YardScene.Name);
        Run(0.5f);
        Assert.Empty(UiQuery.LayoutProblems());
        // DragArea is left out because other controls may lie on top of it. A control is not
        // compared with itself.
        foreach (var pad in UiQuery.Controls())
        foreach (var other in UiQuery.Controls())
            if (pad.Control != other.Control && pad.Name != "DragArea" && other.Name != "DragArea")
                Assert.False(pad.ScreenRect.Overlaps(other.ScreenRect), $"{pad} overlaps {other}");
    }

    public override void Dispose()
    {
        // The settings and the window size are static and outlive the test, so they are put back
        // for the next one.
        GameSettings.Current = new GameSettings();
        Display.Set(1280, 720);
        base.Dispose();
    }
}
