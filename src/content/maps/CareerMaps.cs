using Rampline.Content.Maps.AgainstTime;
using Rampline.Content.Maps.CheckPoint;
using Rampline.Content.Maps.Flyparkour;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Maps.Racing;
using Rampline.Content.Maps.Stunt;

namespace Rampline.Content.Maps;

/// <summary>The six maps of each career discipline, easiest first: 1 Against Time, 2 Stunt, 3 Racing, 4 Check Point, 5 Fly Parkour.</summary>
public static class CareerMaps
{
    public const int PerMode = 6;

    public static IReadOnlyList<MapDef> For(int mode) =>
        mode switch
        {
            1 => AgainstTimeMaps.All,
            2 => StuntMaps.All,
            3 => RacingMaps.All,
            4 => CheckPointMaps.All,
            5 => FlyParkourMaps.All,
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "career modes are 1 to 5"),
        };
}
