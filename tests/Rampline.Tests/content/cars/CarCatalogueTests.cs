/*
 * Checks the car catalogue as data, with no scene running: the count, names, performance order,
 * prices, health and outlines of its cars. Position in the list carries meaning here, since
 * CategoryOf takes an index and the tests compare neighbours, so inserting or moving a car can
 * break several of them at once. The police car stands outside the list and is appended where a
 * rule must cover it too. Silhouette turns a car's look into a row of numbers that the family test
 * compares pair by pair.
 */
using Rampline.Content.Cars;
using Rampline.Content.Cars.Model;

namespace Rampline.Tests.Content.Cars;

public sealed class CarCatalogueTests
{
    private static IReadOnlyList<CarRecord> Cars => CarCatalogue.Cars;

    [Fact]
    public void There_are_twenty_five_cars_with_their_own_names_and_the_police_car_apart()
    {
        Assert.Equal(25, Cars.Count);
        var names = Cars.Select(c => c.Name).Append(CarCatalogue.Police.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.DoesNotContain(CarCatalogue.Police, Cars);
        Assert.Equal(CarFamily.Police, CarCatalogue.Police.Family);
    }

    [Fact]
    public void Dearer_cars_are_faster_pull_harder_and_stop_no_worse()
    {
        for (var i = 1; i < Cars.Count; i++)
        {
            // Neighbours are compared, so the list must run from slowest to fastest. Speed and
            // torque must rise strictly, while equal brake torque passes.
            var (a, b) = (Cars[i - 1].Figures, Cars[i].Figures);
            Assert.True(b.maxspeed > a.maxspeed, $"{Cars[i]} is no faster than {Cars[i - 1]}");
            Assert.True(b.engineTorque > a.engineTorque, $"{Cars[i]} pulls no harder than {Cars[i - 1]}");
            Assert.True(b.brakeTorque >= a.brakeTorque, $"{Cars[i]} brakes worse than {Cars[i - 1]}");
        }
    }

    [Fact]
    public void Prices_rise_within_each_way_of_having_a_car_and_starters_are_free()
    {
        // The index is paired with the car before grouping, because the category comes from the
        // car's place in the whole list and not from its record.
        foreach (var group in Cars.Select((c, i) => (c, i)).GroupBy(x => CarCatalogue.CategoryOf(x.i)))
        {
            var prices = group.Select(x => x.c.Price).ToList();
            if (group.Key == CarCategory.Starter)
                Assert.All(prices, p => Assert.Equal(0, p));
            else
                Assert.True(prices.Zip(prices.Skip(1)).All(p => p.Second > p.First), $"{group.Key} prices do not rise");
        }
        // Distinct keeps the order of first appearance, so this pins the order in which the
        // categories begin as well as their set.
        Assert.Equal(
            [CarCategory.Starter, CarCategory.Coin, CarCategory.Level, CarCategory.Gem, CarCategory.Gold],
            Enumerable.Range(0, Cars.Count).Select(CarCatalogue.CategoryOf).Distinct()
        );
        // These indexes pin the borders: 21 is still a gem car and 22 is already gold.
        Assert.Equal(CarCategory.Level, CarCatalogue.CategoryOf(16));
        Assert.Equal(CarCategory.Gem, CarCatalogue.CategoryOf(21));
        Assert.Equal(CarCategory.Gold, CarCatalogue.CategoryOf(22));
    }

    [Fact]
    public void Every_car_outlives_the_health_cut_that_computer_cars_take()
    {
        // Computer cars take the player's health less up to 60; every car must still start alive.
        foreach (var car in Cars.Append(CarCatalogue.Police))
        {
            // The bound is strict: 80 fails, while 81 leaves 21 after the full cut of 60.
            Assert.True(car.Figures.maxHealt > 60 + 20, $"{car} has too little health");
            Assert.True(
                car.Figures.maxspeed > 0 && car.Figures.engineTorque > 0 && car.Figures.steerAngle is > 20 and < 50
            );
        }
    }

    [Fact]
    public void Eight_or_more_families_have_silhouettes_of_their_own()
    {
        // The first car of a family stands for it, so its later cars are not compared.
        var first = Cars.Append(CarCatalogue.Police).GroupBy(c => c.Family).Select(g => g.First()).ToList();
        Assert.True(first.Count >= 8, $"only {first.Count} families");
        var profiles = first.ToDictionary(c => c, c => Silhouette(c.Look));
        foreach (var a in first)
        foreach (var b in first.Where(b => b != a))
        {
            // One clear difference is enough: the widest gap at any sample counts, not the
            // average. Samples are fractions of length, so 0.03 is about 12 cm on a 4 m car.
            var gap = profiles[a].Zip(profiles[b], (x, y) => MathF.Abs(x - y)).Max();
            Assert.True(gap > 0.03f, $"{a.Family} and {b.Family} share a silhouette (they differ by {gap:0.000})");
        }
    }

    [Fact]
    public void The_dearest_cars_sit_lower_than_the_starters()
    {
        var starters = Cars.Take(4).Max(c => c.Look.Height);
        var gold = Cars.Skip(22).Max(c => c.Look.Height);
        Assert.True(gold < starters - 0.2f);
        Assert.All(
            Cars.Skip(22),
            c => Assert.True(c.Look.Height / c.Look.Length < Cars[0].Look.Height / Cars[0].Look.Length)
        );
    }

    /// <summary>The side view as heights of the top and the underside along the length, over the length.</summary>
    private static float[] Silhouette(CarLook look)
    {
        var s = new BodyShape(look);
        var result = new List<float> { look.Width / look.Length };
        // 25 stations from tail to nose give 50 heights, after the width ratio at the front. Each
        // silhouette has the same 51 entries in the same order, which Zip relies on.
        for (var i = 0; i <= 24; i++)
        {
            var z = s.Tail + look.Length * i / 24f;
            var (_, bottom, top) = s.Extent(z);
            result.Add(top / look.Length);
            result.Add(bottom / look.Length);
        }
        return [.. result];
    }
}
