/*
 * Checks the garage's stat upgrades by building a bare shop in a scene, seeding the stored stats
 * from a table and clicking upgrades with set amounts of money. One test runs the real catalogue
 * with the garage's configured steps and buys each row up to its maximum; the other uses four
 * made-up cars and the steps declared on the shop itself. Both go through the Shop helper, which
 * must seed the prefs before any upgrade is bought, since upgrades add to the stored values.
 */
using Rampline.Content.Cars.Driving;
using Rampline.Content.Screens.Menu.Garage;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Stats;
using Rampline.Game.Menus.Selection;
using Rampline.Game.Menus.Shop;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Menus.Shop;

/// <summary>
/// The stat rows over the real catalogue and the garage's steps: every row of every car offers an upgrade and ends
/// at "MAX" without passing its maximum; and the first-run seeding and upgrade sums with the declared steps.
/// </summary>
public sealed class GarageTemplateTests : EngineTest
{
    private static shopManager Shop(CarStatTable table, bool garageSteps)
    {
        shopManager shop = null!;
        RunScene(_ =>
        {
            shop = new SceneObject("MenuManager").AddComponent<shopManager>();
            if (garageSteps)
                GarageSetup.Configure(shop, null);
            // Set after Configure, so the table passed in wins over whatever table the setup may
            // have assigned.
            shop.carTemplates = table;
        });
        // Writes the table's starting stats into the prefs; the asserts on stored values and the
        // upgrades both build on them.
        shop.GetDefaultValue();
        return shop;
    }

    /// <summary>Buys one stat for coins until its row shows "MAX"; the number of upgrades bought.</summary>
    private static int UpgradeToMax(shopManager shop, int process, int car)
    {
        Playerselection.PlayerIndex = car;
        var bought = 0;
        // The cap stops a row that never fills: it returns 10, which the caller reports as never
        // reaching MAX.
        while (bought < 10)
        {
            var (level, max) = shop.Fills(process, car);
            if (shopManager.AtMaximum(process, level, max))
                break;
            // Sets the money to exactly one upgrade's price, so no row can stop for lack of coins.
            // The count is of clicks, so a click that raised nothing would run on to the cap.
            PrefKeys.Money.Value = shop.updateEnginePrice;
            shop.engineUpdateButtonClick(process);
            bought++;
        }
        return bought;
    }

    [Fact]
    public void Every_row_of_every_car_offers_an_upgrade_and_ends_at_its_maximum()
    {
        var table = CarAssets.StatTable;
        var shop = Shop(table, garageSteps: true);
        Assert.Equal(25, table.Defaults.Count);
        // The order here must match the defaults and levels arrays below and the rows of
        // StatProcesses, because one row index reads all of them.
        var steps = new[]
        {
            shop.increase_topSpeed,
            shop.increase_torque,
            shop.increase_brake,
            shop.increase_tireTraction,
            shop.increase_steerSensitiv,
            shop.increase_HP,
            shop.increase_damage,
        };
        for (var car = 0; car < table.Defaults.Count; car++)
        {
            PrefKeys.CarOwned[car].Value = 1;
            var d = table.Defaults[car];
            float[] defaults = [d.TopSpeed, d.Torque, d.Brake, d.Traction, d.Steering, d.Health, d.Damage];
            for (var row = 0; row < shopManager.StatProcesses.Count; row++)
            {
                // The process number is what the shop's methods take; the row is just the position
                // in the arrays, and the two need not be equal.
                var process = shopManager.StatProcesses[row];
                var bought = UpgradeToMax(shop, process, car);
                var level = StoredStats.Read(car);
                float[] levels =
                [
                    level.TopSpeed,
                    level.Torque,
                    level.Brake,
                    level.Traction,
                    level.Steering,
                    level.Health,
                    level.Damage,
                ];
                // The maximum lies four steps above the default: a top speed of 220 with a step of
                // 5 would end at 240.
                var most = defaults[row] + 4 * steps[row];
                Assert.True(bought >= 1, $"car {car} process {process} offered no upgrade");
                Assert.True(bought < 10, $"car {car} process {process} never reached MAX");
                // The small allowance covers rounding from repeated float additions.
                Assert.True(levels[row] <= most + 1e-4f, $"car {car} process {process} passed its maximum");
                // Every row but steering ends after exactly four upgrades, at its maximum; steering ends once its bar
                // reaches the maximum mark, which it is drawn on a shorter scale for.
                if (process != 4)
                    Assert.Equal((4, most), (bought, levels[row]));
            }
        }
    }

    [Fact]
    public void With_the_declared_steps_four_upgrades_reach_the_maximum_and_traction_grows_as_a_float()
    {
        var table = new CarStatTable([
            new CarStats(220f, 2000f, 2000f, 0.5f, 40f, 100f, 10f),
            new CarStats(230f, 2100f, 2100f, 0.5f, 40f, 110f, 12f),
            new CarStats(240f, 2200f, 2200f, 0.5f, 40f, 120f, 14f),
            new CarStats(250f, 2300f, 2300f, 0.5f, 30f, 130f, 16f),
        ]);
        var shop = Shop(table, garageSteps: false);
        // Steering is not seeded as it stands in the table: car 3 has 30 there but is stored as
        // 36.
        Assert.Equal((220, 36), (PrefKeys.CarTopSpeed[0].Value, PrefKeys.CarSteerSensitivity[3].Value));
        PrefKeys.CarOwned[0].Value = 1;
        // Four upgrades at a flat 5000 must leave exactly 7, which shows that the price does not
        // rise with the level.
        PrefKeys.Money.Value = 4 * 5000 + 7;
        Playerselection.PlayerIndex = 0;
        for (var i = 0; i < 4; i++)
            shop.engineUpdateButtonClick(0);
        Assert.Equal(240, PrefKeys.CarTopSpeed[0].Value);
        Assert.Equal(7, PrefKeys.Money.Value);
        var (level, max) = shop.Fills(0, 0);
        Assert.True(shopManager.AtMaximum(0, level, max));

        PrefKeys.Money.Value = 5000;
        shop.engineUpdateButtonClick(3);
        // A whole-number pref would lose the half, so this value shows that traction is stored as
        // a float.
        Assert.Equal(5.5f, PrefKeys.CarTireTraction[0].Value);
        // The counter runs across stats: four speed upgrades and one traction upgrade make 5.
        Assert.Equal(5, PrefKeys.UpdateCounter.Value);
    }
}
