using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.Towers;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.AgainstTime;

/// <summary>
/// Against Time 1, on the coast: long sweeping bends round a bay, the striped lighthouse on its rocks beyond the
/// second bend and in view again from the last straight.
/// </summary>
public static class LighthousePoint
{
    public static MapDef Map { get; } =
        AgainstTimeMaps.Sprint.Map(
            "Lighthouse Point",
            "Lighthouse",
            Themes.Coast,
            road =>
                road.Straight(260f)
                    .Turn(280f, 55f, bank: 5f)
                    .Straight(200f)
                    .Turn(320f, -75f, bank: 6f)
                    .Straight(180f)
                    .Turn(240f, 40f, bank: 4f)
                    .Straight(220f)
                    .Turn(220f, -35f, bank: 4f)
                    .Straight(230f),
            laid => laid.Landmark(Lighthouse.Mesh(), 871f, 87f)
        );
}
