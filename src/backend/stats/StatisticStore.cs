using System.Globalization;
using Microsoft.Data.Sqlite;
using Rampline.Backend.Accounts;
using Rampline.Backend.Storage;
using Rampline.Backend.Time;

namespace Rampline.Backend.Stats;

/// <summary>
/// Statistic values and their boards. A board ranks by value, highest first; an equal value ranks by who reached
/// it first. "XP" values belong to the day's version, "Level" to version 0.
/// </summary>
public sealed class StatisticStore(Database db, IServiceClock clock, DailyReset daily)
{
    private const string Order = "value DESC, updated, player_id";

    private long Now => new DateTimeOffset(clock.UtcNow).ToUnixTimeMilliseconds();

    /// <summary>The version in force for a statistic: today's for "XP", 0 for the rest.</summary>
    public int CurrentVersion(string name) => name == StatNames.XP ? daily.CurrentVersion() : 0;

    public void Post(Player player, IEnumerable<(string Name, int Value)> values)
    {
        var versions = values.Select(v => (v.Name, v.Value, Version: CurrentVersion(v.Name))).ToList();
        using var c = db.Open();
        using var tx = Database.BeginWrite(c);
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
                ("$now", Now)
            );
            cmd.ExecuteNonQuery();
        }
        tx.Commit();
    }

    public (IReadOnlyList<BoardRow> Rows, int Version) Top(string name, int start, int count)
    {
        var version = CurrentVersion(name);
        using var c = db.Open();
        return (Slice(c, null, name, version, start, count), version);
    }

    /// <summary>
    /// The rows around a player, the player's own first when asked for one. A player with no value this version
    /// stands after everyone who has one, with 0.
    /// </summary>
    public (IReadOnlyList<BoardRow> Rows, int Version) Around(Player player, string name, int count)
    {
        var version = CurrentVersion(name);
        using var c = db.Open();
        using var tx = c.BeginTransaction(deferred: true);
        var rank = RankOf(c, tx, name, version, player.Id);
        if (rank is null)
        {
            var behind = Count(c, tx, "SELECT COUNT(*) FROM stats WHERE name = $n AND version = $ver", name, version);
            var own = new BoardRow(behind, player.PublicId, player.DisplayName, AvatarOf(c, tx, player.Id), 0);
            return ([own], version);
        }
        var start = Math.Max(0, rank.Value - (count - 1) / 2);
        return (Slice(c, tx, name, version, start, count), version);
    }

    /// <summary>The top ten of a version, for the prize of a day that has ended.</summary>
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

    private static List<BoardRow> Slice(
        SqliteConnection c,
        SqliteTransaction? tx,
        string name,
        int version,
        int start,
        int count
    )
    {
        using var q = Database.Command(
            c,
            $"""
            SELECT p.public_id, p.display_name, p.avatar_url, s.value FROM stats s JOIN players p ON p.id = s.player_id
            WHERE s.name = $n AND s.version = $ver ORDER BY s.{Order.Replace(", ", ", s.", StringComparison.Ordinal)}
            LIMIT $count OFFSET $start
            """,
            tx,
            ("$n", name),
            ("$ver", version),
            ("$count", count),
            ("$start", start)
        );
        using var r = q.ExecuteReader();
        var rows = new List<BoardRow>();
        while (r.Read())
            rows.Add(new BoardRow(start + rows.Count, r.GetString(0), r.GetString(1), r.GetString(2), r.GetInt32(3)));
        return rows;
    }

    /// <summary>The player's 0-based position, counted along the board's index, or null with no value.</summary>
    private static int? RankOf(SqliteConnection c, SqliteTransaction tx, string name, int version, long playerId)
    {
        long value,
            updated;
        using (
            var q = Database.Command(
                c,
                "SELECT value, updated FROM stats WHERE name = $n AND version = $ver AND player_id = $id",
                tx,
                ("$n", name),
                ("$ver", version),
                ("$id", playerId)
            )
        )
        using (var r = q.ExecuteReader())
        {
            if (!r.Read())
                return null;
            value = r.GetInt64(0);
            updated = r.GetInt64(1);
        }
        using var ahead = Database.Command(
            c,
            """
            SELECT (SELECT COUNT(*) FROM stats WHERE name = $n AND version = $ver AND value > $v)
                 + (SELECT COUNT(*) FROM stats WHERE name = $n AND version = $ver AND value = $v
                        AND (updated < $u OR (updated = $u AND player_id < $id)))
            """,
            tx,
            ("$n", name),
            ("$ver", version),
            ("$v", value),
            ("$u", updated),
            ("$id", playerId)
        );
        return Convert.ToInt32(ahead.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    private static int Count(SqliteConnection c, SqliteTransaction tx, string sql, string name, int version)
    {
        using var q = Database.Command(c, sql, tx, ("$n", name), ("$ver", version));
        return Convert.ToInt32(q.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    private static string AvatarOf(SqliteConnection c, SqliteTransaction tx, long id)
    {
        using var q = Database.Command(c, "SELECT avatar_url FROM players WHERE id = $id", tx, ("$id", id));
        return q.ExecuteScalar() as string ?? "";
    }
}
