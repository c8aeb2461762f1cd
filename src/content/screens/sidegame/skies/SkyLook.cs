using Rampline.Engine.Maths;
using Rampline.Game.Sidegame.Run;

namespace Rampline.Content.Screens.Sidegame.Skies;

/// <summary>One sky of the side game: its colours top to bottom, its sun or moon, its price and its music.</summary>
public sealed record SkyLook(
    EnvironmentType Type,
    int Price,
    Color Zenith,
    Color Horizon,
    Color Ground,
    Color Sun,
    float SunHeight,
    bool Night
);
