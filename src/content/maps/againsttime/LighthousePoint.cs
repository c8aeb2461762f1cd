using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Landmarks.A;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.AgainstTime;

/// <summary>
/// Against Time 1, on the coast: long sweeping bends round a bay, the striped lighthouse on its rocks beyond the
/// second bend and in view again from the last straight.
/// </summary>
public static class LighthousePoint
{
    public static MapDef Map { get; } =
        new(
            "Lighthouse Point",
            "Lighthouse",
            parent =>
            {
                var themed = ThemedTrack
                    .Begin(Themes.Coast, "Track", parent)
                    .Straight(260f)
                    .Turn(280f, 55f, bank: 5f)
                    .Straight(200f)
                    .Turn(320f, -75f, bank: 6f)
                    .Straight(180f)
                    .Turn(240f, 40f, bank: 4f)
                    .Straight(220f)
                    .Turn(220f, -35f, bank: 4f)
                    .Straight(230f);
                var map = PointToPoint.Finish(themed, 30f, 140f);
                Lighthouse.Build(themed.Theme, parent, themed.Track, 1000f, -170f);
                TrackDressing.Coins(parent, themed.Track, 30f, 140f);
                return map;
            }
        );
}
