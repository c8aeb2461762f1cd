/*
 * Drives, steers and brakes one wheel in each physics step. OnPhysicsStep sets motor torque, then
 * steering, then the pedal or handbrake torque, and lets stability braking overwrite that last
 * value. Grip, slip effects and sound come after. The wheel reads its inputs from the car and
 * reports traction control and anti-lock activity back through the car's flags.
 */
using Rampline.Engine.Maths;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Driving.Wheels;

public sealed partial class Dravik_WheelCollider
{
    /// <summary>A brake request is held this many times harder, so any brake locks the wheel unless ABS frees it.</summary>
    public const float BrakeLock = 1_000_000f;

    protected override void OnPhysicsStep()
    {
        var car = carController;
        if (car is null || !car.Enabled || car.isSleeping || wheelCollider is not { } w)
            return;
        wheelRPMToSpeed = w.Rpm * w.Radius / 2.9f * VerticalScale;
        Drive(car);
        if (IsFront)
            ApplySteering();
        // Past half travel the handbrake takes the place of the pedal on the rear wheels.
        // Otherwise the pedal gives wheels that are not front ones half torque: 2000 at half pedal
        // is 1000 in front and 500 behind.
        if (car.handbrakeInput > 0.5f)
        {
            if (IsRear)
                ApplyBrakeTorque(car.brakeTorque * car.handbrakeInput);
        }
        else if (IsFront)
            ApplyBrakeTorque(car.brakeTorque * Mathx.Clamp01(car._brakeInput));
        else
            ApplyBrakeTorque(car.brakeTorque * Mathx.Clamp01(car._brakeInput) / 2f);
        // Runs after the normal braking because ApplyBrakeTorque assigns the torque rather than
        // adding to it.
        if (car.ESP && car.handbrakeInput < 0.5f)
            EspBraking(car);
        if (isMainMenu)
            return;
        // Friction still sees the totalSlip of the step before, while SkidSound below gets the
        // fresh value and the ground's clip.
        Friction();
        if (!isAi)
            SkidmarksAndDrift();
        if (!finishCtrl.isOver && !isAi)
            SkidSound();
    }

    private void Drive(Dravik_CarControllerV3 car)
    {
        var t = car.engineTorque;
        var driven = car._wheelTypeChoise switch
        {
            WheelType.FWD => IsFront,
            WheelType.RWD => IsRear,
            WheelType.AWD => IsFront || IsRear,
            _ => IsFront || IsRear,
        };
        // The bias is the rear share in percent: at 60, a torque of 2000 splits into 800 in front
        // and 1200 behind.
        if (car._wheelTypeChoise == WheelType.BIASED)
            t = IsFront ? t * (100f - car.biasedWheelTorque) / 100f : t * car.biasedWheelTorque / 100f;
        if (IsExtraRear)
            driven = car.applyEngineTorqueToExtraRearWheelColliders;
        // A wheel that is not driven is set to zero, or it would keep pulling with its last torque
        // after a change of drive.
        if (driven)
            ApplyMotorTorque(t);
        else if (wheelCollider is { } w)
            w.MotorTorque = 0f;
    }

    /// <summary>Motor torque after traction control, the top-speed cut, the clutch, boost, throttle and gear curve.</summary>
    public void ApplyMotorTorque(float torque)
    {
        var car = carController;
        var w = wheelCollider!;
        w.GetGroundHit(out var hit);
        if (car.TCS)
        {
            if (MathF.Abs(w.Rpm) >= 100f)
            {
                var slip = hit.ForwardSlip;
                if (slip > startSlipValue)
                {
                    car.TCSAct = true;
                    // A torque of 2000 with slip 0.5 and strength 0.5 loses 500. The cut is capped
                    // at the engine's torque.
                    torque -= Mathx.Clamp(torque * slip * car.TCSStrength, 0f, car.engineTorque);
                }
                else
                {
                    car.TCSAct = false;
                    // Only negative slip lowers the torque here; a small positive slip clamps to 0
                    // and changes nothing.
                    torque += Mathx.Clamp(torque * slip * car.TCSStrength, -car.engineTorque, 0f);
                }
            }
            else
                car.TCSAct = false;
        }
        if (OverTorque())
            torque = 0f;
        var curves = car.engineTorqueCurve;
        // A gear beyond the end of the curve array runs at full torque, as if its curve were 1.
        var curve =
            car.currentGear < curves.Length ? curves[car.currentGear].Evaluate(wheelRPMToSpeed * car.direction) : 1f;
        w.MotorTorque = torque * (1f - car.clutchInput) * car._boostInput * car._gasInput * curve * car.direction;
    }

    /// <summary>Front wheels turn by the car's steer angle times its steering input.</summary>
    public void ApplySteering()
    {
        var a = carController.steerAngle;
        wheelCollider!.SteerAngle = Mathx.Clamp(a * carController._steerInput, -a, a);
    }

    /// <summary>Brakes with anti-lock release when ABS is on; any request otherwise locks the wheel.</summary>
    public void ApplyBrakeTorque(float brake)
    {
        var car = carController;
        var w = wheelCollider!;
        if (car.ABS && car.handbrakeInput <= 0.1f)
        {
            w.GetGroundHit(out var hit);
            // The brake is a torque, so any request of 1 or more counts as 1 and the slip alone
            // decides; with no request the product is 0.
            if (MathF.Abs(hit.ForwardSlip) * Mathx.Clamp01(brake) >= car.ABSThreshold)
            {
                car.ABSAct = true;
                brake = 0f;
            }
            else
                car.ABSAct = false;
        }
        w.BrakeTorque = brake * BrakeLock;
    }

    private void EspBraking(Dravik_CarControllerV3 car)
    {
        // The sign of the slip picks the side. With b at 500 and a rear slip of -0.4 in
        // understeer, the front left wheel gets 200 and the front right 0.
        var b = car.brakeTorque * car.ESPStrength;
        if (this == car.FrontLeftWheelCollider && car.underSteering)
            ApplyBrakeTorque(b * MathF.Max(0f, -car.rearSlip));
        else if (this == car.FrontRightWheelCollider && car.underSteering)
            ApplyBrakeTorque(b * MathF.Max(0f, car.rearSlip));
        else if (this == car.RearLeftWheelCollider && car.overSteering)
            ApplyBrakeTorque(b * MathF.Max(0f, -car.frontSlip));
        else if (this == car.RearRightWheelCollider && car.overSteering)
            ApplyBrakeTorque(b * MathF.Max(0f, car.frontSlip));
    }
}
