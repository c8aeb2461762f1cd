using Rampline.Engine.Diagnostics;

namespace Rampline.Engine.Resources;

/// <summary>
/// Named assets looked up by path, such as "Levels/3": content registers a loader for each at start-up, and the
/// first look-up runs it and keeps what it made. The engine knows no asset types; the caller asks for one.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Entry> Entries = new(StringComparer.Ordinal);

    /// <summary>Registers, or replaces, the loader of the asset at <paramref name="path"/>; it runs on first load.</summary>
    public static void Register<T>(string path, Func<T> load)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(load);
        Entries[path] = new Entry(typeof(T), load);
    }

    public static bool Exists(string? path) => path is not null && Entries.ContainsKey(path);

    /// <summary>
    /// The asset at <paramref name="path"/> as a <typeparamref name="T"/>; null when there is none, when it is
    /// of another type, or when its loader fails (which is logged). Never throws.
    /// </summary>
    public static T? Load<T>(string? path)
        where T : class
    {
        if (path is null || !Entries.TryGetValue(path, out var entry))
            return null;
        // A loader is not run for a type that its asset cannot be.
        if (!typeof(T).IsAssignableFrom(entry.Type) && !entry.Type.IsAssignableFrom(typeof(T)))
            return null;
        if (entry.Value is null)
        {
            try
            {
                entry.Value = entry.Load();
            }
            catch (Exception e)
            {
                Log.Exception($"Loading resource '{path}'", e);
                return null;
            }
        }
        return entry.Value as T;
    }

    private sealed class Entry(Type type, Func<object?> load)
    {
        public Type Type { get; } = type;
        public Func<object?> Load { get; } = load;

        /// <summary>What the loader made; null until it has run and made something.</summary>
        public object? Value { get; set; }
    }
}
