namespace Rampline.Content.Cars;

/// <summary>
/// The driving figures a car is set up with and the garage seeds its stat levels from: top speed in km/h, engine
/// and brake torque, traction help, base steer angle in degrees, health capacity and ramming damage, and whether
/// nitro and the package turbo are fitted.
/// </summary>
public sealed record CarFigures
{
    public float maxspeed { get; init; } = 220f;
    public float engineTorque { get; init; } = 2000f;
    public float brakeTorque { get; init; } = 2000f;
    public float tractionHelperStrength { get; init; } = 0.1f;

    /// <summary>Steer angle at low speed; the garage's first-run steering level adds twice the car index to it.</summary>
    public float steerAngle { get; init; } = 40f;

    public int maxHealt { get; init; } = 100;
    public int maxDamage { get; init; } = 10;
    public bool useNOS { get; init; } = true;
    public bool useTurbo { get; init; }
}
