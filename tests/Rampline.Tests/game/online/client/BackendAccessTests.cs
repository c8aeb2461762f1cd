/*
 * Checks the rule that callers of OnlineBackend.Client rely on: a reply never arrives inside the
 * call but on a later frame, through MainThreadReplies. This holds with no service set, where the
 * call fails as unreachable, and for requests made from within a reply. Both the service and the
 * reply queue are static, so each test starts by resetting them.
 */
using Rampline.Game.Online.Client;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Online.Client;

public sealed class BackendAccessTests : EngineTest
{
    public BackendAccessTests()
    {
        MainThreadReplies.Clear();
        OnlineBackend.Set(null);
        RunScene(_ => { });
    }

    public override void Dispose()
    {
        // The service is shared static state; left set, it would still answer in whichever test
        // runs next.
        OnlineBackend.Set(null);
        base.Dispose();
    }

    [Fact]
    public void With_no_service_every_call_fails_as_unreachable_on_a_later_frame()
    {
        BackendError? error = null;
        var succeeded = false;
        OnlineBackend.Client.GetLeaderboard(
            new GetLeaderboardRequest(Statistics.XP, 0, 10),
            _ => succeeded = true,
            e => error = e
        );
        Assert.Null(error);
        Frame();
        Assert.False(succeeded);
        Assert.Equal(BackendErrorCode.ServiceUnreachable, error?.Error);
        Assert.Contains("not reachable", error!.ErrorMessage, StringComparison.Ordinal);
        Assert.False(OnlineBackend.Client.IsClientLoggedIn());
    }

    [Fact]
    public void A_reply_that_asks_again_is_answered_on_the_next_frame_and_a_throwing_one_spares_the_rest()
    {
        var memory = new InMemoryBackend();
        memory.AddAccount("a@b.com", "secret1", "Ann");
        OnlineBackend.Set(memory);
        var order = new List<string>();
        OnlineBackend.Client.LoginWithEmailAddress(
            new LoginWithEmailAddressRequest(BackendTitle.PLAYFAB_GAMEID, "a@b.com", "secret1"),
            r =>
            {
                order.Add("login");
                OnlineBackend.Client.GetUserInventory(
                    new GetUserInventoryRequest(),
                    _ => order.Add("inventory"),
                    _ => { }
                );
            },
            _ => order.Add("login failed")
        );
        // Queued behind the login's reply, so the frame runs login, the throw, then "after". The
        // exception is logged as one error and must not stop the replies behind it.
        MainThreadReplies.Post(() => throw new InvalidOperationException("boom"));
        MainThreadReplies.Post(() => order.Add("after"));
        Frame();
        // The inventory request was made while this frame's replies were running, so its answer
        // waits for the next frame. That keeps a reply that asks again from holding up a frame
        // endlessly.
        Assert.Equal(["login", "after"], order);
        Assert.Equal(1, Rampline.Engine.Diagnostics.Log.ErrorCount);
        Rampline.Engine.Diagnostics.Log.ResetErrors();
        Frame();
        Assert.Equal(["login", "after", "inventory"], order);
    }
}
