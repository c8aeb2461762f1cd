/*
 * Turns the axes and keys of two players on one keyboard into raw pedal, steering, boost and
 * handbrake fields, and derives from them the underscore properties. ReadInput picks a reader by
 * carNumber, then lets permanentGas override the gas. The readers treat gas as one signed axis,
 * whose negative half also becomes brakeInput. The properties work out fuel, gear shifts and the
 * pedal swap in reverse afresh at each read, so they follow a change of direction or gear at once.
 */
using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Game.Driving.Race;
using ControllerType = Rampline.Game.Driving.Settings.Dravik_Settings.ControllerType;
using GameInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    /// <summary>The throttle the wheels see: none without fuel or during a shift, the brake pedal in reverse.</summary>
    public float _gasInput
    {
        get
        {
            if (OutOfFuel() || fuelInput <= 0f)
                return 0f;
            if (Automatic)
            {
                // With boost held, the gas stays at 0.6 through a shift: enough for the 0.5 that
                // _boostInput needs, but below the 0.8 at which Nitro drains the store.
                if (changingGear || cutGas)
                    return boostInput > 1f ? 0.6f : 0f;
                // An axis of −0.6 gives gasInput −0.6 and brakeInput 0.6. With direction 1 that is
                // gas 0 and brake 0.6; with direction −1 the pedals swap and it is gas 0.6 and
                // brake 0.
                return direction == 1 ? Mathx.Clamp01(gasInput) : Mathx.Clamp01(brakeInput);
            }
            return changingGear || cutGas ? 0f : Mathx.Clamp01(gasInput);
        }
    }

    /// <summary>The brake the wheels see: the gas pedal brakes in reverse.</summary>
    public float _brakeInput
    {
        get
        {
            if (!Automatic)
                return Mathx.Clamp01(brakeInput);
            if (cutGas)
                return 0f;
            return direction == 1 ? Mathx.Clamp01(brakeInput) : Mathx.Clamp01(gasInput);
        }
    }

    /// <summary>The nitro multiplier in effect: only with nitro fitted, some left and the throttle half open.</summary>
    public float _boostInput => useNOS && NoS > 5f && _gasInput >= 0.5f ? boostInput : 1f;

    public float _steerInput => steerInput + _counterSteerInput;

    public float _counterSteerInput => applyCounterSteering ? driftAngle * counterSteeringFactor : 0f;

    public float _fuelInput => OutOfFuel() ? 0f : fuelInput;

    private bool Automatic => Settings.useAutomaticGear && !semiAutomaticGear;

    /// <summary>True with an empty tank; an engine still running stops.</summary>
    private bool OutOfFuel()
    {
        if (fuelTank > 0f)
            return false;
        // Property getters call this, so merely reading _gasInput, _boostInput (with nitro to
        // spend) or _fuelInput on an empty tank shuts the engine down.
        fuelInput = 0f;
        engineRunning = false;
        return true;
    }

    /// <summary>The keyboard path: two players share one keyboard.</summary>
    private void ReadInput()
    {
        if (finishCtrl.isOver)
        {
            // Returning here skips permanentGas below, so that flag can't drive a finished car.
            handbrakeInput = 1f;
            gasInput = 0f;
            return;
        }
        if (carNumber == 1)
            ReadPlayerOne();
        else
            ReadPlayerTwo();
        if (permanentGas)
            gasInput = 1f;
    }

    private void ReadPlayerOne()
    {
        if (Settings.controllerType != ControllerType.Keyboard || !gameManager.startGame)
            return;
        gasInput = 0f;
        var vertical = GameInput.GetAxis(Settings.verticalInput);
        if (multi)
        {
            gasInput = vertical;
            brakeInput = gasInput < 0f ? -gasInput : 0f;
            steerInput = GameInput.GetAxis("Horizontal");
        }
        else
        {
            if (vertical != 0f)
                gasInput = vertical;
            var second = GameInput.GetAxis("Vertical2");
            if (second != 0f)
                gasInput = second;
            brakeInput = gasInput < 0f ? -gasInput : 0f;
            var horizontal = GameInput.GetAxis(Settings.horizontalInput);
            var horizontal2 = GameInput.GetAxis("Horizontal2");
            if (horizontal != 0f)
                steerInput = horizontal;
            else if (horizontal2 != 0f)
                steerInput = horizontal2;
        }
        boostInput = GameInput.GetKey(Key.N) ? 2.5f : 1f;
        // Needs the gasInput read above. Hard braking and Space together give 2, so test this
        // against 1 as a threshold, not for equality.
        handbrakeInput = HardBraking() + (GameInput.GetKey(Key.Space) ? 1f : 0f);
        if (handbrakeInput < 1f)
            rigid.Drag = 0.05f;
        else
        {
            // brakeInput is already derived, so this −1 takes the throttle away without raising
            // brakeInput.
            gasInput = -1f;
            // With the rear left wheel off the ground or missing, the drag keeps its last value.
            if (RearLeftWheelCollider?.wheelCollider?.IsGrounded == true)
                rigid.Drag = 2f;
        }
    }

    private void ReadPlayerTwo()
    {
        if (!gameManager.startGame)
            return;
        gasInput = GameInput.GetAxis("Vertical2");
        brakeInput = gasInput < 0f ? -gasInput : 0f;
        steerInput = GameInput.GetAxis("Horizontal2");
        boostInput = GameInput.GetKey(Key.T) ? 2.5f : 1f;
        handbrakeInput = HardBraking();
    }

    /// <summary>1 while braking hard and still rolling forwards, else 0.</summary>
    private float HardBraking() => ForwardVelocity > 0.5f && gasInput < -0.2f ? 1f : 0f;

    /// <summary>Metres per second along the car's forward axis.</summary>
    private float ForwardVelocity => Vector3.Dot(rigid.Velocity, Transform.Forward);
}
