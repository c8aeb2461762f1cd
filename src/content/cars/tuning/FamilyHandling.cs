using Rampline.Game.Driving.Car;

namespace Rampline.Content.Cars.Tuning;

/// <summary>
/// How a family of cars is built to drive: its drive layout, where its weight sits, its suspension and how its
/// steering tightens with speed. A car's own figures (speed, torque, brakes, steering, traction, health, damage) come
/// from its record and its mass from its wheels (see <see cref="CarTunings"/>). Every family drives all four wheels:
/// the controller gives each driven wheel the whole engine torque, so a car driving two wheels has half the push and
/// falls short of its top speed (the first car on its rear wheels made 181 of 220 km/h), and the cars would no longer
/// come in the order of their price.
/// </summary>
/// <param name="Drive">Which wheels the engine drives.</param>
/// <param name="ComHeight">Centre of mass above the ground, in metres.</param>
/// <param name="Travel">Metres of strut travel.</param>
/// <param name="Stiffness">Spring rate per kilogram of car, N/m/kg; the damper is a tenth of it per second.</param>
/// <param name="AntiRoll">Anti-roll stiffness across each axle.</param>
/// <param name="HighSpeedSteer">Steer angle, in degrees, left at <paramref name="HighSpeedSteerAt"/> km/h.</param>
public sealed record FamilyHandling(
    WheelType Drive,
    float ComHeight,
    float Travel,
    float Stiffness,
    float AntiRoll,
    float HighSpeedSteer,
    float HighSpeedSteerAt
)
{
    /// <summary>The handling of each family.</summary>
    public static FamilyHandling Of(CarFamily family) =>
        family switch
        {
            CarFamily.Hatch => new(WheelType.AWD, 0.45f, 0.22f, 30f, 5000f, 15f, 60f),
            CarFamily.Van => new(WheelType.AWD, 0.6f, 0.25f, 30f, 6000f, 14f, 60f),
            CarFamily.Pickup => new(WheelType.AWD, 0.62f, 0.3f, 27f, 5000f, 14f, 60f),
            CarFamily.Buggy => new(WheelType.AWD, 0.55f, 0.32f, 25f, 3000f, 16f, 60f),
            CarFamily.Coupe => new(WheelType.AWD, 0.42f, 0.2f, 32f, 6000f, 15f, 60f),
            CarFamily.Rally => new(WheelType.AWD, 0.46f, 0.26f, 28f, 5000f, 16f, 60f),
            CarFamily.Muscle => new(WheelType.AWD, 0.45f, 0.22f, 30f, 6000f, 14f, 60f),
            CarFamily.Supercar => new(WheelType.AWD, 0.38f, 0.18f, 36f, 8000f, 15f, 60f),
            CarFamily.Prototype => new(WheelType.AWD, 0.36f, 0.16f, 40f, 8000f, 15f, 60f),
            CarFamily.Police => new(WheelType.AWD, 0.46f, 0.22f, 32f, 6000f, 15f, 60f),
            _ => throw new ArgumentOutOfRangeException(nameof(family), family, null),
        };
}
