/*
 * Turns the argument list into one immutable record, or throws an ArgumentException whose message
 * can be shown to the user as it is. Parse walks the list once with an index that Next also moves
 * when an option takes a value, and Number and WindowSize check that value. Options may stand
 * before or after the script, and the last one wins when an option is repeated, but exactly one
 * script must be given.
 */
using System.Globalization;

namespace Rampline.Playtest;

/// <summary>The script driver's command line.</summary>
/// <param name="Size">The window's size in pixels, 1280×720 unless <c>--size WxH</c> asks for another.</param>
public sealed record PlaytestOptions(
    bool Window,
    string? DataFolder,
    int Seed,
    int Fps,
    string Script,
    (int W, int H) Size,
    string? SettingsFile = null
)
{
    public const string Usage =
        "Usage: playtest [--window [--size WxH]] [--data DIR] [--settings FILE] [--seed N] [--fps N] SCRIPT|-";

    public static PlaytestOptions Parse(IReadOnlyList<string> args)
    {
        bool window = false;
        string? data = null,
            settings = null,
            script = null;
        int seed = 1,
            fps = 60;
        // These starting values are what an option keeps when the command line does not name it.
        var size = (1280, 720);
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--window":
                    window = true;
                    break;
                case "--data":
                    data = Next(args, ref i);
                    break;
                case "--settings":
                    settings = Next(args, ref i);
                    break;
                case "--seed":
                    // The minimum of int.MinValue lets every int through, so negative seeds are
                    // accepted.
                    seed = Number(Next(args, ref i), "--seed", int.MinValue);
                    break;
                case "--size":
                    size = WindowSize(Next(args, ref i));
                    break;
                case "--fps":
                    fps = Number(Next(args, ref i), "--fps", 1);
                    break;
                // This must come after the known options, or it would refuse them too. A lone "-"
                // has only one dash, so it passes on to the default case and becomes the script.
                case var a when a.StartsWith("--", StringComparison.Ordinal):
                    throw new ArgumentException($"Unknown option '{a}'. {Usage}");
                default:
                    script = script is null ? args[i] : throw new ArgumentException($"One script only. {Usage}");
                    break;
            }
        }
        return new PlaytestOptions(
            window,
            data,
            seed,
            fps,
            script ?? throw new ArgumentException(Usage),
            size,
            settings
        );
    }

    /// <summary>
    /// Moves the caller's index onto the value, so the loop's own i++ then lands on the next
    /// option: for "--seed 7" at 0, i becomes 1 and "7" is returned. When the list has ended, i - 1
    /// still points at the option to name in the message. The value is not inspected, even if it
    /// starts with dashes.
    /// </summary>
    private static string Next(IReadOnlyList<string> args, ref int i) =>
        ++i < args.Count ? args[i] : throw new ArgumentException($"Option '{args[i - 1]}' needs a value. {Usage}");

    /// <summary>
    /// "960x540" splits into 960 and 540, which must be at least 320 and 240. The split is on a
    /// small x, so "960X540" stays in one part and is refused.
    /// </summary>
    private static (int, int) WindowSize(string text)
    {
        var parts = text.Split('x');
        return parts.Length == 2
            ? (Number(parts[0], "--size", 320), Number(parts[1], "--size", 240))
            : throw new ArgumentException($"Option '--size' needs a size such as 960x540, not '{text}'.");
    }

    /// <summary>
    /// The minimum is inclusive: with 1 for --fps, "1" passes and "0" throws.
    /// </summary>
    private static int Number(string text, string option, int min) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= min
            ? n
            : throw new ArgumentException($"Option '{option}' needs a whole number, not '{text}'.");
}
