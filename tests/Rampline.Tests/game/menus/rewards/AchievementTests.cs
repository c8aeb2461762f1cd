/*
 * Drives the achievement list through its two outside entries, Achievements.Complete and the
 * list's own buttons, and checks the saved preferences as well as what is on screen. A test starts
 * the menu with StartMenu, completes achievements, opens the list with OpenList and then reads
 * Rows. The ArcSystem is reached through its static field and outlives a scene change, while the
 * panel it draws into is built anew with each menu.
 */
using Rampline.Content.Screens.Menu.Rewards;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Menus.Achievements;

namespace Rampline.Tests.Game.Menus.Rewards;

/// <summary>The achievement list: completing once, claiming once, the advert claim, play time and the prize notice.</summary>
public sealed class AchievementTests : RewardsTest
{
    private static ArcSystem List => ArcSystem.Static!;

    /// <summary>
    /// Reads the rows afresh on each use, because claiming or changing the tab alters List.items; a
    /// list kept from before a press would still hold the old row.
    /// </summary>
    private static List<ArcItem> Rows => [.. List.items.Select(o => o.GetComponent<ArcItem>()!)];

    private static void OpenList()
    {
        List.Open_Close_Fonk();
        Frame();
    }

    [Fact]
    public void A_completed_achievement_is_announced_once_claimed_once_and_then_listed_as_claimed()
    {
        StartMenu();
        Achievements.Complete(5);
        Assert.Equal("Fire the nitro for the first time.", List.noticeDesc!.Value);
        Assert.True(List.Notice!.ActiveSelf);
        // Emptying the text makes a repeated announcement visible: a second notice would write the
        // description again.
        List.noticeDesc.Value = "";
        Achievements.Complete(5);
        Assert.Equal("", List.noticeDesc.Value);
        Assert.Equal(1, PrefKeys.Achievement[5].Value);

        OpenList();
        Assert.Equal(35, Rows.Count);
        var row = Rows.Single(r => r._id == 5);
        Assert.True(row.claimBtn!.Interactable);
        Assert.Equal(ArcItem.Blue, row.claimBtn.Colors.Normal);
        Assert.All(Rows.Where(r => r._id != 5), r => Assert.False(r.claimBtn!.Interactable));
        row.claimBtn.Press();
        Assert.Equal(200, PrefKeys.Money.Value);
        Assert.Equal("200", List.totalMoneyText!.Value);
        Assert.DoesNotContain(Rows, r => r._id == 5);
        // The row has gone, so the claim is called directly with its id; the balance staying at
        // 200 shows that the list itself refuses a second claim.
        List.claimBtn(5);
        Assert.Equal(200, PrefKeys.Money.Value);

        List.statusModeFonk(ArcSystem.ClaimedTab);
        var claimed = Assert.Single(Rows);
        Assert.True(claimed.isCompleted);
        Assert.False(claimed.claimBtn!.Object.ActiveSelf);
        Assert.False(claimed.ADS_claimBtn!.Object.ActiveSelf);
    }

    [Fact]
    public void The_advert_claim_pays_the_reward_once_when_watched_and_nothing_when_skipped()
    {
        // AssertSoundBack expects full volume after the advert, so the sound preference is on
        // before the menu starts.
        PrefKeys.Sound.Value = 1;
        StartMenu();
        Achievements.Complete(0);
        OpenList();
        Press("AchievementPanel/Card/List/Content/ArcItem/WatchAd");
        Assert.True(AudioListener.Pause);
        WatchAdvert(toTheEnd: false);
        AssertSoundBack();
        Assert.Equal((0, 0), (PrefKeys.Money.Value, PrefKeys.AchievementClaimed[0].Value));
        Frame();
        Rows.Single(r => r._id == 0).ADS_claimBtn!.Press();
        WatchAdvert();
        AssertSoundBack();
        // The skipped advert left no trace: one reward of 250 is paid, and the counter stands at 1
        // after two adverts begun.
        Assert.Equal(
            (250, 1, 1),
            (PrefKeys.Money.Value, PrefKeys.AchievementClaimed[0].Value, PrefKeys.DoubleRewardCount.Value)
        );
    }

    [Fact]
    public void Play_time_completes_ten_minutes_first_and_twenty_more_after_it()
    {
        StartMenu();
        // 650 s passes ten minutes; 650 + 1140 = 1790 s is still ten short of thirty, and 20 more
        // make 1810 s, so achievement 10 completes only in the last step.
        Run(650f, 0.25f);
        Assert.Equal(1, PrefKeys.Achievement[8].Value);
        Assert.Equal(0, PrefKeys.Achievement[10].Value);
        Run(1140f, 0.25f);
        Assert.Equal(0, PrefKeys.Achievement[10].Value);
        Run(20f, 0.25f);
        Assert.Equal(1, PrefKeys.Achievement[10].Value);
        Assert.Equal(0, PrefKeys.Achievement[13].Value);
        // 1 at the start and one more for each full minute; the run adds them to the total when it ends.
        Assert.Equal(31, List.totalPlayTimeCounter);
        Runtime.Shutdown();
        Assert.Equal(31, PrefKeys.TotalPlayTime.Value);
    }

    /// <summary>
    /// The notice is given only the prize and works back to the place, such as 25 to place 5. The
    /// last case, 7, matches no place and shows "&gt;10" with a prize of 0.
    /// </summary>
    [Theory]
    [InlineData(100, "1", "100")]
    [InlineData(25, "5", "25")]
    [InlineData(3, "10", "3")]
    [InlineData(7, ">10", "0")]
    public void The_daily_prize_notice_shows_the_place_the_prize_stands_for(int prize, string rank, string shown)
    {
        StartMenu();
        List.daiyXPAwardBtn(prize);
        Assert.True(List.dailAwardNotice!.ActiveSelf);
        Assert.Equal((rank, shown), (List.rankText!.Value, List.prizeText!.Value));
    }

    [Fact]
    public void A_second_list_in_a_later_scene_removes_itself_and_the_panel_of_each_menu_is_drawn_by_the_first()
    {
        StartMenu();
        var first = List;
        Runtime.LoadNow("Elsewhere");
        // Built by hand while the first list is alive; the frame that follows lets the copy find
        // the first and remove itself.
        var copy = new SceneObject("ArcSystem").AddComponent<ArcSystem>();
        Frame();
        Assert.True(copy.IsDestroyed);
        Assert.Same(first, ArcSystem.Static);
        // Loading the menu again runs BuildMenu, which attaches a new panel, so the rows and root
        // checked below belong to the new canvas although the list is the first one.
        Runtime.LoadNow("Menu");
        Frame();
        Assert.Same(first, ArcSystem.Static);
        OpenList();
        Assert.Equal(35, Rows.Count);
        Assert.True(List.root!.ActiveSelf);
        Press("AchievementPanel/Card/CloseAchievements");
        Assert.False(List.root.ActiveSelf);
    }
}
