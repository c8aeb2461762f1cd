namespace Rampline.Engine.Graphics;

/// <summary>
/// The device's record of what it has uploaded for engine objects (meshes, textures), keyed by their identity and
/// holding them weakly: once an object is collected, <see cref="Sweep"/> hands its device handle back to be freed,
/// so loading scene after scene leaves the device's object count flat.
/// </summary>
public sealed class DeviceTable<THandle>
    where THandle : class
{
    private readonly Dictionary<int, Entry> entries = [];
    private readonly List<int> dead = [];

    public int Count => entries.Count;

    /// <summary>The handle uploaded for an object, or null if it has none yet.</summary>
    public THandle? Find(int id) => entries.TryGetValue(id, out var e) ? e.Handle : null;

    public void Add(int id, object owner, THandle handle) => entries[id] = new Entry(new WeakReference(owner), handle);

    /// <summary>Hands every handle whose owner has been collected to <paramref name="free"/>; returns how many.</summary>
    public int Sweep(Action<THandle> free)
    {
        dead.Clear();
        foreach (var (id, e) in entries)
            if (!e.Owner.IsAlive)
                dead.Add(id);
        foreach (var id in dead)
        {
            free(entries[id].Handle);
            entries.Remove(id);
        }
        return dead.Count;
    }

    /// <summary>Hands every handle to <paramref name="free"/> and forgets them all, for shutting the device down.</summary>
    public void Clear(Action<THandle> free)
    {
        foreach (var e in entries.Values)
            free(e.Handle);
        entries.Clear();
    }

    private readonly record struct Entry(WeakReference Owner, THandle Handle);
}
