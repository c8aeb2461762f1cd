using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Pursuit;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Modes.Pursuit;

/// <summary>The pursuit's health, damage stages, pickups, time points and its one payout, on a bare controller.</summary>
public sealed class HotPursuitRulesTests : EngineTest
{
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
        if (smoking)
            Assert.Equal(rate, smoke.GetComponent<ParticleSystem>()!.EmissionRate, 3);
        Assert.Equal(burning, fire.ActiveSelf);
        Assert.False(hotPursuitCtrl.isBusted);
    }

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

    [Fact]
    public void Health_reaching_exactly_zero_arrests_once_and_pays_once_whatever_hits_follow()
    {
        var (ctrl, _, _) = Fixture();
        var before = PrefKeys.Money.Value;
        ctrl.Healt = 3f;
        ctrl.calculateDamage(15f);
        Assert.True(hotPursuitCtrl.isBusted);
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

    [Theory]
    [InlineData(61.3f, 123)]
    [InlineData(0f, 0)]
    [InlineData(10.2f, 20)]
    public void Time_points_are_twice_the_seconds_rounded(float seconds, int points) =>
        Assert.Equal(points, hotPursuitCtrl.TimePoints(seconds));
}
