/*
 * Yields the first half of the split-screen map list as a lazy iterator, which the list
 * initialiser in the class's main part runs through once, so the yield order is the map order. The
 * road kind read here has to be set before that initialiser runs; it therefore stands above the
 * list in the same part and should stay there. In a road plan, straights give a length in metres,
 * while turns give a length and then degrees, positive to the right.
 */
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.Fairground;
using Rampline.Content.Scenery.Landmarks.Rocks;
using Rampline.Content.Scenery.Landmarks.Towers;
using Rampline.Content.Scenery.Themes;

namespace Rampline.Content.Maps.Versus;

public static partial class VersusCourses
{
    /// <summary>Maps 1 to 6: long straights and open bends, one in each theme.</summary>
    private static IEnumerable<MapDef> Easy()
    {
        // The sections add up to 2690 metres, and the turns cancel out (60 - 80 + 70 - 50 = 0), so
        // the road ends on its starting heading. Build gets the theme, parent and track itself,
        // where a plain mesh is passed with its numbers.
        yield return Open.Map(
            "Pier Wheel",
            "Big wheel on the pier",
            Themes.Coast,
            r =>
                r.Straight(300f)
                    .Turn(260f, 60f, bank: 6f)
                    .Straight(300f)
                    .Turn(260f, -80f, bank: 6f)
                    .Straight(350f)
                    .Turn(280f, 70f, bank: 6f)
                    .Straight(300f)
                    .Turn(240f, -50f, bank: 5f)
                    .Straight(400f),
            laid => laid.Landmark(FerrisWheel.Build(laid.Theme, laid.Parent, laid.Track, 760f, -90f))
        );
        // Turns of -70, 90, -60 and 40 degrees again sum to zero. The bridge runs from 1180 to
        // 1300 of 2540 metres, with straights of 200 and 220 metres around it.
        yield return Open.Map(
            "Mill Lane",
            "Windmill",
            Themes.Forest,
            r =>
                r.Straight(260f)
                    .Turn(220f, -70f, bank: 6f)
                    .Straight(260f)
                    .Turn(240f, 90f, bank: 8f)
                    .Straight(200f)
                    .Bridge(120f)
                    .Straight(220f)
                    .Turn(220f, -60f, bank: 6f)
                    .Straight(300f)
                    .Turn(200f, 40f, bank: 4f)
                    .Straight(300f),
            laid => laid.Landmark(Windmill.Mesh(), 640f, -80f)
        );
        // Here the bridge comes late, from 1580 to 1680 of 2400 metres, between straights, so cars
        // meet it without a bend at either end.
        yield return Open.Map(
            "Red Arch",
            "Stone arch",
            Themes.Canyon,
            r =>
                r.Straight(280f)
                    .Turn(200f, 80f, bank: 8f)
                    .Straight(240f)
                    .Turn(220f, -90f, bank: 8f)
                    .Straight(200f)
                    .Turn(180f, 60f, bank: 6f)
                    .Straight(260f)
                    .Bridge(100f)
                    .Straight(200f)
                    .Turn(200f, -50f, bank: 5f)
                    .Straight(320f),
            laid => laid.Landmark(SandstoneArch.Mesh(), 1000f, 110f)
        );
        // The tunnel covers 640 to 800 metres, after a 200 metre straight that lets cars settle
        // from the 90 degree left bend before the walls close in.
        yield return Open.Map(
            "Ski Jump Valley",
            "Ski jump",
            Themes.Alpine,
            r =>
                r.Straight(260f)
                    .Turn(180f, -90f, bank: 8f)
                    .Straight(200f)
                    .Tunnel(160f)
                    .Straight(200f)
                    .Turn(200f, 100f, bank: 8f)
                    .Straight(220f)
                    .Turn(180f, -70f, bank: 6f)
                    .Straight(260f)
                    .Turn(200f, 60f, bank: 6f)
                    .Straight(300f),
            laid => laid.Landmark(SkiJump.Mesh(), 560f, 120f, 90f)
        );
        // The two 45 degree turns follow each other with no straight between, left then right,
        // making a shallow S from 600 to 840 metres that leaves the heading unchanged.
        yield return Open.Map(
            "Clock Quay",
            "Clock tower",
            Themes.HarbourDusk,
            r =>
                r.Straight(260f)
                    .Turn(160f, 70f, bank: 6f)
                    .Straight(180f)
                    .Turn(120f, -45f, bank: 4f)
                    .Turn(120f, 45f, bank: 4f)
                    .Straight(220f)
                    .Turn(200f, -100f, bank: 8f)
                    .Straight(240f)
                    .Turn(180f, 80f, bank: 8f)
                    .Straight(220f)
                    .Turn(160f, -50f, bank: 5f)
                    .Straight(300f),
            laid => laid.Landmark(ClockTower.Mesh(), 820f, 60f)
        );
        // Unlike the five roads before it, this one does not finish on its starting heading: -80 +
        // 90 - 60 + 60 - 70 leaves it 60 degrees to the left.
        yield return Open.Map(
            "Ring Mast",
            "Radio mast with glowing rings",
            Themes.NeonNight,
            r =>
                r.Straight(240f)
                    .Turn(180f, -80f, bank: 8f)
                    .Straight(200f)
                    .Tunnel(140f)
                    .Straight(160f)
                    .Turn(160f, 90f, bank: 8f)
                    .Straight(180f)
                    .Turn(140f, -60f, bank: 6f)
                    .Turn(140f, 60f, bank: 6f)
                    .Straight(220f)
                    .Bridge(100f)
                    .Straight(200f)
                    .Turn(180f, -70f, bank: 6f)
                    .Straight(260f),
            laid => laid.Landmark(RingMast.Mesh(), 1100f, 70f)
        );
    }
}
