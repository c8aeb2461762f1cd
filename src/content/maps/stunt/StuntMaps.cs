using Rampline.Content.Maps.Plan;

namespace Rampline.Content.Maps.Stunt;

/// <summary>The six Stunt maps, easiest first: levels 1–18 play maps 1–3, levels 19–36 the harder 4–6.</summary>
public static class StuntMaps
{
    public static IReadOnlyList<MapDef> All { get; } =
    [LoopBay.Map, VolcanoRun.Map, AirshipPass.Map, TyreTowerWoods.Map, ShipwreckDocks.Map, NeonPyramidRun.Map];
}
