namespace Rampline.Engine.Audio;

/// <summary>How a 3D sound fades between its min and max distance.</summary>
public enum Rolloff
{
    /// <summary>Inverse distance, as sound fades in the open: half as loud at twice the min distance, held beyond max.</summary>
    Logarithmic,

    /// <summary>Straight from full at the min distance to silence at the max distance.</summary>
    Linear,
}
