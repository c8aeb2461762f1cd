/*
 * Checks the coin totals that CoinManager keeps and the timed counts that RewardCoinManager runs
 * on them. Services builds one object with both components and the locator that points to them; a
 * test then starts counts, runs frames and compares the live values with the stored "TOTALCOINS".
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Game.Sidegame.Services;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Sidegame;

/// <summary>The side game's coin store and its animated coin counts.</summary>
public sealed class SideServicesTests : EngineTest
{
    private CoinManager coins = null!;
    private RewardCoinManager rewards = null!;
    private SceneObject holder = null!;

    private void Services(int initialCoins = 100) =>
        RunScene(_ =>
        {
            holder = new SceneObject("ServicesManager");
            coins = holder.AddComponent<CoinManager>();
            coins.initialCoins = initialCoins;
            rewards = holder.AddComponent<RewardCoinManager>();
            var locator = holder.AddComponent<ServicesManager>();
            (locator.coinManager, locator.rewardCoinManager) = (coins, rewards);
        });

    [Fact]
    public void The_total_starts_at_the_initial_coins_is_stored_and_never_goes_below_zero_while_the_run_coins_are_not_stored()
    {
        Services(initialCoins: 150);
        Assert.Equal(150, coins.TotalCoins);
        // Reading the total does not store it; the key appears only with the first change.
        Assert.False(Prefs.HasKey("TOTALCOINS"));
        coins.AddTotalCoins(50);
        Assert.Equal(200, Prefs.GetInt("TOTALCOINS"));
        coins.RemoveTotalCoins(500);
        Assert.Equal(0, coins.TotalCoins);
        coins.AddCollectedCoins(7);
        coins.RemoveCollectedCoins(9);
        Assert.Equal(0, coins.CollectedCoins);
        coins.SetCollectedCoins(4);
        Assert.Equal((4, 0), (coins.CollectedCoins, Prefs.GetInt("TOTALCOINS")));
    }

    [Fact]
    public void A_reward_climbs_over_half_a_second_storing_every_step_and_ends_exactly_at_the_sum()
    {
        Services();
        // The total climbs from the default 100 to 600 with no delay.
        rewards.RewardTotalCoins(500, 0f);
        var seen = new List<int>();
        for (var i = 0; i < 40; i++)
        {
            Frame();
            // The fallback of -1 tells a missing key from a stored 0, and sorts before the real
            // totals in the order check below.
            seen.Add(Prefs.GetInt("TOTALCOINS", -1));
        }
        Assert.Equal(600, seen[^1]);
        Assert.True(seen.Count(v => v > 100 && v < 600) >= 20, "the total climbs in steps, each one stored");
        Assert.Equal(seen.OrderBy(v => v), seen);
    }

    /// <summary>
    /// At 0.05 seconds neither count has started, as their delays are 0.1 and 0.2. At 0.45 the
    /// half-second reward is still under way. Both must end at 1000 + 500 - 300 = 1200.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.45f)]
    public void A_count_cut_short_by_leaving_the_scene_still_ends_at_the_right_total(float leaveAfter)
    {
        Services(initialCoins: 1000);
        rewards.RewardTotalCoins(500, 0.1f);
        rewards.RemoveTotalCoins(0.2f, 300);
        Run(leaveAfter);
        Assert.Equal(1200, RewardCoinManager.Spendable());
        // Switching the object off settles what is left of the counts at once. The second run
        // after switching it on again shows that nothing is added or taken twice.
        holder.SetActive(false);
        Assert.Equal(1200, Prefs.GetInt("TOTALCOINS"));
        holder.SetActive(true);
        Run(1f);
        Assert.Equal(1200, Prefs.GetInt("TOTALCOINS"));
    }

    [Fact]
    public void The_run_coins_count_down_to_zero_and_a_purchase_being_paid_is_already_off_what_can_be_spent()
    {
        Services(initialCoins: 600);
        coins.SetCollectedCoins(40);
        rewards.RemoveCollectedCoins(0f);
        rewards.RemoveTotalCoins(0.2f, 500);
        // The payment waits 0.2 seconds, but its 500 is already taken from the 600 that can be
        // spent, so the same coins can't pay twice.
        Assert.Equal(100, RewardCoinManager.Spendable());
        Run(1f);
        Assert.Equal((0, 100, 100), (coins.CollectedCoins, coins.TotalCoins, RewardCoinManager.Spendable()));
    }
}
