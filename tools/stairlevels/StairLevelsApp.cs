/*
 * Runs level-editing commands from the command line without a window. Start separates the options
 * from the commands, settles the folder and calls Run, which loads the authoring scene, builds one
 * Tools on it and feeds it the commands in order. All commands share that open level, so their
 * order matters: a save writes what the earlier ones left there. The exit code is 0 on success, 1
 * when a command fails and 2 when none is given.
 */
using System.Globalization;
using Rampline.Content.Sidegame.Level;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Level.Authoring;

namespace Rampline.StairLevels;

/// <summary>
/// The side game's level tools on the command line: each argument is one command, run in order on one open level,
/// such as <c>"load 3" "coins 5 0 0.75 20" "save 3"</c>. The files are those of the project's side-game folder,
/// which the game reads; a command that fails stops the run and leaves the files as they were.
/// </summary>
public static partial class StairLevelsApp
{
    public const string Usage = """
        stairlevels [--folder DIR] COMMAND...     each COMMAND is one quoted argument, run in order
          count                          how many level files there are
          new                            makes the empty file of the next level
          empty N                        whether level N's file is empty
          load N                         opens level N for editing (the open level is emptied first)
          clear                          empties the open level
          first N                        stackers the runner starts with
          finish X Y Z                   sets the finish line there
          platform X Y Z [LENGTH]        lays a platform centred there (10 long unless LENGTH)
          obstacle X Y Z [WIDTH] [RRGGBB]  sets an obstacle there
          coins N X Y Z                  lays a row of N coins around the point
          stairs N COLUMNS X Y Z         lays COLUMNS rows of N stair items around the point
          remove-coins [X Y Z]           removes every coin, or those within 20 along z of the point
          remove-stairs [X Y Z]          the same for stair items
          save N                         writes the open level as level N, with its preview picture
          shot N                         writes only the preview picture of level N
        """;

    public static int Start(string[] args, TextWriter output, TextWriter errors)
    {
        var commands = new List<string>();
        string? folder = null;
        for (var i = 0; i < args.Length; i++)
        {
            // Help ends the run as soon as it is met, before any command has been carried out.
            if (args[i] is "--help" or "-h")
            {
                output.WriteLine(Usage);
                return 0;
            }
            // Takes the next argument as the folder, and the last one given wins. A final --folder
            // with nothing after it is kept as a command and then rejected as unknown.
            if (args[i] == "--folder" && i + 1 < args.Length)
                folder = args[++i];
            else
                commands.Add(args[i]);
        }
        if (commands.Count == 0)
        {
            errors.WriteLine(Usage);
            return 2;
        }
        // The project is searched for only when no folder was named, so with --folder the tool can
        // run from anywhere.
        return Run(commands, folder ?? FindProjectFolder(), output, errors);
    }

    /// <summary>Runs the commands on a fresh open level in the side-game folder <paramref name="folder"/>.</summary>
    public static int Run(IReadOnlyList<string> commands, string folder, TextWriter output, TextWriter errors)
    {
        Prefs.UseMemory();
        LevelManager.ProjectFolder = folder;
        Runtime.Start(new SceneTable().Add(0, SideAuthoring.Name, SideAuthoring.Build));
        // The scene has to be loaded before Tools is constructed, because its fields look up
        // objects in it.
        Runtime.LoadNow("0");
        try
        {
            var tools = new Tools();
            foreach (var line in commands)
            {
                try
                {
                    // "coins 5 0 0.75 20" becomes coins, 5, 0, 0.75 and 20; repeated spaces add no
                    // empty words.
                    tools.Run(
                        line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
                        output
                    );
                }
                catch (Exception e)
                    when (e is LevelFileException or IOException or UnauthorizedAccessException or FormatException)
                {
                    // Names the failing command and skips the rest. Files that earlier commands
                    // wrote stay as written.
                    errors.WriteLine($"{line}: {e.Message}");
                    return 1;
                }
            }
            return 0;
        }
        finally
        {
            // Runs after success, a reported failure or any other exception. Runtime and EditMode
            // are static, so their state would otherwise outlast this run for a caller in the same
            // process.
            Runtime.Shutdown();
            LevelManager.EditMode = false;
        }
    }

    /// <summary>The side game's folder of the project this tool runs in: src/content/sidegame under the solution.</summary>
    public static string FindProjectFolder()
    {
        // Climbs from the current directory to the first one holding the solution file; from
        // tools/stairlevels that takes two steps up. Above the root, Parent is null and the loop
        // ends.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Rampline.slnx")))
                return Path.Combine(dir.FullName, "src", "content", "sidegame");
        throw new IOException("Run the level tools inside the project, or give its side-game folder with --folder.");
    }

    /// <summary>
    /// The invariant culture makes "0.75" read the same on every machine, even where the decimal
    /// sign is a comma.
    /// </summary>
    internal static float F(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes whole numbers only: "3.5" throws a FormatException, which Run reports as a failed
    /// command.
    /// </summary>
    internal static int I(string s) => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
