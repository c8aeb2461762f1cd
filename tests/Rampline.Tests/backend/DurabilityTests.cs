/*
 * Checks that writes the service has confirmed are still there after its process is killed. The
 * test runs the service through ServiceProcess, as a separate process that can be ended without
 * any shutdown code, and starts a second one on the same data folder. It registers a player, posts
 * levels and renames, each step waiting for its reply, then kills the first process and reads the
 * result from the second. Post carries the requests for both processes.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Rampline.Tests.Backend;

public sealed class DurabilityTests
{
    /// <summary>
    /// Sends one operation and returns the "data" part of the reply. It asserts a success status,
    /// with the reply's JSON as the failure message, so once an awaited Post returns, the write has
    /// been acknowledged. That is the point the test's promise rests on.
    /// </summary>
    private static async Task<JsonNode> Post(
        HttpClient http,
        Uri address,
        string op,
        object body,
        string? ticket = null
    )
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(address, "Client/" + op))
        {
            Content = JsonContent.Create(body),
        };
        if (ticket is not null)
            message.Headers.Add("X-Session-Ticket", ticket);
        using var reply = await http.SendAsync(message);
        var json = JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
        Assert.True(reply.IsSuccessStatusCode, json.ToJsonString());
        return json["data"]!;
    }

    [Fact]
    public async Task Every_acknowledged_write_survives_a_kill_of_the_service_process()
    {
        // Both processes use this folder in turn. It is the one thing that carries state from the
        // first to the second.
        var data = Directory.CreateTempSubdirectory("rampline-kill-").FullName;
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(20) };
        try
        {
            var login = new
            {
                titleId = "RMPLN",
                email = "kill@example.com",
                password = "secret12",
            };
            // Declared outside the using block because the final check needs its value after the
            // first process is gone.
            var levels = 0;
            using (var first = ServiceProcess.Start(data))
            {
                var ticket = (string)
                    (
                        await Post(
                            http,
                            first.Address,
                            "RegisterPlayFabUser",
                            new
                            {
                                login.titleId,
                                login.email,
                                login.password,
                                displayName = "Survivor",
                            }
                        )
                    )["sessionTicket"]!;
                // Write after write, then kill the moment the last one is acknowledged.
                for (levels = 1; levels <= 20; levels++)
                    await Post(
                        http,
                        first.Address,
                        "UpdatePlayerStatistics",
                        new { statistics = new[] { new { statisticName = "Level", value = levels } } },
                        ticket
                    );
                // The rename is the last write before the kill, and so the one most at risk if the
                // service confirmed before saving.
                await Post(
                    http,
                    first.Address,
                    "UpdateUserTitleDisplayName",
                    new { displayName = "Survivor Two" },
                    ticket
                );
                // Nothing may come between the last reply and this call; a pause would give the
                // service time to save late and hide a loss.
                first.KillHard();
            }
            // The second process picks its own port, so requests must use its address. It is
            // disposed on leaving the try block, before the finally block deletes the folder it
            // works in.
            using var second = ServiceProcess.Start(data);
            // The login also proves that the registration itself survived, and it supplies the
            // ticket for reading the board.
            var again = (string)(await Post(http, second.Address, "LoginWithEmailAddress", login))["sessionTicket"]!;
            var board = await Post(
                http,
                second.Address,
                "GetLeaderboard",
                new
                {
                    statisticName = "Level",
                    startPosition = 0,
                    maxResultsCount = 10,
                },
                again
            );
            var row = board["leaderboard"]![0]!;
            // The loop ends when levels reaches 21, one more than the last value posted, so 20 is
            // expected.
            Assert.Equal(levels - 1, (int)row["statValue"]!);
            Assert.Equal("Survivor Two", (string)row["displayName"]!);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
