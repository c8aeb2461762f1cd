/*
 * Fills the preferences with known figures, signs up so that the profile opens, and compares its
 * texts with those figures. A second test follows a picked avatar from the choice panel through
 * the preferences and the service to the leaderboard rows. The win rate text is also checked
 * directly, without a scene.
 */
using Rampline.Game.Common.Prefs;
using Rampline.Game.Online.Account;

namespace Rampline.Tests.Game.Online.Account;

/// <summary>The profile's figures as its texts show them.</summary>
public sealed class ProfileTests : OnlineTest
{
    [Fact]
    public void The_profile_shows_the_level_bar_every_star_won_and_the_players_records()
    {
        // The figures are set before Start and SignUp because the sign-up opens the profile, and
        // its texts are read straight afterwards.
        PrefKeys.LevelPoints.Value = 150;
        PrefKeys.PlayerLevel.Value = 1;
        PrefKeys.DailyXp.Value = 42;
        PrefKeys.TotalPlayTime.Value = 95;
        PrefKeys.CrashFinish.Value = 4;
        PrefKeys.CrashVictory.Value = 3;
        PrefKeys.BestPursuitTime.Value = 61.5f;
        PrefKeys.MaxWave.Value = 6;
        PrefKeys.KeysCount.Value = 12;
        // Stars on levels the older one-level-a-mode sum never counted.
        PrefKeys.Stars(1, 36).Value = 3;
        PrefKeys.Stars(2, 1).Value = 2;
        PrefKeys.Stars(5, 17).Value = 1;
        Start();
        SignUp("Mara");
        Assert.Equal(0.25f, Account.playerLevelStatusImage!.FillAmount, 3);
        Assert.Equal("1", Account.playerLevelTxt!.Value);
        Assert.Equal("2", Account.playerLevel_nextLevelTxt!.Value);
        // The total adds the stars of all three levels set above, 3 + 2 + 1 = 6, though they lie
        // in different modes.
        Assert.Equal("6/540", Account.totalStar!.Value);
        Assert.Equal("%75(3/4)", Account.derbyCrashWinRateText!.Value);
        Assert.Equal("42", Account.daiyPlayerXpText!.Value);
        Assert.Equal("95 minute", Account.totalPlayTimeText!.Value);
        Assert.Equal("61.5 Sec.", Account.mostWantedBestTimeText!.Value);
        Assert.Equal("6", Account.hotPursuitMaxWawe!.Value);
        Assert.Equal("12/50", Account.totalGems!.Value);
    }

    [Fact]
    public void A_picked_avatar_is_used_and_published_and_the_boards_show_it()
    {
        // Only avatar 3 is marked as bought, so its button shows in the choice panel and the one
        // for avatar 2 stays hidden.
        PrefKeys.AvatarBought[3].Value = 1;
        Start();
        SignUp("Mara");
        Account.avatarCanvasOnOff();
        var choice = Account.avatarCanvas!.GetComponent<AvatarChoice>()!;
        Assert.False(choice.choices[2].Button.ActiveSelf);
        Assert.True(choice.choices[3].Button.ActiveSelf);
        choice.Pick(3);
        Settle();
        Assert.Equal(3, PrefKeys.AvatarIndex.Value);
        Assert.False(Account.avatarCanvas.ActiveSelf);
        Assert.Contains(nameof(Service.UpdateAvatarUrl), Service.Calls);
        Account.LeaderBoardTable_daiyXP();
        Settle();
        // The avatar is published as its index in text, so picking 3 comes back from the service
        // as the address "3".
        Assert.Contains(Rampline.Game.Online.Account.Lumbrell.leaderboardItems, e => e.Profile?.AvatarUrl == "3");
    }

    /// <summary>
    /// With no match finished the rate must be 0, not the result of dividing by zero. One win in
    /// three prints the single-precision value 33.333336, because nothing rounds it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "%0(0/0)")]
    [InlineData(1, 3, "%33.333336(1/3)")]
    [InlineData(2, 2, "%100(2/2)")]
    public void The_arena_win_rate_is_unrounded_and_zero_with_no_match(int wins, int finished, string shown) =>
        Assert.Equal(shown, ProfileFigures.WinRate(wins, finished));
}
