using System.Numerics;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Driving.Tuning;

/// <summary>
/// The figures of one car, as content writes them: body, wheels, engine and steering. Lengths in metres, masses
/// in kilograms, torques in newton-metres, speeds in km/h, angles in degrees. The car's own object space has its
/// origin on the ground between the wheels, y up and z forward.
/// </summary>
public sealed record CarTuning
{
    public required string Name { get; init; }

    public float Mass { get; init; } = 1200f;

    /// <summary>Diagonal inertia in kg·m² about the car's own axes.</summary>
    public Vector3 Inertia { get; init; } = new(2105f, 2297f, 530f);

    public Vector3 CenterOfMass { get; init; } = new(0f, 0.45f, 0f);

    /// <summary>The box the body collides with: full size and centre.</summary>
    public Vector3 HullSize { get; init; } = new(1.8f, 0.8f, 4.2f);

    public Vector3 HullCenter { get; init; } = new(0f, 0.9f, 0f);

    /// <summary>Friction of the hull, low so that a car slides along a wall it touches.</summary>
    public float HullFriction { get; init; } = 0.05f;

    /// <summary>Radius of the front wheels.</summary>
    public float WheelRadius { get; init; } = 0.35f;

    /// <summary>Radius of the rear wheels, when they stand taller than the front ones.</summary>
    public float? RearWheelRadius { get; init; }

    public float RearRadius => RearWheelRadius ?? WheelRadius;

    public float SuspensionDistance { get; init; } = 0.25f;
    public float Spring { get; init; } = 36000f;
    public float Damper { get; init; } = 3600f;

    /// <summary>Half the distance between left and right wheel centres.</summary>
    public float HalfTrack { get; init; } = 0.8f;

    /// <summary>Forward offsets of the front and rear axles from the origin.</summary>
    public float FrontAxle { get; init; } = 1.3f;

    public float RearAxle { get; init; } = -1.3f;

    /// <summary>Height of each front wheel's centre with its strut pushed fully in; the rear ones add their extra radius.</summary>
    public float WheelTop { get; init; } = 0.4f;

    public WheelType Drive { get; init; } = WheelType.AWD;
    public float BiasedRearTorque { get; init; } = 100f;
    public float EngineTorque { get; init; } = 2000f;
    public float BrakeTorque { get; init; } = 2000f;
    public float MaxSpeed { get; init; } = 220f;
    public int Gears { get; init; } = 6;
    public float SteerAngle { get; init; } = 40f;
    public float HighSpeedSteerAngle { get; init; } = 15f;
    public float HighSpeedSteerAngleAtSpeed { get; init; } = 60f;
    public float AntiRollFront { get; init; } = 5000f;
    public float AntiRollRear { get; init; } = 5000f;
    public float AntiRollVertical { get; init; }

    /// <summary>How hard the traction helper eases the front tyres in a slide.</summary>
    public float TractionHelperStrength { get; init; } = 0.1f;

    public int MaxHealt { get; init; } = 100;
    public int MaxDamage { get; init; } = 10;
    public bool UseNOS { get; init; }
    public bool UseTurbo { get; init; }
    public AudioType Audio { get; init; } = AudioType.OneSource;
}
