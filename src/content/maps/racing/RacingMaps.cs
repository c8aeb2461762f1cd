using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.Racing;

/// <summary>
/// The six Racing maps, easiest first: wide roads from a grid of eight to a finish with a trophy, bends of
/// 150 m radius and more that a pack takes flat out, no jumps. Levels 1 to 18 race the first three, levels 19
/// to 36 the last three.
/// </summary>
public static class RacingMaps
{
    /// <summary>Metres along the road to the grid's front row, and from the finish line to the road's end.</summary>
    public const float GridFront = 50f,
        RunOff = 200f;

    /// <summary>
    /// A race: its road closed at both ends, the grid of eight behind the start, the finish arch and trophy
    /// <see cref="RunOff"/> metres before its end, its landmark, then road lights and vents along it.
    /// </summary>
    internal static MapKind Race { get; } =
        new(new MapEnds(GridFront, RunOff, Grid: true), laid => TrackDressing.Race(laid));

    public static IReadOnlyList<MapDef> All { get; } =
    [
        ObservatoryRidge.Map,
        WindwardCoast.Map,
        CastleWood.Map,
        LaunchPadCanyon.Map,
        MarinersQuay.Map,
        GlobeBoulevard.Map,
    ];
}
