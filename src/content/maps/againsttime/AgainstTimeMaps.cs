using Rampline.Content.Maps.Plan;

namespace Rampline.Content.Maps.AgainstTime;

/// <summary>
/// The six Against Time maps, easiest first: flowing, fast sprints from a start to a finish that a clean run
/// covers in under a minute. Levels 1 to 18 play the first three, levels 19 to 36 the last three.
/// </summary>
public static class AgainstTimeMaps
{
    public static IReadOnlyList<MapDef> All { get; } =
    [LighthousePoint.Map, TimberLookout.Map, RedArchRun.Map, DamDescent.Map, HarbourWheel.Map, SignalHill.Map];
}
