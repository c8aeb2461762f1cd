/*
 * Exercises hotPursuitCtrl without cars or a map, by setting its health and calling its damage,
 * pickup and revive methods directly. Fixture supplies the controller with the smoke and fire
 * objects it switches. When health first runs out, physics stops and a revive offer opens;
 * declining it or letting it run out leads to the arrest and its payout, while a watched advert
 * restores health once. The advert is replaced through the static RewardedAdverts.ShowRewarded
 * hook, which each test that sets it to a stub must clear again.
 */
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Pursuit;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Modes.Pursuit;

/// <summary>The pursuit's health, damage stages, pickups, time points and its one payout, on a bare controller.</summary>
public sealed class HotPursuitRulesTests : EngineTest
{
    /// <summary>
    /// The effects are assigned while the scene is being built, and one frame then runs, so the
    /// controller has both before any test causes damage.
    /// </summary>
    private static (hotPursuitCtrl Ctrl, SceneObject Smoke, SceneObject Fire) Fixture()
    {
        hotPursuitCtrl? ctrl = null;
        SceneObject? smoke = null,
            fire = null;
        RunScene(_ =>
        {
            smoke = new SceneObject("Smoke").With<ParticleSystem>();
            fire = new SceneObject("Fire");
            ctrl = new SceneObject("Pursuit").AddComponent<hotPursuitCtrl>();
            (ctrl.smokeEffect, ctrl.fireEffect) = (smoke, fire);
        });
        Frame();
        return (ctrl!, smoke!, fire!);
    }

    /// <summary>
    /// The health left is health - value / 5, so 72 with a hit of 35 gives 65. The rows fall on
    /// both sides of each stage: no smoke at 93, smoke at rate 0.3 at 65, 0.6 at 58 and 0.8 at 44,
    /// with fire added at 39.
    /// </summary>
    [Theory]
    // A ram at a relative speed of 50, an attack, and health falling into each damage stage.
    [InlineData(100f, 0.7f * 50f, 93f, false, 0f, false)]
    [InlineData(100f, 15f, 97f, false, 0f, false)]
    [InlineData(72f, 35f, 65f, true, 0.3f, false)]
    [InlineData(60f, 10f, 58f, true, 0.6f, false)]
    [InlineData(45f, 5f, 44f, true, 0.8f, false)]
    [InlineData(41f, 10f, 39f, true, 0.8f, true)]
    public void A_hit_takes_a_fifth_of_its_value_and_shows_the_stage(
        float health,
        float value,
        float after,
        bool smoking,
        float rate,
        bool burning
    )
    {
        var (ctrl, smoke, fire) = Fixture();
        ctrl.Healt = health;
        ctrl.calculateDamage(value);
        Assert.Equal(after, ctrl.Healt, 3);
        Assert.Equal(smoking, smoke.ActiveSelf);
        // The rate is compared only while smoke shows; the rows without smoke carry 0 as a filler.
        if (smoking)
            Assert.Equal(rate, smoke.GetComponent<ParticleSystem>()!.EmissionRate, 3);
        Assert.Equal(burning, fire.ActiveSelf);
        Assert.False(hotPursuitCtrl.isBusted);
    }

    /// <summary>
    /// From 95 the sum would be 110 and is cut to 100, while 60 simply becomes 75.
    /// </summary>
    [Fact]
    public void A_pickup_heals_fifteen_but_never_past_full()
    {
        var (ctrl, smoke, _) = Fixture();
        ctrl.Healt = 95f;
        ctrl.hpItemFonk();
        Assert.Equal(100f, ctrl.Healt);
        ctrl.Healt = 60f;
        ctrl.hpItemFonk();
        Assert.Equal(75f, ctrl.Healt);
        Assert.False(smoke.ActiveSelf);
    }

    /// <summary>
    /// A hit of 15 takes 3, which brings health from 3 to exactly 0, the edge of the check. The
    /// payout is measured as a difference in money, so the starting balance does not matter.
    /// Neither later hits nor a direct Die call pay again, and nor does a hit after driving on.
    /// </summary>
    [Fact]
    public void Health_reaching_exactly_zero_arrests_once_and_pays_once_whatever_hits_follow()
    {
        var (ctrl, _, _) = Fixture();
        var before = PrefKeys.Money.Value;
        ctrl.Healt = 3f;
        ctrl.calculateDamage(15f);
        // The first time the health runs out the revive offer holds the chase; turning it down is the arrest.
        Assert.True(ctrl.isOffering);
        Assert.False(hotPursuitCtrl.isBusted);
        Assert.False(PhysicsWorld.Current.Simulate);
        ctrl.DeclineRevive();
        Assert.True(hotPursuitCtrl.isBusted);
        Assert.True(PhysicsWorld.Current.Simulate);
        Assert.True(finishCtrl.isOver);
        var paid = PrefKeys.Money.Value - before;
        Assert.Equal(ctrl.totalPointInt, paid);
        ctrl.calculateDamage(100f);
        ctrl.Die();
        ctrl.calculateDamage(15f);
        Assert.Equal(before + paid, PrefKeys.Money.Value);
        // Driving on clears the end, so the car can be driven and the race runs again.
        ctrl.countinueNormalDriveFonk();
        Assert.False(finishCtrl.isOver);
        Assert.False(hotPursuitCtrl.isBusted);
        ctrl.calculateDamage(15f);
        Assert.Equal(before + paid, PrefKeys.Money.Value);
    }

    /// <summary>
    /// A hit of 600 takes 120, more than full health, so one call is a wreck. The second such hit
    /// arrests at once, with no new offer.
    /// </summary>
    [Fact]
    public void A_watched_revive_advert_gives_full_health_once_and_the_next_wreck_is_the_arrest()
    {
        var (ctrl, _, _) = Fixture();
        Action<IRewardedCaller, int>? answer = null;
        RewardedAdverts.ShowRewarded = (caller, route) =>
        {
            Assert.Equal(RewardedAdverts.PursuitReviveRoute, route);
            // Keeps the reward for later instead of giving it now, so the test can let time pass
            // as if the advert were still playing.
            answer = (_, _) => caller.successCallback_rewarded();
        };
        try
        {
            ctrl.calculateDamage(600f);
            Assert.True(ctrl.isOffering);
            ctrl.ReviveAdvert();
            // The countdown holds while the advert plays, however long it takes.
            Run(7f);
            Assert.False(hotPursuitCtrl.isBusted);
            answer!(ctrl, 0);
            Assert.Equal(hotPursuitCtrl.FullHealth, ctrl.Healt);
            Assert.True(ctrl.extraHpActive);
            Assert.False(ctrl.isOffering);
            Assert.True(PhysicsWorld.Current.Simulate);
            // Longer than the offer's countdown, to show that the old countdown does not arrest a
            // revived player.
            Run(6f);
            Assert.False(hotPursuitCtrl.isBusted);
            ctrl.calculateDamage(600f);
            Assert.True(hotPursuitCtrl.isBusted);
            Assert.False(ctrl.isOffering);
        }
        finally
        {
            RewardedAdverts.ShowRewarded = null;
        }
    }

    /// <summary>
    /// With no hook set, isAdvertAsked stays false, so the countdown goes on. After 3 s the message
    /// is gone but the offer still stands; by 5.5 s in all it has run out into the arrest.
    /// </summary>
    [Fact]
    public void With_no_advert_the_offer_says_so_and_runs_out_into_the_arrest()
    {
        var (ctrl, _, _) = Fixture();
        RewardedAdverts.ShowRewarded = null;
        var line = new SceneObject("Line").AddComponent<Text>();
        ctrl.reawrdedAdsInfıText = line;
        ctrl.calculateDamage(600f);
        ctrl.ReviveAdvert();
        Assert.Equal("Currently There Is No Ad Available", line.Value);
        Assert.False(ctrl.isAdvertAsked);
        Run(3f);
        Assert.Equal("", line.Value);
        Assert.False(hotPursuitCtrl.isBusted);
        Run(2.5f);
        Assert.True(hotPursuitCtrl.isBusted);
        Assert.True(PhysicsWorld.Current.Simulate);
    }

    /// <summary>
    /// Doubling comes before rounding: 61.3 s gives 122.6 and so 123, where rounding first would
    /// give 122. Likewise 10.2 s gives 20.4 and so 20.
    /// </summary>
    [Theory]
    [InlineData(61.3f, 123)]
    [InlineData(0f, 0)]
    [InlineData(10.2f, 20)]
    public void Time_points_are_twice_the_seconds_rounded(float seconds, int points) =>
        Assert.Equal(points, hotPursuitCtrl.TimePoints(seconds));
}
