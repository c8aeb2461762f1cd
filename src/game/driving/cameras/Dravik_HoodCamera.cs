namespace Rampline.Game.Driving.Cameras;

/// <summary>Marks where on a car the hood view sits.</summary>
public sealed class Dravik_HoodCamera : CarViewMarker;
