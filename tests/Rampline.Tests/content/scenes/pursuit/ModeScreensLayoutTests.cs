/*
 * Starts the game on one of two scenes at a given window size, plays half a second and fails on
 * any layout problem found; the money and display size are set before the start so the first
 * layout already uses them.
 */
using Rampline.Content.Scenes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Query;
using Rampline.Game.Common.Prefs;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Scenes.Pursuit;

/// <summary>The pursuit's and the hunt's start panels and displays lay out cleanly at the common window sizes.</summary>
public sealed class ModeScreensLayoutTests : EngineTest
{
    [Theory]
    [InlineData("8", 960, 540)]
    [InlineData("8", 3840, 2160)]
    [InlineData("10", 1024, 768)]
    [InlineData("10", 2560, 1080)]
    public void A_mode_screen_lays_out_cleanly(string scene, int width, int height)
    {
        PrefKeys.Money.Value = 1_234_567;
        Display.Set(width, height);
        Runtime.Start(GameScenes.Create());
        Runtime.LoadNow(scene);
        Run(0.5f);
        Assert.Empty(UiQuery.LayoutProblems());
    }

    public override void Dispose()
    {
        // Display is set through a static call, so later tests would otherwise inherit the last
        // case's size.
        Display.Set(1280, 720);
        base.Dispose();
    }
}
