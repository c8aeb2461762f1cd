namespace Rampline.Desktop.Hosting;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(string? DataFolder, string? Scene, bool Help)
{
    public const string Usage = """
        Usage: rampline [--data DIR] [--scene N|NAME] [--help]

          --data DIR        keep saves in DIR (default: your application-data folder)
          --scene N|NAME    start in the given scene instead of the splash
          --help            show this text
        """;

    /// <summary>Reads the arguments, or throws <see cref="LaunchException"/> with a line for the player.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        string? data = null,
            scene = null;
        var help = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--help" or "-h":
                    help = true;
                    break;
                case "--data":
                    data = Value(args, ref i, arg);
                    break;
                case "--scene":
                    scene = Value(args, ref i, arg);
                    break;
                default:
                    throw new LaunchException($"Unknown option '{arg}'. Try --help.");
            }
        }
        return new LaunchOptions(data, scene, help);
    }

    private static string Value(IReadOnlyList<string> args, ref int i, string option)
    {
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new LaunchException($"Option '{option}' needs a value. Try --help.");
        return args[++i];
    }
}

/// <summary>A launch that cannot go ahead, with a line fit to show the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
