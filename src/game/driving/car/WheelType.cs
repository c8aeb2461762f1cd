namespace Rampline.Game.Driving.Car;

/// <summary>Which wheels the engine drives.</summary>
public enum WheelType
{
    FWD,
    RWD,
    AWD,

    /// <summary>All four, with a share of the torque sent to the rear.</summary>
    BIASED,
}
