using Rampline.Content.Scenes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Engine.Ui.Query;
using Rampline.Game.Common.Prefs;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content;

/// <summary>Every screen reads whole, from a small window to a wide one: nothing cut short, off screen or overlapping.</summary>
public sealed class ScreenLayoutTests : EngineTest
{
    public static TheoryData<string, int, int> Cases()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in new[] { "Splash", "Menu" })
        foreach (var (w, h) in new[] { (960, 540), (1280, 720), (1024, 768), (2560, 1080), (3840, 2160) })
            data.Add(scene, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_screen_lays_out_cleanly_at_any_common_window_size(string scene, int width, int height)
    {
        // Long values are where counters and names overflow first.
        PrefKeys.PlayerName.Value = "Maximiliana";
        PrefKeys.Money.Value = 1_234_567;
        Display.Set(width, height);
        Runtime.Start(GameScenes.Create());
        Runtime.LoadNow(scene);
        Run(1.5f);
        Assert.Empty(UiQuery.LayoutProblems());
    }

    public override void Dispose()
    {
        Display.Set(1280, 720);
        base.Dispose();
    }
}
