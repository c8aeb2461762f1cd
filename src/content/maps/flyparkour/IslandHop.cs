using Rampline.Content.Maps.Plan;
using Rampline.Content.Maps.Stunt;
using Rampline.Content.Scenery.Landmarks.Sky;
using Rampline.Content.Scenery.Pickups;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;

namespace Rampline.Content.Maps.Flyparkour;

/// <summary>
/// Fly Parkour map 1, over the coast: three flights between sky platforms, a boost pad before each take-off,
/// coins strung along the flights, and the floating islands drifting beside the second platform.
/// </summary>
internal static class IslandHop
{
    public static MapDef Map =>
        SkyCourse.Map(
            "Island Hop",
            FloatingIslands.Name,
            Themes.Coast,
            road =>
                road.Straight(260f) // 0–260
                    .Jump(40f, 34f, 12f) // lip 300, landing 334–374
                    .Straight(160f) // 374–534
                    .Turn(240f, -80f, bank: 10f) // 534–774
                    .Straight(140f) // 774–914
                    .Jump(40f, 38f, 13f) // lip 954, landing 992–1032
                    .Straight(160f) // 1032–1192
                    .Turn(220f, 70f, bank: 10f) // 1192–1412
                    .Straight(140f) // 1412–1552
                    .Jump(40f, 36f, 12f) // lip 1592, landing 1628–1668
                    .Straight(320f), // 1668–1988, the finish at 1898
            at =>
            {
                PickupKit.Gem(at.Parent, at.At(1100f, -6f, 1.2f), "KeyIslandHop");
                FloatingIslands.Build(at.Parent, at.Ahead(100f, 380f, 170f, 30f), at.Heading(100f), at.Theme);
            }
        );
}
