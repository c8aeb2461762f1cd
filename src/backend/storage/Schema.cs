/*
 * Holds the SQL that the Database constructor runs at every start. IF NOT EXISTS makes the repeat
 * harmless but leaves an existing table as it is, so a column added here does not reach a database
 * already made. StatisticStore upserts into stats by its primary key, while DailyReset closes a
 * row of xp_versions, records prizes and raises players.gold in one transaction.
 */
namespace Rampline.Backend.Storage;

/// <summary>The tables. Times are Unix milliseconds, UTC.</summary>
internal static class Schema
{
    /// <summary>
    /// The stats_rank columns follow StatisticStore.Order, so a board is read without a sort;
    /// change both together. A second row for the same day, or a second prize for one player in a
    /// version, breaks a key and fails the insert. REFERENCES is enforced because Database.Open
    /// turns foreign_keys on per connection.
    /// </summary>
    public const string Text = """
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY,
            public_id TEXT NOT NULL UNIQUE,
            email TEXT NOT NULL UNIQUE COLLATE NOCASE,
            password_hash TEXT NOT NULL,
            display_name TEXT NOT NULL UNIQUE COLLATE NOCASE,
            avatar_url TEXT NOT NULL DEFAULT '',
            ever_logged_in INTEGER NOT NULL DEFAULT 0,
            gold INTEGER NOT NULL DEFAULT 0,
            created INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS sessions (
            ticket_hash BLOB PRIMARY KEY,
            player_id INTEGER NOT NULL REFERENCES players(id),
            expires INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS user_data (
            player_id INTEGER NOT NULL REFERENCES players(id),
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            public INTEGER NOT NULL,
            PRIMARY KEY (player_id, key)
        );
        CREATE TABLE IF NOT EXISTS stats (
            name TEXT NOT NULL,
            version INTEGER NOT NULL,
            player_id INTEGER NOT NULL REFERENCES players(id),
            value INTEGER NOT NULL,
            updated INTEGER NOT NULL,
            PRIMARY KEY (name, version, player_id)
        );
        CREATE INDEX IF NOT EXISTS stats_rank ON stats (name, version, value DESC, updated, player_id);
        CREATE TABLE IF NOT EXISTS xp_versions (
            version INTEGER PRIMARY KEY,
            day TEXT NOT NULL UNIQUE,
            activated INTEGER NOT NULL,
            deactivated INTEGER,
            prizes_paid INTEGER NOT NULL DEFAULT 0
        );
        CREATE TABLE IF NOT EXISTS prizes (
            version INTEGER NOT NULL,
            player_id INTEGER NOT NULL REFERENCES players(id),
            rank INTEGER NOT NULL,
            gold INTEGER NOT NULL,
            PRIMARY KEY (version, player_id)
        );
        CREATE TABLE IF NOT EXISTS web_board (
            name TEXT PRIMARY KEY,
            level INTEGER NOT NULL,
            updated INTEGER NOT NULL
        );
        """;
}
