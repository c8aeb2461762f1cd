using System.Numerics;
using Rampline.Game.Driving.Tuning;

namespace Rampline.Content.Cars.Tuning;

/// <summary>
/// A catalogue car's tuning record, from its look (where its wheels are, how big it is), its family's handling and
/// its own figures. The wheels stand where the model draws them, and the body rests at the height it is modelled at.
/// </summary>
public static class CarTunings
{
    /// <summary>Gravity the rest height is worked out for, m/s².</summary>
    private const float Gravity = 9.81f;

    private static readonly Dictionary<CarRecord, CarTuning> Cache = [];
    private static readonly Lock Gate = new();

    public static CarTuning For(CarRecord car)
    {
        lock (Gate)
        {
            if (!Cache.TryGetValue(car, out var t))
                Cache[car] = t = Make(car);
            return t;
        }
    }

    private static CarTuning Make(CarRecord car)
    {
        var look = car.Look;
        var f = car.Figures;
        var h = FamilyHandling.Of(car.Family);
        var mass = Mass(look);
        var spring = h.Stiffness * mass;
        // The strut rests at its target point plus the quarter of the car's weight it carries.
        var rest = MathF.Min(0.5f * h.Travel + mass / 4f * Gravity / spring, 0.9f * h.Travel);
        var hullBottom = look.Clearance + 0.1f;
        var hull = new Vector3(look.Width * 0.96f, look.Height - hullBottom, look.Length * 0.97f);
        return new CarTuning
        {
            Name = car.Name,
            Mass = mass,
            Inertia = BoxInertia(mass, look.Width, look.Height - look.Clearance, look.Length) * 1.15f,
            CenterOfMass = new Vector3(0f, h.ComHeight, look.AxleShift - 0.05f),
            HullSize = hull,
            HullCenter = new Vector3(0f, hullBottom + hull.Y / 2f, 0f),
            HullFriction = 0.05f,
            WheelRadius = look.WheelRadius,
            RearWheelRadius = look.WheelRadius * look.RearWheelScale,
            SuspensionDistance = h.Travel,
            Spring = spring,
            Damper = spring / 10f,
            HalfTrack = look.Track / 2f,
            FrontAxle = look.AxleShift + look.Wheelbase / 2f,
            RearAxle = look.AxleShift - look.Wheelbase / 2f,
            WheelTop = look.WheelRadius + h.Travel - rest,
            Drive = h.Drive,
            EngineTorque = f.engineTorque,
            BrakeTorque = f.brakeTorque,
            MaxSpeed = f.maxspeed,
            SteerAngle = f.steerAngle,
            HighSpeedSteerAngle = h.HighSpeedSteer,
            HighSpeedSteerAngleAtSpeed = h.HighSpeedSteerAt,
            AntiRollFront = h.AntiRoll,
            AntiRollRear = h.AntiRoll,
            TractionHelperStrength = f.tractionHelperStrength,
            MaxHealt = f.maxHealt,
            MaxDamage = f.maxDamage,
            UseNOS = f.useNOS,
            UseTurbo = f.useTurbo,
        };
    }

    /// <summary>
    /// Kilograms. A wheel's push is the engine's torque over its radius, so cars on bigger wheels are built lighter:
    /// mass times wheel radius stays the norm (the first car's 1200 kg on 0.35 m wheels), and a car's pace follows its
    /// torque and top speed, as the garage shows them, whatever its family.
    /// </summary>
    private static float Mass(CarLook look) =>
        NormMassTimesRadius / (look.WheelRadius * (1f + look.RearWheelScale) / 2f);

    private const float NormMassTimesRadius = 1200f * 0.35f;

    /// <summary>Principal moments of a solid box, about its own x, y and z.</summary>
    private static Vector3 BoxInertia(float mass, float width, float height, float length) =>
        new(
            mass / 12f * (height * height + length * length),
            mass / 12f * (width * width + length * length),
            mass / 12f * (width * width + height * height)
        );
}
