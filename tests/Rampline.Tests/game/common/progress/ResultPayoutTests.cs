/*
 * Follows points from a finished round to the player's money, level, daily total and leaderboard
 * post, and checks the texts shown for them. The payout test runs two results in a row on the same
 * store and texts, so its second half builds on the sums left by the first. The level, clock and
 * star helpers are also tested alone.
 */
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;
using Rampline.Game.Common.Services;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Common.Progress;

/// <summary>The player level, the clock text and the one payout that every result screen runs.</summary>
public sealed class ResultPayoutTests : EngineTest
{
    /// <summary>
    /// Level 1 starts at 50·1·2 = 100 points and level 2 at 50·2·3 = 300, so 299 points fill (299 -
    /// 100) / 200 = 0.995 of level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(99, 0, 0.99f)]
    [InlineData(100, 1, 0f)]
    [InlineData(299, 1, 0.995f)]
    [InlineData(300, 2, 0f)]
    [InlineData(600, 3, 0f)]
    [InlineData(1000, 4, 0f)]
    public void Levels_start_at_fifty_L_times_L_plus_one(int points, int level, float fill)
    {
        var l = PlayerLevel.Of(points);
        Assert.Equal(level, l.Level);
        Assert.Equal(fill, l.Fill, 3);
    }

    /// <summary>
    /// Seconds are cut and not rounded, so 59.7 stays at 00:59. Minutes run on past 59, with no
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(59.7f, "00:59")]
    [InlineData(125f, "02:05")]
    [InlineData(180f, "03:00")]
    [InlineData(0f, "00:00")]
    [InlineData(6000f, "100:00")]
    public void Clocks_read_whole_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, ClockText.Of(seconds).ToString());

    [Fact]
    public void A_taken_offer_doubles_one_result_of_1234_to_2468_and_is_used_up()
    {
        // Both delegates share this local: the payout asks through one and clears through the
        // other, so the flag shows whether the offer was used up.
        var offer = true;
        DoubleRewardOffer.prizeTime = () => offer;
        DoubleRewardOffer.clearPrizeTime = () => offer = false;
        var posted = new List<int>();
        OnlineBoard.UpdatePrizeLeaderboard_FONK = (xp, _, _) => posted.Add(xp);
        try
        {
            var texts = Texts();
            // 1000 + round(12.5) + round(212.5) + 10 = 1000 + 12 + 212 + 10 = 1234: halves go to the even neighbour.
            var paid = ResultPayout.Pay(1000, new RoundPoints(12.5f, 212.5f, 10), texts);
            Assert.Equal(2468, paid);
            Assert.Equal("2468(2X)$", texts.Total!.Value);
            Assert.Equal(("12$", "212$", "10$"), (texts.Air!.Value, texts.Drift!.Value, texts.Damage!.Value));
            Assert.False(offer);
            Assert.Equal(2468, PrefKeys.Money.Value);
            Assert.Equal("2468(+2468)", texts.DailyXp!.Value);
            Assert.Equal([2468], posted);

            // The offer is now spent and the default round points are all zero, so only the base
            // of 1234 is paid.
            var next = ResultPayout.Pay(1234, default, texts);
            Assert.Equal(1234, next);
            Assert.Equal("1234$", texts.Total.Value);
            Assert.Equal(2468 + 1234, PrefKeys.Money.Value);
            Assert.Equal(2468 + 1234, PrefKeys.LevelPoints.Value);
            // 3702 points lie between 50·8·9 = 3600 and 50·9·10 = 4500, which gives level 8 and
            // the texts 8 and 9 below.
            Assert.Equal(PlayerLevel.Of(3702).Level, PrefKeys.PlayerLevel.Value);
            Assert.Equal(
                ("8", "9", "+1234"),
                (texts.CurrentLevel!.Value, texts.NextLevel!.Value, texts.Increase!.Value)
            );
        }
        finally
        {
            // These delegates are static and would outlive the test, so they are cleared even
            // after a failed check.
            DoubleRewardOffer.prizeTime = null;
            DoubleRewardOffer.clearPrizeTime = null;
            OnlineBoard.UpdatePrizeLeaderboard_FONK = null;
        }
    }

    [Fact]
    public void The_star_total_counts_every_mode_and_level()
    {
        // The marks are spread over modes 1, 3 and 5 and levels up to 36, so a count that stops
        // early misses some of the 3 + 2 + 1 = 6.
        PrefKeys.Stars(1, 1).Value = 3;
        PrefKeys.Stars(5, 36).Value = 2;
        PrefKeys.Stars(3, 17).Value = 1;
        Assert.Equal(6, StarTotal.Count());
    }

    private static ResultTexts Texts() =>
        new()
        {
            Air = new Text(),
            Drift = new Text(),
            Damage = new Text(),
            Total = new Text(),
            DailyXp = new Text(),
            Increase = new Text(),
            CurrentLevel = new Text(),
            NextLevel = new Text(),
        };
}
