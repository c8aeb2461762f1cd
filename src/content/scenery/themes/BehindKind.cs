namespace Rampline.Content.Scenery.Themes;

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
