namespace Rampline.Game.Driving.Stats;

/// <summary>
/// The seven stat levels of one car, as the garage sells them and a race car reads them: top speed in km/h, engine
/// and brake torque, traction help, base steer angle in degrees, health capacity and ramming damage.
/// </summary>
public sealed record CarStats(
    float TopSpeed,
    float Torque,
    float Brake,
    float Traction,
    float Steering,
    float Health,
    float Damage
)
{
    /// <summary>One garage upgrade of each stat, the shop's declared steps.</summary>
    public static CarStats Steps { get; } = new(5f, 50f, 100f, 5f, 2f, 5f, 2f);

    /// <summary>Upgrades a stat may have over its first-run level before the garage hides its buttons.</summary>
    public const int MaxUpgrades = 4;

    /// <summary>These levels with <paramref name="times"/> of each step added.</summary>
    public CarStats Plus(CarStats step, int times) =>
        new(
            TopSpeed + step.TopSpeed * times,
            Torque + step.Torque * times,
            Brake + step.Brake * times,
            Traction + step.Traction * times,
            Steering + step.Steering * times,
            Health + step.Health * times,
            Damage + step.Damage * times
        );

    /// <summary>Each stat the lesser of the two.</summary>
    public static CarStats Min(CarStats a, CarStats b) => Each(a, b, MathF.Min);

    /// <summary>Each stat the greater of the two.</summary>
    public static CarStats Max(CarStats a, CarStats b) => Each(a, b, MathF.Max);

    private static CarStats Each(CarStats a, CarStats b, Func<float, float, float> f) =>
        new(
            f(a.TopSpeed, b.TopSpeed),
            f(a.Torque, b.Torque),
            f(a.Brake, b.Brake),
            f(a.Traction, b.Traction),
            f(a.Steering, b.Steering),
            f(a.Health, b.Health),
            f(a.Damage, b.Damage)
        );
}
