/*
 * Checks that a game opened with no service address hosts its own loopback service only once
 * AfterFirstFrame is called, and that a registration sent before that call still gets its reply.
 * The test pumps frames by hand, since the callbacks are awaited across frames. Disposing the
 * setup must also clear the shared backend and credential store.
 */
using Rampline.Desktop.Online;
using Rampline.Game.Common;
using Rampline.Game.Online.Client;
using Rampline.Tests.Support;

namespace Rampline.Tests.Desktop.Online;

public sealed class OnlineSetupTests : EngineTest
{
    private readonly string saves = Directory.CreateTempSubdirectory("rampline-online-").FullName;

    public OnlineSetupTests()
    {
        // The reply queue is static, so it is emptied first to keep another test's replies out of
        // these frames.
        MainThreadReplies.Clear();
        RunScene(_ => { });
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(saves, recursive: true);
    }

    [Fact]
    public void With_no_address_the_game_hosts_its_service_after_the_first_frame_and_an_early_request_waits_for_it()
    {
        using (
            var online = OnlineSetup.Open(
                saves,
                new GameSettings { RequestTimeoutSeconds = 20 },
                Path.Combine(saves, "keys")
            )
        )
        {
            Assert.True(online.SelfHosted);
            RegisterPlayFabUserResult? registered = null;
            BackendError? error = null;
            OnlineBackend.Client.RegisterPlayFabUser(
                new RegisterPlayFabUserRequest(BackendTitle.PLAYFAB_GAMEID, "early@example.com", "secret12", "Early"),
                r => registered = r,
                e => error = e
            );
            Frame();
            // The database file shows whether the service has started; a frame alone must not
            // create it.
            Assert.False(File.Exists(Path.Combine(saves, OnlineSetup.ServiceFolder, "rampline.db")));
            online.AfterFirstFrame();
            // The wait ends on a reply, an error or 20 seconds, so a lost reply fails the test
            // instead of hanging it.
            var deadline = DateTime.UtcNow.AddSeconds(20);
            while (registered is null && error is null && DateTime.UtcNow < deadline)
            {
                Frame();
                Thread.Sleep(5);
            }
            Assert.True(registered is not null, error?.GenerateErrorReport() ?? "no reply");
            Assert.True(OnlineBackend.Client.IsClientLoggedIn());
            Assert.True(WebBoardAccess.IsKnown);
            Assert.StartsWith("http://127.0.0.1:", WebBoardAccess.SetLeaderboardDataUrl, StringComparison.Ordinal);
            Assert.True(File.Exists(Path.Combine(saves, OnlineSetup.ServiceFolder, "rampline.db")));
        }
        Assert.False(OnlineBackend.IsConfigured);
        Assert.Null(Credentials.Store);
    }
}
