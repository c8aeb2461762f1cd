using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.Rocks;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.AgainstTime;

/// <summary>
/// Against Time 3, in the canyon: a jump over a dry gully, a long bend, and the straight that runs under the great stone arch.
/// </summary>
public static class RedArchRun
{
    public static MapDef Map { get; } =
        AgainstTimeMaps.Sprint.Map(
            "Red Arch Run",
            "Stone arch",
            Themes.Canyon,
            road =>
                road.Straight(240f)
                    .Turn(260f, 65f, bank: 6f)
                    .Straight(160f)
                    .Jump(ramp: 40f, gap: 22f, lift: 8f)
                    .Straight(150f)
                    .Turn(240f, -80f, bank: 7f)
                    .Straight(320f)
                    .Turn(200f, 40f, bank: 4f)
                    .Straight(400f),
            laid => StoneArch.Build(laid.Theme, laid.Parent, laid.Track, 1390f)
        );
}
