using System.Globalization;

namespace Rampline.Game.Sidegame.Level;

/// <summary>
/// Where the side game's level files live ("1.json", "2.json", … in one folder) and which file a level number
/// plays: after the last file the files repeat while the level number goes on.
/// </summary>
public static class LevelLibrary
{
    /// <summary>The folder the game reads, beside the game's own files; tools and tests may point elsewhere.</summary>
    public static string Folder { get; set; } = DefaultFolder;

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "sidegame", "levels");

    /// <summary>The file name of level file n, such as "12.json" (decimal, no leading zeros).</summary>
    public static string FileName(int n) => n.ToString(CultureInfo.InvariantCulture) + ".json";

    public static string PathOf(int n, string? folder = null) => System.IO.Path.Combine(folder ?? Folder, FileName(n));

    /// <summary>How many level files there are: 1.json, 2.json, … counted up to the first one missing.</summary>
    public static int Count(string? folder = null)
    {
        var n = 0;
        while (File.Exists(PathOf(n + 1, folder)))
            n++;
        return n;
    }

    /// <summary>The file that level number <paramref name="level"/> (1 or more) plays, by the repeat rule; 0 when there are no files.</summary>
    public static int FileFor(int level, int count) => count <= 0 || level < 1 ? 0 : (level - 1) % count + 1;

    /// <summary>Reads and parses the level that level number <paramref name="level"/> plays.</summary>
    /// <exception cref="LevelFileException">There is no such file, or it cannot be read or parsed.</exception>
    public static LevelData Read(int level, string? folder = null)
    {
        var dir = folder ?? Folder;
        var file = FileFor(level, Count(dir));
        if (file == 0)
            throw new LevelFileException(
                level < 1
                    ? $"There is no level {level.ToString(CultureInfo.InvariantCulture)}."
                    : $"There is no level file {FileName(level)} in {dir}."
            );
        return ReadFile(PathOf(file, dir));
    }

    /// <summary>Reads and parses one level file by its path.</summary>
    /// <exception cref="LevelFileException">The file is missing, unreadable, empty or broken.</exception>
    public static LevelData ReadFile(string path)
    {
        var name = System.IO.Path.GetFileName(path);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LevelFileException(
                e is FileNotFoundException or DirectoryNotFoundException
                    ? $"There is no level file {name}."
                    : $"The level file {name} cannot be read: {e.Message}"
            );
        }
        return LevelFile.Parse(text, name);
    }
}
