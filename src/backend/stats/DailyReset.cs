using System.Globalization;
using Rampline.Backend.Storage;
using Rampline.Backend.Time;

namespace Rampline.Backend.Stats;

/// <summary>
/// The daily turn of the "XP" statistic. Each UTC day has a version; when a request, the minute timer or the
/// start finds the day has turned, the last version is closed, its top ten get their gold and today's version
/// begins, all in one transaction that first checks the version is still open. So the prize is paid once, also
/// when the service was down across the turn or several requests race to make it.
/// </summary>
public sealed class DailyReset(Database db, IServiceClock clock)
{
    /// <summary>Gold for ranks 1 to 10 of a finished day.</summary>
    public static readonly int[] Prizes = [100, 50, 40, 30, 25, 20, 15, 10, 5, 3];

    private readonly Lock gate = new();
    private string? checkedDay;
    private int currentVersion;

    /// <summary>Today's version, turning the day first when it has changed.</summary>
    public int CurrentVersion()
    {
        var today = Day(clock.UtcNow);
        lock (gate)
        {
            if (checkedDay != today)
                CatchUp(today);
            return currentVersion;
        }
    }

    /// <summary>Every version, oldest first, the day turned first.</summary>
    public List<(int Version, DateTime Activated, DateTime? Deactivated)> Versions()
    {
        CurrentVersion();
        using var c = db.Open();
        using var q = Database.Command(
            c,
            "SELECT version, activated, deactivated FROM xp_versions ORDER BY version",
            null
        );
        using var r = q.ExecuteReader();
        var list = new List<(int, DateTime, DateTime?)>();
        while (r.Read())
            list.Add(
                (
                    r.GetInt32(0),
                    DateTime.UnixEpoch.AddMilliseconds(r.GetInt64(1)),
                    r.IsDBNull(2) ? null : DateTime.UnixEpoch.AddMilliseconds(r.GetInt64(2))
                )
            );
        return list;
    }

    private static string Day(DateTime utc) => utc.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private void CatchUp(string today)
    {
        var now = new DateTimeOffset(clock.UtcNow).ToUnixTimeMilliseconds();
        using var c = db.Open();
        using var tx = Database.BeginWrite(c);
        int? latest = null;
        string? latestDay = null;
        var paid = false;
        using (
            var q = Database.Command(
                c,
                "SELECT version, day, prizes_paid FROM xp_versions ORDER BY version DESC LIMIT 1",
                tx
            )
        )
        using (var r = q.ExecuteReader())
            if (r.Read())
                (latest, latestDay, paid) = (r.GetInt32(0), r.GetString(1), r.GetInt64(2) != 0);

        if (latest is null)
            Insert(c, tx, 0, today, now);
        else if (string.CompareOrdinal(latestDay, today) < 0)
        {
            if (!paid)
                Pay(c, tx, latest.Value, now);
            Insert(c, tx, latest.Value + 1, today, now);
            latest++;
        }
        // A clock set back finds a later day open already: it stays the one in force.
        tx.Commit();
        currentVersion = latest ?? 0;
        checkedDay = today;
    }

    private static void Pay(
        Microsoft.Data.Sqlite.SqliteConnection c,
        Microsoft.Data.Sqlite.SqliteTransaction tx,
        int version,
        long now
    )
    {
        foreach (var (playerId, rank) in StatisticStore.Winners(c, tx, version, Prizes.Length))
        {
            var gold = Prizes[rank - 1];
            using var prize = Database.Command(
                c,
                "INSERT INTO prizes (version, player_id, rank, gold) VALUES ($ver, $id, $rank, $gold)",
                tx,
                ("$ver", version),
                ("$id", playerId),
                ("$rank", rank),
                ("$gold", gold)
            );
            prize.ExecuteNonQuery();
            using var add = Database.Command(
                c,
                "UPDATE players SET gold = gold + $gold WHERE id = $id",
                tx,
                ("$gold", gold),
                ("$id", playerId)
            );
            add.ExecuteNonQuery();
        }
        using var close = Database.Command(
            c,
            "UPDATE xp_versions SET prizes_paid = 1, deactivated = $now WHERE version = $ver",
            tx,
            ("$now", now),
            ("$ver", version)
        );
        close.ExecuteNonQuery();
    }

    private static void Insert(
        Microsoft.Data.Sqlite.SqliteConnection c,
        Microsoft.Data.Sqlite.SqliteTransaction tx,
        int version,
        string day,
        long now
    )
    {
        using var cmd = Database.Command(
            c,
            "INSERT INTO xp_versions (version, day, activated) VALUES ($ver, $day, $now)",
            tx,
            ("$ver", version),
            ("$day", day),
            ("$now", now)
        );
        cmd.ExecuteNonQuery();
    }
}
