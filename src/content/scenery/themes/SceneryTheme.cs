using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Themes;

/// <summary>
/// One world's look: sky, sun, fog and palette, and which roadside, middle-distance and skyline kits it uses.
/// Themes are data; <see cref="Themes"/> lists the six the game ships.
/// </summary>
public sealed record SceneryTheme
{
    public required string Name { get; init; }
    public required ThemePalette Palette { get; init; }

    public required Color Zenith { get; init; }
    public required Color Horizon { get; init; }
    public float CloudCover { get; init; } = 0.4f;
    public Color CloudColor { get; init; } = Color.White;
    public float SunGlow { get; init; } = 0.3f;
    public required Color AmbientSky { get; init; }
    public required Color AmbientGround { get; init; }
    public float AmbientIntensity { get; init; } = 0.55f;

    /// <summary>Degrees: the sun's height above the horizon and its compass bearing (0 along +z, 90 along +x).</summary>
    public required Vector2 SunAngles { get; init; }
    public required Color SunColor { get; init; }
    public float SunIntensity { get; init; } = 0.85f;
    public float ShadowStrength { get; init; } = 0.75f;

    /// <summary>Metres where the fog begins and where it is full; its colour is the horizon's.</summary>
    public float FogStart { get; init; } = 120f;
    public float FogEnd { get; init; } = 1900f;

    public BarrierStyle Barrier { get; init; }
    public required BehindKind Behind { get; init; }
    public required SkylineKind Skyline { get; init; }

    /// <summary>Windows glow and unlit walls go dark.</summary>
    public bool Night { get; init; }

    /// <summary>How brightly the roadside lamps light the road near the car; 0 by day.</summary>
    public float LampLight { get; init; }

    /// <summary>Height of open water below the land, for a coast or a harbour; none inland.</summary>
    public float? WaterLevel { get; init; }

    public override string ToString() => Name;
}
