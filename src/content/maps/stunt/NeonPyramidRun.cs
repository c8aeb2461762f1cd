using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Scenery.Landmarks.City;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;

namespace Rampline.Content.Maps.Stunt;

/// <summary>
/// Stunt map 6, the hardest, through the neon city at night: three long jumps, an S of steep bends, a
/// tunnel, a hammer and a pendulum over the road, spikes in a lane, a chain of blasts, meteors, a force pad
/// on the last ramp and a sledgehammer over a lane, with the neon pyramid beyond the bends.
/// </summary>
internal static class NeonPyramidRun
{
    public static MapDef Map =>
        Course.Kind.Map(
            "Neon Pyramid",
            NeonPyramid.Name,
            Themes.NeonNight,
            road =>
                road.Straight(260f) // 0–260
                    .Jump(44f, 34f, 12f) // lip 304, landing 338–382
                    .Straight(40f) // 382–422
                    .Turn(240f, 90f, bank: 16f) // 422–662
                    .Straight(40f) // 662–702
                    .Turn(240f, -90f, bank: 16f) // 702–942
                    .Straight(60f) // 942–1002
                    .Jump(46f, 40f, 14f) // lip 1048, landing 1088–1134
                    .Straight(30f) // 1134–1164
                    .Tunnel(100f) // 1164–1264
                    .Straight(30f) // 1264–1294
                    .Turn(320f, 120f, bank: 17f) // 1294–1614
                    .Straight(40f) // 1614–1654
                    .Jump(44f, 30f, 12f) // lip 1698, landing 1728–1772
                    .Straight(216f), // 1772–1988, the finish at 1898
            at =>
            {
                HazardKit.Hammer(at.Parent, at.At(400f));
                HazardKit.Pendulum(at.Parent, at.At(970f));
                HazardKit.Needle(at.Parent, at.At(680f, -8.5f));
                HazardKit.StagedExplosion(at.Parent, at.At(1150f), 24f);
                HazardKit.MeteorShower(at.Parent);
                // The pad on the last ramp pushes along the road, a boost into the final jump.
                HazardKit.ForcePad(at.Parent, at.Boost(1665f), 12f);
                TrackPropKit.Sledgehammer(at.Parent, at.At(1630f, 8f));
                TrackPropKit.Trophy(at.Parent, at.At(1830f, 18f));
                at.Lights(1164f, 1264f, 20f);
                at.Coins(386f, 5);
                at.Coins(1136f, 3);
                NeonPyramid.Build(at.Parent, at.AheadOnGround(150f, 520f, -140f), at.Heading(150f) + 45f, at.Theme);
            }
        );
}
