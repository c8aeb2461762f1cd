namespace Rampline.Content.Cars;

/// <summary>
/// Every car of the game in garage order, dearest last: the index is the car index of every per-car key. The
/// police car stands apart; it is not for sale.
/// </summary>
public static partial class CarCatalogue
{
    public static IReadOnlyList<CarRecord> Cars { get; } = [.. Starters, .. CoinCars, .. Prizes];

    /// <summary>How car <paramref name="index"/> is had, and so what its price entry counts.</summary>
    public static CarCategory CategoryOf(int index) =>
        index switch
        {
            <= 3 => CarCategory.Starter,
            >= 16 and <= 18 => CarCategory.Level,
            >= 19 and <= 21 => CarCategory.Gem,
            > 21 => CarCategory.Gold,
            _ => CarCategory.Coin,
        };

    /// <summary>The price entries in car order, as the car selection lists them.</summary>
    public static int[] Prices()
    {
        var prices = new int[Cars.Count];
        for (var i = 0; i < prices.Length; i++)
            prices[i] = Cars[i].Price;
        return prices;
    }
}
