/*
 * Yields the second half of the split-screen maps, in the order the combined list keeps, using the
 * road kind that adds turbines, cutters and clutter. Those props are spaced by distance alone,
 * from 300 metres in steps of 260, without regard to the sections. Changing a length early in a
 * plan therefore shifts the later bends, jumps and tunnels against them. A jump uses up its ramp
 * twice plus its gap, once for the take-off and once for the landing.
 */
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.Castles;
using Rampline.Content.Scenery.Landmarks.City;
using Rampline.Content.Scenery.Landmarks.Dams;
using Rampline.Content.Scenery.Landmarks.Harbour;
using Rampline.Content.Scenery.Landmarks.Space;
using Rampline.Content.Scenery.Landmarks.Towers;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.Versus;

public static partial class VersusCourses
{
    /// <summary>Maps 7 to 12: hairpins, chicanes, jumps and tunnels, one in each theme, the hardest last.</summary>
    private static IEnumerable<MapDef> Hard()
    {
        // The jump starts at 600 metres: the lip is at 640, the landing runs from 662 to 702, so
        // it takes 40 + 22 + 40 = 102 metres of road. A 200 metre straight follows, giving cars
        // room to settle before the 100 degree left bend at 902.
        yield return Twisty.Map(
            "Castle Hill",
            "Castle on a hill",
            Themes.Coast,
            r =>
                r.Straight(240f)
                    .Turn(160f, 90f, bank: 8f)
                    .Straight(200f)
                    .Jump(ramp: 40f, gap: 22f, lift: 9f)
                    .Straight(200f)
                    .Turn(150f, -100f, bank: 8f)
                    .Straight(160f)
                    .Turn(120f, 60f, bank: 6f)
                    .Turn(120f, -60f, bank: 6f)
                    .Straight(200f)
                    .Turn(160f, 110f, bank: 8f)
                    .Straight(200f)
                    .Turn(150f, -70f, bank: 6f)
                    .Straight(280f),
            laid => laid.Landmark(Castle.Mesh(), 700f, -130f, 180f)
        );
        // No jump here; the difficulty is in pairs of opposite bends. The tightest turn 90 degrees
        // in 130 metres, an average radius of about 83 metres, against roughly 153 for the 90
        // degree bend of the open forest road. The last 80 degree left has no partner, so the road
        // ends 80 degrees left of its start.
        yield return Twisty.Map(
            "Lookout Ridge",
            "Fire lookout tower",
            Themes.Forest,
            r =>
                r.Straight(220f)
                    .Turn(150f, -110f, bank: 8f)
                    .Straight(160f)
                    .Turn(150f, 110f, bank: 8f)
                    .Straight(180f)
                    .Bridge(100f)
                    .Straight(160f)
                    .Turn(130f, -90f, bank: 8f)
                    .Straight(180f)
                    .Turn(130f, 90f, bank: 8f)
                    .Straight(160f)
                    .Turn(120f, -60f, bank: 6f)
                    .Turn(120f, 60f, bank: 6f)
                    .Straight(260f)
                    .Turn(150f, -80f, bank: 8f)
                    .Straight(240f),
            laid => laid.Landmark(LookoutTower.Mesh(), 900f, 60f)
        );
        // Two jumps of different size: the first has its lip at 590 metres and lands from 612 to
        // 652, the second has its lip at 1432 and lands from 1452 to 1492. The shorter second gap
        // goes with a lower lift, 8 instead of 9, so change the two values together.
        yield return Twisty.Map(
            "Observatory Mesa",
            "Observatory on a mesa",
            Themes.Canyon,
            r =>
                r.Straight(240f)
                    .Turn(150f, 100f, bank: 8f)
                    .Straight(160f)
                    .Jump(ramp: 40f, gap: 22f, lift: 9f)
                    .Straight(180f)
                    .Turn(140f, -120f, bank: 8f)
                    .Straight(160f)
                    .Turn(120f, 70f, bank: 6f)
                    .Straight(140f)
                    .Jump(ramp: 40f, gap: 20f, lift: 8f)
                    .Straight(160f)
                    .Turn(150f, -90f, bank: 8f)
                    .Straight(200f)
                    .Turn(130f, 80f, bank: 8f)
                    .Straight(260f),
            laid => laid.Landmark(Observatory.Build(laid.Theme, laid.Parent, laid.Track, 560f, -110f))
        );
        // Two left bends come in a row, 90 and then 60 degrees with 150 metres between them, where
        // the other neighbouring bends alternate. Together they swing the road 150 degrees before
        // the 100 degree right. The tunnel spans 550 to 710 metres and the bridge 1160 to 1280.
        yield return Twisty.Map(
            "Dam Run",
            "Dam across the gorge",
            Themes.Alpine,
            r =>
                r.Straight(240f)
                    .Turn(160f, -100f, bank: 8f)
                    .Straight(150f)
                    .Tunnel(160f)
                    .Straight(140f)
                    .Turn(150f, 120f, bank: 8f)
                    .Straight(160f)
                    .Bridge(120f)
                    .Straight(140f)
                    .Turn(130f, -90f, bank: 8f)
                    .Straight(150f)
                    .Turn(120f, -60f, bank: 6f)
                    .Straight(160f)
                    .Turn(140f, 100f, bank: 8f)
                    .Straight(240f),
            laid => laid.Landmark(Dam.Mesh(), 1000f, -140f, 180f)
        );
        // Three pairs of opposite turns are joined without a straight: 50 degrees, then 90, then
        // 60. Each pair cancels its own heading change, so one can be lengthened without turning
        // the rest of the road, provided both angles stay equal.
        yield return Twisty.Map(
            "Liner Berth",
            "Ocean liner at the quay",
            Themes.HarbourDusk,
            r =>
                r.Straight(240f)
                    .Turn(100f, 50f, bank: 5f)
                    .Turn(100f, -50f, bank: 5f)
                    .Straight(160f)
                    .Turn(140f, -110f, bank: 8f)
                    .Straight(150f)
                    .Jump(ramp: 40f, gap: 22f, lift: 9f)
                    .Straight(160f)
                    .Turn(120f, 90f, bank: 8f)
                    .Turn(120f, -90f, bank: 8f)
                    .Straight(160f)
                    .Turn(150f, 100f, bank: 8f)
                    .Straight(160f)
                    .Turn(110f, -60f, bank: 6f)
                    .Turn(110f, 60f, bank: 6f)
                    .Straight(260f),
            laid => laid.Landmark(Liner.Mesh(), 300f, -95f)
        );
        // The longest of these roads at 2802 metres, and the one with a tunnel, a bridge and two
        // jumps together. The sharpest bend turns 120 degrees in 140 metres, an average radius of
        // about 67. The second jump lands at 2242 to 2282, leaving 160 metres before the last
        // bend.
        yield return Twisty.Map(
            "Light Pyramid",
            "Neon pyramid with its light beam",
            Themes.NeonNight,
            r =>
                r.Straight(240f)
                    .Turn(110f, 70f, bank: 6f)
                    .Turn(110f, -70f, bank: 6f)
                    .Straight(120f)
                    .Tunnel(140f)
                    .Straight(120f)
                    .Turn(140f, -120f, bank: 8f)
                    .Straight(120f)
                    .Jump(ramp: 40f, gap: 22f, lift: 9f)
                    .Straight(140f)
                    .Turn(120f, 100f, bank: 8f)
                    .Turn(110f, -80f, bank: 6f)
                    .Straight(120f)
                    .Bridge(100f)
                    .Straight(120f)
                    .Turn(130f, 110f, bank: 8f)
                    .Straight(140f)
                    .Jump(ramp: 40f, gap: 20f, lift: 8f)
                    .Straight(160f)
                    .Turn(120f, -70f, bank: 6f)
                    .Straight(240f),
            laid => laid.Landmark(LightPyramid.Mesh(), 1150f, 110f)
        );
    }
}
