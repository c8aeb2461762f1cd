using Rampline.Content.Maps.Plan;

namespace Rampline.Content.Maps.Flyparkour;

/// <summary>The six Fly Parkour maps, easiest first: levels 1–18 play maps 1–3, levels 19–36 the harder 4–6.</summary>
public static class FlyParkourMaps
{
    public static IReadOnlyList<MapDef> All { get; } =
    [IslandHop.Map, SunArch.Map, IceSpireRun.Map, WorldTreeRun.Map, LighthouseLeap.Map, SaucerCity.Map];
}
