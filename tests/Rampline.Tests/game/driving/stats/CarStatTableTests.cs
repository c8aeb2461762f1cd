/*
 * Checks what a small table of four cars writes to the preference store and what it works out from
 * its own exact figures. The store tests run GetDefaultValue first and then read the preferences
 * back, because the seeding is what fills them. The other tests use only the table and leave the
 * store alone.
 */
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Stats;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Driving.Stats;

/// <summary>The garage cars' first-run stat levels: seeded once an installation, with each stat's least and greatest.</summary>
public sealed class CarStatTableTests : EngineTest
{
    /// <summary>
    /// The second row has fractions in top speed and torque, so rounding shows up in the store.
    /// </summary>
    private static readonly CarStatTable Table = new([
        new(220f, 2000f, 2000f, 0.5f, 40f, 100f, 10f),
        new(180.4f, 1499.6f, 1800f, 0.25f, 38f, 120f, 12f),
        new(200f, 1800f, 2200f, 0.3f, 36f, 90f, 8f),
        new(240f, 2400f, 2500f, 0.45f, 30f, 110f, 14f),
    ]);

    [Fact]
    public void The_first_run_stores_every_cars_stats_the_whole_ones_rounded_and_steering_offset_by_twice_the_index()
    {
        Table.GetDefaultValue();
        Assert.Equal(1, PrefKeys.EngineData.Value);
        Assert.Equal(new CarStats(220f, 2000f, 2000f, 0.5f, 40f, 100f, 10f), StoredStats.Read(0));
        // 180.4 is stored as 180 and 1499.6 as 1500, the traction of 0.25 stays a fraction, and
        // steering becomes 38 + 2 × 1 = 40.
        Assert.Equal(new CarStats(180f, 1500f, 1800f, 0.25f, 40f, 120f, 12f), StoredStats.Read(1));
        // 30 + 2 × 3 = 36.
        Assert.Equal(36, PrefKeys.CarSteerSensitivity[3].Value);
        Assert.Equal(0.45f, PrefKeys.CarTireTraction[3].Value);
    }

    [Fact]
    public void Later_runs_keep_what_the_garage_stored()
    {
        Table.GetDefaultValue();
        PrefKeys.CarTopSpeed[0].Value = 240;
        PrefKeys.CarTireTraction[0].Value = 5.5f;
        Table.GetDefaultValue();
        Assert.Equal(240, PrefKeys.CarTopSpeed[0].Value);
        Assert.Equal(5.5f, PrefKeys.CarTireTraction[0].Value);
    }

    [Fact]
    public void The_tables_keep_exact_figures_and_give_each_stats_least_and_greatest()
    {
        Assert.Equal(1499.6f, Table.Defaults[1].Torque);
        // Each column is taken by itself, so no single row matches: 180.4 comes from the second
        // car and 36 from the third.
        Assert.Equal(new CarStats(180.4f, 1499.6f, 1800f, 0.25f, 36f, 90f, 8f), Table.Min);
        Assert.Equal(new CarStats(240f, 2400f, 2500f, 0.5f, 40f, 120f, 14f), Table.Max);
    }

    [Fact]
    public void Four_upgrades_add_four_steps_of_each_stat()
    {
        var top = Table.Upgraded(0);
        // The steps are 5, 50, 100, 5, 2, 5 and 2, so top speed is 220 + 4 × 5 = 240 and traction
        // 0.5 + 4 × 5 = 20.5.
        Assert.Equal(new CarStats(240f, 2200f, 2400f, 20.5f, 48f, 120f, 18f), top);
    }
}
