/*
 * Plays a script against the game inside this process and reports the outcome as an exit code. The
 * options and the whole script are parsed first, so a mistake in either returns 2 before the game
 * is started. Then a session is opened on a data folder, a window or headless host is chosen, and
 * a runner plays the lines. A failed step or a logged error gives 1, a failed launch or window
 * gives 2, and 0 means neither happened.
 */
using Rampline.Content.Scenes;
using Rampline.Desktop.Hosting;
using Rampline.Engine.Audio;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Platform;
using Rampline.Engine.Scenes;
using Rampline.Playtest.Hosts;
using Rampline.Playtest.Script;

namespace Rampline.Playtest;

/// <summary>Hosts the real game from the splash on and plays it from a script.</summary>
public static class PlaytestApp
{
    public static int Run(string[] args)
    {
        PlaytestOptions options;
        List<ScriptLine> lines;
        try
        {
            options = PlaytestOptions.Parse(args);
            // Standard input is read to its end before the game starts, so a piped script cannot
            // react to what the run prints.
            var text = options.Script == "-" ? Console.In.ReadToEnd() : File.ReadAllText(options.Script);
            lines = ScriptParser.Parse(text);
        }
        catch (Exception e) when (e is ArgumentException or IOException or StepFailedException)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        // Without --data each run gets a new, empty folder, so what an earlier run saved cannot
        // change this one.
        var data = options.DataFolder ?? Directory.CreateTempSubdirectory("rampline-play-").FullName;
        try
        {
            using var session = GameSession.Open(
                data,
                options.SettingsFile ?? DesktopApp.SettingsPath,
                GameScenes.Create(),
                options.Seed
            );
            using IPlayHost host = options.Window
                ? WindowHost.Open(options.Size.W, options.Size.H)
                : new HeadlessHost();
            WebLinks.Opener = null; // a script never opens a browser
            // It plays silently: no one hears the mix, so voices only move on with the game clock.
            Runtime.AddSystem(new Mixer { Heard = false });
            GameSession.Begin(null);
            var runner = new PlaytestRunner(host, options.Fps, options.Seed, Console.Out);
            var failure = runner.Run(lines);
            if (failure is not null)
            {
                Console.Error.WriteLine(failure);
                return 1;
            }
        }
        catch (Exception e) when (e is LaunchException or Desktop.Window.WindowException)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        // The session and host are disposed when the try block ends, so an error logged while they
        // close also turns a passed script into 1.
        if (Log.ErrorCount > 0)
        {
            Console.Error.WriteLine($"an error was logged: {Log.LastError?.Split('\n')[0]}");
            return 1;
        }
        return 0;
    }
}
