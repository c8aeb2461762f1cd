using Rampline.Engine.Maths;

namespace Rampline.Content.Sidegame.World;

/// <summary>How one of the side game's skies looks: its gradient, sun, haze and the sea of clouds below.</summary>
public sealed record SkyLook(
    Color Zenith,
    Color Horizon,
    Color Sun,
    float SunIntensity,
    float SunHeight,
    Color Ambient,
    Color Haze,
    Color CloudSea
);
