using Rampline.Content.Cars;

namespace Rampline.Tests.Content.Cars.Driving;

/// <summary>A catalogue car as a test drives it: stock, or with every stat upgrade and two turbo levels.</summary>
/// <param name="Index">Its car index, or <see cref="PoliceIndex"/> for the police car.</param>
public sealed record CarCase(int Index, bool Upgraded)
{
    public const int PoliceIndex = -1;

    /// <summary>Turbo levels of a fully upgraded car.</summary>
    public const int TurboLevels = 2;

    public CarRecord Record => Index == PoliceIndex ? CarCatalogue.Police : CarCatalogue.Cars[Index];

    public bool IsPolice => Index == PoliceIndex;

    /// <summary>Every catalogue car and the police car, stock and fully upgraded.</summary>
    public static TheoryData<CarCase> All()
    {
        var data = new TheoryData<CarCase>();
        foreach (var car in Cars())
        {
            data.Add(car);
            data.Add(car with { Upgraded = true });
        }
        return data;
    }

    /// <summary>Every catalogue car and the police car, stock.</summary>
    public static TheoryData<CarCase> Stock() => [.. Cars()];

    /// <summary>Every catalogue car fully upgraded, and the police car both ways; the stock garage cars race each other in the pace test.</summary>
    public static TheoryData<CarCase> OutsideThePaceTest()
    {
        var data = new TheoryData<CarCase>();
        foreach (var car in Cars())
        {
            if (car.IsPolice)
                data.Add(car);
            data.Add(car with { Upgraded = true });
        }
        return data;
    }

    private static IEnumerable<CarCase> Cars()
    {
        for (var i = 0; i < CarCatalogue.Cars.Count; i++)
            yield return new CarCase(i, false);
        yield return new CarCase(PoliceIndex, false);
    }

    public override string ToString() => $"{Record.Name} {(Upgraded ? "upgraded" : "stock")}";
}
