/*
 * Feeds addresses to WebLinks.Open with a recording delegate in place of the browser, and checks
 * both the returned flag and what was handed on.
 */
using Rampline.Engine.Platform;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Platform;

public sealed class WebLinksTests : EngineTest
{
    [Theory]
    [InlineData("", false, null)]
    [InlineData("   ", false, null)]
    [InlineData("file:///etc/passwd", false, null)]
    [InlineData("javascript:alert(1)", false, null)]
    [InlineData("studio.example/games", false, null)]
    [InlineData("https://studio.example/games?a=1&b=2", true, "https://studio.example/games?a=1&b=2")]
    public void Only_absolute_web_addresses_reach_the_browser(string address, bool opened, string? handed)
    {
        // Stays null when the opener is not called, which is what the refused addresses expect.
        string? got = null;
        WebLinks.Opener = uri => got = uri.AbsoluteUri;
        try
        {
            Assert.Equal(opened, WebLinks.Open(address));
            Assert.Equal(handed, got);
        }
        finally
        {
            // The opener is static, so it must be cleared even when an assertion fails.
            WebLinks.Opener = null;
        }
    }
}
