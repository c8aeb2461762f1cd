using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.AgainstTime;

/// <summary>
/// The six Against Time maps, easiest first: flowing, fast sprints from a start to a finish that a clean run
/// covers in under a minute. Levels 1 to 18 play the first three, levels 19 to 36 the last three.
/// </summary>
public static class AgainstTimeMaps
{
    /// <summary>
    /// A sprint: its road closed at both ends with the finish arch <see cref="RunOff"/> metres before its end, its
    /// landmark, then rows of coins along it.
    /// </summary>
    internal static MapKind Sprint { get; } = new(new MapEnds(StartAt, RunOff), TrackDressing.Coins);

    public static IReadOnlyList<MapDef> All { get; } =
    [LighthousePoint.Map, TimberLookout.Map, RedArchRun.Map, DamDescent.Map, HarbourWheel.Map, SignalHill.Map];

    /// <summary>Metres along the road to the start, and from the finish line to the road's end.</summary>
    public const float StartAt = 30f,
        RunOff = 140f;
}
