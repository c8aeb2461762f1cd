namespace Rampline.Engine.Graphics;

/// <summary>The kinds of light: the sun, and lamps that reach a range.</summary>
public enum LightType
{
    /// <summary>Parallel light along the object's forward; the first live one is the sun.</summary>
    Directional,

    Point,

    /// <summary>A cone along the object's forward.</summary>
    Spot,
}
