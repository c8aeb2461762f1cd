/*
 * Checks which figures a car holds once its scene has started, depending on the holder it sits
 * under and on the driver it carries. Each test sets the preferences and links first, since the
 * car takes its figures from them as the scene starts, and then builds rigs through the base
 * class's Rig. Player cars are compared with the table row exactly, while computer cars are
 * checked against ranges around the row because their offsets vary.
 */
using System.Numerics;
using Rampline.Content.Cars.Tuning;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Stats;

namespace Rampline.Tests.Game.Driving.Stats;

/// <summary>The stats a race car takes when it wakes: the player's own, a computer car's offset from them, the police car's.</summary>
public sealed class RaceCarStatsTests : StatRigTest
{
    [Theory]
    [InlineData(1, "cars1p", 1)]
    [InlineData(2, "cars2p", 2)]
    public void A_race_scene_started_on_its_own_seeds_the_store_and_each_player_drives_the_first_run_stats(
        int player,
        string holder,
        int index
    )
    {
        // The other player's choice stays 0, so a car that read the wrong player's preference
        // would get row 0 and fail.
        PrefKeys.Player1.Value = player == 1 ? index : 0;
        PrefKeys.Player2.Value = player == 2 ? index : 0;
        Dravik_CarControllerV3Of(out var car, holder);
        Assert.Equal(1, PrefKeys.EngineData.Value);
        var d = Table.Defaults[index];
        Assert.Equal(index, car.carIndex);
        Assert.Equal(player, car.carNumber);
        Assert.Equal(d.TopSpeed, car.maxspeed);
        Assert.Equal(d.Torque, car.engineTorque);
        Assert.Equal(d.Brake, car.brakeTorque);
        Assert.Equal(d.Traction, car.tractionHelperStrength);
        // The store holds car 1's steering as 38 + 2 × 1 = 40, yet the car must end with the
        // table's 38, so the offset has to come off on the way to the car.
        Assert.Equal(d.Steering, car.orgSteerAngle);
        Assert.Equal((int)d.Health, car.maxHealt);
        Assert.Equal((int)d.Damage, car.maxDamage);
        Assert.Equal(d.TopSpeed + 30f, car.nosMaxSpeed);
        Assert.Equal(d.TopSpeed, car.realMaxSpeed);
    }

    [Fact]
    public void A_garage_upgrade_counts_from_the_next_race_and_a_car_without_a_car_list_keeps_its_figures()
    {
        Table.GetDefaultValue();
        // The upgrade replaces the seeded 1800, and starting the race scene must not seed over it.
        PrefKeys.CarTorque[0].Value = 2050;
        Dravik_CarControllerV3Of(out var upgraded);
        Assert.Equal(2050f, upgraded.engineTorque);

        // The second half needs a new runtime and store, so that nothing of the upgraded car's
        // scene carries over.
        Runtime.Shutdown();
        Rampline.Engine.Storage.Prefs.UseMemory();
        Rampline.Game.Driving.Car.Dravik_CarControllerV3? bare = null;
        RunScene(_ =>
        {
            Ground(100f, 20f);
            bare = Rig(table: null);
            // Rig swaps a null table for the shared one, so the only way to get a car without a
            // list is to clear the field afterwards, while the scene is still being built.
            bare.statTable = null;
        });
        Assert.Equal(FirstCar.Tuning.MaxSpeed, bare!.maxspeed);
    }

    [Fact]
    public void Computer_cars_take_the_players_stats_with_offsets_in_their_ranges_and_fill_their_drivers_health()
    {
        PrefKeys.Player1.Value = 2;
        var cars = Computers(40);
        var s = Table.Defaults[2];
        foreach (var c in cars)
        {
            Assert.Equal(2, c.carIndex);
            // Row 2 has a top speed of 240, so each car must land between 225 and 244.
            Assert.InRange(c.maxspeed - s.TopSpeed, -15f, 4f);
            Assert.InRange(c.engineTorque - s.Torque, -200f, 29f);
            Assert.InRange(c.brakeTorque - s.Brake, -200f, 199f);
            // The whole range is below zero: from the player's 140, a computer car gets 80 to 119.
            Assert.InRange(c.maxHealt - s.Health, -60f, -21f);
            Assert.InRange(c.maxDamage - s.Damage, -15f, 4f);
            Assert.Equal(c.maxHealt, c.GetComponent<TestDriver>()!.healt);
        }
        // The range checks would also pass if all the cars shared one offset, so the spread is
        // checked separately.
        Assert.True(cars.Select(c => c.maxspeed).Distinct().Count() > 5, "the offsets do not vary");
    }

    [Fact]
    public void In_police_man_mode_computer_cars_are_slower_and_as_strong_as_the_wave_and_the_police_car_keeps_its_figures()
    {
        PrefKeys.Policeman.Value = 1;
        CarLinks.currentWaveCount = () => 3;
        var cars = Computers(20, police: true);
        var s = Table.Defaults[0];
        // The police car is the last in the list and follows other rules, so it is left out here.
        foreach (var c in cars.Take(20))
        {
            Assert.InRange(c.maxspeed - s.TopSpeed, -45f, -21f);
            Assert.InRange(c.engineTorque - s.Torque, -1000f, -301f);
            // The table's health for this car is 100, so a result of 5 shows that the table is not
            // the source in this mode.
            Assert.Equal(5, c.maxHealt);
        }
        var police = cars[^1];
        Assert.Equal(FirstCar.Tuning.MaxSpeed, police.maxspeed);
        Assert.Equal(FirstCar.Tuning.EngineTorque, police.engineTorque);
    }

    /// <summary>
    /// Builds the cars in one row, 5 units apart, and adds the police car last at x = -10, clear of
    /// the first car at 0. Callers rely on that order to pick it out.
    /// </summary>
    private List<Rampline.Game.Driving.Car.Dravik_CarControllerV3> Computers(int count, bool police = false)
    {
        var cars = new List<Rampline.Game.Driving.Car.Dravik_CarControllerV3>();
        RunScene(_ =>
        {
            Ground(400f, 40f);
            for (var i = 0; i < count; i++)
                cars.Add(Rig("computers", o => o.AddComponent<TestDriver>(), at: new Vector3(i * 5f, 0.05f, 0f)));
            if (police)
                cars.Add(Rig("computers", o => o.AddComponent<TestPoliceDriver>(), at: new Vector3(-10f, 0.05f, 0f)));
        });
        return cars;
    }

    private void Dravik_CarControllerV3Of(
        out Rampline.Game.Driving.Car.Dravik_CarControllerV3 car,
        string holder = "cars1p"
    )
    {
        Rampline.Game.Driving.Car.Dravik_CarControllerV3? made = null;
        RunScene(_ =>
        {
            Ground(100f, 20f);
            made = Rig(holder);
        });
        // The car is handed out only after one frame has run, so the tests read its figures once
        // it has settled.
        Frame();
        car = made!;
    }
}
