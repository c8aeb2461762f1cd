namespace Rampline.Backend.Stats;

/// <summary>
/// One board kept in memory in rank order beside the database, so a rank is a binary search rather than a count
/// over every player ahead. It is filled from the database on first use and changed only after a write commits;
/// the database stays the truth.
/// </summary>
internal sealed class RankIndex
{
    /// <summary>One entry: higher value first, then who reached it first, then the older account.</summary>
    public readonly record struct Entry(int Value, long Updated, long PlayerId) : IComparable<Entry>
    {
        public int CompareTo(Entry other)
        {
            var byValue = other.Value.CompareTo(Value);
            if (byValue != 0)
                return byValue;
            var byTime = Updated.CompareTo(other.Updated);
            return byTime != 0 ? byTime : PlayerId.CompareTo(other.PlayerId);
        }
    }

    private readonly List<Entry> ranked;
    private readonly Dictionary<long, Entry> byPlayer;

    /// <param name="ordered">Every entry of the board, already in rank order.</param>
    public RankIndex(List<Entry> ordered)
    {
        ranked = ordered;
        byPlayer = new Dictionary<long, Entry>(ordered.Count);
        foreach (var e in ordered)
            byPlayer[e.PlayerId] = e;
    }

    public int Count => ranked.Count;

    /// <summary>Sets a player's value, as the database did: an unchanged value keeps its time.</summary>
    public void Set(long playerId, int value, long now)
    {
        if (byPlayer.TryGetValue(playerId, out var old))
        {
            if (old.Value == value)
                return;
            ranked.RemoveAt(ranked.BinarySearch(old));
        }
        var entry = new Entry(value, now, playerId);
        var at = ranked.BinarySearch(entry);
        ranked.Insert(at < 0 ? ~at : at, entry);
        byPlayer[playerId] = entry;
    }

    /// <summary>The player's 0-based position, or null with no value on this board.</summary>
    public int? PositionOf(long playerId) => byPlayer.TryGetValue(playerId, out var e) ? ranked.BinarySearch(e) : null;

    public int? ValueOf(long playerId) => byPlayer.TryGetValue(playerId, out var e) ? e.Value : null;

    /// <summary>The entries from a position on, at most the given count.</summary>
    public List<Entry> Slice(int start, int count) =>
        start >= ranked.Count ? [] : ranked.GetRange(start, Math.Min(count, ranked.Count - start));
}
