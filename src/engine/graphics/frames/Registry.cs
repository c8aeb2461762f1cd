namespace Rampline.Engine.Graphics;

/// <summary>Something that a <see cref="Registry{T}"/> can hold; the slot makes removal constant time.</summary>
internal interface IRegistered
{
    int RegistrySlot { get; set; }
}

/// <summary>The live components of one kind, kept by their enable and disable steps, in no set order.</summary>
internal sealed class Registry<T>
    where T : class, IRegistered
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T item)
    {
        // A copied component arrives with its original's slot, so check the slot really holds it.
        var slot = item.RegistrySlot;
        if (slot >= 0 && slot < items.Count && items[slot] == item)
            return;
        item.RegistrySlot = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        var slot = item.RegistrySlot;
        if (slot < 0 || slot >= items.Count || items[slot] != item)
            return;
        var last = items[^1];
        items[slot] = last;
        last.RegistrySlot = slot;
        items.RemoveAt(items.Count - 1);
        item.RegistrySlot = -1;
    }

    public void Clear()
    {
        foreach (var i in items)
            i.RegistrySlot = -1;
        items.Clear();
    }
}
