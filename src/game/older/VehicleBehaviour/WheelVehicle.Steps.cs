/*
 * Drives the arcade car, but only once the intro has set startAnimCtrl.startGame. Frames handle
 * the exhaust particles and refill the boost; physics steps turn input into forces. Within a step
 * the order matters: speed decides the hand brake, Accelerate may clear it, and only then is the
 * drag chosen. Boost, Drift and downforce add their forces last.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Modes.Start;
using EngineInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Older.VehicleBehaviour;

public sealed partial class WheelVehicle
{
    /// <summary>The body's drag while the hand brake holds a grounded car.</summary>
    public const float HandbrakeDrag = 4f;

    protected override void OnFrame()
    {
        if (!startAnimCtrl.startGame)
            return;
        foreach (var gas in gasParticles)
        {
            if (!gas.IsPlaying)
                gas.Play();
            gas.EmissionRate = handbrake ? 0f : Mathx.Lerp(gas.EmissionRate, 0f, 0.2f);
        }
        if (isPlayer && allowBoost)
        {
            // The setter stops the refill at maxBoost; at the default rate of 0.2, one second of
            // boost takes five to regain.
            boost += boostRegen * Clock.DeltaTime;
            n_nitro?.FillAmount = boost / maxBoost;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!startAnimCtrl.startGame)
        {
            windSound?.Volume = 0f;
            return;
        }
        // Boost and Drift use the body unchecked and rely on this return.
        if (body is null)
            return;
        if (!multi)
            FollowUsedKeys();
        // Only motion along the car's own forward axis counts, in km/h and negative in reverse: 10
        // m/s ahead gives 36.
        speed = Transform.InverseTransformDirection(body.Velocity).Z * 3.6f;
        engineSound?.Pitch = 1f + MathF.Abs(speed) / 50f;
        windSound?.Volume = MathF.Min(speed / 850f, 0.2f);
        if (isPlayer && throttleInput.Length > 0)
        {
            throttle = EngineInput.GetAxis(throttleInput) - EngineInput.GetAxis(brakeInput);
            boosting = EngineInput.GetAxis(boostInput) > 0.5f;
            steering = turnInputCurve.Evaluate(EngineInput.GetAxis(turnInput)) * steerAngle;
        }
        Gauge();
        var axis = EngineInput.GetAxis(throttleInput);
        // The hand brake means throttle against the direction of travel, such as 30 km/h with the
        // axis at -1.
        handbrake = (speed > 0f && axis < 0f) || (speed < 0f && axis > 0f);
        Accelerate(axis);
        foreach (var w in turnWheel)
            w.SteerAngle = Mathx.Lerp(w.SteerAngle, steering, steerSpeed);
        // With the hand brake on and no wheel down, the drag stays as it was.
        body.Drag =
            handbrake && AnyGrounded() ? HandbrakeDrag
            : handbrake ? body.Drag
            : 0f;
        Boost();
        Drift();
        body.AddForce(-Transform.Up * speed * downforce);
    }

    /// <summary>A lone player drives with whichever key set is in use.</summary>
    private void FollowUsedKeys()
    {
        // With both sets held, the second wins the throttle because it is tested last, but the
        // first wins the turning. With neither held, the last used set stays.
        if (EngineInput.GetAxis(throttleInput1p) != 0f)
            throttleInput = throttleInput1p;
        if (EngineInput.GetAxis(throttleInput2p) != 0f)
            throttleInput = throttleInput2p;
        if (EngineInput.GetAxis(turnInput1p) != 0f)
            turnInput = turnInput1p;
        else if (EngineInput.GetAxis(turnInput2p) != 0f)
            turnInput = turnInput2p;
    }

    /// <summary>The full gauge shakes its background and pulses red.</summary>
    private void Gauge()
    {
        if (n_nitro is null)
            return;
        if (n_nitro.FillAmount >= 1f)
        {
            n_load?.Transform.Position =
                _startPosition + new Vector3(MathF.Sin(Clock.Time * Shakespeed) * Shakeamount, 0f, 0f);
            // The ping-pong peaks at 0.5, so the colour goes at most halfway to red, once a
            // second.
            n_nitro.Color = Color.Lerp(Color.White, new Color(1f, 0f, 0f), Mathx.PingPong(Clock.Time, 0.5f));
        }
        else
            n_nitro.Color = Color.White;
    }

    private void Accelerate(float a)
    {
        if (maxRevSpeed < speed && speed < maxSpeed)
            foreach (var w in driveWheel)
            {
                w.MotorTorque = torque * a;
                w.BrakeTorque = 0f;
                if (!w.IsGrounded)
                    handbrake = false;
            }
        // This must follow the loop above, which zeroes the brake torque; with no throttle the car
        // then slows on a third of the brake force.
        if (a == 0f)
            foreach (var w in driveWheel)
                w.BrakeTorque = brakeForce / 3f;
    }

    private void Boost()
    {
        if (boosting && allowBoost && boost > 0.1f)
        {
            body!.AddForce(Transform.Forward * boostForce);
            // This second call in the step replaces the throttle's torque, so boost drives the
            // wheels even with the throttle released.
            Accelerate(EngineInput.GetAxis(boostInput));
            boost -= Clock.DeltaTime;
            foreach (var p in boostParticles)
                if (!p.IsPlaying)
                    p.Play();
            foreach (var flare in nitroLensFlame)
                flare.Intensity = 0.5f;
            if (boostSource is { IsPlaying: false })
                boostSource.Play();
            return;
        }
        foreach (var p in boostParticles)
            if (p.IsPlaying)
                p.Stop();
        foreach (var flare in nitroLensFlame)
            flare.Intensity = 0f;
        if (boostSource is { IsPlaying: true })
            boostSource.Stop();
    }

    private void Drift()
    {
        if (!drift || !allowDrift)
            return;
        var left = -Transform.Right;
        var d = Vectors.NormalizedOrZero(left with { Y = 0f });
        // Flattened, so the push stays level on a slope. A 1000 kg car at 70 km/h with full
        // throttle and steering gets 1000 * 70 / 7 = 10000 N before driftIntensity.
        if (steering != 0f)
            d *= body!.Mass * speed / 7f * throttle * steering / steerAngle;
        body!.AddForce(d * driftIntensity);
        // A velocity change ignores mass: full steering adds 0.1 rad/s per step at intensity 1.
        body.AddTorque(Transform.Up * 0.1f * steering / steerAngle * driftIntensity, ForceMode.VelocityChange);
    }

    private bool AnyGrounded()
    {
        foreach (var w in wheels)
            if (w.IsGrounded)
                return true;
        return false;
    }
}
