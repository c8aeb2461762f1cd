namespace Rampline.Engine.Animation;

/// <summary>Which value of a scene object a clip curve drives.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    PositionZ,

    /// <summary>Local Euler angles in degrees, interpolated as angles.</summary>
    EulerX,
    EulerY,
    EulerZ,
    ScaleX,
    ScaleY,
    ScaleZ,

    /// <summary>The object's own active flag: on above 0.5.</summary>
    Active,

    /// <summary>A float the game defines through a <see cref="CustomProperty"/>.</summary>
    Custom,
}
