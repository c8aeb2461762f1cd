namespace Rampline.Content.Scenery.Themes;

/// <summary>The far ring in the fog that closes the view.</summary>
public enum SkylineKind
{
    Headlands,
    Buttes,
    SnowPeaks,
    Hills,
    Harbour,
    City,
}
