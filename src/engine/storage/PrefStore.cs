namespace Rampline.Engine.Storage;

/// <summary>
/// A flat store of named integers, floats and strings. A key read with another type than it was written with
/// yields the reader's default. Safe to snapshot from the saving thread.
/// </summary>
public sealed class PrefStore
{
    private readonly Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);
    private readonly Lock gate = new();
    private long version;

    /// <summary>Counts every change, so a saver can tell whether there is anything new to write.</summary>
    public long Version => Interlocked.Read(ref version);

    public int Count
    {
        get
        {
            lock (gate)
                return values.Count;
        }
    }

    public int GetInt(string key, int fallback = 0)
    {
        lock (gate)
            return values.TryGetValue(key, out var v) && v.Type == PrefType.Int ? v.Int : fallback;
    }

    public float GetFloat(string key, float fallback = 0f)
    {
        lock (gate)
            return values.TryGetValue(key, out var v) && v.Type == PrefType.Float ? v.Float : fallback;
    }

    public string GetString(string key, string fallback = "")
    {
        lock (gate)
            return values.TryGetValue(key, out var v) && v.Type == PrefType.String ? v.Text ?? fallback : fallback;
    }

    public bool HasKey(string key)
    {
        lock (gate)
            return values.ContainsKey(key);
    }

    public PrefValue? Get(string key)
    {
        lock (gate)
            return values.TryGetValue(key, out var v) ? v : null;
    }

    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));

    public void SetString(string key, string value) => Set(key, PrefValue.Of(value ?? ""));

    public void Set(string key, PrefValue value)
    {
        lock (gate)
        {
            if (values.TryGetValue(key, out var old) && old == value)
                return;
            values[key] = value;
            version++;
        }
    }

    public void DeleteKey(string key)
    {
        lock (gate)
            if (values.Remove(key))
                version++;
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            version++;
        }
    }

    /// <summary>A copy of every value with the version it belongs to.</summary>
    public (long Version, KeyValuePair<string, PrefValue>[] Values) Snapshot()
    {
        lock (gate)
            return (version, values.OrderBy(p => p.Key, StringComparer.Ordinal).ToArray());
    }

    /// <summary>Replaces the contents, as when a save is loaded; does not count as a change to save.</summary>
    public void Replace(IEnumerable<KeyValuePair<string, PrefValue>> loaded)
    {
        lock (gate)
        {
            values.Clear();
            foreach (var (k, v) in loaded)
                values[k] = v;
        }
    }
}
