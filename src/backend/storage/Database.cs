using Microsoft.Data.Sqlite;

namespace Rampline.Backend.Storage;

/// <summary>
/// The service's SQLite file. Every connection writes ahead to a log with full sync, so a write the service has
/// acknowledged is on disk even if the process is killed the moment after.
/// </summary>
public sealed class Database
{
    private readonly string connectionString;

    public Database(string path)
    {
        Path = path;
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
        using var c = Open();
        Exec(c, "PRAGMA journal_mode = WAL;");
        Exec(c, Schema.Text);
    }

    public string Path { get; }

    /// <summary>An open connection with the durability settings in force.</summary>
    public SqliteConnection Open()
    {
        var c = new SqliteConnection(connectionString);
        c.Open();
        Exec(c, "PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON;");
        return c;
    }

    public static void Exec(SqliteConnection c, string sql, SqliteTransaction? tx = null)
    {
        using var cmd = c.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>A command with its parameters bound by name; nothing from a request is ever put into the text.</summary>
    public static SqliteCommand Command(
        SqliteConnection c,
        string sql,
        SqliteTransaction? tx,
        params (string Name, object? Value)[] args
    )
    {
        var cmd = c.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText = sql;
        foreach (var (name, value) in args)
            cmd.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return cmd;
    }

    /// <summary>Starts a write transaction that takes the write lock at once, so a read inside it cannot go stale.</summary>
    public static SqliteTransaction BeginWrite(SqliteConnection c) => c.BeginTransaction(deferred: false);
}
