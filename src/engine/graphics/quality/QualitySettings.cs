namespace Rampline.Engine.Graphics;

/// <summary>What one quality level sets: shadows, smoothing, draw distance, lamps and the particle budget.</summary>
public sealed record QualitySettings
{
    public bool Shadows { get; init; }

    /// <summary>Width and height of the sun's shadow map in texels.</summary>
    public int ShadowMapSize { get; init; }

    /// <summary>Metres from the camera within which things cast and receive the sun's shadow.</summary>
    public float ShadowDistance { get; init; }

    public Antialiasing Antialiasing { get; init; }

    /// <summary>Metres beyond which renderers without their own distance are not drawn.</summary>
    public float DrawDistance { get; init; }

    /// <summary>
    /// Share of their own draw distance that renderers keep: scenery sets its distance for the high level, and the
    /// lower levels draw it less far, as they do everything else.
    /// </summary>
    public float OwnDistanceScale { get; init; } = 1f;

    /// <summary>Most particles alive at once over all systems; emitters wait when it is spent.</summary>
    public int ParticleBudget { get; init; }

    /// <summary>Most point and spot lamps lighting a view at once, nearest first.</summary>
    public int MaxLamps { get; init; }
}
