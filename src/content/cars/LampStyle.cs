namespace Rampline.Content.Cars;

/// <summary>Where the head lamps sit: round or wide lenses in an upright face, or swept back along a low nose.</summary>
public enum LampStyle
{
    Round,
    Wide,
    Swept,
}
