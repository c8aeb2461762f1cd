/*
 * Tests the daily XP board and the gold paid for it when the UTC day turns. Each test starts a
 * LiveService at a chosen time, fills the board through TwelvePlayers, and moves the clock with
 * SetNow. Gold and Versions then show who was paid and how many boards exist. The order matters:
 * XP has to be posted before the clock passes midnight to count for that day. Ticket lists keep
 * the order of registration, so index i stands for the same player throughout.
 */
namespace Rampline.Tests.Backend;

public sealed class DailyPrizeTests
{
    /// <summary>
    /// One minute before midnight UTC, so that adding two minutes lands on the next day.
    /// </summary>
    private static readonly DateTime LateEvening = new(2030, 5, 10, 23, 59, 0, DateTimeKind.Utc);

    /// <summary>Twelve players whose XP today is 120, 110, … 10: player i ends the day at rank i + 1.</summary>
    private static async Task<List<string>> TwelvePlayers(LiveService s)
    {
        var tickets = new List<string>();
        for (var i = 0; i < 12; i++)
        {
            var t = await s.Register($"Racer{i:D2}");
            await s.PostXp(t, 120 - 10 * i);
            tickets.Add(t);
        }
        return tickets;
    }

    /// <summary>
    /// Asks for one balance after another, so the result lines up with the tickets. Under the hood
    /// each call is a real inventory request with that player's ticket.
    /// </summary>
    private static async Task<List<int>> Gold(LiveService s, List<string> tickets)
    {
        var gold = new List<int>();
        foreach (var t in tickets)
            gold.Add(await s.Gold(t));
        return gold;
    }

    private static async Task<List<int>> Versions(LiveService s, string ticket)
    {
        var (_, body) = await s.Call("GetPlayerStatisticVersions", new { statisticName = "XP" }, ticket);
        return [.. body["data"]!["statisticVersions"]!.AsArray().Select(v => (int)v!["version"]!)];
    }

    [Fact]
    public async Task The_turn_of_the_day_pays_the_top_ten_by_rank_once_and_starts_a_fresh_board()
    {
        await using var s = await LiveService.Start(LateEvening);
        var players = await TwelvePlayers(s);
        // Before the turn there is one board, version 0, and nobody has gold. Without this the
        // amounts below could not be put down to the turn.
        Assert.Equal([0], await Versions(s, players[0]));
        Assert.All(await Gold(s, players), g => Assert.Equal(0, g));

        s.SetNow(LateEvening.AddMinutes(2));
        // 24 requests for 12 players, each asked for twice through i % 12, are in flight together
        // as the first traffic of the new day. Their results are ignored; what counts is that the
        // balances read afterwards show a single payment.
        await Task.WhenAll(Enumerable.Range(0, 24).Select(i => s.Gold(players[i % 12]))); // a crowd at the turn
        // Prizes by rank: Racer00 with 120 XP gets 100, Racer09 with 30 XP gets 3, and the last
        // two get nothing.
        int[] expected = [100, 50, 40, 30, 25, 20, 15, 10, 5, 3, 0, 0];
        Assert.Equal(expected, await Gold(s, players));
        Assert.Equal([0, 1], await Versions(s, players[0]));

        // Many asking at once, later that day, and after a restart: nothing more is paid.
        var racing = await Task.WhenAll(Enumerable.Range(0, 24).Select(i => s.Gold(players[i % 12])));
        // Task.WhenAll returns results in the order of its input, so two rounds over the twelve
        // players give the expected list twice.
        Assert.Equal([.. expected, .. expected], racing);
        // 04:59 on the day already begun, so no further midnight is crossed. The same tickets must
        // also go on working after the restart below.
        s.SetNow(LateEvening.AddHours(5));
        Assert.Equal(expected, await Gold(s, players));
        await s.Restart();
        Assert.Equal(expected, await Gold(s, players));

        var (_, board) = await s.Call(
            "GetLeaderboard",
            new
            {
                statisticName = "XP",
                startPosition = 0,
                maxResultsCount = 10,
            },
            players[0]
        );
        Assert.Empty(board["data"]!["leaderboard"]!.AsArray());
        Assert.Equal(1, (int)board["data"]!["version"]!);
    }

    [Fact]
    public async Task A_service_that_was_down_over_the_turn_pays_the_day_once_when_it_starts()
    {
        await using var s = await LiveService.Start(LateEvening);
        var players = await TwelvePlayers(s);
        // Stops the host before the clock moves, so no running service sees the midnights go by.
        // Restart disposes the same host again, so disposing twice has to be harmless.
        await s.Host.DisposeAsync();
        s.SetNow(LateEvening.AddDays(3)); // down for three days
        await s.Restart();
        // Three days exceed the ticket lifetime, so each player signs in again. Replacing the
        // entries in place keeps index and rank matched.
        for (var i = 0; i < players.Count; i++)
            players[i] = await s.SignIn($"Racer{i:D2}");
        Assert.Equal([100, 50, 40, 30, 25, 20, 15, 10, 5, 3, 0, 0], await Gold(s, players));
        // Three midnights passed, yet just one new version appears.
        Assert.Equal([0, 1], await Versions(s, players[0]));

        // The days it missed had no board to pay; the next day's winner is paid on top of what was won.
        await s.PostXp(players[11], 1);
        // 00:59 on the day after the restart. Racer11 alone had XP, a single point, and so takes
        // the first prize of 100.
        s.SetNow(LateEvening.AddDays(3).AddHours(1)); // past the next midnight
        Assert.Equal([100, 50, 40, 30, 25, 20, 15, 10, 5, 3, 0, 100], await Gold(s, players));
    }

    [Fact]
    public async Task The_own_rank_counts_everyone_ahead_and_a_player_without_a_value_stands_last()
    {
        await using var s = await LiveService.Start(LateEvening.AddHours(-12));
        var players = await TwelvePlayers(s);
        var late = await s.Register("Latecomer");
        await s.PostXp(late, 60); // ties with Racer06, who got there first
        var (_, around) = await s.Call(
            "GetLeaderboardAroundPlayer",
            new { statisticName = "XP", maxResultsCount = 1 },
            late
        );
        var own = around["data"]!["leaderboard"]![0]!;
        // Positions count from zero. Racer00 to Racer06 hold 120 down to 60, and the tie goes to
        // the earlier post, so seven players are ahead.
        Assert.Equal(7, (int)own["position"]!);
        Assert.Equal("Latecomer", (string)own["displayName"]!);

        var idle = await s.Register("Idle");
        var (_, idleRank) = await s.Call(
            "GetLeaderboardAroundPlayer",
            new { statisticName = "XP", maxResultsCount = 1 },
            idle
        );
        // Twelve racers and Latecomer have values, so a player without one is placed behind those
        // 13 and shown with 0.
        Assert.Equal(13, (int)idleRank["data"]!["leaderboard"]![0]!["position"]!);
        Assert.Equal(0, (int)idleRank["data"]!["leaderboard"]![0]!["statValue"]!);

        var (_, top) = await s.Call(
            "GetLeaderboard",
            new
            {
                statisticName = "XP",
                startPosition = 0,
                maxResultsCount = 10,
            },
            players[0]
        );
        var rows = top["data"]!["leaderboard"]!.AsArray();
        // Thirteen players have a value, so the requested maximum of ten cuts the list, and
        // positions run from 0 to 9.
        Assert.Equal(10, rows.Count);
        Assert.Equal(["Racer00", "Racer01"], rows.Take(2).Select(r => (string)r!["displayName"]!));
        Assert.Equal(Enumerable.Range(0, 10), rows.Select(r => (int)r!["position"]!));
    }
}
