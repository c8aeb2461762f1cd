/*
 * Supplies the starter cars, the police car and the two helpers the catalogue's other car lists
 * also build with. Each car copies a family look and overrides some of its properties, so a change
 * to the family look reaches every car that doesn't override it. Starters builds new records
 * whenever it is read; Cars reads it once and puts it first, which gives these cars indices 0 to
 * 3. Police is a single stored record outside that list.
 */
using Rampline.Engine.Maths;

namespace Rampline.Content.Cars;

public static partial class CarCatalogue
{
    /// <summary>Cars 0 to 3, owned from the first run: the humble ones.</summary>
    private static CarRecord[] Starters =>
        [
            new(
                "Pipkin",
                0,
                FamilyLooks.Hatch with
                {
                    Paint = Hex("#D8342B"),
                },
                Figures(150, 1400, 1800, 0.25f, 40, 100, 8)
            ),
            new(
                "Haulzo",
                0,
                FamilyLooks.Van with
                {
                    Paint = Hex("#F2F2EE"),
                    Accent = Hex("#2F6FD6"),
                    Stripes = StripeKind.Side,
                },
                Figures(152, 1450, 1800, 0.25f, 38, 180, 14)
            ),
            new(
                "Brunt",
                0,
                FamilyLooks.Pickup with
                {
                    Paint = Hex("#3E6B45"),
                },
                Figures(156, 1500, 1900, 0.25f, 38, 170, 16)
            ),
            new(
                "Dune Midge",
                0,
                FamilyLooks.Buggy with
                {
                    Paint = Hex("#FF8A1F"),
                    Accent = Hex("#20242C"),
                    TwoTone = true,
                    WheelSet = 4,
                },
                Figures(160, 1560, 1900, 0.375f, 42, 110, 10)
            ),
        ];

    /// <summary>The police car of the chases; it keeps these figures whatever the player's upgrades are.</summary>
    public static CarRecord Police { get; } =
        new(
            "Warden Interceptor",
            0,
            FamilyLooks.Police with
            {
                Paint = Hex("#14171D"),
                Accent = Hex("#F4F6FA"),
                WheelSet = 1,
            },
            Figures(245, 2700, 3000, 0.375f, 36, 200, 25, turbo: true)
        );

    /// <summary>
    /// Lets the car lists write colours without importing the namespace of Color.
    /// </summary>
    private static Color Hex(string hex) => Color.Hex(hex);

    /// <summary>
    /// Arguments go by position, so their order matters: Pipkin's (150, 1400, 1800, 0.25f, 40, 100,
    /// 8) means 150 km/h, health 100 and damage 8, with no turbo. Nitro is fitted to every car made
    /// here.
    /// </summary>
    private static CarFigures Figures(
        float speed,
        float torque,
        float brake,
        float traction,
        float steer,
        int health,
        int damage,
        bool turbo = false
    ) =>
        new()
        {
            maxspeed = speed,
            engineTorque = torque,
            brakeTorque = brake,
            tractionHelperStrength = traction,
            steerAngle = steer,
            maxHealt = health,
            maxDamage = damage,
            useNOS = true,
            useTurbo = turbo,
        };
}
