/*
 * Reads the options, then either times the circuit's build through Bench or photographs it. Shoot
 * loads a ViewScene for each theme, moves its camera to each stop and runs frames through Frame,
 * the last of which is saved as a PNG. One window and one renderer serve all themes. A bad option
 * or unknown theme returns 2 before any window opens.
 */
using System.Diagnostics;
using System.Globalization;
using Rampline.Content.Scenery.Themes;
using Rampline.Desktop.Rendering;
using Rampline.Desktop.Window;
using Rampline.Engine.Scenes;

namespace Rampline.Trackview;

/// <summary>
/// Looks at the demo circuit: in a window it takes shots of each theme from points along the road; with
/// --bench and no window it times how long each theme's circuit takes to build, with its scenery.
/// </summary>
public static class TrackviewApp
{
    private const string Usage = "trackview [--theme NAME] [--out DIR] [--bench] [--aerial] [--at METRES,...]";

    public static int Run(string[] args)
    {
        var themes = Themes.All.ToList();
        var output = "shots";
        var bench = false;
        var aerial = false;
        // Metres along the road, used unless --at replaces the whole list.
        float[] stops = [20f, 300f, 560f, 1010f, 1180f, 1300f, 2300f];
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // The guard needs a value after the option; without one, the argument falls to the
                // default case and prints the usage.
                case "--theme" when i + 1 < args.Length:
                    var theme = Themes.Find(args[++i]);
                    if (theme is null)
                    {
                        Console.Error.WriteLine($"No theme '{args[i]}'. Themes: {string.Join(", ", Themes.All)}.");
                        return 2;
                    }
                    themes = [theme];
                    break;
                case "--out" when i + 1 < args.Length:
                    output = args[++i];
                    break;
                case "--at" when i + 1 < args.Length:
                    stops = [.. args[++i].Split(',').Select(s => float.Parse(s, CultureInfo.InvariantCulture))];
                    break;
                case "--aerial":
                    aerial = true;
                    break;
                case "--bench":
                    bench = true;
                    break;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        // The bench uses only the themes; the output folder, stops and aerial view have no effect
        // on it.
        return bench ? Bench.Run(themes) : Shoot(themes, output, stops, aerial);
    }

    private static int Shoot(List<SceneryTheme> themes, string output, float[] stops, bool aerial)
    {
        using var window = GameWindow.Open(1280, 720, "Rampline track view");
        // Declared after the window, so it is disposed first, while the GL context it was built on
        // still exists.
        using var renderer = new GlRenderer(window.Gl);
        foreach (var theme in themes)
        {
            var view = ViewScene.Load(theme);
            foreach (var at in stops)
            {
                if (aerial)
                    view.LookFromAbove(at);
                else
                    view.LookFrom(at);
                // Three frames go unsaved after each camera move, since the first one after a load
                // also builds the road and its scenery.
                for (var f = 0; f < 3; f++)
                    Frame(window, renderer, null);
                // The stop is rounded to whole metres and padded to four digits: 20 gives "0020",
                // or "above-0020" from the air. Stops that round to the same metre share one path.
                var path = Path.Combine(
                    output,
                    $"{theme.Name.ToLowerInvariant()}-{(aerial ? "above-" : "")}{at.ToString("0000", CultureInfo.InvariantCulture)}.png"
                );
                Frame(window, renderer, path);
                // Read straight after the saved frame, so the printed figures belong to that
                // picture.
                var stats = renderer.LastStats;
                Console.WriteLine($"{path}: {stats}");
            }
        }
        Runtime.Shutdown();
        return 0;
    }

    /// <summary>
    /// Advances the game by a sixtieth of a second, then draws it. A shot must be saved between
    /// Render, which fills the picture, and EndFrame, which finishes it; a null path only draws.
    /// </summary>
    private static void Frame(GameWindow window, GlRenderer renderer, string? shot)
    {
        Desktop.Hosting.GameSession.Frame(1f / 60f, window.Width, window.Height);
        window.BeginFrame();
        renderer.Render(window.Width, window.Height);
        if (shot is not null)
            FrameShot.Save(renderer, shot);
        window.EndFrame();
    }
}
