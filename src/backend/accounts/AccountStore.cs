/*
 * Keeps players, their sessions, data entries and avatars in SQLite. Each public method that
 * touches the database opens its own connection, so calls share only the constructor's settings.
 * Register and Login both finish in IssueTicket inside their own transaction, and Authenticate
 * later turns that ticket back into the Player the other methods take. A transaction that is
 * disposed before Commit rolls back, so throwing halfway undoes the writes made in it. Lengths and
 * formats are not checked here: callers must do that first.
 */
using Microsoft.Data.Sqlite;
using Rampline.Backend.Api;
using Rampline.Backend.Storage;
using Rampline.Backend.Time;

namespace Rampline.Backend.Accounts;

/// <summary>Accounts and their sessions: registration, sign-in, ticket checks, display names, data and avatars.</summary>
public sealed class AccountStore(Database db, IServiceClock clock, TimeSpan ticketLifetime, int hashIterations)
{
    /// <summary>
    /// SQLite's primary result code for a broken constraint, which IsDuplicate looks for.
    /// </summary>
    private const int SqliteConstraint = 19;

    /// <summary>
    /// Unix time in milliseconds, the unit of the created and expires columns, so times compare as
    /// plain integers. The clock is read again at each use.
    /// </summary>
    private long Now => new DateTimeOffset(clock.UtcNow).ToUnixTimeMilliseconds();

    /// <summary>Creates an account and signs it in; the display name must be free.</summary>
    public (Player Player, string Ticket) Register(string email, string password, string displayName)
    {
        // Hashing is slow on purpose, so it runs before the connection and the write transaction
        // are opened.
        var hash = PasswordHasher.Hash(password, hashIterations);
        using var c = db.Open();
        // The two checks, the new player and its first session share this transaction, so a
        // failure at any step leaves no account without a session.
        using var tx = Database.BeginWrite(c);
        // The address is checked first: if both address and name are taken, the caller hears about
        // the address.
        if (Exists(c, tx, "SELECT 1 FROM players WHERE email = $v", email))
            throw new ApiException(ErrorCode.EmailAddressNotAvailable, "Email address not available");
        if (Exists(c, tx, "SELECT 1 FROM players WHERE display_name = $v", displayName))
            throw new ApiException(ErrorCode.NameNotAvailable, "Display name not available");
        // Eight random bytes make 16 hexadecimal digits. Replies carry this id, while the numeric
        // row id stays inside the service.
        var publicId = Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(8));
        using var insert = Database.Command(
            c,
            """
            INSERT INTO players (public_id, email, password_hash, display_name, created)
            VALUES ($pid, $email, $hash, $name, $now) RETURNING id
            """,
            tx,
            ("$pid", publicId),
            ("$email", email),
            ("$hash", hash),
            ("$name", displayName),
            ("$now", Now)
        );
        // RETURNING id lets ExecuteScalar run the insert and fetch the new row's key in one step.
        var id = Convert.ToInt64(insert.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        var ticket = IssueTicket(c, tx, id);
        tx.Commit();
        return (new Player(id, publicId, displayName), ticket);
    }

    /// <summary>Signs in; the flag is true on an account's first e-mail sign-in.</summary>
    public (Player Player, string Ticket, bool FirstLogin) Login(string email, string password)
    {
        // The lookup and the password check run outside any transaction; writing starts only once
        // the password has matched.
        using var c = db.Open();
        (long Id, string PublicId, string Hash, string Name, bool Ever)? row = null;
        // The row is copied out and the reader closed before the slow check and the later write on
        // the same connection.
        using (
            var q = Database.Command(
                c,
                "SELECT id, public_id, password_hash, display_name, ever_logged_in FROM players WHERE email = $v",
                null,
                ("$v", email)
            )
        )
        using (var r = q.ExecuteReader())
            if (r.Read())
                row = (r.GetInt64(0), r.GetString(1), r.GetString(2), r.GetString(3), r.GetInt64(4) != 0);
        // An unknown address ends with the same code and message as a wrong password, after the
        // same kind of hashing work.
        if (row is not { } p)
        {
            PasswordHasher.SpendOneCheck(hashIterations);
            throw new ApiException(ErrorCode.InvalidEmailOrPassword, "Invalid email address or password");
        }
        // Verify takes the iteration count from the stored hash, so accounts hashed under another
        // setting can still sign in.
        if (!PasswordHasher.Verify(password, p.Hash))
            throw new ApiException(ErrorCode.InvalidEmailOrPassword, "Invalid email address or password");
        using var tx = Database.BeginWrite(c);
        using (
            var mark = Database.Command(c, "UPDATE players SET ever_logged_in = 1 WHERE id = $id", tx, ("$id", p.Id))
        )
            mark.ExecuteNonQuery();
        var ticket = IssueTicket(c, tx, p.Id);
        tx.Commit();
        // p.Ever was read before the update set the column to 1, so the flag is true on the first
        // sign-in and false on the next.
        return (new Player(p.Id, p.PublicId, p.Name), ticket, !p.Ever);
    }

    /// <summary>The player a ticket belongs to; a missing, forged or expired ticket is refused.</summary>
    public Player Authenticate(string? ticket)
    {
        // Each refusal in this method has its own error code, but they share status 401.
        if (string.IsNullOrEmpty(ticket))
            throw new ApiException(ErrorCode.NotAuthenticated, "Sign in first.", 401);
        // Tickets from NewTicket are 43 characters long (32 bytes in base64 without padding), so
        // the limit spares hashing oversized headers without touching real ones.
        if (ticket.Length > SessionTickets.MaxTicketLength)
            throw new ApiException(ErrorCode.InvalidSessionTicket, "The session ticket is not valid.", 401);
        using var c = db.Open();
        // The table holds digests only, so the ticket is hashed the same way as in IssueTicket and
        // looked up by the result.
        using var q = Database.Command(
            c,
            """
            SELECT s.expires, p.id, p.public_id, p.display_name FROM sessions s JOIN players p ON p.id = s.player_id
            WHERE s.ticket_hash = $h
            """,
            null,
            ("$h", SessionTickets.Digest(ticket))
        );
        using var r = q.ExecuteReader();
        if (!r.Read())
            throw new ApiException(ErrorCode.InvalidSessionTicket, "The session ticket is not valid.", 401);
        // A session ends at the exact millisecond in expires. Its row survives until the player's
        // next ticket is issued; after that purge the same ticket is reported as invalid instead
        // of expired.
        if (r.GetInt64(0) <= Now)
            throw new ApiException(ErrorCode.ExpiredSessionTicket, "The session has expired; sign in again.", 401);
        return new Player(r.GetInt64(1), r.GetString(2), r.GetString(3));
    }

    /// <summary>
    /// Leaves the Player passed in unchanged, so its DisplayName still holds the former name
    /// afterwards.
    /// </summary>
    public string SetDisplayName(Player player, string name)
    {
        using var c = db.Open();
        using var tx = Database.BeginWrite(c);
        // The player's own row is left out of the search, so sending the name one already has is
        // not refused.
        using (
            var q = Database.Command(
                c,
                "SELECT 1 FROM players WHERE display_name = $v AND id <> $id",
                tx,
                ("$v", name),
                ("$id", player.Id)
            )
        )
            if (q.ExecuteScalar() is not null)
                throw new ApiException(ErrorCode.NameNotAvailable, "Name not available");
        using (
            var u = Database.Command(
                c,
                "UPDATE players SET display_name = $v WHERE id = $id",
                tx,
                ("$v", name),
                ("$id", player.Id)
            )
        )
            u.ExecuteNonQuery();
        tx.Commit();
        return name;
    }

    /// <summary>Sets data entries; a null value removes its entry. Returns how many entries the player has.</summary>
    public int SetData(Player player, IReadOnlyDictionary<string, string?> data, bool isPublic)
    {
        using var c = db.Open();
        // One transaction covers the whole batch: either every entry is applied or none is.
        using var tx = Database.BeginWrite(c);
        foreach (var (key, value) in data)
        {
            // Removing a key that does not exist is no error. Writing an existing key replaces
            // both its value and its visibility, while entries outside the batch keep theirs.
            using var cmd = value is null
                ? Database.Command(
                    c,
                    "DELETE FROM user_data WHERE player_id = $id AND key = $k",
                    tx,
                    ("$id", player.Id),
                    ("$k", key)
                )
                : Database.Command(
                    c,
                    """
                    INSERT INTO user_data (player_id, key, value, public) VALUES ($id, $k, $v, $p)
                    ON CONFLICT (player_id, key) DO UPDATE SET value = excluded.value, public = excluded.public
                    """,
                    tx,
                    ("$id", player.Id),
                    ("$k", key),
                    ("$v", value),
                    ("$p", isPublic ? 1 : 0)
                );
            cmd.ExecuteNonQuery();
        }
        // Counted inside the transaction, so this batch is included: with 3 entries stored, adding
        // one new key and removing one old key returns 3.
        using var count = Database.Command(
            c,
            "SELECT COUNT(*) FROM user_data WHERE player_id = $id",
            tx,
            ("$id", player.Id)
        );
        var n = Convert.ToInt32(count.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        tx.Commit();
        return n;
    }

    /// <summary>
    /// A single statement is atomic by itself, so no explicit transaction is opened.
    /// </summary>
    public void SetAvatarUrl(Player player, string url)
    {
        using var c = db.Open();
        using var u = Database.Command(
            c,
            "UPDATE players SET avatar_url = $v WHERE id = $id",
            null,
            ("$v", url),
            ("$id", player.Id)
        );
        u.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads the stored balance only. The caller must turn the day first if a due prize is to be
    /// included, as ClientApi.Inventory does.
    /// </summary>
    public int Gold(Player player)
    {
        using var c = db.Open();
        using var q = Database.Command(c, "SELECT gold FROM players WHERE id = $id", null, ("$id", player.Id));
        return Convert.ToInt32(q.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Must run in the caller's transaction: the ticket works only once the caller commits.
    /// </summary>
    private string IssueTicket(SqliteConnection c, SqliteTransaction tx, long playerId)
    {
        var ticket = SessionTickets.NewTicket();
        // Only this player's expired sessions go. Unexpired ones stay, so a player can be signed
        // in on several devices at once.
        using (
            var purge = Database.Command(
                c,
                "DELETE FROM sessions WHERE player_id = $id AND expires <= $now",
                tx,
                ("$id", playerId),
                ("$now", Now)
            )
        )
            purge.ExecuteNonQuery();
        // Expiry is fixed here, and Authenticate does not extend it when the ticket is used.
        using var insert = Database.Command(
            c,
            "INSERT INTO sessions (ticket_hash, player_id, expires) VALUES ($h, $id, $exp)",
            tx,
            ("$h", SessionTickets.Digest(ticket)),
            ("$id", playerId),
            ("$exp", Now + (long)ticketLifetime.TotalMilliseconds)
        );
        insert.ExecuteNonQuery();
        return ticket;
    }

    /// <summary>
    /// The query must name its one parameter $v and select a non-null constant, because a null
    /// scalar is read as "no row".
    /// </summary>
    private static bool Exists(SqliteConnection c, SqliteTransaction tx, string sql, string value)
    {
        using var q = Database.Command(c, sql, tx, ("$v", value));
        return q.ExecuteScalar() is not null;
    }

    /// <summary>Whether an exception is SQLite refusing a duplicate (two registrations racing for one name).</summary>
    public static bool IsDuplicate(Exception e) => e is SqliteException { SqliteErrorCode: SqliteConstraint };
}
