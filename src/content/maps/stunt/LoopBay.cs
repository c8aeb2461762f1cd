using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Scenery.Landmarks.Fairground;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.Stunt;

/// <summary>
/// Stunt map 1, on the coast: two easy jumps, a steeply banked left-hander, a saw and gas bottles at the
/// road's edges, and the giant loop sculpture on the shore to the left of the first jump.
/// </summary>
internal static class LoopBay
{
    public static MapDef Map =>
        Course.Kind.Map(
            "Loop Bay",
            GiantLoop.Name,
            Themes.Coast,
            road =>
                road.Straight(260f) // 0–260
                    .Turn(220f, 70f, bank: 10f) // 260–480
                    .Straight(120f) // 480–600
                    .Jump(40f, 24f, 10f) // lip 640, landing 664–704
                    .Straight(160f) // 704–864
                    .Turn(200f, -80f, bank: 10f) // 864–1064
                    .Straight(140f) // 1064–1204
                    .Jump(40f, 26f, 10f) // lip 1244, landing 1270–1310
                    .Straight(150f) // 1310–1460
                    .Turn(180f, 60f, bank: 12f) // 1460–1640
                    .Straight(440f), // 1640–2080, the finish at 1990
            at =>
            {
                // The saw spins just inside the left barrier where the first bend opens out.
                HazardKit.Saw(at.Parent, at.Edge(430f, -1));
                // Gas bottles stand against the barriers: only a car that runs wide meets one.
                HazardKit.GasBottle(at.Parent, at.Edge(780f, -1));
                HazardKit.GasBottle(at.Parent, at.Edge(810f, 1));
                HazardKit.GasBottle(at.Parent, at.Edge(1400f, -1));
                TrackPropKit.Clutter(at.Parent, at.Edge(300f, 1));
                TrackPropKit.Clutter(at.Parent, at.Edge(1120f, -1));
                at.Coins(730f, 6);
                at.Coins(1330f, 6);
                at.Lights(1650f, 1900f);
                GiantLoop.Build(at.Parent, at.AheadOnGround(150f, 330f, -45f), at.Heading(150f), at.Theme);
            }
        );
}
