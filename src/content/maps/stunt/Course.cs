using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.Stunt;

/// <summary>
/// What every timed course of jumps shares: the maps' point-to-point road with its start a little way along
/// it and its finish arch short of the far end; take-off ramps never serve as a place to be put back (a car put
/// back there could not reach the speed to clear the gap).
/// </summary>
internal static class Course
{
    /// <summary>Metres from the road's start to the start line, and of road past the finish line before the end wall.</summary>
    public static MapEnds Ends { get; } = new(StartAt: 24f, RunOff: 90f);

    /// <summary>
    /// A course whose road <paramref name="lay"/> lays in <paramref name="theme"/>, finished as every map is, then
    /// set out by <paramref name="dress"/> with its hazards, props and landmark by places along the road.
    /// </summary>
    public static MapDef Map(
        string name,
        string remembered,
        SceneryTheme theme,
        Func<ThemedTrack, ThemedTrack> lay,
        Action<Spots, Transform, SceneryTheme> dress,
        MapEnds? ends = null
    ) =>
        PointToPoint.Map(
            name,
            remembered,
            theme,
            lay,
            ends ?? Ends,
            laid => dress(new Spots(laid.Track, laid.Parent), laid.Parent, laid.Theme)
        );
}
