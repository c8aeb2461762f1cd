namespace Rampline.Game.Driving.Car;

/// <summary>How many layered engine sounds a car plays.</summary>
public enum AudioType
{
    OneSource,
    TwoSource,
    ThreeSource,
    Off,
}
