namespace Rampline.Engine.Audio.Synth;

/// <summary>How noise's energy spreads over the octaves.</summary>
public enum NoiseColor
{
    /// <summary>Even across frequencies: hiss.</summary>
    White,

    /// <summary>Even across octaves (−3 dB an octave): rain, surf.</summary>
    Pink,

    /// <summary>Falls 6 dB an octave: rumble, wind.</summary>
    Brown,
}
