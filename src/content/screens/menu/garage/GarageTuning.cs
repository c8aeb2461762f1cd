using Rampline.Engine.Maths;

namespace Rampline.Content.Screens.Menu.Garage;

/// <summary>
/// The garage's prices and steps. A win pays 5,000 coins and a second place 1,500 (plus air, drift and damage
/// points), so an upgrade at 2,000 comes after one or two races. The steps keep every row of every car short of a
/// full bar: traction moves in sixteenths and steering by 4°, so that each row offers an upgrade and ends at "MAX".
/// </summary>
public static class GarageTuning
{
    public const int UpgradePrice = 2000;
    public const int UpgradeAdsPoints = 3;
    public const int TurboPrice = 12000;

    public const float TopSpeedStep = 5f;
    public const float TorqueStep = 50f;
    public const float BrakeStep = 100f;
    public const float TractionStep = 1f / 16f;
    public const float SteeringStep = 4f;
    public const float HealthStep = 5f;
    public const float DamageStep = 2f;

    /// <summary>Coin prices of the skins, in skin order.</summary>
    public static IReadOnlyList<int> SkinPrices { get; } = [3000, 3500, 3000, 4500, 4000, 5000, 5500, 4000];

    /// <summary>Coin prices of the wheel sets; set 0 is the stock set and costs nothing.</summary>
    public static IReadOnlyList<int> WheelPrices { get; } = [0, 2500, 3000, 3500, 3000, 4000, 4500];

    /// <summary>Coin prices of the neon colours.</summary>
    public static IReadOnlyList<int> NeonPrices { get; } = [1500, 1500, 1500, 2000, 2000, 2000, 2500, 3000];

    /// <summary>The neon palette, one colour a neon button.</summary>
    public static IReadOnlyList<Color> NeonColors { get; } =
    [
        new(0.15f, 0.83f, 0.96f),
        new(1f, 0.42f, 0.1f),
        new(0.24f, 0.86f, 0.52f),
        new(1f, 0.2f, 0.6f),
        new(0.55f, 0.3f, 1f),
        new(1f, 0.78f, 0.24f),
        new(1f, 0.28f, 0.34f),
        new(0.92f, 0.95f, 1f),
    ];

    public static IReadOnlyList<string> NeonNames { get; } =
    ["Cyan", "Orange", "Lime", "Pink", "Violet", "Gold", "Red", "White"];
}
