/*
 * Checks how command-line options are parsed, including the wording of mistakes, and that the
 * settings file beside the tests loads with its expected values.
 */
using Rampline.Desktop.Hosting;
using Rampline.Game.Common;

namespace Rampline.Tests.Desktop.Hosting;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void Options_are_read_and_mistakes_get_one_clear_line()
    {
        var o = LaunchOptions.Parse(["--data", "/tmp/x", "--scene", "Menu"]);
        Assert.Equal(("/tmp/x", "Menu", false), (o.DataFolder, o.Scene, o.Help));
        Assert.True(LaunchOptions.Parse(["--help"]).Help);
        // The whole message is compared, so rewording it breaks this test; the missing-value
        // message need only contain its phrase.
        Assert.Equal(
            "Unknown option '--fast'. Try --help.",
            Assert.Throws<LaunchException>(() => LaunchOptions.Parse(["--fast"])).Message
        );
        Assert.Contains("needs a value", Assert.Throws<LaunchException>(() => LaunchOptions.Parse(["--data"])).Message);
    }

    [Fact]
    public void The_shipped_settings_file_loads_and_empty_links_stay_empty()
    {
        // Read from the folder the tests run in, so the file has to be copied there by the build.
        var shipped = Path.Combine(AppContext.BaseDirectory, "settings.json");
        var settings = GameSettings.Load(shipped);
        Assert.Equal("keyboard", settings.ControllerType);
        Assert.Equal("", settings.Links.MoreGames);
    }
}
