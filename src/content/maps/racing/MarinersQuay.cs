using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.Harbour;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.Racing;

/// <summary>
/// Racing 5, round the harbour at dusk: linked bends along the quays, a tunnel under the fort and the great mariner holding up his lamp over the water.
/// </summary>
public static class MarinersQuay
{
    public static MapDef Map { get; } =
        RacingMaps.Race.Map(
            "Mariner's Quay",
            "Mariner statue",
            Themes.HarbourDusk,
            road =>
                road.Straight(320f)
                    .Turn(240f, 65f, bank: 7f)
                    .Turn(250f, -70f, bank: 7f)
                    .Straight(220f)
                    .Turn(300f, 100f, bank: 8f)
                    .Straight(200f)
                    .Tunnel(160f)
                    .Straight(200f)
                    .Turn(260f, -80f, bank: 8f)
                    .Straight(180f)
                    .Turn(240f, 60f, bank: 6f)
                    .Straight(240f)
                    .Turn(250f, -75f, bank: 7f)
                    .Straight(200f)
                    .Turn(240f, 60f, bank: 6f)
                    .Straight(200f)
                    .Turn(250f, -65f, bank: 7f)
                    .Straight(220f)
                    .Turn(240f, 55f, bank: 6f)
                    .Straight(420f),
            laid => MarinerStatue.Build(laid.Theme, laid.Parent, laid.Track, 1145f, -100f)
        );
}
