/*
 * Keeps the smallest key at index 0 of two parallel arrays: Push sifts entries up, Pop sifts them
 * down, and only slots below Count are live. An item may be present several times, since Push
 * never looks for an earlier entry.
 */
namespace Rampline.Engine.Navigation;

/// <summary>A binary min-heap of polygon indices by key, with room fixed at creation; stale entries are skipped by the caller.</summary>
internal sealed class NavHeap(int capacity)
{
    private readonly int[] items = new int[capacity];
    private readonly float[] keys = new float[capacity];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int item, float key)
    {
        // A full heap drops the new entry silently; NavPathfinder sizes it for three pushes per
        // polygon and a few more.
        if (Count == items.Length)
            return;
        var i = Count++;
        while (i > 0)
        {
            var up = (i - 1) / 2;
            if (keys[up] <= key)
                break;
            items[i] = items[up];
            keys[i] = keys[up];
            i = up;
        }
        items[i] = item;
        keys[i] = key;
    }

    /// <summary>
    /// Needs Count above zero, as an empty heap would index at -1 and throw.
    /// </summary>
    public int Pop()
    {
        var top = items[0];
        var last = items[--Count];
        var key = keys[Count];
        var i = 0;
        while (true)
        {
            var child = i * 2 + 1;
            if (child >= Count)
                break;
            if (child + 1 < Count && keys[child + 1] < keys[child])
                child++;
            if (keys[child] >= key)
                break;
            items[i] = items[child];
            keys[i] = keys[child];
            i = child;
        }
        items[i] = last;
        keys[i] = key;
        return top;
    }
}
