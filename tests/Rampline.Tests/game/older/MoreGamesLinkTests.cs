/*
 * Checks the address that moreGames builds from the settings by catching it in WebLinks.Opener
 * instead of opening a page.
 */
using Rampline.Engine.Platform;
using Rampline.Game.Common;
using Rampline.Game.Older.Endless;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Older;

/// <summary>The older scenes' more-games button: the page and its tracking tag both come from the settings.</summary>
public sealed class MoreGamesLinkTests : EngineTest
{
    /// <summary>
    /// An empty page opens nothing, so got stays null. The tracking part starts with ? on a plain
    /// address and with &amp; where a query is already there; a space in the tag becomes %20.
    /// </summary>
    [Theory]
    [InlineData("", "spring", null)]
    [InlineData("https://studio.example/games", "", "https://studio.example/games?utm_source=Html5Game&utm_medium=")]
    [InlineData(
        "https://studio.example/games?p=2",
        "late spring",
        "https://studio.example/games?p=2&utm_source=Html5Game&utm_medium=late%20spring"
    )]
    public void The_link_opens_the_set_page_with_the_set_tag(string page, string tag, string? opened)
    {
        string? got = null;
        WebLinks.Opener = uri => got = uri.AbsoluteUri;
        GameSettings.Current = new()
        {
            Links = new LinkSettings { MoreGames = page, MoreGamesTag = tag },
        };
        try
        {
            new gameManger().moreGames();
            Assert.Equal(opened, got);
        }
        finally
        {
            // Both are static and would otherwise carry over into other tests.
            WebLinks.Opener = null;
            GameSettings.Current = new();
        }
    }
}
