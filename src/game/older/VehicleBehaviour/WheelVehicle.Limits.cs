namespace Rampline.Game.Older.VehicleBehaviour;

public sealed partial class WheelVehicle
{
    private float steerAngleValue = 30f;
    private float steerSpeedValue = 0.2f;
    private float jumpVelValue = 1.3f;
    private float driftIntensityValue = 1f;
    private float downforceValue = 1f;
    private float steeringValue;
    private float throttleValue;
    private float boostValue = 10f;
    private float boostRegenValue = 0.2f;

    /// <summary>Largest steer angle, degrees, 0 to 50.</summary>
    public float steerAngle
    {
        get => steerAngleValue;
        set => steerAngleValue = Math.Clamp(value, 0f, 50f);
    }

    /// <summary>How far the wheels turn towards the steering each step, 0.001 to 1.</summary>
    public float steerSpeed
    {
        get => steerSpeedValue;
        set => steerSpeedValue = Math.Clamp(value, 0.001f, 1f);
    }

    /// <summary>Kept with the car, 1 to 1.5.</summary>
    public float jumpVel
    {
        get => jumpVelValue;
        set => jumpVelValue = Math.Clamp(value, 1f, 1.5f);
    }

    /// <summary>Scale of the drift's push and turn, 0 to 2.</summary>
    public float driftIntensity
    {
        get => driftIntensityValue;
        set => driftIntensityValue = Math.Clamp(value, 0f, 2f);
    }

    /// <summary>Newtons of downforce per km/h, 0 to 5.</summary>
    public float downforce
    {
        get => downforceValue;
        set => downforceValue = Math.Clamp(value, 0f, 5f);
    }

    /// <summary>The steer angle aimed at, degrees.</summary>
    public float steering
    {
        get => steeringValue;
        set => steeringValue = Math.Clamp(value, -steerAngleValue, steerAngleValue);
    }

    /// <summary>−1 to 1.</summary>
    public float throttle
    {
        get => throttleValue;
        set => throttleValue = Math.Clamp(value, -1f, 1f);
    }

    /// <summary>Seconds of boost left, 0 to <see cref="maxBoost"/>.</summary>
    public float boost
    {
        get => boostValue;
        set => boostValue = Math.Clamp(value, 0f, maxBoost);
    }

    /// <summary>Seconds of boost regained per second, 0 to 1.</summary>
    public float boostRegen
    {
        get => boostRegenValue;
        set => boostRegenValue = Math.Clamp(value, 0f, 1f);
    }
}
