using Rampline.Content.Maps.Plan;

namespace Rampline.Content.Maps.Stunt;

/// <summary>
/// What every timed course of jumps shares: the maps' point-to-point road with its start a little way along
/// it and its finish arch short of the far end; take-off ramps never serve as a place to be put back (a car put
/// back there could not reach the speed to clear the gap).
/// </summary>
internal static class Course
{
    /// <summary>Metres from the road's start to the start line, and of road past the finish line before the end wall.</summary>
    public static MapKind Kind { get; } = new(new MapEnds(StartAt: 24f, RunOff: 90f));
}
