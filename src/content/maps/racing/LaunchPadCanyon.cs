/*
 * Hands a road recipe and a landmark callback to RacingMaps.Race, which supplies the ends and
 * dressing common to the races, and RacingMaps.All lists the result fourth.
 */
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.Space;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.Racing;

/// <summary>
/// Racing 4, in the canyon: tighter bends, a climb over a long viaduct and a rocket standing in its launch tower out on the desert floor.
/// </summary>
public static class LaunchPadCanyon
{
    /// <summary>
    /// The bridges run from 1160 m to 1780 m with mirrored pitches, -4 going on and 4 coming off,
    /// and the next straight sets 0 explicitly. The landmark's 877 and -99 are literals, so they do
    /// not follow when an earlier piece changes length.
    /// </summary>
    public static MapDef Map { get; } =
        RacingMaps.Race.Map(
            "Launch Pad Canyon",
            "Launch tower",
            Themes.Canyon,
            road =>
                road.Straight(300f)
                    .Turn(260f, -75f, bank: 7f)
                    .Straight(200f)
                    .Turn(250f, 80f, bank: 8f)
                    .Straight(150f, pitch: -4f)
                    .Bridge(120f, pitch: -4f)
                    .Bridge(100f, pitch: 0f)
                    .Bridge(180f)
                    .Bridge(100f, pitch: 4f)
                    .Bridge(120f, pitch: 4f)
                    .Straight(120f, pitch: 0f)
                    .Turn(270f, -90f, bank: 8f)
                    .Straight(180f)
                    .Turn(240f, 70f, bank: 7f)
                    .Straight(220f)
                    .Turn(230f, -60f, bank: 6f)
                    .Straight(250f)
                    .Turn(260f, 55f, bank: 6f)
                    .Straight(200f)
                    .Turn(260f, -60f, bank: 6f)
                    .Straight(250f)
                    .Turn(240f, 50f, bank: 6f)
                    .Straight(400f),
            laid => LaunchTower.Build(laid.Theme, laid.Parent, laid.Track, 877f, -99f)
        );
}
