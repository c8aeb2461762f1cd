namespace Rampline.Engine.Physics.Bodies;

/// <summary>How a force or torque call is read.</summary>
public enum ForceMode
{
    /// <summary>Newtons (or newton-metres) acting for one physics step.</summary>
    Force,

    /// <summary>Metres per second² acting for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds, all at once.</summary>
    Impulse,

    /// <summary>Metres per second (or radians per second), all at once, whatever the mass.</summary>
    VelocityChange,
}
