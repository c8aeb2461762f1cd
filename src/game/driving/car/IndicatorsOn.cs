namespace Rampline.Game.Driving.Car;

/// <summary>Which indicators blink.</summary>
public enum IndicatorsOn
{
    Off,
    Right,
    Left,
    All,
}
