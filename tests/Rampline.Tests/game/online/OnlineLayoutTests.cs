/*
 * Walks through the online panels at one window size and lets UiQuery report the layout problems
 * of each. It is one long sequence on a single account, so the order of steps matters: panels are
 * hidden by hand along the way, and one left open would be measured together with the next. Long
 * names and large numbers are stored first so that the texts are put under strain.
 */
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Query;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Online.Web;

namespace Rampline.Tests.Game.Online;

/// <summary>Every online panel reads whole from a small window to a wide one: nothing cut short, off screen or overlapping.</summary>
public sealed class OnlineLayoutTests : OnlineTest
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Each_online_panel_lays_out_cleanly(int width, int height)
    {
        Display.Set(width, height);
        try
        {
            PrefKeys.DailyXp.Value = 1_234_567;
            PrefKeys.TotalPlayTime.Value = 98_765;
            Service.AddAccount("x@example.com", "secret1", "Bartholomew Quick");
            Start();
            Account.openProfile(0);
            Check("sign-up");
            Account.ShowLogin();
            Check("login");
            Account.ShowResetPassword();
            Check("recovery");
            Account.resetPasswordPanel!.SetActive(false);
            Account.loginPanel!.SetActive(false);
            Account.signUpFields[1]!.Value = "Maximiliana";
            Account.ValidateNewAccountCreation();
            Settle();
            Check("profile");
            Account.avatarCanvasOnOff();
            Check("avatars");
            Account.avatarCanvas!.SetActive(false);
            Account.LeaderBoardTable_daiyXP();
            Settle();
            Check("daily board");
            Account.leaderboardPanel!.SetActive(false);
            Account.profileCanvas!.SetActive(false);
            Account.openProfile(1);
            Settle();
            Check("two-player board");
            Account.leaderboardPanelSplit!.SetActive(false);
            // Lines takes the place of the web requests, so the board's rows come from memory.
            new SceneObject("LeaderboardManager").With<LeaderboardManager>(m =>
                (m.Requests, m.baseAddress) = (new Lines(), "http://127.0.0.1:9/")
            );
            // Open asks for a name while none is stored and shows the board once there is one, so
            // the key is deleted before the first call and written before the second.
            Rampline.Engine.Storage.Prefs.DeleteKey(PrefKeys.PlayerName.Key);
            LeaderboardViewController.Open(100);
            Check("web board's name entry");
            PrefKeys.PlayerName.Value = "Maximiliana Quick";
            LeaderboardViewController.Open(100);
            Run(2f);
            Check("web board");
        }
        finally
        {
            // The display size is static, so it is set back even after a failed check, or later
            // tests would run at this one.
            Display.Set(1280, 720);
        }
    }

    /// <summary>A web board of twenty long names.</summary>
    private sealed class Lines : IWebBoardRequests
    {
        /// <summary>
        /// Answers with a finished task: twenty lines of name and score split by a bar, from 99999
        /// down to 99980.
        /// </summary>
        public Task<WebBoardReply> Get(Uri address) =>
            Task.FromResult(
                new WebBoardReply(
                    true,
                    string.Join("\n", Enumerable.Range(0, 20).Select(i => $"Wilhelmina Q. Longname|{99_999 - i}")),
                    ""
                )
            );
    }

    /// <summary>
    /// Lets 0.3 seconds of frames pass before measuring, so a panel that was just opened has time
    /// to settle. The panel's name only labels the failure message.
    /// </summary>
    private static void Check(string panel)
    {
        Run(0.3f);
        var problems = UiQuery.LayoutProblems();
        Assert.True(problems.Count == 0, panel + ": " + string.Join("; ", problems));
    }
}
