/*
 * Tests accounts and sessions end to end over HTTP. Each test starts its own LiveService with the
 * clock at Noon, drives it through Register, Call or Send, and checks the status, the error name
 * and the data of the reply. After a refusal, most tests read the leaderboard or try a login to
 * show that nothing was stored. The tests share no state but the Noon constant, since LiveService
 * makes a fresh data folder for each start. The password test also opens the SQLite file to see
 * what was saved.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Rampline.Backend.Accounts;

namespace Rampline.Tests.Backend;

public sealed class AccountTests
{
    /// <summary>
    /// The start instant for each test here. It is in UTC, and midday leaves twelve hours before
    /// the day turns, so tests that don't move the clock stay on one leaderboard day.
    /// </summary>
    private static readonly DateTime Noon = new(2030, 5, 10, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public async Task Registration_signs_in_and_the_first_email_login_is_the_new_one()
    {
        await using var s = await LiveService.Start(Noon);
        await s.Register("Ann", "ann@example.com");
        var login = new
        {
            titleId = LiveService.Title,
            email = "ann@example.com",
            password = "secret12",
        };
        // Registration already returned a ticket, yet the first e-mail login after it is the one
        // flagged as newly created. The two calls must stay in this order, because the first uses
        // up the flag that the second expects to be gone.
        var (_, first) = await s.Call("LoginWithEmailAddress", login);
        var (_, second) = await s.Call("LoginWithEmailAddress", login);
        Assert.True((bool)first["data"]!["newlyCreated"]!);
        Assert.False((bool)second["data"]!["newlyCreated"]!);
        Assert.Equal((string)first["data"]!["playFabId"]!, (string)second["data"]!["playFabId"]!);

        // The with expression copies the login and changes one property, so the password is the
        // sole difference from the calls that succeeded. The next call does the same with the
        // title, which has its own error name.
        var (status, wrong) = await s.Call("LoginWithEmailAddress", login with { password = "secret13" });
        Assert.Equal(400, status);
        Assert.Equal("InvalidEmailOrPassword", (string)wrong["error"]!);
        var (_, otherTitle) = await s.Call("LoginWithEmailAddress", login with { titleId = "OTHER" });
        Assert.Equal("InvalidTitleId", (string)otherTitle["error"]!);
    }

    [Fact]
    public async Task Passwords_are_kept_only_as_salted_slow_hashes()
    {
        await using var s = await LiveService.Start(Noon);
        await s.Register("Ann", "ann@example.com", "same-password");
        // Both players get the same password on purpose: without a salt per account the two stored
        // hashes would be equal, and the NotEqual check below would fail.
        await s.Register("Bob", "bob@example.com", "same-password");
        // Opens the service's database file directly, while the service is running, because no
        // reply carries a hash. The file name and the players.password_hash column are therefore
        // part of what this test depends on.
        using var c = new SqliteConnection($"Data Source={Path.Combine(s.DataFolder, "rampline.db")}");
        c.Open();
        using var q = c.CreateCommand();
        q.CommandText = "SELECT password_hash FROM players ORDER BY id";
        using var r = q.ExecuteReader();
        var hashes = new List<string>();
        while (r.Read())
            hashes.Add(r.GetString(0));
        Assert.Equal(2, hashes.Count);
        Assert.NotEqual(hashes[0], hashes[1]);
        Assert.All(hashes, h => Assert.DoesNotContain("same-password", h, StringComparison.Ordinal));
        // Verify takes the plain password first and the stored text second. It gets no iteration
        // count, though LiveService starts the host with 1000 and Hash on its own uses 100000, as
        // the prefix checked below shows. The near miss differs in its last letter.
        Assert.True(PasswordHasher.Verify("same-password", hashes[0]));
        Assert.False(PasswordHasher.Verify("same-passwore", hashes[0]));
        Assert.StartsWith("pbkdf2-sha256$100000$", PasswordHasher.Hash("x"), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_display_name_another_player_has_is_refused_in_any_case()
    {
        await using var s = await LiveService.Start(Noon);
        await s.Register("Ann");
        var bob = await s.Register("Bob");

        // Uses Call because LiveService.Register asserts status 200 and would fail the test before
        // the refusal could be examined. The e-mail is new, so the name is the sole clash: "ANN"
        // against the existing "Ann".
        var (status, taken) = await s.Call(
            "RegisterPlayFabUser",
            new
            {
                titleId = LiveService.Title,
                email = "ann2@example.com",
                password = "secret12",
                displayName = "ANN",
            }
        );
        Assert.Equal(400, status);
        Assert.Equal("NameNotAvailable", (string)taken["error"]!);
        Assert.Contains("available", (string)taken["errorMessage"]!, StringComparison.Ordinal);

        var (_, rename) = await s.Call("UpdateUserTitleDisplayName", new { displayName = "ann" }, bob);
        Assert.Equal("NameNotAvailable", (string)rename["error"]!);
        // A player's own name must not count as taken. Bob may change the case of his, while "ann"
        // was refused to him just above.
        var (_, own) = await s.Call("UpdateUserTitleDisplayName", new { displayName = "BOB" }, bob);
        Assert.Equal("BOB", (string)own["data"]!["displayName"]!);

        // Neither refusal created or renamed anyone.
        await s.PostXp(bob, 5);
        // Bob is the one player with XP here, so row 0 is his. Its name must be the accepted "BOB"
        // and not the refused "ann".
        var (_, board) = await s.Call(
            "GetLeaderboard",
            new
            {
                statisticName = "XP",
                startPosition = 0,
                maxResultsCount = 10,
            },
            bob
        );
        Assert.Equal("BOB", (string)board["data"]!["leaderboard"]![0]!["displayName"]!);
        // Proves the refused registration left no account behind: its e-mail and password get the
        // same error as a wrong password does.
        var (_, login) = await s.Call(
            "LoginWithEmailAddress",
            new
            {
                titleId = LiveService.Title,
                email = "ann2@example.com",
                password = "secret12",
            }
        );
        Assert.Equal("InvalidEmailOrPassword", (string)login["error"]!);
    }

    /// <summary>
    /// Each case is tried for both registration and rename. "ab" is refused where the three letters
    /// of "Ann" pass, and the long name has 26 characters. A space at the front is refused, though
    /// DurabilityTests shows that one inside a name is accepted.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ab")]
    [InlineData("a|b|c")]
    [InlineData("line\nbreak")]
    [InlineData("../../etc")]
    [InlineData("<script>")]
    [InlineData(" lead")]
    [InlineData("ThisNameIsFarTooLongToShow")]
    [InlineData("Robert'); DROP TABLE players;--")]
    public async Task A_hostile_display_name_is_refused_and_changes_nothing(string name)
    {
        await using var s = await LiveService.Start(Noon);
        var ann = await s.Register("Ann");
        var (status, register) = await s.Call(
            "RegisterPlayFabUser",
            new
            {
                titleId = LiveService.Title,
                email = "x@example.com",
                password = "secret12",
                displayName = name,
            }
        );
        Assert.Equal(400, status);
        Assert.Equal("InvalidDisplayName", (string)register["error"]!);
        var (_, rename) = await s.Call("UpdateUserTitleDisplayName", new { displayName = name }, ann);
        Assert.Equal("InvalidDisplayName", (string)rename["error"]!);
        // Gives Ann a value so that she has a row to read. Assert.Single then requires exactly one
        // row, and its name shows that the refused rename did not touch hers.
        await s.PostXp(ann, 1);
        var (_, board) = await s.Call(
            "GetLeaderboard",
            new
            {
                statisticName = "XP",
                startPosition = 0,
                maxResultsCount = 10,
            },
            ann
        );
        var rows = board["data"]!["leaderboard"]!.AsArray();
        Assert.Equal("Ann", (string)Assert.Single(rows)!["displayName"]!);
    }

    [Fact]
    public async Task Forged_missing_and_expired_tickets_are_refused_and_change_nothing()
    {
        await using var s = await LiveService.Start(Noon);
        var ann = await s.Register("Ann");
        await s.PostXp(ann, 10);
        // One body serves each of the refused calls below. Its 999 differs from the 10 already
        // posted, so a write that slipped through would show in the final check.
        var post = new { statistics = new[] { new { statisticName = "XP", value = 999 } } };

        // Replaces the last two characters and keeps the length, so the ticket differs from a real
        // one just at its end.
        var (forgedStatus, forged) = await s.Call("UpdatePlayerStatistics", post, ann[..^2] + "xx");
        Assert.Equal(401, forgedStatus);
        Assert.Equal("InvalidSessionTicket", (string)forged["error"]!);
        // Sending no ticket header has its own error name, apart from the one for a ticket that is
        // present but not valid.
        var (_, none) = await s.Call("UpdatePlayerStatistics", post);
        Assert.Equal("NotAuthenticated", (string)none["error"]!);
        var (_, huge) = await s.Call("UpdatePlayerStatistics", post, new string('a', 4000));
        Assert.Equal("InvalidSessionTicket", (string)huge["error"]!);

        s.SetNow(Noon.AddHours(23)); // still the same ticket, the next day
        var (_, versions) = await s.Call("GetPlayerStatisticVersions", new { statisticName = "Level" }, ann);
        Assert.NotNull(versions["data"]);
        // One second past 24 hours after issue. With the successful call at 23 hours this brackets
        // the ticket lifetime that LiveService gets by default.
        s.SetNow(Noon.AddHours(24).AddSeconds(1));
        var (expiredStatus, expired) = await s.Call("UpdatePlayerStatistics", post, ann);
        Assert.Equal(401, expiredStatus);
        Assert.Equal("ExpiredSessionTicket", (string)expired["error"]!);

        // The first ticket has expired by now, so a new one is needed to read the board. Sign in
        // before the clock goes back. SignIn rebuilds the e-mail from the name, which works
        // because Register was called without one.
        var fresh = await s.SignIn("Ann");
        s.SetNow(Noon); // back on the first day, where the 10 was posted
        var (_, board) = await s.Call(
            "GetLeaderboard",
            new
            {
                statisticName = "XP",
                startPosition = 0,
                maxResultsCount = 10,
            },
            fresh
        );
        Assert.Equal(10, (int)board["data"]!["leaderboard"]![0]!["statValue"]!);
    }

    [Fact]
    public async Task Oversized_and_malformed_bodies_get_a_clear_error_and_change_nothing()
    {
        await using var s = await LiveService.Start(Noon);
        var ann = await s.Register("Ann");
        // 20,000 letters plus 45 characters of JSON around them make 20,045 bytes, as the text is
        // plain ASCII. The JSON is well formed, so size is what gets it refused.
        var big = "{\"data\":{\"TheName\":\"" + new string('a', 20_000) + "\"},\"permission\":\"Public\"}";
        // The request is built by hand and passed to Send, since Call serialises its own body.
        // StringContent knows its length, so the size is announced in the Content-Length header.
        using var oversized = new HttpRequestMessage(HttpMethod.Post, new Uri(s.Address, "Client/UpdateUserData"))
        {
            Content = new StringContent(big, Encoding.UTF8, "application/json"),
        };
        oversized.Headers.Add("X-Session-Ticket", ann);
        var (status, tooLarge) = await s.Send(oversized);
        Assert.Equal(413, status);
        Assert.Equal("RequestTooLarge", (string)tooLarge["error"]!);

        using var chunked = new HttpRequestMessage(HttpMethod.Post, new Uri(s.Address, "Client/UpdateUserData"))
        {
            Content = new StreamContent(new MemoryStream(Encoding.UTF8.GetBytes(big))),
        };
        // A chunked request carries no Content-Length, so the service can't refuse it by header
        // and has to notice the size while reading. Both routes must end in 413.
        chunked.Headers.TransferEncodingChunked = true;
        chunked.Headers.Add("X-Session-Ticket", ann);
        Assert.Equal(413, (await s.Send(chunked)).Status);

        // The JSON breaks off after "value":, so it can't be parsed. The request must get an
        // ordinary 400 with a JSON error body, because Send parses whatever comes back.
        using var garbage = new HttpRequestMessage(HttpMethod.Post, new Uri(s.Address, "Client/UpdatePlayerStatistics"))
        {
            Content = new StringContent("{\"statistics\": [ {\"statisticName\": \"XP\", \"value\": ", Encoding.UTF8),
        };
        garbage.Headers.Add("X-Session-Ticket", ann);
        var (badStatus, bad) = await s.Send(garbage);
        Assert.Equal(400, badStatus);
        Assert.Equal("InvalidParams", (string)bad["error"]!);

        // Well-formed JSON with a valid ticket but a statistic the service does not know, which is
        // told apart from a malformed body by its error name.
        var (_, unknown) = await s.Call(
            "UpdatePlayerStatistics",
            new { statistics = new[] { new { statisticName = "Gold", value = 5 } } },
            ann
        );
        Assert.Equal("StatisticNotFound", (string)unknown["error"]!);
        var (_, board) = await s.Call(
            "GetLeaderboard",
            new
            {
                statisticName = "XP",
                startPosition = 0,
                maxResultsCount = 10,
            },
            ann
        );
        // Ann never had an XP value accepted, so an empty board shows that neither the broken nor
        // the unknown update left a row.
        Assert.Empty(board["data"]!["leaderboard"]!.AsArray());
    }

    [Fact]
    public async Task Account_recovery_is_answered_with_an_error_since_no_mail_is_sent()
    {
        await using var s = await LiveService.Start(Noon);
        await s.Register("Ann", "ann@example.com");
        var (status, reply) = await s.Call(
            "SendAccountRecoveryEmail",
            new { titleId = LiveService.Title, email = "ann@example.com" }
        );
        // The address belongs to a registered account, so the error is not about an unknown
        // e-mail. The reply must not look like success in its status or carry any data.
        Assert.NotEqual(200, status);
        Assert.Null(reply["data"]);
        Assert.Equal("NotSupported", (string)reply["error"]!);
    }
}
