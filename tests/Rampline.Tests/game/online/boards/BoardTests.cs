/*
 * Fills the leaderboards from accounts on the in-memory service and checks the ten rows, the
 * player's own line and when a level is posted. Post prepares the other players before Start; the
 * player under test then signs up and posts through Account. Opening a board only sends the
 * requests, so the rows are read after Settle. The name and avatar rules behind each row are also
 * checked on their own.
 */
using Rampline.Game.Common.Prefs;
using Rampline.Game.Online.Boards;
using Rampline.Game.Online.Client;

namespace Rampline.Tests.Game.Online.Boards;

/// <summary>The boards' rows, the rows past the last entry, and the player's own line.</summary>
public sealed class BoardTests : OnlineTest
{
    /// <summary>
    /// Puts another player on the level board. The statistic goes to whoever is logged in, so each
    /// account logs in just before its level is posted.
    /// </summary>
    private void Post(string email, string name, int level)
    {
        Service.AddAccount(email, "secret1", name);
        Service.LoginWithEmailAddress(new(BackendTitle.PLAYFAB_GAMEID, email, "secret1"), _ => { }, _ => { });
        Service.UpdatePlayerStatistics(new([new StatisticUpdate(Statistics.Level, level)]), _ => { }, _ => { });
    }

    [Fact]
    public void A_board_of_four_fills_four_rows_the_rest_read_as_empty_places_and_the_own_line_shows_the_rank()
    {
        // Posted as 9, 3, 7, so the board has to sort them: Bo, second here, ends up last of the
        // four.
        Post("a@example.com", "Ann", 9);
        Post("b@example.com", "Bo", 3);
        Post("c@example.com", "Cem", 7);
        Start();
        SignUp("Mara");
        PrefKeys.PlayerLevel.Value = 5;
        Account.UpdateLeaderboard_FONK(5, false);
        Settle();
        Account.LeaderBoardTable();
        // The panel opens at once, before the entries have arrived; the rows are only right after
        // the Settle that follows.
        Assert.True(Account.leaderboardPanel!.ActiveSelf);
        Settle();
        var rows = Account.lstLeader;
        Assert.Equal(10, rows.Count);
        string[] names =
        [
            "Ann",
            "Cem",
            "Mara",
            "Bo",
            "Player 5",
            "Player 6",
            "Player 7",
            "Player 8",
            "Player 9",
            "Player 10",
        ];
        // Four entries leave six of the ten rows empty; those show a zero score and a name made
        // from their place, such as "Player 5" for the fifth row.
        string[] scores = ["9 Level", "7 Level", "5 Level", "3 Level", .. Enumerable.Repeat("00000 Level", 6)];
        Assert.Equal(names, rows.Select(r => r.txtName!.Value));
        Assert.Equal(scores, rows.Select(r => r.txtScore!.Value));
        Assert.All(rows, r => Assert.True(r.Object.ActiveSelf));
        // The medal rows keep their own numbers; the fourth on show their rank.
        Assert.Equal(["1", "2", "3", "4", "10"], new[] { 0, 1, 2, 3, 9 }.Select(i => rows[i].txtRank!.Value));
        Assert.False(Account.loadingLeaderboard!.ActiveSelf);
        Assert.False(Account.RankPrizeGM!.ActiveSelf);
        // Level 5 comes behind 9 and 7, so the own line shows rank 3, which is also kept in the
        // preferences as text.
        Assert.Equal("3", Account.myRankText!.Value);
        Assert.Equal("Mara", Account.myNameText!.Value);
        Assert.Equal("5 Level", Account.myScoreText!.Value);
        Assert.Equal("3", PrefKeys.MyLastRank.Value);

        // The daily board shows with its prize table; its scores are the day's experience.
        PrefKeys.DailyXp.Value = 40;
        // Opening the daily board is enough for the 40 to show; the test posts nothing itself. The
        // same row objects are filled again, so the second row must lose Cem's score.
        Account.LeaderBoardTable_daiyXP();
        Settle();
        Assert.True(Account.RankPrizeGM.ActiveSelf);
        Assert.Equal("40 XP", rows[0].txtScore!.Value);
        Assert.Equal("00000 XP", rows[1].txtScore!.Value);
        Assert.Equal("1", Account.myRankTextSplit!.Value);
    }

    [Fact]
    public void The_level_is_posted_only_when_it_changed_and_the_two_player_profile_opens_its_board()
    {
        Start();
        SignUp("Mara");
        var posts = () => Service.Calls.Count(c => c == nameof(Service.UpdatePlayerStatistics));
        // Counted after the sign-up, so requests made until then don't blur the comparison.
        var before = posts();
        // Passing the level last posted must send nothing. Passing 2 afterwards sends one request
        // and moves the remembered level to 2.
        Account.UpdateLeaderboard_FONK(PrefKeys.OldLevelPoint.Value, false);
        Settle();
        Assert.Equal(before, posts());
        PrefKeys.PlayerLevel.Value = 2;
        Account.UpdateLeaderboard_FONK(2, false);
        Settle();
        Assert.Equal(before + 1, posts());
        Assert.Equal(2, PrefKeys.OldLevelPoint.Value);

        Account.openProfile(1);
        Settle();
        Assert.False(Account.profileCanvas!.ActiveSelf);
        Assert.True(Account.leaderboardPanelSplit!.ActiveSelf);
        // The list that gets filled is switched to the split panel's rows; if it stayed on the
        // full board's, the visible panel would remain empty.
        Assert.Same(Account.rowsSplit, Account.lstLeader);
        Assert.Equal("Mara", Account.rowsSplit[0].txtName!.Value);
    }

    /// <summary>
    /// Positions count from zero, so an unnamed entry at 6 reads "Player 7". An empty country list
    /// leaves the brackets out, while a list holding a null country gives empty ones.
    /// </summary>
    [Theory]
    [InlineData("Ann", 0, new[] { "DE", "FR" }, "Ann(DE)")]
    [InlineData("Ann", 0, new string?[] { null }, "Ann()")]
    [InlineData("Ann", 0, new string[0], "Ann")]
    [InlineData("", 6, new[] { "DE" }, "Player 7")]
    [InlineData(null, 0, null, "Player 1")]
    public void A_rows_name_is_the_display_name_and_country_or_the_place(
        string? name,
        int position,
        string?[]? countries,
        string shown
    ) => Assert.Equal(shown, BoardTexts.Name(name, position, countries));

    /// <summary>
    /// Anything but an index within the list falls back to avatar 0: with 6 avatars "3" is taken,
    /// while "9" and "-1" lie outside.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("3", 3)]
    [InlineData("12345", 0)]
    [InlineData("x", 0)]
    [InlineData("-1", 0)]
    [InlineData("9", 0)]
    public void An_avatar_address_names_an_avatar_of_the_list_or_the_first(string url, int avatar) =>
        Assert.Equal(avatar, BoardTexts.AvatarOf(url, avatars: 6));
}
