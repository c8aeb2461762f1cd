/*
 * Defines one race as a chain of road pieces plus a callback that places the landmark against the
 * laid track, with the start and finish coming from the shared RacingMaps.Race.
 */
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.City;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.Racing;

/// <summary>
/// Racing 6, through the city at night, the longest and hardest: a flyover, a tunnel, linked bends between the towers and the glowing globe turning above the boulevard.
/// </summary>
public static class GlobeBoulevard
{
    /// <summary>
    /// A turn takes its length, then its angle, so its radius is length over radians: the tightest
    /// here, 260 m through 90 degrees, has about 166 m, above the 150 m that RacingMaps keeps to.
    /// The pieces sum to 5120 m, and RunOff puts the finish at 4920 m.
    /// </summary>
    public static MapDef Map { get; } =
        RacingMaps.Race.Map(
            "Globe Boulevard",
            "Neon globe",
            Themes.NeonNight,
            road =>
                road.Straight(300f)
                    .Turn(250f, -80f, bank: 8f)
                    .Straight(200f, pitch: -4f)
                    .Bridge(120f, pitch: -4f)
                    .Bridge(100f, pitch: 0f)
                    .Bridge(200f)
                    .Bridge(100f, pitch: 4f)
                    .Bridge(120f, pitch: 4f)
                    .Straight(150f, pitch: 0f)
                    .Turn(260f, 90f, bank: 8f)
                    .Straight(200f)
                    .Turn(240f, -70f, bank: 7f)
                    .Turn(250f, 70f, bank: 7f)
                    .Straight(200f)
                    .Tunnel(140f)
                    .Straight(180f)
                    .Turn(260f, -85f, bank: 8f)
                    .Straight(220f)
                    .Turn(240f, 60f, bank: 6f)
                    .Straight(250f)
                    .Turn(240f, -50f, bank: 5f)
                    .Straight(200f)
                    .Turn(250f, 65f, bank: 7f)
                    .Straight(450f),
            laid => NeonGlobe.Build(laid.Theme, laid.Parent, laid.Track, 417f, 99f)
        );
}
