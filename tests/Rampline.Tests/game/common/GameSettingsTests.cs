/*
 * Writes broken, partly wrong, oversized and locked settings files to a temporary path and loads
 * each through GameSettings. Load returns the settings together with the warnings logged on the
 * way, so a test can check both the values and the reason given. xUnit makes a new instance for
 * each case, so every case has its own file, and Dispose deletes it.
 */
using Rampline.Engine.Diagnostics;
using Rampline.Game.Common;

namespace Rampline.Tests.Game.Common;

/// <summary>A damaged settings file never stops the game: what works is kept, the rest is default, and the log says so.</summary>
public sealed class GameSettingsTests : IDisposable
{
    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    /// <summary>
    /// Swaps the shared log sink for one that keeps warnings only, and puts the old one back even
    /// when loading throws, so later tests do not write into this list.
    /// </summary>
    private (GameSettings Settings, string Log) Load()
    {
        var lines = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (level, line) =>
        {
            if (level == LogLevel.Warning)
                lock (lines)
                    lines.Add(line);
        };
        try
        {
            // Tuple parts are evaluated from left to right, so the file is loaded before the lines
            // are joined; swapped round, the log would come out empty.
            return (GameSettings.Load(path), string.Join("\n", lines));
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("{ \"backendAddress\": \"http://a.example\", \"controllerT", "not valid JSON")]
    [InlineData("\0\u0001garbage\u00ff", "not valid JSON")]
    [InlineData("[1, 2, 3]", "holds no settings")]
    [InlineData("{ \"a\": 1, \"a\": 2 }", "not valid")]
    public void A_file_that_cannot_be_parsed_gives_the_defaults_and_says_so(string text, string reason)
    {
        File.WriteAllText(path, text);
        var (settings, log) = Load();
        // Comparing the JSON of both objects covers every value it writes out, without naming them
        // here.
        Assert.Equal(new GameSettings().ToJson(), settings.ToJson());
        Assert.Contains(reason, log);
        Assert.Contains("default settings", log);
    }

    [Theory]
    [InlineData("\"controllerType\": \"joystick\"", "controllerType")]
    [InlineData("\"controllerTyp\": \"mobile\"", "controllerTyp")]
    [InlineData("\"links\": { \"makerPage\": \"file:///etc/passwd\" }", "links.makerPage")]
    [InlineData("\"requestTimeoutSeconds\": \"soon\"", "requestTimeoutSeconds")]
    [InlineData("\"requestTimeoutSeconds\": 1e999", "requestTimeoutSeconds")]
    [InlineData("\"backendAddress\": null", "backendAddress")]
    [InlineData("\"webLeaderboard\": 7", "webLeaderboard")]
    [InlineData("\"links\": { \"otherGames\": [\"https://a.example\", null] }", "links.otherGames")]
    public void A_wrong_value_falls_back_alone_and_the_rest_is_kept(string wrong, string where)
    {
        // The comment and the comma before the closing brace are deliberate: both must be
        // accepted, or the good adverts values would be lost with the wrong one.
        File.WriteAllText(
            path,
            "{ // written by hand\n  \"adverts\": { \"gameId\": \"kept\", \"testMode\": false },\n  " + wrong + ", }"
        );
        var (settings, log) = Load();
        Assert.Equal(("kept", false), (settings.Adverts.GameId, settings.Adverts.TestMode));
        var defaults = new GameSettings();
        Assert.Equal(
            (defaults.ControllerType, defaults.RequestTimeoutSeconds, defaults.BackendAddress),
            (settings.ControllerType, settings.RequestTimeoutSeconds, settings.BackendAddress)
        );
        Assert.Equal(("", 0), (settings.Links.MakerPage, settings.Links.OtherGames.Length));
        Assert.Contains($"{where} is left at its default", log);
    }

    [Fact]
    public void A_huge_or_unreadable_file_gives_the_defaults_without_reading_it()
    {
        // One byte above the limit is the smallest length that must be refused.
        using (var stream = File.OpenWrite(path))
            stream.SetLength(SettingsReader.MaxBytes + 1);
        Assert.Contains("too large", Load().Log);

        File.WriteAllText(path, "{ \"controllerType\": \"mobile\" }");
        // FileShare.None keeps the file locked while this stream is open, so the loader's own
        // attempt to open it fails.
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            var (settings, log) = Load();
            Assert.Equal("keyboard", settings.ControllerType);
            Assert.Contains("cannot be read", log);
        }
        // With the lock gone the same file loads as mobile, which shows that the lock alone caused
        // the keyboard default.
        Assert.Equal("mobile", Load().Settings.ControllerType);
    }
}
