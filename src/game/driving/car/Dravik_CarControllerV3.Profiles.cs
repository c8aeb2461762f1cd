/*
 * Adjusts the car's handling fields to a chosen driving style. ApplyProfile selects the style,
 * while freeDriftMod and resetFeatures apply one directly. Values are changed in place, many by
 * clamping into a range, so a car's own figure survives if it already fits. Nothing saves the
 * earlier values, so profiles applied in turn build on each other.
 */
using Rampline.Engine.Maths;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Hooks;
using BehaviorType = Rampline.Game.Driving.Settings.Dravik_Settings.BehaviorType;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    /// <summary>Applies the free-drift profile when asked to; false changes nothing.</summary>
    public void freeDriftMod(bool modIsActive)
    {
        if (!modIsActive)
            return;
        AidsOff();
        highspeedsteerAngle = Mathx.Clamp(highspeedsteerAngle, 70f, 90f);
        // The lower bound of 100 presumes a maxspeed of at least 100.
        highspeedsteerAngleAtspeed = Mathx.Clamp(highspeedsteerAngleAtspeed, 100f, maxspeed);
        steerHelperAngularVelStrength = 0.05f;
        steerHelperLinearVelStrength = 0f;
        tractionHelperStrength = Mathx.Clamp(tractionHelperStrength, 0.01f, 0.02f);
        // Only raises: an engine of 2500 keeps its torque, one of 1500 gets 2000.
        engineTorque = MathF.Max(engineTorque, 2000f);
        HorizontalAntiRoll(200f);
        gearShiftingDelay = Mathx.Clamp(gearShiftingDelay, 0f, 0.15f);
        rigid.AngularDrag = Mathx.Clamp(rigid.AngularDrag, 0.2f, 1f);
    }

    /// <summary>Applies the fun profile again.</summary>
    public void resetFeatures() => Fun();

    private void ApplyProfile(BehaviorType behavior)
    {
        switch (behavior)
        {
            // Returns before the closing lines, so the steering and traction helper switches stay
            // as they were, as do ABS, TCS and ESP.
            case BehaviorType.Simulator:
                HorizontalAntiRoll(1000f);
                return;
            // Must stand before the plain Racing case, so that a car with computer air control
            // gets the fun values instead.
            case BehaviorType.Racing when GetComponent<IComputerAirControl>() is not null:
                Fun();
                break;
            case BehaviorType.Racing:
                // Turns off ESP alone; ABS and TCS keep their settings, unlike in the styles that
                // call AidsOff.
                ESP = false;
                steerHelperLinearVelStrength = Mathx.Clamp(steerHelperLinearVelStrength, 0.25f, 1f);
                steerHelperAngularVelStrength = 1f;
                tractionHelperStrength = Mathx.Clamp(tractionHelperStrength, 0.25f, 1f);
                HorizontalAntiRoll(10000f);
                break;
            case BehaviorType.SemiArcade:
                SemiArcade();
                break;
            case BehaviorType.Drift:
                AidsOff();
                // A narrower steering range than free drift's 70 to 90: a car at 60 comes down to
                // 50 here, but would go up to 70 there.
                highspeedsteerAngle = Mathx.Clamp(highspeedsteerAngle, 40f, 50f);
                highspeedsteerAngleAtspeed = Mathx.Clamp(highspeedsteerAngleAtspeed, 100f, maxspeed);
                steerHelperAngularVelStrength = 0.05f;
                steerHelperLinearVelStrength = 0f;
                tractionHelperStrength = 0.05f;
                engineTorque = MathF.Max(engineTorque, 2000f);
                HorizontalAntiRoll(1000f);
                gearShiftingDelay = Mathx.Clamp(gearShiftingDelay, 0f, 0.15f);
                rigid.AngularDrag = Mathx.Clamp(rigid.AngularDrag, 0.5f, 1f);
                break;
            case BehaviorType.Fun:
                Fun();
                break;
            default:
                return;
        }
        // Reached by the styles that break out of the switch. Without these switches on, the
        // strengths set above might belong to a helper that was turned off.
        steeringHelper = true;
        tractionHelper = true;
    }

    private void SemiArcade()
    {
        AidsOff();
        // From the default strengths of 0.1, these three lines give 0.15, 0.27 and 0.25.
        steerHelperLinearVelStrength = Mathx.Clamp(steerHelperLinearVelStrength, 0.15f, 1f);
        steerHelperAngularVelStrength = Mathx.Clamp(steerHelperAngularVelStrength, 0.27f, 1f);
        tractionHelperStrength = Mathx.Clamp(tractionHelperStrength, 0.25f, 1f);
        HorizontalAntiRoll(10000f);
        gearShiftingDelay = Mathx.Clamp(gearShiftingDelay, 0f, 0.1f);
        var specialMode =
            PrefKeys.Free.IsSet || PrefKeys.Mode.Value != 0 || PrefKeys.HotPursuit.IsSet || PrefKeys.Derby.IsSet;
        if (specialMode)
            steerHelperLinearVelStrength = steerHelperAngularVelStrength = tractionHelperStrength = 1f;
        // Police cars get full steering help in any mode, but their traction strength stays at the
        // clamped value unless a special mode raised it.
        if (GetComponent<IPoliceCollisionForce>() is not null)
            steerHelperLinearVelStrength = steerHelperAngularVelStrength = 1f;
    }

    /// <summary>
    /// Leaves engineTorque, tractionHelperStrength and angular drag alone, so after freeDriftMod
    /// those keep their drift values.
    /// </summary>
    private void Fun()
    {
        AidsOff();
        steerHelperLinearVelStrength = Mathx.Clamp(steerHelperLinearVelStrength, 0.5f, 1f);
        steerHelperAngularVelStrength = 1f;
        highspeedsteerAngle = Mathx.Clamp(highspeedsteerAngle, 30f, 50f);
        highspeedsteerAngleAtspeed = Mathx.Clamp(highspeedsteerAngleAtspeed, 100f, maxspeed);
        HorizontalAntiRoll(20000f);
        gearShiftingDelay = Mathx.Clamp(gearShiftingDelay, 0f, 0.1f);
    }

    private void AidsOff() => ABS = TCS = ESP = false;

    /// <summary>Raises both horizontal anti-roll stiffnesses to at least <paramref name="least"/>.</summary>
    private void HorizontalAntiRoll(float least)
    {
        // With the default of 5000, a least of 1000 changes nothing and 20000 raises it. A later
        // profile with a smaller least can't lower it again.
        antiRollFrontHorizontal = MathF.Max(antiRollFrontHorizontal, least);
        antiRollRearHorizontal = MathF.Max(antiRollRearHorizontal, least);
    }
}
