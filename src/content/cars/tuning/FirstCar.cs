using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Tuning;

namespace Rampline.Content.Cars.Tuning;

/// <summary>
/// The first car: a semi-arcade, all-wheel-drive 1200 kg car on 0.35 m wheels; rear drive alone does not reach
/// its top speed. Its figures are the record's defaults, written out here as the car's own.
/// </summary>
public static class FirstCar
{
    public static readonly CarTuning Tuning = new()
    {
        Name = "First Car",
        Mass = 1200f,
        Inertia = new(2105f, 2297f, 530f),
        CenterOfMass = new(0f, 0.45f, 0f),
        HullFriction = 0.05f,
        WheelRadius = 0.35f,
        SuspensionDistance = 0.25f,
        Spring = 36000f,
        Damper = 3600f,
        Drive = WheelType.AWD,
        EngineTorque = 2000f,
        BrakeTorque = 2000f,
        MaxSpeed = 220f,
        SteerAngle = 40f,
        HighSpeedSteerAngleAtSpeed = 60f,
    };
}
