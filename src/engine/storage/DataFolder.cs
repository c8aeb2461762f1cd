namespace Rampline.Engine.Storage;

/// <summary>The save folder: created if need be, checked to be writable, and locked to one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    private DataFolder(string path, FileStream lockFile)
    {
        Path = path;
        this.lockFile = lockFile;
    }

    public string Path { get; }

    public string SavePath => System.IO.Path.Combine(Path, "prefs.json");

    /// <summary>The folder a player's saves go to when none is given.</summary>
    public static string DefaultPath =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.Create
            ),
            "Rampline"
        );

    /// <summary>Opens the folder for this game, or throws <see cref="DataFolderException"/> with a line for the player.</summary>
    public static DataFolder Open(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(full);
            var probe = System.IO.Path.Combine(full, ".write-test");
            File.WriteAllText(probe, "");
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The save folder {full} cannot be written: {e.Message}");
        }
        try
        {
            var stream = new FileStream(
                System.IO.Path.Combine(full, "rampline.lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
            return new DataFolder(full, stream);
        }
        catch (IOException)
        {
            throw new DataFolderException($"Another Rampline is already running with the save folder {full}.");
        }
    }

    public void Dispose() => lockFile.Dispose();
}

/// <summary>A save folder that cannot be used, with a message fit to show the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);
