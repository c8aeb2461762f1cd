namespace Rampline.Engine.Graphics;

/// <summary>How fog thickens with distance.</summary>
public enum FogMode
{
    /// <summary>None before Start, full at End.</summary>
    Linear,

    /// <summary>1 − e^(−density·d).</summary>
    Exponential,

    /// <summary>1 − e^(−(density·d)²): clear near, thick far.</summary>
    ExponentialSquared,
}
