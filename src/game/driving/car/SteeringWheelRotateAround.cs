namespace Rampline.Game.Driving.Car;

/// <summary>The car axis the cockpit steering wheel model turns about.</summary>
public enum SteeringWheelRotateAround
{
    XAxis,
    YAxis,
    ZAxis,
}
