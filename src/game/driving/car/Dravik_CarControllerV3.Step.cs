/*
 * Drives the car through two callbacks that share its fields. The frame step reads input and
 * handles sounds, repair, the steering wheel and the launched timer. The physics step works out
 * sleep, engine, gears, helpers, fuel and heat; gearbox and clutch run only under canControl, the
 * engine regardless. The rev limiter, fuel use and heating all take their figure from engineRPM.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Race;
using BehaviorType = Rampline.Game.Driving.Settings.Dravik_Settings.BehaviorType;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    /// <summary>Metres per second a car may move before the race starts.</summary>
    public const float StartingGridSpeed = 15f;

    protected override void OnFrame()
    {
        // Only the length is cut and the direction stays, so 20 m/s becomes 15 the same way. The
        // vector cannot be zero here, which keeps Normalize valid.
        if (!gameManager.startGame && rigid.Velocity.Length() > StartingGridSpeed)
            rigid.Velocity = Vector3.Normalize(rigid.Velocity) * StartingGridSpeed;
        if (canControl && !externalController)
            ReadInput();
        if (!finishCtrl.isOver)
            WindAndBrakeSounds();
        if (useDamage)
            Repair();
        TurnSteeringWheel();
        var dt = Clock.DeltaTime;
        indicatorTimer += dt;
        var gas = _gasInput;
        // Full throttle fills this from 0 to 1 in one second; below 0.1 gas it drains at the same
        // pace.
        launched = Mathx.Clamp01(gas >= 0.1f ? launched + gas * dt : launched - dt);
    }

    protected override void OnPhysicsStep()
    {
        isSleeping =
            rigid.Velocity.Length() < 0.01f
            && MathF.Abs(_steerInput) < 0.01f
            && MathF.Abs(_gasInput) < 0.01f
            && rigid.AngularVelocity.Length() < 0.01f;
        TorqueCurves();
        RunEngine();
        if (!finishCtrl.isOver)
            EngineSounds();
        if (canControl)
        {
            Gearbox();
            Clutch();
        }
        AntiRollBars();
        DriftVariables();
        // Two thresholds keep the cut from flickering: with a maximum of 7000 it sets at 7000,
        // clears below 6650 and holds its state in between.
        if (useRevLimiter && engineRPM >= maxEngineRPM)
            cutGas = true;
        else if (engineRPM < maxEngineRPM * 0.95f)
            cutGas = false;
        TurboAndNitro();
        FuelAndHeat();
        if (steeringHelper)
            SteerHelper();
        if (tractionHelper)
            TractionHelper();
        if (ESP)
            ESPCheck();
        if (Settings.behaviorType == BehaviorType.Drift && RearLeftWheelCollider?.wheelCollider?.IsGrounded == true)
            rigid.AddRelativeTorque(
                Vector3.UnitY * (steerInput * _gasInput * direction),
                Engine.Physics.Bodies.ForceMode.Acceleration
            );
        if (COM is not null)
            rigid.CenterOfMass = Transform.InverseTransformPoint(COM.Position);
    }

    /// <summary>Turbo pressure and nitro, when the car's stats fit them; they belong to the car's upgrades.</summary>
    partial void TurboAndNitro();

    private void FuelAndHeat()
    {
        const float fdt = Clock.PhysicsStep;
        if (useFuelConsumption)
            fuelTank = Mathx.Clamp(fuelTank + engineRPM / -10000f * fuelConsumptionRate * fdt, 0f, fuelTankCapacity);
        if (useEngineHeat)
        {
            // At 7000 rpm with the default rates heat gains 0.7 a second and loses 0.1; above 60
            // it loses a further 1, so it hovers around the threshold.
            engineHeat += engineRPM / 10000f * engineHeatRate * fdt;
            if (engineHeat > engineCoolingWaterThreshold)
                engineHeat -= engineCoolRate * fdt;
            engineHeat -= engineCoolRate / 10f * fdt;
            engineHeat = Mathx.Clamp(engineHeat, 15f, 120f);
        }
    }
}
