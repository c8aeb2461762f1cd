/*
 * Tests the HTTP client over real sockets, first against servers that fail in different ways and
 * then against a live service. Replies reach their callbacks only while frames run, so each test
 * sends a request and then runs frames through FramesUntil until a callback has set a flag or a
 * result. The failure tests expect one error code for each kind of trouble. The live test is a
 * single session whose steps build on each other, from sign-up to an expired ticket.
 */
using Rampline.Game.Online.Client;
using Rampline.Game.Online.Client.Http;
using Rampline.Tests.Backend;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Online.Client;

public sealed class HttpBackendClientTests : EngineTest
{
    /// <summary>
    /// Short, so the cases that run into the timeout end quickly, and far below the ten seconds
    /// FramesUntil waits by default.
    /// </summary>
    private static readonly TimeSpan ShortTimeout = TimeSpan.FromSeconds(0.6);

    public HttpBackendClientTests()
    {
        MainThreadReplies.Clear();
        RunScene(_ => { });
    }

    /// <summary>Runs frames until the flag is set or the wall-clock limit passes; returns the frames run.</summary>
    private static int FramesUntil(Func<bool> done, double seconds = 10)
    {
        // The limit is wall-clock time because the network doesn't follow the frame count, and the
        // short sleep gives it time between frames. Reaching the limit throws nothing, so callers
        // have to check the outcome themselves.
        var frames = 0;
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!done() && DateTime.UtcNow < deadline)
        {
            Frame();
            frames++;
            Thread.Sleep(5);
        }
        return frames;
    }

    private static LoginWithEmailAddressRequest Login(string email) =>
        new(BackendTitle.PLAYFAB_GAMEID, email, "secret12");

    public static TheoryData<string> Misbehaving =>
        ["closed", "hanging", "not json", "json without data", "half a board", "endless"];

    [Theory]
    [MemberData(nameof(Misbehaving))]
    public void A_service_that_is_down_hangs_or_answers_rubbish_ends_in_the_failure_callback_while_frames_go_on(
        string kind
    )
    {
        // Ends without the blank line that closes the headers; each case adds its own
        // Content-Length and then that line.
        const string head = "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n";
        // The first three bodies match their stated lengths of 15, 11 and 36 bytes, so the content
        // alone is at fault; the third is one closing brace short of valid JSON. The last promises
        // 99999999 bytes and sends 65536. "closed" has no server, and using accepts the null.
        using var server = kind switch
        {
            "closed" => null,
            "hanging" => FakeServer.Hanging(),
            "not json" => FakeServer.Answering(head + "Content-Length: 15\r\n\r\n<html>oops</ht>"),
            "json without data" => FakeServer.Answering(head + "Content-Length: 11\r\n\r\n{\"data\":{}}"),
            "half a board" => FakeServer.Answering(
                head + "Content-Length: 36\r\n\r\n{\"data\":{\"leaderboard\":[null],\"v\":1}"
            ),
            _ => FakeServer.Answering(head + "Content-Length: 99999999\r\n\r\n" + new string('x', 1 << 16)),
        };
        using var client = new HttpBackendClient(server?.Address ?? FakeServer.Closed(), ShortTimeout);
        BackendError? error = null;
        var succeeded = false;
        client.GetLeaderboard(new GetLeaderboardRequest(Statistics.XP, 0, 10), _ => succeeded = true, e => error = e);
        Assert.Null(error); // never answered inside the call
        var frames = FramesUntil(() => error is not null || succeeded);
        Assert.False(succeeded);
        Assert.NotNull(error);
        // More than one frame must have run before the reply, which shows that the game went on
        // while the request was pending.
        Assert.True(frames > 1, $"the reply came after {frames} frames");
        // Only silence counts as a timeout. The endless body also never completes, yet it has to
        // be reported as an invalid reply.
        var expected = kind switch
        {
            "closed" => BackendErrorCode.ServiceUnreachable,
            "hanging" => BackendErrorCode.RequestTimedOut,
            _ => BackendErrorCode.InvalidReply,
        };
        Assert.Equal(expected, error!.Error);
        Assert.False(string.IsNullOrWhiteSpace(error.ErrorMessage));
    }

    [Fact]
    public void An_address_that_never_comes_times_out_like_a_hanging_service()
    {
        // The task is never completed, so no request can be sent. The timeout therefore has to
        // cover the wait for the address as well as the exchange itself.
        using var client = new HttpBackendClient(new TaskCompletionSource<Uri>().Task, ShortTimeout);
        BackendError? error = null;
        client.GetUserInventory(new GetUserInventoryRequest(), _ => { }, e => error = e);
        FramesUntil(() => error is not null);
        Assert.Equal(BackendErrorCode.RequestTimedOut, error?.Error);
    }

    [Fact]
    public async Task Against_the_real_service_a_player_signs_up_posts_and_reads_the_board_and_a_refused_ticket_signs_out()
    {
        // The service runs on a clock set by the test, which lets the last step expire the ticket
        // without waiting.
        await using var service = await LiveService.Start(new DateTime(2030, 5, 10, 12, 0, 0, DateTimeKind.Utc));
        using var client = new HttpBackendClient(service.Address, TimeSpan.FromSeconds(10));
        // Turns a callback pair into a return value by running frames until either one fires. It
        // waits up to 20 seconds, longer than the client's own 10, so a timeout shows up as the
        // client's error rather than as "no reply". T is a class so that null can mean that
        // nothing has come yet.
        T Await<T>(Action<Action<T>, Action<BackendError>> call)
            where T : class
        {
            T? result = null;
            BackendError? error = null;
            call(r => result = r, e => error = e);
            FramesUntil(() => result is not null || error is not null, 20);
            Assert.True(result is not null, error?.GenerateErrorReport() ?? "no reply");
            return result!;
        }

        Assert.False(client.IsClientLoggedIn());
        Await<RegisterPlayFabUserResult>(
            (ok, fail) =>
                client.RegisterPlayFabUser(
                    new RegisterPlayFabUserRequest(BackendTitle.PLAYFAB_GAMEID, "zed@example.com", "secret12", "Zed"),
                    ok,
                    fail
                )
        );
        // Registering signs the client in by itself; the login that follows is there to check
        // NewlyCreated.
        Assert.True(client.IsClientLoggedIn());
        var login = Await<LoginResult>((ok, fail) => client.LoginWithEmailAddress(Login("zed@example.com"), ok, fail));
        Assert.True(login.NewlyCreated);
        Await<UpdatePlayerStatisticsResult>(
            (ok, fail) =>
                client.UpdatePlayerStatistics(
                    new UpdatePlayerStatisticsRequest([new StatisticUpdate(Statistics.XP, 77)]),
                    ok,
                    fail
                )
        );
        Await<EmptyResult>((ok, fail) => client.UpdateAvatarUrl(new UpdateAvatarUrlRequest("3"), ok, fail));
        var renamed = Await<UpdateUserTitleDisplayNameResult>(
            (ok, fail) => client.UpdateUserTitleDisplayName(new UpdateUserTitleDisplayNameRequest("Zed Two"), ok, fail)
        );
        Assert.Equal("Zed Two", renamed.DisplayName);
        var data = Await<UpdateUserDataResult>(
            (ok, fail) =>
                client.UpdateUserData(
                    new UpdateUserDataRequest(
                        new Dictionary<string, string> { ["TheName"] = "Zed Two" },
                        UserDataPermission.Public
                    ),
                    ok,
                    fail
                )
        );
        // The first write of user data for this account gives version 1.
        Assert.Equal(1, data.DataVersion);
        var board = Await<GetLeaderboardResult>(
            (ok, fail) =>
                client.GetLeaderboard(
                    new GetLeaderboardRequest(Statistics.XP, 0, 10, new PlayerProfileViewConstraints(true, true, true)),
                    ok,
                    fail
                )
        );
        // Zed is the only player with an XP entry. The row brings the earlier steps together:
        // position 0, the new name, the 77 posted and the avatar "3", which sits in the profile
        // the constraints ask for.
        var row = Assert.Single(board.Leaderboard);
        Assert.Equal((0, "Zed Two", 77, "3"), (row.Position, row.DisplayName, row.StatValue, row.Profile!.AvatarUrl));
        var gold = Await<GetUserInventoryResult>(
            (ok, fail) => client.GetUserInventory(new GetUserInventoryRequest(), ok, fail)
        );
        // An account without gold still lists the currency, with a balance of 0, instead of
        // leaving it out.
        Assert.Equal([new VirtualCurrencyBalance(Statistics.Gold, 0)], gold.VirtualCurrency);

        BackendError? recovery = null;
        // Called without Await, which would fail the test on an error, because the error is the
        // expected outcome here.
        client.SendAccountRecoveryEmail(
            new SendAccountRecoveryEmailRequest(BackendTitle.PLAYFAB_GAMEID, "zed@example.com"),
            _ => { },
            e => recovery = e
        );
        FramesUntil(() => recovery is not null);
        Assert.Equal(BackendErrorCode.NotSupported, recovery?.Error);

        service.SetNow(new DateTime(2030, 5, 12, 12, 0, 0, DateTimeKind.Utc)); // the ticket has run out
        BackendError? expired = null;
        client.GetUserInventory(new GetUserInventoryRequest(), _ => { }, e => expired = e);
        FramesUntil(() => expired is not null);
        Assert.Equal(BackendErrorCode.ExpiredSessionTicket, expired?.Error);
        // The refusal itself signs the client out: IsClientLoggedIn turns false without a log-out
        // call.
        Assert.False(client.IsClientLoggedIn());
    }
}
