using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Scenery.Landmarks.Harbour;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;

namespace Rampline.Content.Maps.Stunt;

/// <summary>
/// Stunt map 5, the docks at dusk: a cannon firing across the quay, gas bottles and a saw at the walls, air
/// strikes that follow the car, a bridge over the water and two long jumps, with the stranded cargo ship in
/// the harbour to the left.
/// </summary>
internal static class ShipwreckDocks
{
    public static MapDef Map =>
        Course.Kind.Map(
            "Shipwreck Docks",
            StrandedShip.Name,
            Themes.HarbourDusk,
            road =>
                road.Straight(240f) // 0–240
                    .Turn(240f, -90f, bank: 16f) // 240–480
                    .Straight(60f) // 480–540
                    .Jump(44f, 34f, 12f) // lip 584, landing 618–662
                    .Straight(100f) // 662–762
                    .Bridge(160f) // 762–922
                    .Straight(60f) // 922–982
                    .Turn(290f, 110f, bank: 16f) // 982–1272
                    .Straight(60f) // 1272–1332
                    .Jump(44f, 38f, 13f) // lip 1376, landing 1414–1458
                    .Straight(30f) // 1458–1488
                    .Turn(200f, -60f, bank: 12f) // 1488–1688
                    .Straight(300f), // 1688–1988, the finish at 1898
            at =>
            {
                HazardKit.Cannon(at.Parent, at.Edge(950f, 1, 0.5f));
                HazardKit.GasBottle(at.Parent, at.Edge(700f, 1));
                HazardKit.GasBottle(at.Parent, at.Edge(1490f, -1));
                HazardKit.Saw(at.Parent, at.Edge(1300f, -1));
                HazardKit.AirStrike(at.Parent, 1);
                TrackPropKit.Vents(at.Parent, at.At(340f, 20f));
                TrackPropKit.Cutter(at.Parent, at.At(1130f, -19f));
                at.Lights(762f, 922f, 20f);
                at.Coins(664f, 5);
                at.Coins(1462f, 5);
                StrandedShip.Build(at.Parent, at.AheadOnGround(100f, 420f, 90f), at.Heading(100f) + 70f, at.Theme);
            }
        );
}
