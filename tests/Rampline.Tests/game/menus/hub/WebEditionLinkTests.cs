/*
 * Presses the link buttons of the menu and of the race interface and records the page each would
 * open. No scene is loaded: a bare object carries the component and the handler is called
 * directly. The settings and the opener are static, so both are put back in a finally block even
 * when an assertion fails.
 */
using Rampline.Engine.Platform;
using Rampline.Engine.Scenes;
using Rampline.Game.Common;
using Rampline.Game.Menus.Hub;
using Rampline.Game.Modes.Race;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Menus.Hub;

/// <summary>The web edition's link buttons open the page their setting names, and only that one.</summary>
public sealed class WebEditionLinkTests : EngineTest
{
    private static readonly string[] Games = ["https://a.example/", "https://b.example/", "https://c.example/"];

    /// <summary>
    /// The menu's tiles count from 1 and the race's buttons from 0, so "menu:ad1" and "race:0" both
    /// mean the first page. Tiles 0 and 4 and button 3 fall outside the three pages and must open
    /// nothing.
    /// </summary>
    public static TheoryData<string, string?> Presses() =>
        new()
        {
            { "menu:More", "https://more.example/" },
            { "menu:ad1", Games[0] },
            { "menu:ad3", Games[2] },
            // A fourth tile with only three pages set opens nothing.
            { "menu:ad4", null },
            { "menu:ad0", null },
            { "race:0", Games[0] },
            { "race:2", Games[2] },
            { "race:3", null },
        };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_link_button_opens_its_page(string press, string? expected)
    {
        string? opened = null;
        var before = GameSettings.Current;
        GameSettings.Current = new GameSettings
        {
            Links = new LinkSettings { MoreGames = "https://more.example/", OtherGames = Games },
        };
        // The opener catches the address instead of handing it to a browser; a press that opens
        // nothing leaves the variable null.
        WebLinks.Opener = uri => opened = uri.AbsoluteUri;
        try
        {
            var holder = new SceneObject("MenuManager");
            // "menu:ad3" splits into "menu" and "ad3", and dropping the two letters below leaves
            // the number 3.
            var (who, what) = (press.Split(':')[0], press.Split(':')[1]);
            if (who == "race")
                holder.AddComponent<Zembo_IngameUiControl>().newGamePlatButton(int.Parse(what));
            else if (what == "More")
                holder.AddComponent<MainMenu>().OnButtunClick(what);
            else
                holder.AddComponent<MainMenu>().ADSGamePlayBtn(int.Parse(what[2..]));
            Assert.Equal(expected, opened);
        }
        finally
        {
            GameSettings.Current = before;
            WebLinks.Opener = null;
        }
    }
}
