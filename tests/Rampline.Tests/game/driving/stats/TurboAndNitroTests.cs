/*
 * Follows a car's turbo and nitro through whole runs of a driving scene. Start builds the track
 * and the car, and the tests then hold keys and let time pass before reading the store, the sound
 * or the gauge. Levels, modes and links have to be set before Start, because the car is woken
 * inside it. Achievement completions are caught in a list, which shows both that they arrive and
 * how often.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Tests.Game.Driving.Stats;

/// <summary>Turbo levels raise a car's figures and show its turbo; nitro is a store burnt by the boost key.</summary>
public sealed class TurboAndNitroTests : StatRigTest
{
    /// <summary>
    /// Runs the caller's extra set-up before the rig is made, so those objects exist when the car
    /// wakes. The car starts far back at z = -900 to leave it room for long runs at full throttle.
    /// </summary>
    private Dravik_CarControllerV3 Start(Action? world = null)
    {
        Dravik_CarControllerV3? car = null;
        RunScene(_ =>
        {
            Ground(2000f, 50f);
            world?.Invoke();
            car = Rig(at: new System.Numerics.Vector3(0f, 0.05f, -900f));
        });
        Frame();
        return Car = car!;
    }

    [Fact]
    public void Two_turbo_levels_raise_torque_brakes_and_top_speed_by_a_fifth_and_show_the_turbo_each_time_the_car_is_enabled()
    {
        PrefKeys.TurboLevel[0].Value = 2;
        var car = Start();
        var s = Table.Defaults[0];
        // Two levels give a factor of 1.2, so torque goes from 1800 to 2160 and top speed from 200
        // to 240.
        Assert.Equal(s.Torque * 1.2f, car.engineTorque, 2f);
        Assert.Equal(s.TopSpeed * 1.2f, car.maxspeed, 0.01f);
        Assert.Equal(s.Brake * 1.2f, car.brakeTorque, 2f);
        Assert.True(Blower(car).ActiveSelf);
        car.Enabled = false;
        car.Enabled = true;
        // The raise is applied to the current figure and not to the table's, so enabling the car
        // again compounds it: 200 × 1.2 × 1.2 = 288.
        Assert.Equal(s.TopSpeed * 1.2f * 1.2f, car.maxspeed, 0.01f);
    }

    [Fact]
    public void Without_a_level_the_turbo_stays_hidden_and_a_rewarded_turbo_only_shows_it()
    {
        var car = Start();
        Assert.False(Blower(car).ActiveSelf);
        car.setTurboPower(isRewardedVideo: true);
        Assert.True(Blower(car).ActiveSelf);
        Assert.Equal(Table.Defaults[0].TopSpeed, car.maxspeed);
    }

    [Fact]
    public void Nitro_burns_at_full_throttle_down_to_five_refills_three_seconds_later_and_completes_its_achievement_once()
    {
        var done = new List<int>();
        CarLinks.ARC_Complate = done.Add;
        var car = Start();
        Run(0.5f);
        Hold(Key.Up, Key.N);
        // Shifts cut the throttle below the burning point for a moment.
        Run(1f);
        // A full store of 50 burning at 25 a second would be down to 25 after one second, and the
        // cuts during shifts leave it somewhat higher.
        Assert.InRange(car.NoS, 25f, 45f);
        Assert.True(car.NOSSound!.isPlaying);
        // The last burn leaves no more than 5; the store then holds for 3 s and refills at two thirds of the burn rate.
        RunUntil(() => car.NoS <= 5f, 4f);
        Run(0.5f);
        Assert.InRange(car.NoS, 4.4f, 5f);
        // The key is still held here, so it is the low store that ends the boost.
        Assert.Equal(1f, car._boostInput);
        Assert.False(car.NOSSound.isPlaying);
        Release(Key.N);
        Run(2f);
        Assert.InRange(car.NoS, 4.4f, 5f);
        Run(2f);
        // By now 4.5 s have passed since the burn ended, of which 3 s were the wait. The other 1.5
        // s at 25 / 1.5 a second add about 25, within a tenth.
        Assert.InRange(car.NoS, 5f + 25f / 1.5f * 1.5f * 0.9f, 5f + 25f / 1.5f * 1.5f * 1.1f);
        Assert.Equal([Dravik_CarControllerV3.NitroAchievement], done);
        Assert.True(PrefKeys.NosCounter.Value > 50);
    }

    [Fact]
    public void Free_driving_never_empties_the_store_the_gauge_follows_it_and_a_complete_achievement_stops_the_count()
    {
        PrefKeys.Free.Value = 1;
        CarLinks.isComplate = id => id == Dravik_CarControllerV3.NitroAchievement;
        Image gauge = null!;
        var car = Start(() =>
        {
            gauge = new SceneObject("n_loading1p").AddComponent<Image>();
            // The gauge starts empty, so a full reading can only come from the car writing to it.
            gauge.FillAmount = 0f;
        });
        Run(0.5f);
        Hold(Key.Up, Key.N);
        Run(3f);
        Assert.Equal(50f, car.NoS);
        Assert.True(gauge.FillAmount > 0.99f);
        Assert.Equal(0, PrefKeys.NosCounter.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Left_alone_the_achievement_links_reach_the_runs_list_and_a_claimed_nitro_entry_stops_the_count(
        bool claimed
    )
    {
        var done = new List<int>();
        Achievements.ARC_Complate = done.Add;
        PrefKeys.AchievementClaimed[Dravik_CarControllerV3.NitroAchievement].Value = claimed ? 1 : 0;
        try
        {
            Start();
            Run(0.5f);
            Hold(Key.Up, Key.N);
            Run(1.5f);
            Assert.Equal(claimed ? [] : [Dravik_CarControllerV3.NitroAchievement], done);
            // Checks both ways: a claimed entry leaves the counter at zero, and an unclaimed one
            // must have moved it.
            Assert.Equal(claimed, PrefKeys.NosCounter.Value == 0);
        }
        finally
        {
            // The link is static and would otherwise outlive this test and collect completions
            // from later ones.
            Achievements.ARC_Complate = null;
        }
    }
}
