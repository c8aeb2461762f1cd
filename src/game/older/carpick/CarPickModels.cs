using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Older.CarPick;

/// <summary>The older car-pick menu's six models, with the texts it shows for each, as the menu has always shown them.</summary>
public static class CarPickModels
{
    /// <summary>One model's heading, top-speed and price texts.</summary>
    public sealed record Model(string Heading, string Speed, string Price);

    public static readonly Model[] All =
    [
        new("MODEL : Hunter ", "Top speed : 120 kmh", "PRice  :    FREE "),
        new("MODEL : Eagle", "Top speed : 130 kmh", "PRice  :     1000 "),
        new("MODEL : Racer ", "Top speed : 130 kmh", "PRice  :     3000 "),
        new("MODEL : Racer-X", "Top speed : 140 kmh", "PRice  :     4000 "),
        new("MODEL : F1-Bike", "Top speed : 160 kmh", "PRice  :     5000 "),
        new("MODEL : Truck", "Top speed : 180 kmh", "PRice  :     7000 "),
    ];

    /// <summary>Model 0 is always owned; the others once "iscar" + index + "Purchased" is 1.</summary>
    public static bool Owned(int index) => index == 0 || PrefKeys.OlderCarPurchased[index].Value == 1;
}
