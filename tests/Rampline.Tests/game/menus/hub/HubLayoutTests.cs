/*
 * Opens four of the menu's screens at three window sizes each and asserts that the layout query
 * finds nothing wrong. The long name, the big counts and the window size are stored before the
 * menu loads, so the menu starts with them. The window size is shared static state, so Dispose
 * puts it back for the tests that follow.
 */
using Rampline.Engine.Graphics;
using Rampline.Engine.Ui.Query;
using Rampline.Game.Common.Prefs;

namespace Rampline.Tests.Game.Menus.Hub;

/// <summary>The hub's own screens read whole from a small window to a wide one, with long names and big counts.</summary>
public sealed class HubLayoutTests : MenuTest
{
    public static TheoryData<string, int, int> Cases()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var screen in new[] { "MODES", "Career", "PROFILE", "AVATARS" })
        foreach (var (w, h) in new[] { (960, 540), (1024, 768), (2560, 1080) })
            data.Add(screen, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hub_screen_lays_out_cleanly(string screen, int width, int height)
    {
        PrefKeys.PlayerName.Value = "Maximiliana";
        (PrefKeys.Money.Value, PrefKeys.KeysCount.Value) = (1_234_567, 4321);
        Display.Set(width, height);
        LoadMenu();
        // Career and AVATARS are reached through another screen, so their parent is opened first
        // and the shared click below then opens the screen itself.
        if (screen is "Career")
            Click("MODES");
        if (screen is "AVATARS")
            Click("PROFILE");
        Click(screen);
        Run(0.6f);
        Assert.Empty(UiQuery.LayoutProblems());
    }

    public override void Dispose()
    {
        Display.Set(1280, 720);
        base.Dispose();
    }
}
