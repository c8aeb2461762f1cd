namespace Rampline.Engine.Graphics;

/// <summary>Where particles start and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>From the centre, in any direction.</summary>
    Sphere,

    /// <summary>From a disc of the radius, within the cone's angle of the object's forward.</summary>
    Cone,

    /// <summary>From the centre, along the object's forward.</summary>
    Point,
}
