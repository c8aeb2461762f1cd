/*
 * Drives each stock catalogue car flat out on its own and checks that the catalogue's order is
 * also the order of pace. FlatOut builds and shuts down a scene per car, and the results are kept
 * in catalogue order, printed as a table and compared once all the cars have run.
 */
using System.Globalization;
using System.Text;
using Rampline.Content.Cars;
using Xunit.Abstractions;

namespace Rampline.Tests.Content.Cars.Driving;

/// <summary>The garage's promise: a dearer car is quicker to 100 km/h and faster at the top.</summary>
public sealed class CataloguePaceTests(ITestOutputHelper output) : CatalogueDrivingTest
{
    [Fact]
    public void Each_stock_car_reaches_its_top_speed_and_dearer_cars_are_quicker_and_faster()
    {
        var table = new StringBuilder("car                  0-100 s   top km/h\n");
        var paces = new List<(CarRecord Car, float ToHundred, float Top)>();
        for (var i = 0; i < CarCatalogue.Cars.Count; i++)
        {
            var (hundred, top) = FlatOut(new CarCase(i, false));
            paces.Add((CarCatalogue.Cars[i], hundred, top));
            table.AppendLine(
                CultureInfo.InvariantCulture,
                $"{CarCatalogue.Cars[i].Name, -20} {hundred, 6:F2} {top, 10:F1}"
            );
        }
        // Written before the comparisons, so the full table is there to read when one of them
        // fails.
        output.WriteLine(table.ToString());
        // Comparing neighbours is enough, since strict order between each pair carries over the
        // whole list. Price is not read: a later place in the catalogue counts as dearer.
        for (var i = 1; i < paces.Count; i++)
        {
            var (cheaper, dearer) = (paces[i - 1], paces[i]);
            Assert.True(
                dearer.ToHundred < cheaper.ToHundred,
                $"{dearer.Car} takes {dearer.ToHundred:F2} s to 100 km/h, {cheaper.Car} {cheaper.ToHundred:F2} s"
            );
            Assert.True(
                dearer.Top > cheaper.Top,
                $"{dearer.Car} tops out at {dearer.Top:F1} km/h, {cheaper.Car} at {cheaper.Top:F1}"
            );
        }
    }
}
