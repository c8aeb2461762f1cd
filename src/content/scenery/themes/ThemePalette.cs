using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Themes;

/// <summary>The colours a theme paints its road, roadside, scenery and skyline with.</summary>
public sealed record ThemePalette
{
    public required Color Ground { get; init; }
    public required Color GroundPatch { get; init; }
    public required Color Verge { get; init; }
    public required Color Tar { get; init; }
    public Color Line { get; init; } = new(0.95f, 0.95f, 0.92f);
    public required Color KerbA { get; init; }
    public Color KerbB { get; init; } = new(0.96f, 0.96f, 0.96f);
    public required Color Barrier { get; init; }
    public required Color BarrierTrim { get; init; }
    public Color Pole { get; init; } = new(0.55f, 0.58f, 0.62f);

    /// <summary>The glow of lamp heads and lit windows.</summary>
    public required Color Glow { get; init; }
    public required Color Foliage { get; init; }
    public required Color FoliageDark { get; init; }
    public Color Trunk { get; init; } = new(0.36f, 0.24f, 0.15f);
    public required Color Rock { get; init; }
    public required Color RockDark { get; init; }
    public required Color BuildingA { get; init; }
    public required Color BuildingB { get; init; }
    public required Color Skyline { get; init; }
    public required Color SkylineTop { get; init; }
    public Color Water { get; init; } = new(0.10f, 0.38f, 0.55f);

    /// <summary>The theme's signature colour: chevron boards, gantry banners, ramp edges.</summary>
    public required Color Accent { get; init; }
}
