using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Scenery.Landmarks.Towers;
using Rampline.Content.Scenery.Pickups;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;

namespace Rampline.Content.Maps.Stunt;

/// <summary>
/// Stunt map 4, the first of the hard ones, in the forest: three jumps with longer gaps, bends banked steeply,
/// a hammer over the road, a staged chain of blasts and rising spikes at the verge, with the tyre tower above
/// the trees to the right.
/// </summary>
internal static class TyreTowerWoods
{
    public static MapDef Map =>
        Course.Kind.Map(
            "Tyre Tower Woods",
            TyreTower.Name,
            Themes.Forest,
            road =>
                road.Straight(280f) // 0–280
                    .Jump(40f, 30f, 11f) // lip 320, landing 350–390
                    .Straight(80f) // 390–470
                    .Turn(240f, 90f, bank: 16f) // 470–710
                    .Straight(60f) // 710–770
                    .Turn(190f, -70f, bank: 15f) // 770–960
                    .Straight(90f) // 960–1050
                    .Jump(44f, 36f, 13f) // lip 1094, landing 1130–1174
                    .Straight(60f) // 1174–1234
                    .Turn(260f, 100f, bank: 16f) // 1234–1494
                    .Straight(60f) // 1494–1554
                    .Jump(40f, 32f, 12f) // lip 1594, landing 1626–1666
                    .Straight(320f), // 1666–1986, the finish at 1896
            at =>
            {
                // The hammer's gantry spans the straight between the bends; it falls in a steady beat.
                HazardKit.Hammer(at.Parent, at.At(740f));
                // The blasts go off behind a car that sets them off at speed.
                HazardKit.StagedExplosion(at.Parent, at.At(1000f), 24f);
                TrackPropKit.RisingSpikes(at.Parent, at.Edge(430f, 1));
                TrackPropKit.RisingSpikes(at.Parent, at.Edge(1510f, -1));
                TrackPropKit.Clutter(at.Parent, at.Edge(1200f, -1));
                TrackPropKit.Clutter(at.Parent, at.Edge(1220f, 1));
                at.Coins(400f, 5);
                at.Coins(1180f, 5);
                PickupKit.Gem(at.Parent, at.At(1720f, 0f, 1.2f), "KeyTyreTowerWoods");
                TyreTower.Build(at.Parent, at.AheadOnGround(300f, 330f, -60f), 0f, at.Theme);
            }
        );
}
