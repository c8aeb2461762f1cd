using Microsoft.Data.Sqlite;
using Rampline.Backend.Accounts;
using Rampline.Backend.Storage;
using Rampline.Backend.Time;

namespace Rampline.Backend.Stats;

/// <summary>
/// Statistic values and their boards. A board ranks by value, highest first; an equal value ranks by who reached
/// it first. "XP" values belong to the day's version, "Level" to version 0. Values are written to the database;
/// the boards in force are also kept in rank order in memory, so ranks and slices cost no count over the board.
/// </summary>
public sealed class StatisticStore(Database db, IServiceClock clock, DailyReset daily)
{
    internal const string Order = "value DESC, updated, player_id";

    private readonly Lock gate = new();
    private readonly Dictionary<(string Name, int Version), RankIndex> boards = [];

    private long Now => new DateTimeOffset(clock.UtcNow).ToUnixTimeMilliseconds();

    /// <summary>The version in force for a statistic: today's for "XP", 0 for the rest.</summary>
    public int CurrentVersion(string name) => name == StatNames.XP ? daily.CurrentVersion() : 0;

    public void Post(Player player, IEnumerable<(string Name, int Value)> values)
    {
        var versions = values.Select(v => (v.Name, v.Value, Version: CurrentVersion(v.Name))).ToList();
        var now = Now;
        lock (gate)
        {
            using (var c = db.Open())
            using (var tx = Database.BeginWrite(c))
            {
                foreach (var (name, value, version) in versions)
                {
                    using var cmd = Database.Command(
                        c,
                        """
                        INSERT INTO stats (name, version, player_id, value, updated) VALUES ($n, $ver, $id, $v, $now)
                        ON CONFLICT (name, version, player_id) DO UPDATE SET value = excluded.value,
                            updated = CASE WHEN stats.value = excluded.value THEN stats.updated ELSE excluded.updated END
                        """,
                        tx,
                        ("$n", name),
                        ("$ver", version),
                        ("$id", player.Id),
                        ("$v", value),
                        ("$now", now)
                    );
                    cmd.ExecuteNonQuery();
                }
                tx.Commit();
            }
            // Only what the database now holds goes into the boards kept in memory.
            foreach (var (name, value, version) in versions)
                Board(name, version).Set(player.Id, value, now);
        }
    }

    public (IReadOnlyList<BoardRow> Rows, int Version) Top(string name, int start, int count)
    {
        var version = CurrentVersion(name);
        List<RankIndex.Entry> slice;
        lock (gate)
            slice = Board(name, version).Slice(start, count);
        return (Rows(slice, start), version);
    }

    /// <summary>
    /// The rows around a player, the player's own first when asked for one. A player with no value this version
    /// stands after everyone who has one, with 0.
    /// </summary>
    public (IReadOnlyList<BoardRow> Rows, int Version) Around(Player player, string name, int count)
    {
        var version = CurrentVersion(name);
        int start;
        List<RankIndex.Entry> slice;
        lock (gate)
        {
            var board = Board(name, version);
            if (board.PositionOf(player.Id) is not { } position)
            {
                var own = new BoardRow(board.Count, player.PublicId, player.DisplayName, AvatarOf(player.Id), 0);
                return ([own], version);
            }
            start = Math.Max(0, position - (count - 1) / 2);
            slice = board.Slice(start, count);
        }
        return (Rows(slice, start), version);
    }

    /// <summary>The top of a version, for the prize of a day that has ended.</summary>
    internal static List<(long PlayerId, int Rank)> Winners(
        SqliteConnection c,
        SqliteTransaction tx,
        int version,
        int count
    )
    {
        using var q = Database.Command(
            c,
            $"SELECT player_id FROM stats WHERE name = $n AND version = $ver ORDER BY {Order} LIMIT $count",
            tx,
            ("$n", StatNames.XP),
            ("$ver", version),
            ("$count", count)
        );
        using var r = q.ExecuteReader();
        var list = new List<(long, int)>();
        while (r.Read())
            list.Add((r.GetInt64(0), list.Count + 1));
        return list;
    }

    /// <summary>The board of a version, read from the database on first use; boards of past days are let go.</summary>
    private RankIndex Board(string name, int version)
    {
        if (boards.TryGetValue((name, version), out var board))
            return board;
        foreach (var stale in boards.Keys.Where(k => k.Name == name && k.Version < version).ToList())
            boards.Remove(stale);
        var entries = new List<RankIndex.Entry>();
        using (var c = db.Open())
        using (
            var q = Database.Command(
                c,
                $"SELECT value, updated, player_id FROM stats WHERE name = $n AND version = $ver ORDER BY {Order}",
                null,
                ("$n", name),
                ("$ver", version)
            )
        )
        using (var r = q.ExecuteReader())
            while (r.Read())
                entries.Add(new RankIndex.Entry(r.GetInt32(0), r.GetInt64(1), r.GetInt64(2)));
        board = new RankIndex(entries);
        boards[(name, version)] = board;
        return board;
    }

    private List<BoardRow> Rows(List<RankIndex.Entry> slice, int start)
    {
        var rows = new List<BoardRow>(slice.Count);
        using var c = db.Open();
        using var who = Database.Command(
            c,
            "SELECT public_id, display_name, avatar_url FROM players WHERE id = $id",
            null,
            ("$id", 0L)
        );
        foreach (var e in slice)
        {
            who.Parameters["$id"].Value = e.PlayerId;
            using var r = who.ExecuteReader();
            if (r.Read())
                rows.Add(new BoardRow(start + rows.Count, r.GetString(0), r.GetString(1), r.GetString(2), e.Value));
        }
        return rows;
    }

    private string AvatarOf(long id)
    {
        using var c = db.Open();
        using var q = Database.Command(c, "SELECT avatar_url FROM players WHERE id = $id", null, ("$id", id));
        return q.ExecuteScalar() as string ?? "";
    }
}
