/*
 * Simulates engine speed, gear choice and clutch. RunEngine blends wheel speed and throttle into
 * the engine speed, weighted by the clutchInput and idleInput that Clutch works out, and Clutch in
 * turn reads engineRPM. Gearbox compares speed with the tables from TorqueCurves and starts
 * ChangeGear, which runs over time. While a shift lasts, changingGear keeps Gearbox from starting
 * another.
 */
using System.Collections;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    private void RunEngine()
    {
        const float fdt = Clock.PhysicsStep;
        // The factor 3.6 turns m/s into km/h.
        speed = rigid.Velocity.Length() * 3.6f;
        // With limits of 40 and 10 and a high speed of 100, the steering limit at 50 is 25.
        steerAngle = Mathx.Lerp(orgSteerAngle, highspeedsteerAngle, speed / highspeedsteerAngleAtspeed);
        var (left, right) =
            _wheelTypeChoise == WheelType.FWD
                ? (FrontLeftWheelCollider, FrontRightWheelCollider)
                : (RearLeftWheelCollider, RearRightWheelCollider);
        // Multiplying by direction makes the wheel speed positive in reverse too, and zero in
        // neutral.
        var pairSpeed = ((left?.wheelRPMToSpeed ?? 0f) + (right?.wheelRPMToSpeed ?? 0f)) * direction * 0.5f;
        var gearTop = maxSpeedForGear.Length > currentGear ? maxSpeedForGear[currentGear] : maxspeed;
        // At clutchInput 0 the wheels set the engine speed: 60 in a gear that tops out at 120
        // gives 0.5. At 1 the wheels drop out and the throttle alone counts, besides idle.
        var wheelShare = Mathx.Lerp(0f, 1f, (1f - clutchInput) * pairSpeed / gearTop);
        var target = Mathx.Clamp01(wheelShare + _gasInput * clutchInput + idleInput);
        rawEngineRPM = Mathx.MoveTowards(rawEngineRPM, maxEngineRPM * 1.1f * target, engineInertia * 100f);
        rawEngineRPM = Mathx.Clamp(rawEngineRPM, 0f, maxEngineRPM * 1.1f) * _fuelInput;
        // The shown engine speed trails the raw one, and catches up faster the higher the raw one
        // is.
        engineRPM = Mathx.Lerp(engineRPM, rawEngineRPM, Mathx.Lerp(fdt * 5f, fdt * 50f, rawEngineRPM / maxEngineRPM));
        // Without automatic reverse this is a latch: braking while rolling forwards clears it, and
        // it is set again only once the car is slow and the brake is eased below half. Holding the
        // brake to a stop therefore doesn't engage reverse.
        if (Settings.autoReverse)
            canGoReverseNow = true;
        else if (_brakeInput < 0.5f && speed < 5f)
            canGoReverseNow = true;
        else if (_brakeInput > 0f && ForwardVelocity > 1f)
            canGoReverseNow = false;
    }

    private void Gearbox()
    {
        var automatic = Automatic;
        if (!externalController)
        {
            if (
                brakeInput > 0.9f
                && ForwardVelocity < 1f
                && canGoReverseNow
                && automatic
                && !changingGear
                && direction != -1
            )
                StartRoutine(ChangeGear(-1));
            else if (brakeInput < 0.1f && ForwardVelocity > -1f && direction == -1 && !changingGear && automatic)
                StartRoutine(ChangeGear(0));
        }
        if (Settings.useAutomaticGear)
        {
            var forwards = (FrontLeftWheelCollider?.wheelCollider?.Rpm ?? 0f) > 0f;
            // The gear test comes first because it keeps the index inside targetSpeedForGear.
            // Shifting up at 0.9 of a boundary and down at 0.7 leaves a gap: for a boundary of 50,
            // up at 45 and down below 35, so the box doesn't hunt between two gears.
            if (
                currentGear < totalGears - 1
                && !changingGear
                && speed >= targetSpeedForGear[currentGear] * 0.9f
                && forwards
                && (!semiAutomaticGear || direction != -1)
            )
                StartRoutine(ChangeGear(currentGear + 1));
            else if (
                currentGear - 1 >= 0
                && !changingGear
                && speed < targetSpeedForGear[currentGear - 1] * 0.7f
                && direction != -1
            )
                StartRoutine(ChangeGear(currentGear - 1));
        }
        if (!thisCarısAi)
            ReverseSound();
    }

    /// <summary>A timed shift to gear <paramref name="gear"/> (−1 for reverse); drive is cut while it lasts.</summary>
    private IEnumerator ChangeGear(int gear)
    {
        changingGear = true;
        if (Settings.gearShiftingClips.Length > 0 && !finishCtrl.isOver)
            GearShiftSound();
        yield return Wait.Seconds(gearShiftingDelay);
        // NGear is read after the delay, so neutral chosen during the shift still counts. Reverse
        // shares gear index 0 with first gear, and only direction tells them apart.
        if (gear == -1)
        {
            currentGear = 0;
            direction = NGear ? 0 : -1;
        }
        else
        {
            currentGear = gear;
            direction = NGear ? 0 : 1;
        }
        changingGear = false;
    }

    private void Clutch()
    {
        const float fdt = Clock.PhysicsStep;
        // Idle input fades as the engine nears its minimum speed: 400 of 800 gives 0.5, which
        // lifts a slow engine back up.
        idleInput = engineRunning ? Mathx.Lerp(1f, 0f, engineRPM / minEngineRPM) : 0f;
        if (currentGear > 0)
            clutchInput = Mathx.Lerp(clutchInput, changingGear ? 1f : 0f, fdt * 5f);
        else if (useClutchMarginAtFirstGear && launched < 0.25f)
            clutchInput = Mathx.Lerp(clutchInput, 1f / speed, fdt * 5f);
        else
        {
            var rear =
                ((RearLeftWheelCollider?.wheelRPMToSpeed ?? 0f) + (RearRightWheelCollider?.wheelRPMToSpeed ?? 0f))
                * 0.5f;
            // Off the throttle the goal is 1, fully disengaged. At full throttle it is engage,
            // which falls from clutchInertia towards 0 as the rear wheels near the first shift
            // speed.
            var engage = Mathx.Lerp(clutchInertia, 0f, rear / targetSpeedForGear[0]);
            clutchInput = Mathx.Lerp(clutchInput, Mathx.Lerp(1f, engage, MathF.Abs(_gasInput)), fdt * 5f);
        }
        // Set at once and not eased, so the wheels stop driving the engine speed immediately.
        if (cutGas || handbrakeInput >= 0.1f || NGear)
            clutchInput = 1f;
        clutchInput = Mathx.Clamp01(clutchInput);
    }
}
