using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.Towers;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.Racing;

/// <summary>
/// Racing 2, on the coast: wide bends over the headland, a tunnel through the cliff and a long sweeper under the turning blades of the wind farm.
/// </summary>
public static class WindwardCoast
{
    public static MapDef Map { get; } =
        RacingMaps.Race.Map(
            "Windward Coast",
            "Wind farm",
            Themes.Coast,
            road =>
                road.Straight(350f)
                    .Turn(280f, -55f, bank: 6f)
                    .Straight(250f)
                    .Tunnel(160f)
                    .Straight(200f)
                    .Turn(340f, 100f, bank: 8f)
                    .Straight(300f)
                    .Turn(260f, -60f, bank: 6f)
                    .Straight(280f)
                    .Turn(300f, -40f, bank: 5f)
                    .Straight(250f)
                    .Turn(280f, 70f, bank: 7f)
                    .Straight(250f)
                    .Turn(300f, -60f, bank: 6f)
                    .Straight(400f),
            laid => WindFarm.Build(laid.Theme, laid.Parent, laid.Track, 1750f, -150f)
        );
}
