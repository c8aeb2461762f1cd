/*
 * Serves a leaderboard over three GET routes, backed by the web_board table. Map ties each route
 * to Add, Read or Clear on one shared board, and those methods check the code in the URL before
 * they open the database. Writing and clearing need the write code, reading the read code. Each
 * request opens its own connection and disposes it on return.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Rampline.Backend.Accounts;
using Rampline.Backend.Storage;
using Rampline.Backend.Time;

namespace Rampline.Backend.Web;

/// <summary>
/// The plain web leaderboard: one level per player name, written with the write code and read with the read
/// code, all by GET. The reply to a read is one "name|level" line per player, highest level first.
/// </summary>
public sealed class WebBoard(Database db, IServiceClock clock, WebBoardCodes codes)
{
    /// <summary>The most rows a read lists.</summary>
    public const int MaxRows = 1000;

    public static void Map(WebApplication app, WebBoard board)
    {
        app.MapGet(
            "/web/{code}/add-pipe/{name}/{level}",
            (string code, string name, string level) => board.Add(code, name, level)
        );
        app.MapGet("/web/{code}/pipe", (string code) => board.Read(code));
        app.MapGet("/web/{code}/clear", (string code) => board.Clear(code));
    }

    /// <summary>
    /// The comparison takes a time that depends on the lengths, not on where the first difference
    /// lies; unequal lengths give false.
    /// </summary>
    private static bool Same(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    private static IResult Refused(int status, string why) =>
        Results.Text(why + "\n", "text/plain", Encoding.UTF8, status);

    internal IResult Add(string code, string name, string level)
    {
        if (!Same(code, codes.WriteCode))
            return Refused(403, "Wrong code.");
        if (!NameRules.IsWebName(name))
            return Refused(400, "That name cannot be on the board.");
        // NumberStyles.None admits digits alone, so "-5", "+5" and " 5" are refused, as is
        // "2147483648", which overflows an int.
        if (!int.TryParse(level, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
            return Refused(400, "The level must be a whole number.");
        using var c = db.Open();
        // A known name has its level replaced even by a lower one, and its time renewed. The clock
        // must give a UTC-kind DateTime, or DateTimeOffset would apply the machine's offset.
        using var cmd = Database.Command(
            c,
            """
            INSERT INTO web_board (name, level, updated) VALUES ($n, $l, $now)
            ON CONFLICT (name) DO UPDATE SET level = excluded.level, updated = excluded.updated
            """,
            null,
            ("$n", name),
            ("$l", value),
            ("$now", new DateTimeOffset(clock.UtcNow).ToUnixTimeMilliseconds())
        );
        cmd.ExecuteNonQuery();
        return Results.Text("OK\n", "text/plain", Encoding.UTF8);
    }

    internal IResult Read(string code)
    {
        if (!Same(code, codes.ReadCode))
            return Refused(403, "Wrong code.");
        using var c = db.Open();
        // Among equal levels the row written longest ago comes first, then the name decides, which
        // keeps the order stable.
        using var q = Database.Command(
            c,
            "SELECT name, level FROM web_board ORDER BY level DESC, updated, name LIMIT $max",
            null,
            ("$max", MaxRows)
        );
        using var r = q.ExecuteReader();
        var text = new StringBuilder();
        while (r.Read())
            text.Append(r.GetString(0))
                .Append('|')
                .Append(r.GetInt64(1).ToString(CultureInfo.InvariantCulture))
                .Append('\n');
        return Results.Text(text.ToString(), "text/plain", Encoding.UTF8);
    }

    internal IResult Clear(string code)
    {
        if (!Same(code, codes.WriteCode))
            return Refused(403, "Wrong code.");
        using var c = db.Open();
        Database.Exec(c, "DELETE FROM web_board;");
        return Results.Text("OK\n", "text/plain", Encoding.UTF8);
    }
}
