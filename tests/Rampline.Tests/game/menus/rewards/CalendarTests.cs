/*
 * Runs the daily calendar against a clock the tests move by hand, from opening it to claiming,
 * tripling or skipping. StartMenu and OpenCalendar come first; then a test shifts Now, runs a
 * frame so that the label and button catch up, and presses a button by its path. The saved day
 * times and claimed flags decide which day is current, so a test can also set them before the menu
 * starts. Now is static and keeps its moved value for later tests, which is why expectations are
 * relative to it.
 */
using Rampline.Engine.Audio;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Menus.Calendar;

namespace Rampline.Tests.Game.Menus.Rewards;

/// <summary>The nine-day calendar: claiming in order every 24 hours, the tripled claim, the cycle, and bad saves.</summary>
public sealed class CalendarTests : RewardsTest
{
    private static string ClaimLabel => Calendar.claimTxt!.Value;

    [Fact]
    public void Day_one_is_claimable_at_once_and_each_claim_starts_the_next_days_24_hours()
    {
        StartMenu();
        OpenCalendar();
        Assert.Equal(CalendarTime.Format(Now), PrefKeys.DayTime["DAY_1"].Value);
        Assert.Equal("CLAIM", ClaimLabel);
        Press("dailyRewardViewControl/Actions/ClaimDailyReward");
        Assert.Equal(250, PrefKeys.Money.Value);
        Assert.Equal(1, PrefKeys.Achievement[0].Value);
        Assert.Equal(1, PrefKeys.DayClaimed["DAY_1"].Value);
        // The claim stamps the next day with the moment of claiming, and the countdown runs 24
        // hours from that stamp.
        Assert.Equal(CalendarTime.Format(Now), PrefKeys.DayTime["DAY_2"].Value);
        Frame();
        Assert.Equal("24:0:0", ClaimLabel);
        Assert.False(Calendar.claimBtn!.Interactable);
        Assert.False(Calendar.reward_Button3X!.ActiveSelf);
        // The balance counts up over a second after a short wait and ends on the new balance.
        Run(1.3f);
        Assert.Equal("250", Calendar.totalMoneyText!.Value);
        // Run advances frames but not Now, so the wait for the balance above took nothing off the
        // 24 hours; 23:59:30 later exactly 30 seconds remain.
        Now = Now.AddHours(23).AddMinutes(59).AddSeconds(30);
        Frame();
        Assert.Equal("0:0:30", ClaimLabel);
        Now = Now.AddSeconds(30);
        Frame();
        Assert.Equal("CLAIM", ClaimLabel);
        Press("dailyRewardViewControl/Actions/ClaimDailyReward");
        // Day one's 250 plus day two's 300.
        Assert.Equal(550, PrefKeys.Money.Value);
    }

    [Fact]
    public void The_third_day_and_the_first_tripled_claim_complete_their_achievements_and_day_nine_starts_again()
    {
        PrefKeys.Sound.Value = 1;
        StartMenu();
        OpenCalendar();
        var paid = 0;
        for (var day = 0; day < 9; day++)
        {
            // An hour more than the wait, so each day is due when its turn comes.
            Now = Now.AddHours(25);
            Frame();
            if (day == 2)
            {
                Press("dailyRewardViewControl/Actions/Triple");
                Assert.True(AudioListener.Pause);
                WatchAdvert();
                AssertSoundBack();
                // The third day is worth 400 and pays 1200 through the advert.
                paid += 3 * 400;
            }
            else
            {
                Press("dailyRewardViewControl/Actions/ClaimDailyReward");
                // Read after the press: the ninth claim has already set currentIndex back to 0,
                // which selects 2000 and keeps the eight-entry array from being read at index 8.
                // The whole cycle pays 7900, counting the tripled day.
                paid += Calendar.currentIndex == 0 ? 2000 : new[] { 250, 300, 400, 500, 600, 800, 1000, 1250 }[day];
            }
            Assert.Equal(paid, PrefKeys.Money.Value);
        }
        Assert.Equal(
            (1, 1, 1),
            (PrefKeys.Achievement[0].Value, PrefKeys.Achievement[2].Value, PrefKeys.Achievement[11].Value)
        );
        Assert.Equal(1, PrefKeys.TripleAdsCounter.Value);
        // Day nine cleared every claimed flag and day one can be claimed at once.
        Assert.All(Enumerable.Range(1, 9), d => Assert.Equal(0, PrefKeys.DayClaimed["DAY_" + d].Value));
        Assert.Equal(0, Calendar.currentIndex);
        Frame();
        Assert.Equal("CLAIM", ClaimLabel);
    }

    [Fact]
    public void A_skipped_tripling_advert_pays_nothing_brings_the_sound_back_and_leaves_the_day_claimable()
    {
        PrefKeys.Sound.Value = 1;
        StartMenu();
        OpenCalendar();
        Press("dailyRewardViewControl/Actions/Triple");
        WatchAdvert(toTheEnd: false);
        AssertSoundBack();
        Assert.Equal(0, PrefKeys.Money.Value);
        // The claimed flag is written only for a watched advert, so the same day can still be
        // claimed or tripled.
        Assert.Equal(0, PrefKeys.DayClaimed["DAY_1"].Value);
        Assert.Equal("CLAIM", ClaimLabel);
    }

    /// <summary>
    /// A readable time has six numbers parted by colons, from year to second. Among the cases are a
    /// month of 13, only three numbers and a negative day.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("2026:13:40:9:0:0")]
    [InlineData("2026:3:14")]
    [InlineData("2026:3:-1:9:0:0")]
    public void An_unreadable_time_falls_back_to_no_time_instead_of_crashing(string stored)
    {
        // With day one claimed the calendar stands on day two, so the bad text is the time it has
        // to read.
        PrefKeys.DayClaimed["DAY_1"].Value = 1;
        PrefKeys.DayTime["DAY_2"].Value = stored;
        StartMenu();
        OpenCalendar();
        Assert.Equal(1, Calendar.currentIndex);
        Frame();
        Assert.Equal("CLAIM", ClaimLabel);
    }

    /// <summary>
    /// Only the seconds are rounded, and they do not carry into the minutes: 59.6 gives "0:0:60". A
    /// half goes to the even number, so 2.5 reads 2, and 86400 stays 24 hours rather than turning
    /// into a day.
    /// </summary>
    [Theory]
    [InlineData(59.6, "0:0:60")]
    [InlineData(5 * 3600 + 3 * 60 + 9.2, "5:3:9")]
    [InlineData(86400, "24:0:0")]
    [InlineData(3600 + 2.5, "1:0:2")]
    public void A_countdown_reads_hours_minutes_and_rounded_seconds_without_leading_zeros(
        double seconds,
        string shown
    ) => Assert.Equal(shown, CalendarTime.Countdown(seconds));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_free_coins_button_in_the_car_games_menu_plays_the_side_games_advert_without_a_run(bool soundOff)
    {
        StartMenu();
        (AudioListener.Pause, AudioListener.Volume) = soundOff ? (true, 0f) : (false, 1f);
        OpenCalendar();
        Press("dailyRewardViewControl/Actions/FreeCoins");
        // The button hides on the press itself, before the advert has run.
        Assert.False(Calendar.freeCoinsBtn!.ActiveSelf);
        Assert.True(AudioListener.Pause);
        WatchAdvert();
        Run(0.2f);
        // The sound is as it was before the advert: back on, or still off when the player had switched it off.
        Assert.Equal(soundOff ? (true, 0f) : (false, 1f), (AudioListener.Pause, AudioListener.Volume));
        // Watching this advert adds nothing to the coin balance.
        Assert.Equal(0, PrefKeys.Money.Value);
    }
}
