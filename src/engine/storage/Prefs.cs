namespace Rampline.Engine.Storage;

/// <summary>The game's preference store and, once a save folder is open, its saving to disk.</summary>
public static class Prefs
{
    private static SaveFlusher? flusher;

    public static PrefStore Store { get; private set; } = new();

    /// <summary>Loads the save at path into a fresh store and starts saving changes in the background.</summary>
    public static void Open(string path)
    {
        Close();
        var file = new SaveFile(path);
        Store = new PrefStore();
        Store.Replace(file.Load());
        flusher = new SaveFlusher(Store, file);
    }

    /// <summary>A fresh in-memory store that is never written, for tests and tools.</summary>
    public static void UseMemory()
    {
        Close();
        Store = new PrefStore();
    }

    /// <summary>Writes pending changes now; scene changes and quitting call it.</summary>
    public static void Flush() => flusher?.Flush();

    public static void Close()
    {
        flusher?.Dispose();
        flusher = null;
    }

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);
}
