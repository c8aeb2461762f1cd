using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Landmarks.A;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.AgainstTime;

/// <summary>
/// Against Time 3, in the canyon: a jump over a dry gully, a long bend, and the straight that runs under the great stone arch.
/// </summary>
public static class RedArchRun
{
    public static MapDef Map { get; } =
        new(
            "Red Arch Run",
            "Stone arch",
            parent =>
            {
                var themed = ThemedTrack
                    .Begin(Themes.Canyon, "Track", parent)
                    .Straight(240f)
                    .Turn(260f, 65f, bank: 6f)
                    .Straight(160f)
                    .Jump(ramp: 40f, gap: 22f, lift: 8f)
                    .Straight(150f)
                    .Turn(240f, -80f, bank: 7f)
                    .Straight(320f)
                    .Turn(200f, 40f, bank: 4f)
                    .Straight(400f);
                var map = PointToPoint.Finish(themed, 30f, 140f);
                StoneArch.Build(themed.Theme, parent, themed.Track, 1390f);
                TrackDressing.Coins(parent, themed.Track, 30f, 140f);
                return map;
            }
        );
}
