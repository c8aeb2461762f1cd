namespace Rampline.Engine.Audio.Synth;

/// <summary>Which band a filter lets through.</summary>
public enum FilterKind
{
    LowPass,
    HighPass,

    /// <summary>A band around the cutoff; its width narrows as the resonance rises. Biquads only.</summary>
    BandPass,
}
