using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.Castles;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.Racing;

/// <summary>
/// Racing 3, in the forest: broad curves through the woods, a tunnel, and the castle keep on its mound beside the back straight.
/// </summary>
public static class CastleWood
{
    public static MapDef Map { get; } =
        RacingMaps.Race.Map(
            "Castle Wood",
            "Castle keep",
            Themes.Forest,
            road =>
                road.Straight(380f)
                    .Turn(320f, 70f, bank: 7f)
                    .Straight(220f)
                    .Turn(300f, -80f, bank: 8f)
                    .Straight(300f)
                    .Turn(240f, 45f, bank: 5f)
                    .Straight(200f)
                    .Tunnel(140f)
                    .Straight(200f)
                    .Turn(300f, -60f, bank: 6f)
                    .Straight(300f)
                    .Turn(260f, 50f, bank: 5f)
                    .Straight(250f)
                    .Turn(320f, -70f, bank: 7f)
                    .Straight(350f),
            laid => CastleKeep.Build(laid.Theme, laid.Parent, laid.Track, 1045f, 92f)
        );
}
