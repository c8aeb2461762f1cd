/*
 * Builds the race that opens RacingMaps.All from a road, chained in driving order, and a callback
 * that stands the landmark by the laid track.
 */
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.Space;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.Racing;

/// <summary>
/// Racing 1, in the mountains: long fast sweepers along a ridge below the white dome of the observatory.
/// </summary>
public static class ObservatoryRidge
{
    /// <summary>
    /// This runs once and reads RacingMaps.Race, which is declared ahead of All and so is set
    /// before All collects the maps. The road sums to 4500 m, so the finish at 4300 m lies 100 m
    /// into the last straight.
    /// </summary>
    public static MapDef Map { get; } =
        RacingMaps.Race.Map(
            "Observatory Ridge",
            "Observatory",
            Themes.Alpine,
            road =>
                road.Straight(400f)
                    .Turn(300f, 60f, bank: 6f)
                    .Straight(300f)
                    .Turn(320f, -90f, bank: 8f)
                    .Straight(250f)
                    .Turn(260f, 50f, bank: 5f)
                    .Straight(350f)
                    .Turn(300f, -70f, bank: 7f)
                    .Straight(300f)
                    .Turn(280f, 60f, bank: 6f)
                    .Straight(300f)
                    .Turn(260f, -45f, bank: 5f)
                    .Straight(300f)
                    .Turn(280f, 45f, bank: 5f)
                    .Straight(300f),
            laid => Observatory.Build(laid.Theme, laid.Parent, laid.Track, 1123f, 150f)
        );
}
