/*
 * Measures the leaderboard through the running HTTP service. Run first fills a database in a new
 * temporary folder with plain SQL, then starts the host on that folder and sends it requests.
 * Three accounts are registered through the service itself, since the timed calls need a session
 * ticket and the seeded rows have none. Time sends its requests one after another and returns the
 * durations sorted, the order in which Report needs them to pick its figures by index.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Rampline.Backend.Hosting;
using Rampline.Backend.Storage;

namespace Rampline.Bench;

/// <summary>
/// `bench board [PLAYERS]`: the online service with 100,000 players (by default) on the daily board, timing the
/// top ten and a player's own rank over loopback HTTP, end to end, for a player at the top, in the middle and last.
/// </summary>
public static class BoardBench
{
    /// <summary>
    /// Timed requests per figure, not counting the warm-up. At 300 the p99 is index 297, so just
    /// two samples are slower.
    /// </summary>
    private const int Rounds = 300;

    /// <summary>
    /// Returns 0 once the figures are printed. A request that fails throws out of Post instead, and
    /// the folder is still removed.
    /// </summary>
    public static async Task<int> Run(int players)
    {
        var data = Directory.CreateTempSubdirectory("rampline-board-bench-").FullName;
        try
        {
            var seedWatch = Stopwatch.StartNew();
            Seed(Path.Combine(data, ServiceHost.DatabaseFile), players);
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"seeded {players:N0} players in {seedWatch.Elapsed.TotalSeconds:F1} s"
                )
            );
            // The host is declared inside the try, so it is disposed before the finally block
            // deletes its folder. Port 0 leaves the choice of a free port to the system, which is
            // why requests go to host.Address.
            await using var host = await ServiceHost.StartAsync(new ServiceOptions { Port = 0, DataFolder = data });
            using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };

            // Three real accounts: best of all, in the middle, and with the lowest value.
            var cold = Stopwatch.StartNew();
            // Seeded values run from 1 to 999,999, so 1,073,741,823 here is above them all,
            // 500,000 falls about halfway and 0 is below them all.
            var top = await Account(http, host.Address, "BenchTop", int.MaxValue / 2);
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"first sign-up and post after start (cold): {cold.Elapsed.TotalMilliseconds:F0} ms"
                )
            );
            var middle = await Account(http, host.Address, "BenchMiddle", 500_000);
            var last = await Account(http, host.Address, "BenchLast", 0);

            var topTen = await Time(
                http,
                host.Address,
                "GetLeaderboard",
                new
                {
                    statisticName = "XP",
                    startPosition = 0,
                    maxResultsCount = 10,
                },
                top
            );
            Report("top ten", topTen);
            // Captured by the lambda below, so it keeps counting through warm-up and timed calls
            // and successive posts carry different values: 0, 7919, 15838 and so on, wrapping at a
            // million. The 320th and last call sends 319 * 7919 % 1,000,000 = 526,161, still near
            // the middle of the seeded range.
            var value = 0;
            Report(
                "post XP",
                await Time(
                    http,
                    host.Address,
                    "UpdatePlayerStatistics",
                    () =>
                        new { statistics = new[] { new { statisticName = "XP", value = value++ * 7919 % 1_000_000 } } },
                    middle
                )
            );
            foreach (
                var (name, ticket) in new[]
                {
                    ("own rank, first", top),
                    ("own rank, middle", middle),
                    ("own rank, last", last),
                }
            )
                Report(
                    name,
                    await Time(
                        http,
                        host.Address,
                        "GetLeaderboardAroundPlayer",
                        new { statisticName = "XP", maxResultsCount = 1 },
                        ticket
                    )
                );
            return 0;
        }
        finally
        {
            // Disposed SQLite connections stay open in the pool and hold the database file, which
            // on Windows would make the delete fail.
            SqliteConnection.ClearAllPools();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Writes one player and one XP row per number from 1 to players, all in one transaction;
    /// committing each row by itself would make a large seed far slower.
    /// </summary>
    private static void Seed(string path, int players)
    {
        var db = new Database(path);
        using var c = db.Open();
        using var tx = c.BeginTransaction();
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        // The stat rows below use version 0, the one entered here as activated now, for the
        // current UTC day.
        Database.Exec(
            c,
            $"INSERT INTO xp_versions (version, day, activated) VALUES (0, '{DateTime.UtcNow:yyyy-MM-dd}', {now})",
            tx
        );
        // Both commands are built once with placeholder values, and the loop only replaces their
        // parameters, so the SQL is not put together again for each row.
        using var player = Database.Command(
            c,
            "INSERT INTO players (id, public_id, email, password_hash, display_name, created) VALUES ($id, $pid, $email, 'x', $name, $now)",
            tx,
            ("$id", 0L),
            ("$pid", ""),
            ("$email", ""),
            ("$name", ""),
            ("$now", now)
        );
        using var stat = Database.Command(
            c,
            "INSERT INTO stats (name, version, player_id, value, updated) VALUES ('XP', 0, $id, $v, $u)",
            tx,
            ("$id", 0L),
            ("$v", 0),
            ("$u", 0L)
        );
        // The fixed seed gives the same scores on each run with the same player count, which keeps
        // runs comparable.
        var random = new Random(7);
        for (long i = 1; i <= players; i++)
        {
            player.Parameters["$id"].Value = i;
            // Sixteen hex digits padded with zeros, so player 255 gets 00000000000000FF and no two
            // players share an id.
            player.Parameters["$pid"].Value = i.ToString("X16", CultureInfo.InvariantCulture);
            player.Parameters["$email"].Value = $"p{i}@bench.invalid";
            player.Parameters["$name"].Value = $"Seeded{i}";
            player.ExecuteNonQuery();
            stat.Parameters["$id"].Value = i;
            stat.Parameters["$v"].Value = random.Next(1, 1_000_000);
            // Spreads the update times over the 24 hours before now (86,400,000 ms).
            stat.Parameters["$u"].Value = now - random.Next(0, 86_400_000);
            stat.ExecuteNonQuery();
        }
        // Without the commit, disposing the transaction would roll back all the rows.
        tx.Commit();
    }

    /// <summary>
    /// Sends one call and returns the "data" node of its reply. The body is declared as object, but
    /// the serializer goes by its runtime type, so anonymous objects keep their properties.
    /// </summary>
    private static async Task<JsonNode> Post(HttpClient http, Uri address, string op, object body, string? ticket)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(address, "Client/" + op))
        {
            Content = JsonContent.Create(body),
        };
        if (ticket is not null)
            message.Headers.Add("X-Session-Ticket", ticket);
        using var reply = await http.SendAsync(message);
        // Parsed before the status check so that the exception can quote the service's own error.
        var json = JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
        if (!reply.IsSuccessStatusCode)
            throw new InvalidOperationException($"{op} failed: {json.ToJsonString()}");
        return json["data"]!;
    }

    /// <summary>
    /// Registers a player, posts its XP with the new ticket and returns that ticket for later
    /// calls. Fixed names don't clash between runs because each run has its own database.
    /// </summary>
    private static async Task<string> Account(HttpClient http, Uri address, string name, int xp)
    {
        var reply = await Post(
            http,
            address,
            "RegisterPlayFabUser",
            new
            {
                titleId = "RMPLN",
                email = $"{name}@bench.invalid",
                password = "bench-password",
                displayName = name,
            },
            null
        );
        var ticket = (string)reply["sessionTicket"]!;
        await Post(
            http,
            address,
            "UpdatePlayerStatistics",
            new { statistics = new[] { new { statisticName = "XP", value = xp } } },
            ticket
        );
        return ticket;
    }

    /// <summary>
    /// For requests that stay the same: the one body object is sent each time.
    /// </summary>
    private static Task<List<double>> Time(HttpClient http, Uri address, string op, object body, string ticket) =>
        Time(http, address, op, () => body, ticket);

    private static async Task<List<double>> Time(
        HttpClient http,
        Uri address,
        string op,
        Func<object> body,
        string ticket
    )
    {
        for (var i = 0; i < 20; i++)
            await Post(http, address, op, body(), ticket); // warm-up
        var times = new List<double>(Rounds);
        for (var i = 0; i < Rounds; i++)
        {
            // Built before the clock starts, so the time covers serializing, the round trip and
            // parsing the reply, but not making the body.
            var request = body();
            var t = Stopwatch.GetTimestamp();
            await Post(http, address, op, request, ticket);
            times.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
        }
        times.Sort();
        return times;
    }

    /// <summary>
    /// Needs a non-empty list in ascending order. With 300 samples the median is index 150, the
    /// upper of the two middle ones, and the maximum is index 299.
    /// </summary>
    private static void Report(string what, List<double> sorted) =>
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{what, -18} median {sorted[sorted.Count / 2]:F2} ms, p99 {sorted[(int)(sorted.Count * 0.99)]:F2} ms, max {sorted[^1]:F2} ms ({sorted.Count} requests)"
            )
        );
}
