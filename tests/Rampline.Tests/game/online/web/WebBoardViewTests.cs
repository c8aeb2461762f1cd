/*
 * Drives the leaderboard view through its own buttons and fields while an in-memory service stands
 * behind LeaderboardManager.Requests. A test sets the stored prefs and the service first, then
 * calls Start, which builds the scene and picks up the view, then opens the view and calls Settle
 * before it looks at the panels. The service's two lists show the other side: which addresses were
 * asked for, and which name and level lines it now holds. The view is read through its static
 * reference, so it exists only after Start has run a frame.
 */
using Rampline.Content.Screens.Online;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Online.Web;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Online.Web;

/// <summary>The web leaderboard's view on a service that lives in the test and answers at once.</summary>
public sealed class WebBoardViewTests : EngineTest
{
    /// <summary>
    /// The trailing slash matters: the first test checks that the address of each request starts
    /// with this exact text. Nothing listens here, since BoardService answers in memory.
    /// </summary>
    private const string Base = "http://127.0.0.1:5999/board/";

    /// <summary>A board service: it keeps the lines it was sent and can be down.</summary>
    private sealed class BoardService : IWebBoardRequests
    {
        /// <summary>
        /// Filled before Up is looked at, so requests that fail are recorded too.
        /// </summary>
        public readonly List<Uri> Asked = [];
        public readonly List<string> Lines = [];
        public bool Up = true;

        /// <summary>
        /// Sorts requests by their path alone. A path with "/add-pipe/" stores a line and gets an
        /// empty successful reply; other paths get the whole list back. The lines are returned in
        /// the order they were added and not by level, so a rank the view shows can't come from the
        /// order of the reply.
        /// </summary>
        public Task<WebBoardReply> Get(Uri address)
        {
            Asked.Add(address);
            if (!Up)
                return Task.FromResult(WebBoardReply.Failed("connection refused"));
            var path = address.AbsolutePath;
            if (path.Contains("/add-pipe/", StringComparison.Ordinal))
            {
                // The 10 is the length of "/add-pipe/". A path ending in "/add-pipe/Mara%20Lee/91"
                // gives the parts "Mara%20Lee" and "91". The split comes before the unescaping, so
                // an escaped slash inside a name would not cut it in two.
                var parts = path[(path.IndexOf("/add-pipe/", StringComparison.Ordinal) + 10)..].Split('/');
                var name = Uri.UnescapeDataString(parts[0]);
                // Keeps one line per name, so a second post replaces the level. The "|" in the
                // prefix stops "Rider" from also removing "Ridera".
                Lines.RemoveAll(l => l.StartsWith(name + "|", StringComparison.Ordinal));
                Lines.Add(name + "|" + parts[1]);
                return Task.FromResult(new WebBoardReply(true, "", ""));
            }
            return Task.FromResult(new WebBoardReply(true, string.Join("\n", Lines), ""));
        }
    }

    private readonly BoardService service = new();
    private LeaderboardViewController view = null!;

    private void Start()
    {
        RunScene(_ =>
        {
            new SceneObject("LeaderboardManager").With<LeaderboardManager>(m =>
            {
                m.Requests = service;
                m.baseAddress = Base;
                m.leaderboardPrivateCode = "write-secret";
                m.leaderboardPublicCode = "0123456789abcdef01234567";
            });
            WebBoardScreen.Wire(Rampline.Engine.Ui.Theme.Kit.Canvas(WebBoardScreen.Build()).Build());
        });
        Frame();
        view = LeaderboardViewController.Static!;
    }

    /// <summary>
    /// Waits for the view to send its requests and act on the replies. A check made straight after
    /// a button call sees only what that call did itself.
    /// </summary>
    private static void Settle() => Run(2.5f);

    [Fact]
    public void A_new_name_is_checked_posted_and_listed_with_the_players_own_line_among_at_most_twenty()
    {
        // Levels run from 100 for Ridera down in twos to 52 for Ridery, which is more lines than
        // the twenty rows shown.
        for (var i = 0; i < 25; i++)
            service.Lines.Add($"Rider{(char)('a' + i)}|{100 - (2 * i)}");
        Rampline.Engine.Storage.Prefs.DeleteKey(PrefKeys.PlayerName.Key);
        // 91 falls between the fifth rider's 92 and the sixth rider's 90, so the player is
        // expected at rank 6.
        PrefKeys.PlayerLevel.Value = 91;
        Start();
        LeaderboardViewController.Open(2);
        Settle();
        Assert.True(view.setUsernameView!.ActiveSelf);
        Assert.False(view.leaderboardView!.ActiveSelf);

        view.usernameInputField!.Value = "Ridera";
        view.ConfirmBtn();
        Settle();
        Assert.Equal(LeaderboardViewController.TakenName, view.errorTxt!.Value);
        // No Settle follows this confirm: the form of the name is refused within ConfirmBtn, while
        // a taken name is known only after the service's list has come.
        view.usernameInputField.Value = "1bad";
        view.ConfirmBtn();
        Assert.Equal(LeaderboardViewController.BadName, view.errorTxt.Value);

        // The trailing blanks must be gone from both the stored name and the posted line.
        view.usernameInputField.Value = "Mara Lee  ";
        view.ConfirmBtn();
        Settle();
        Assert.Equal("Mara Lee", PrefKeys.PlayerName.Value);
        Assert.Contains("Mara Lee|91", service.Lines);
        var shown = view.listLeaderboardItemControl.Where(r => r.Object.ActiveSelf).ToList();
        Assert.Equal(20, shown.Count);
        Assert.Equal("6. Mara Lee", shown[5].usernameTxt!.Value);
        Assert.Equal("1. Ridera", shown[0].usernameTxt!.Value);
        Assert.Equal(LeaderboardItemController.RankColors[0], shown[0].usernameTxt!.Color);
        Assert.Equal("6. Mara Lee", view.localUsernameTxt!.Value);
        Assert.Equal("Level : 91", view.localLevelTxt!.Value);

        // Out of the first twenty, the own line has no rank; the refill reuses the rows it made.
        PrefKeys.PlayerLevel.Value = 1;
        // Level 1 is under the lowest rider's 52, so the player is now last of 26 and the rank is
        // shown as dashes.
        view.OnShow(2);
        Settle();
        Assert.Equal("--- Mara Lee", view.localUsernameTxt.Value);
        Assert.Equal(20, view.listLeaderboardItemControl.Count);
        // Every request went to the configured service; none to anywhere else.
        Assert.All(service.Asked, a => Assert.StartsWith(Base, a.AbsoluteUri, StringComparison.Ordinal));
    }

    [Fact]
    public void With_the_service_down_only_the_no_connection_panel_shows()
    {
        // Set before the view opens, so its first request already fails.
        service.Up = false;
        Start();
        LeaderboardViewController.Open(100);
        Settle();
        Assert.True(view.noInternetConectionView!.ActiveSelf);
        Assert.False(view.setUsernameView!.ActiveSelf);
        Assert.False(view.leaderboardView!.ActiveSelf);
        Assert.True(view.closeBtnGM!.ActiveSelf);
    }

    /// <summary>
    /// Relies on no player name being stored when the test starts. CloseBtn hides the view within
    /// the call, so no frame is run before the last check.
    /// </summary>
    [Fact]
    public void Opened_from_the_menus_button_with_no_name_the_entry_can_still_be_closed()
    {
        Start();
        LeaderboardViewController.Open(1);
        Settle();
        Assert.True(view.setUsernameView!.ActiveSelf);
        Assert.True(view.closeBtnGM!.ActiveSelf);
        view.CloseBtn();
        Assert.False(view.Object.ActiveSelf);
    }

    [Fact]
    public void Opened_from_the_menus_button_with_a_name_stored_the_view_closes_at_once_and_posts_nothing()
    {
        PrefKeys.PlayerName.Value = "Mara";
        Start();
        LeaderboardViewController.Open(1);
        Settle();
        Assert.False(view.Object.ActiveSelf);
        // Only posts are ruled out; a request that reads the list would still pass.
        Assert.DoesNotContain(service.Asked, a => a.AbsolutePath.Contains("add-pipe", StringComparison.Ordinal));
    }
}
