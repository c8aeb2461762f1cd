namespace Rampline.Engine.Graphics;

/// <summary>How a surface mixes with what lies behind it.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>Straight alpha over the background; drawn after opaque things, far to near.</summary>
    Alpha,

    /// <summary>Adds its light to the background: sparks, flames, nitro.</summary>
    Additive,
}
