/*
 * Turns the command line into a running game and an exit code: 0 after help or a normal quit, 2
 * when a launch or window error stops it. Run parses the options, opens the session, then the
 * window, audio and renderer, loads the first scene and hands over to Loop. Loop steps the session
 * and draws until the window or the runtime asks to quit.
 */
using System.Diagnostics;
using Rampline.Content.Scenes;
using Rampline.Desktop.Audio;
using Rampline.Desktop.Browser;
using Rampline.Desktop.Rendering;
using Rampline.Desktop.Window;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Input;
using Rampline.Engine.Platform;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Raylib_cs;

namespace Rampline.Desktop.Hosting;

/// <summary>The game as players start it: options, save folder, window, and the frame loop until they quit.</summary>
public static class DesktopApp
{
    public static string SettingsPath => Path.Combine(AppContext.BaseDirectory, "settings.json");

    public static int Run(string[] args)
    {
        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(args);
        }
        catch (LaunchException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        // Answered before the session opens, so asking for help never locks a save folder; an
        // unknown option beside it still ends in 2.
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        try
        {
            // Declared first, so disposed last: the renderer, audio and window close before the
            // session shuts down the runtime and preferences.
            using var session = GameSession.Open(
                options.DataFolder ?? DataFolder.DefaultPath,
                SettingsPath,
                GameScenes.Create(),
                Environment.TickCount
            );
            // With an unknown scene Begin throws here, listing the valid ones, before any window
            // appears.
            if (options.Scene is not null && !Runtime.HasScene(options.Scene))
                GameSession.Begin(options.Scene);
            using var window = GameWindow.Open(1280, 720, "Rampline");
            using var audio = AudioDevice.Open();
            using var renderer = new GlRenderer(window.Gl);
            WebLinks.Opener = SystemBrowser.Open;
            GameSession.Begin(options.Scene);
            Loop(window, renderer, audio);
            return 0;
        }
        catch (Exception e) when (e is LaunchException or WindowException)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
    }

    private static void Loop(GameWindow window, GlRenderer renderer, AudioDevice audio)
    {
        var watch = Stopwatch.StartNew();
        var last = watch.Elapsed.TotalSeconds;
        var targetFps = -1;
        var shown = false;
        while (!window.CloseRequested && !Runtime.QuitRequested)
        {
            if (Clock.TargetFrameRate != targetFps)
            {
                targetFps = Clock.TargetFrameRate;
                // Zero or less means 60 here, whereas Raylib itself would take 0 as no limit.
                Raylib.SetTargetFPS(targetFps <= 0 ? 60 : targetFps);
            }
            var now = watch.Elapsed.TotalSeconds;
            // Subtracted as doubles before narrowing, so short frames stay precise in long
            // sessions: 5000.016 - 5000.000 gives 0.016.
            var dt = (float)(now - last);
            last = now;
            // Must precede Frame, which steps the game on the input already in this state.
            window.ReadInput(Input.State);
            GameSession.Frame(dt, window.Width, window.Height);
            audio.Tick(dt);
            window.BeginFrame();
            renderer.Render(window.Width, window.Height);
            window.EndFrame();
            if (!shown)
            {
                shown = true;
                var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
                Log.Info($"First frame shown {(DateTime.UtcNow - started).TotalMilliseconds:F0} ms after start.");
            }
        }
        Log.Info("Quitting.");
    }
}
