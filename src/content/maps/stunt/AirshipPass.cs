using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Scenery.Landmarks.Sky;
using Rampline.Content.Scenery.Pickups;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;

namespace Rampline.Content.Maps.Stunt;

/// <summary>
/// Stunt map 3, over an alpine pass: a pendulum swinging over the road, a hand hammer at the wall, a
/// sledgehammer over the left lane, air strikes and a rolling ball, a tunnel and two jumps, with the crashed
/// airship on the snowfield to the right.
/// </summary>
internal static class AirshipPass
{
    public static MapDef Map =>
        Course.Kind.Map(
            "Airship Pass",
            CrashedAirship.Name,
            Themes.Alpine,
            road =>
                road.Straight(240f) // 0–240
                    .Turn(240f, 80f, bank: 14f) // 240–480
                    .Straight(120f) // 480–600
                    .Jump(40f, 26f, 10f) // lip 640, landing 666–706
                    .Straight(130f) // 706–836
                    .Tunnel(120f) // 836–956
                    .Straight(100f) // 956–1056
                    .Turn(220f, -90f, bank: 16f) // 1056–1276
                    .Straight(110f) // 1276–1386
                    .Jump(40f, 30f, 11f) // lip 1426, landing 1456–1496
                    .Straight(140f) // 1496–1636
                    .Turn(160f, 40f, bank: 10f) // 1636–1796
                    .Straight(190f), // 1796–1986, the finish at 1896
            at =>
            {
                // The pendulum swings across the straight before the first ramp, in time with the run-up.
                HazardKit.Pendulum(at.Parent, at.At(540f));
                HazardKit.HandHammer(at.Parent, at.Edge(1000f, -1));
                TrackPropKit.Sledgehammer(at.Parent, at.At(760f, -8f));
                HazardKit.AirStrike(at.Parent, 0);
                TrackPropKit.Ball(at.Parent, at.At(1320f, 10f, 1.5f));
                PickupKit.Gem(at.Parent, at.At(1200f, 0f, 1.2f), "KeyAirshipPass");
                at.Coins(720f, 5);
                at.Coins(1510f, 6);
                CrashedAirship.Build(at.Parent, at.AheadOnGround(120f, 360f, -70f), at.Heading(120f) + 60f, at.Theme);
            }
        );
}
