namespace Rampline.Content.Scenery.Themes;

/// <summary>What stands at the roadside edge: a steel guardrail on posts, or a concrete wall.</summary>
public enum BarrierStyle
{
    Guardrail,
    Concrete,
}

/// <summary>What stands behind the roadside, in the middle distance.</summary>
public enum BehindKind
{
    Palms,
    Mesas,
    Pines,
    Broadleaf,
    Harbour,
    Towers,
}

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
