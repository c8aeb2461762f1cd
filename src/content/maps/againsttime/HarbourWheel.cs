using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.Fairground;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.AgainstTime;

/// <summary>
/// Against Time 5, round the harbour at dusk: an S-bend off the start, a hairpin-like right-hander, the tunnel under the old town and the lit ferris wheel on the quay.
/// </summary>
public static class HarbourWheel
{
    public static MapDef Map { get; } =
        AgainstTimeMaps.Sprint.Map(
            "Harbour Wheel",
            "Ferris wheel",
            Themes.HarbourDusk,
            road =>
                road.Straight(180f)
                    .Turn(130f, 55f, bank: 7f)
                    .Turn(140f, -60f, bank: 7f)
                    .Straight(120f)
                    .Turn(160f, 80f, bank: 8f)
                    .Straight(150f)
                    .Tunnel(120f)
                    .Straight(100f)
                    .Turn(120f, -50f, bank: 6f)
                    .Turn(130f, 50f, bank: 6f)
                    .Straight(150f)
                    .Turn(150f, -70f, bank: 7f)
                    .Straight(120f)
                    .Turn(140f, 60f, bank: 7f)
                    .Straight(190f),
            laid => FerrisWheel.Build(laid.Theme, laid.Parent, laid.Track, 284f, -110f)
        );
}
