using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.Towers;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.AgainstTime;

/// <summary>
/// Against Time 6, through the city at night, the hardest: tight bends, a climb onto a flyover, a jump, a flick left and right, and the radio mast with its red beacons over it all.
/// </summary>
public static class SignalHill
{
    public static MapDef Map { get; } =
        AgainstTimeMaps.Sprint.Map(
            "Signal Hill",
            "Radio mast",
            Themes.NeonNight,
            road =>
                road.Straight(160f)
                    .Turn(120f, -70f, bank: 8f)
                    .Straight(100f, pitch: -4f)
                    .Bridge(140f, pitch: 0f)
                    .Bridge(100f, pitch: 4f)
                    .Straight(80f, pitch: 0f)
                    .Turn(130f, 75f, bank: 8f)
                    .Straight(120f)
                    .Jump(ramp: 40f, gap: 22f, lift: 8f)
                    .Straight(100f)
                    .Turn(120f, -60f, bank: 7f)
                    .Turn(130f, 60f, bank: 7f)
                    .Straight(140f)
                    .Turn(110f, -50f, bank: 6f)
                    .Straight(100f)
                    .Turn(120f, 45f, bank: 6f)
                    .Straight(240f),
            laid => RadioMast.Build(laid.Theme, laid.Parent, laid.Track, 247f, 122f)
        );
}
