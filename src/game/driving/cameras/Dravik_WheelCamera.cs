namespace Rampline.Game.Driving.Cameras;

/// <summary>Marks where on a car the wheel view sits.</summary>
public sealed class Dravik_WheelCamera : CarViewMarker;
