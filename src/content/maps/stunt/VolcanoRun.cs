using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Scenery.Landmarks.Rocks;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;

namespace Rampline.Content.Maps.Stunt;

/// <summary>
/// Stunt map 2, through the canyon: cannons firing across the road, spikes in the right-hand lane, meteors
/// from the sky, a steep right-hander and two jumps, with the smoking volcano far off to the left.
/// </summary>
internal static class VolcanoRun
{
    public static MapDef Map =>
        Course.Kind.Map(
            "Volcano Run",
            Volcano.Name,
            Themes.Canyon,
            road =>
                road.Straight(220f) // 0–220
                    .Turn(200f, -60f, bank: 12f) // 220–420
                    .Straight(100f) // 420–520
                    .Jump(40f, 28f, 11f) // lip 560, landing 588–628
                    .Straight(180f) // 628–808
                    .Turn(240f, 90f, bank: 14f) // 808–1048
                    .Straight(120f) // 1048–1168
                    .Jump(40f, 30f, 12f) // lip 1208, landing 1238–1278
                    .Straight(140f) // 1278–1418
                    .Turn(200f, -70f, bank: 14f) // 1418–1618
                    .Straight(370f), // 1618–1988, the finish at 1898
            at =>
            {
                // Cannons at the edges fire across the road, one from each side, on the straights.
                HazardKit.Cannon(at.Parent, at.Edge(700f, 1, 0.5f));
                HazardKit.Cannon(at.Parent, at.Edge(1350f, -1, 0.5f));
                // Spikes stab out of the right-hand lane only; the middle of the road stays clear.
                HazardKit.Needle(at.Parent, at.At(465f, 8.5f));
                HazardKit.MeteorShower(at.Parent);
                TrackPropKit.Vents(at.Parent, at.At(300f, -19f));
                TrackPropKit.Cutter(at.Parent, at.At(1100f, 18f));
                TrackPropKit.Siren(at.Parent, at.At(700f, 16f, 1f));
                at.Coins(650f, 6);
                at.Coins(1300f, 5);
                Volcano.Build(at.Parent, at.AheadOnGround(640f, 400f, -150f), 0f, at.Theme);
            }
        );
}
